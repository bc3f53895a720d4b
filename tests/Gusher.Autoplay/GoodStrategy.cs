using System.Numerics;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Scenes.Levels;

namespace Gusher.Autoplay;

/// <summary>
/// A careful player: rigs on the richest pockets, each one only once the trucks can carry its oil away, a tank as a
/// buffer, every truck sent to the buyer paying more (switching only for a clear difference), a rig that runs dry
/// drilled on to the next pocket, and no spill: while a rig's store runs high a truck is held back to carry oil into
/// the tank. It may watch adverts: for the game speed, and to lift the locks on rigs after the third and trucks after
/// the fifth.
/// </summary>
public sealed record GoodStrategy : LevelStrategy
{
    // Packed props stand a hair more than the bot's gap apart, so that rounding never makes two neighbours look too close.
    private const float PackedGap = LevelBot.FootprintGap + 0.005f;

    // How far outside a pocket the first of several lengths of pipe stops: beyond the reach of its tip's node.
    private const float ShortOfPocket = NodeBuilder.Radius + 0.1f;

    // The shortest first length worth drawing, in world units.
    private const float MinimumLength = 0.3f;

    /// <summary>Within what a level allows without adverts: three rigs and five trucks.</summary>
    public static GoodStrategy Standard { get; } = new();

    /// <summary>
    /// The largest fleet the ground and the city allow: ten rigs, two to a pocket, standing side by side after a tank at
    /// the left end (the ground between the shop's limits holds no more), each drilled down in two lengths of pipe and
    /// on from its tip when its pocket runs dry; two trucks a rig, twenty in all once the city has sold the third
    /// truck-fleet level (see <see cref="CityUpgrades.LargestFleet"/>), the all-trucks upgrade bought at the tenth;
    /// explorers, moles and the radar; the tank upgraded. The rig and truck locks are lifted by watching their adverts.
    /// </summary>
    public static GoodStrategy LargestFleet { get; } = new()
    {
        Label = "good, largest fleet",
        MaxRigs = 10,
        MaxTrucks = 20,
        TrucksPerRig = 2f,
        Tanks = 1,
        Explorers = 4,
        Moles = 3,
        Radars = 3,
        PipeSegments = 2,
        RigsPerPocket = 2,
        Packed = true,
        WatchUnlockAdverts = true,
    };

    public string Label { get; init; } = "good";

    public override string Name => Label;

    /// <summary>Rigs at most; the rig advert lock comes after the third.</summary>
    public int MaxRigs { get; init; } = 3;

    /// <summary>Trucks at most; the truck advert lock comes after the fifth.</summary>
    public int MaxTrucks { get; init; } = 5;

    /// <summary>Trucks one rig keeps busy: a round trip to a buyer carries about 8 litres a second, a rig pumps 20.</summary>
    public float TrucksPerRig { get; init; } = 2.5f;

    public int Tanks { get; init; } = 1;

    /// <summary>Explorers sent out at the start, over the pockets it means to drill.</summary>
    public int Explorers { get; init; } = 1;

    public int Moles { get; init; }

    public int Radars { get; init; }

    /// <summary>Lengths of pipe a new rig's way down to its pocket is drawn in, one after another from each tip.</summary>
    public int PipeSegments { get; init; } = 1;

    /// <summary>Rigs that may drain one pocket.</summary>
    public int RigsPerPocket { get; init; } = 1;

    /// <summary>
    /// Props stand side by side in fixed places from the left end of the ground, the tanks first, so that as many fit
    /// as the ground holds; otherwise each stands as near its pocket as the ground allows.
    /// </summary>
    public bool Packed { get; init; }

    /// <summary>The rig and truck locks are lifted by watching their adverts; otherwise the fleet stops at them.</summary>
    public bool WatchUnlockAdverts { get; init; }

    /// <summary>The game speed played at, 1 to 3; above 1 the speed button is first unlocked by watching its advert.</summary>
    public int GameSpeed { get; init; } = 1;

    /// <summary>Cents by which the other buyer must pay more before the trucks switch to it.</summary>
    public int PriceHysteresis { get; init; } = 5;

    /// <summary>Store fill at which a truck is held back to carry oil into the tank.</summary>
    public float GuardHigh { get; init; } = 0.75f;

    /// <summary>Store fill below which every truck sells again.</summary>
    public float GuardLow { get; init; } = 0.3f;

    /// <summary>Cash kept in hand after a purchase that is not a truck for a rig already pumping.</summary>
    public int Reserve { get; init; } = 100;

    public override void Act(LevelBot bot)
    {
        if (LevelBot.GameSpeed != GameSpeed && ChangeSpeed(bot)) return;
        Assign(bot);
        if (Redrill(bot)) return;
        if (Explore(bot)) return;
        if (ExtendFleet(bot)) return;
        Upgrade(bot);
    }

    private bool ChangeSpeed(LevelBot bot) => bot.UnlockSpeed() && bot.SetGameSpeed(GameSpeed);

    private void Assign(LevelBot bot)
    {
        if (bot.Trucks.Count == 0) return;
        bot.AssignAll(TargetBuyer(bot), KeepFree(bot));
    }

    private Inc TargetBuyer(LevelBot bot)
    {
        var current = bot.AssignedTo(bot.Left) >= bot.AssignedTo(bot.Right) ? bot.Left : bot.Right;
        if (bot.AssignedTo(current) == 0) return bot.Left.unitPrice >= bot.Right.unitPrice ? bot.Left : bot.Right;
        var other = current == bot.Left ? bot.Right : bot.Left;
        return other.unitPrice >= current.unitPrice + PriceHysteresis ? other : current;
    }

    // One truck stays without a buyer, carrying oil into a tank, while a rig's store runs high and a tank has room.
    private int KeepFree(LevelBot bot)
    {
        if (bot.Trucks.Count < 2 || !bot.Tanks.Any(t => t.capacity <= t.maxCapacity - LevelContent.Default.CarMaxCapacity)) return 0;
        var fill = bot.Rigs.Where(r => r.isTransport).Select(r => r.capacity / r.maxCapacity).DefaultIfEmpty(0f).Max();
        if (fill >= GuardHigh) return 1;
        return bot.Unassigned > 0 && fill > GuardLow ? 1 : 0;
    }

    // A rig whose chain of pipes aims at a pocket drills on into it; one without a pipe, or whose pocket ran dry, drills
    // on to the nearest open pocket it can pay for.
    private bool Redrill(LevelBot bot)
    {
        foreach (var rig in bot.Rigs)
        {
            if (rig.isTransport || IsConnecting(bot, rig) || LevelBot.FreeNode(rig) == null) continue;
            var pocket = bot.AimOf(rig) ?? bot.OpenPockets(RigsPerPocket).OrderBy(p => LevelBot.PipePrice(rig, p)).FirstOrDefault();
            if (pocket != null && LevelBot.PipePrice(rig, pocket) < LevelBot.Cash && bot.Drill(rig, pocket)) return true;
        }
        return false;
    }

    private bool Explore(LevelBot bot)
    {
        if (bot.Explorers >= Explorers || !bot.CanBuy(PropsType.Explorer)) return false;
        var pocket = Richest(bot).Skip(bot.Explorers).FirstOrDefault();
        return pocket != null && bot.BuyExplorer(pocket.Transform.Position.X);
    }

    private bool ExtendFleet(LevelBot bot)
    {
        var working = bot.Rigs.Count(r => r.isTransport || IsConnecting(bot, r));
        var wantedTrucks = Math.Min(MaxTrucks, (int)MathF.Ceiling(working * TrucksPerRig));
        var canAddTruck = bot.TruckAllowance > 0 && bot.Trucks.Count < MaxTrucks;
        if (working > 0 && bot.Trucks.Count < wantedTrucks && canAddTruck) return AddTruck(bot);
        var trucksForAnother = (int)MathF.Ceiling((working + 1) * TrucksPerRig) - 1;
        var truckRoom = Math.Min(MaxTrucks, bot.Trucks.Count + bot.TruckAllowance);
        if (bot.Rigs.Count < MaxRigs && (working == 0 || trucksForAnother <= truckRoom) && BuildRig(bot)) return true;
        if (working > 0 && bot.Tanks.Count < Tanks && bot.Trucks.Count >= Math.Min(2, wantedTrucks)) return BuildTank(bot);
        if (working > 0 && bot.MolesPlaced < Moles && bot.CanBuy(PropsType.Moles) && LevelBot.Cash >= Reserve + Price(PropsType.Moles))
        {
            return bot.BuyMoles(bot.Rigs[0].Transform.Position.X);
        }
        if (working > 0 && bot.RadarUses < Radars && bot.CanBuy(PropsType.Radar) && LevelBot.Cash >= Reserve + Price(PropsType.Radar))
        {
            var hidden = bot.FreePockets().FirstOrDefault(p => p.GameObject.Layer == LevelLayers.Oil);
            return hidden != null && bot.UseRadar(new(hidden.Transform.Position.X, hidden.Transform.Position.Y));
        }
        return false;
    }

    // The all-trucks upgrade, once offered, comes before any further truck.
    private bool AddTruck(LevelBot bot)
    {
        var x = bot.Rigs[0].Transform.Position.X;
        if (!GameManager.isUpgradeCar && PropsManager.Instance.upgradeCarBtn.GameObject.ActiveInHierarchy) return bot.UpgradeTrucks();
        if (LevelBot.IsLocked(PropsType.Car)) return WatchUnlockAdverts && bot.UnlockProp(PropsType.Car, x);
        return bot.CanBuy(PropsType.Car) && bot.BuyTruck(x) != null;
    }

    private bool BuildRig(LevelBot bot)
    {
        if (!bot.IsOffered(PropsType.OilMachine) || Richest(bot).FirstOrDefault() is not { } pocket) return false;
        if (RigSpot(bot, pocket.Transform.Position.X) is not { } x) return false;
        var target = new Vector2(pocket.Transform.Position.X, pocket.Transform.Position.Y);
        var pipe = LevelBot.PipePrice(new Vector2(x, 0f), target);
        var reserve = bot.Rigs.Count == 0 ? 0 : Reserve;
        if (LevelBot.Cash < Price(PropsType.OilMachine) + pipe + 1 + reserve) return false;
        if (LevelBot.IsLocked(PropsType.OilMachine)) return WatchUnlockAdverts && bot.UnlockProp(PropsType.OilMachine, x);
        if (PipeSegments <= 1 && !Packed) return bot.BuildRigOver(pocket) != null;
        var rig = bot.BuyRig(x);
        if (rig == null) return false;
        bot.Session.Step(2);
        if (LevelBot.FreeNode(rig) is { } node) bot.Pointer.DrawPipe(node, FirstLength(bot, new Vector2(x, 0f), pocket));
        return true;
    }

    // The first length goes part of the way and stops short of the first pocket holding oil on its line, so that the
    // rig is drilled on from its tip into that pocket once the length has stopped; a rig too near its pocket for that
    // is drilled in one length.
    private Vector2 FirstLength(LevelBot bot, Vector2 start, Oil pocket)
    {
        var target = new Vector2(pocket.Transform.Position.X, pocket.Transform.Position.Y);
        if (PipeSegments <= 1) return target;
        var length = Vector2.Distance(start, target);
        var direction = (target - start) / length;
        var reach = length / PipeSegments;
        foreach (var other in bot.Pockets.Where(p => !p.isExhaustion && p.capacity > 0f))
        {
            var offset = new Vector2(other.Transform.Position.X, other.Transform.Position.Y) - start;
            var ahead = Vector2.Dot(offset, direction);
            var keepOff = LevelBot.RadiusOf(other) + ShortOfPocket;
            var aside = offset.LengthSquared() - ahead * ahead;
            if (ahead > 0f && aside < keepOff * keepOff) reach = MathF.Min(reach, ahead - MathF.Sqrt(keepOff * keepOff - aside));
        }
        return reach >= MinimumLength ? start + direction * reach : target;
    }

    // Where a new rig for a pocket at x stands: the free packed place nearest to it, or the free spot nearest to it.
    private float? RigSpot(LevelBot bot, float x)
    {
        if (!Packed) return bot.FreeSpot(x, RigTemplate.Footprint.X);
        var free = RigPlaces(bot).Where(place => bot.IsClear(place, RigTemplate.Footprint.X)).ToList();
        return free.Count == 0 ? null : free.MinBy(place => MathF.Abs(place - x));
    }

    // Packed places: the tanks' from the left end of the ground, then the rigs' side by side up to the right end.
    private IEnumerable<float> TankPlaces(LevelBot bot) =>
        Enumerable.Range(0, Tanks).Select(i => bot.GroundStart + i * (TankTemplate.Footprint.X + PackedGap));

    private IEnumerable<float> RigPlaces(LevelBot bot)
    {
        var first = Tanks == 0
            ? bot.GroundStart
            : TankPlaces(bot).Last() + (TankTemplate.Footprint.X + RigTemplate.Footprint.X) / 2f + PackedGap;
        var pitch = RigTemplate.Footprint.X + PackedGap;
        for (var i = 0; first + i * pitch <= bot.GroundEnd; i++) yield return first + i * pitch;
    }

    // The tank stands between the first rig and the buyer paying more, where selling trucks pass through it; packed
    // tanks take their places at the left end.
    private bool BuildTank(LevelBot bot)
    {
        if (!bot.CanBuy(PropsType.OilTank) || LevelBot.Cash < Price(PropsType.OilTank) + Reserve) return false;
        if (Packed)
        {
            var place = TankPlaces(bot).Cast<float?>().FirstOrDefault(p => bot.IsClear(p!.Value, TankTemplate.Footprint.X));
            return place is { } x && bot.BuyTank(x) != null;
        }
        var rigX = bot.Rigs[0].Transform.Position.X;
        var towards = bot.Left.unitPrice >= bot.Right.unitPrice ? -1f : 1f;
        return bot.BuyTank(rigX + towards * 2.2f) != null;
    }

    private void Upgrade(LevelBot bot)
    {
        if (bot.UpgradeTrucks()) return;
        foreach (var tank in bot.Tanks)
        {
            if (LevelBot.Cash >= tank.upgradePrice + Reserve && bot.UpgradeTank(tank)) return;
        }
    }

    private static int Price(PropsType type) => LevelContent.Default.PriceOf(type);

    // The open pockets, richest first.
    private IEnumerable<Oil> Richest(LevelBot bot) => bot.OpenPockets(RigsPerPocket).OrderByDescending(p => p.capacity);

    // A rig whose last pipe is still growing, or has just reached a pocket that holds oil and is about to connect.
    private static bool IsConnecting(LevelBot bot, OilMachine rig)
    {
        if (rig.pipelineList.Count == 0) return false;
        var last = rig.pipelineList[^1];
        if (last.isStretch) return true;
        var target = new Vector2(last.targetPosition.X, last.targetPosition.Y);
        return bot.Pockets.Any(p => !p.isExhaustion && p.capacity > 0f && !p.oilMachineList.Contains(rig)
            && Vector2.Distance(new(p.Transform.Position.X, p.Transform.Position.Y), target) < LevelBot.RadiusOf(p));
    }
}
