using System.Numerics;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Scenes;

namespace Gusher.Autoplay;

/// <summary>
/// A careful player: rigs on the richest pockets, each one only once the trucks can carry its oil away, a tank as a
/// buffer, every truck sent to the buyer paying more (switching only for a clear difference), a rig that runs dry
/// drilled on to the next pocket, and no spill: while a rig's store runs high a truck is held back to carry oil into
/// the tank.
/// </summary>
public sealed record GoodStrategy : LevelStrategy
{
    /// <summary>Within what a level allows without adverts: three rigs and five trucks.</summary>
    public static GoodStrategy Standard { get; } = new();

    /// <summary>
    /// As many rigs and trucks as the shop lets the bot place, pipes laid in two lengths, tanks, explorers, moles and the
    /// radar, every upgrade bought: for a player with the city's upgrades (see <see cref="CityUpgrades.Veteran"/>).
    /// </summary>
    public static GoodStrategy LargestFleet { get; } = new()
    {
        Label = "good, largest fleet",
        MaxRigs = int.MaxValue,
        MaxTrucks = int.MaxValue,
        TrucksPerRig = 2.5f,
        Tanks = 3,
        Explorers = 4,
        Moles = 3,
        Radars = 3,
        PipeSegments = 2,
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
        Assign(bot);
        if (Redrill(bot)) return;
        if (Explore(bot)) return;
        if (ExtendFleet(bot)) return;
        Upgrade(bot);
    }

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
        if (bot.Trucks.Count < 2 || !bot.Tanks.Any(t => t.capacity <= t.maxCapacity - Car.BaseMaxCapacity)) return 0;
        var fill = bot.Rigs.Where(r => r.isTransport).Select(r => r.capacity / r.maxCapacity).DefaultIfEmpty(0f).Max();
        if (fill >= GuardHigh) return 1;
        return bot.Unassigned > 0 && fill > GuardLow ? 1 : 0;
    }

    // A rig without a pipe, or whose pocket ran dry, drills on to the nearest free pocket it can pay for.
    private static bool Redrill(LevelBot bot)
    {
        foreach (var rig in bot.Rigs)
        {
            if (rig.isTransport || IsConnecting(bot, rig) || LevelBot.FreeNode(rig) == null) continue;
            var pocket = bot.FreePockets().OrderBy(p => LevelBot.PipePrice(rig, p)).FirstOrDefault();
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
        if (working > 0 && bot.Trucks.Count < wantedTrucks && canAddTruck)
        {
            return bot.CanBuy(PropsType.Car) && bot.BuyTruck(bot.Rigs[0].Transform.Position.X) != null;
        }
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

    private bool BuildRig(LevelBot bot)
    {
        if (!bot.CanBuy(PropsType.OilMachine) || Richest(bot).FirstOrDefault() is not { } pocket) return false;
        if (bot.FreeSpot(pocket.Transform.Position.X, RigTemplate.Footprint.X) is not { } x) return false;
        var target = new Vector2(pocket.Transform.Position.X, pocket.Transform.Position.Y);
        var pipe = LevelBot.PipePrice(new Vector2(x, 0f), target);
        var reserve = bot.Rigs.Count == 0 ? 0 : Reserve;
        if (LevelBot.Cash < Price(PropsType.OilMachine) + pipe + 1 + reserve) return false;
        if (PipeSegments <= 1) return bot.BuildRigOver(pocket) != null;
        var rig = bot.BuyRig(x);
        if (rig == null) return false;
        bot.Session.Step(2);
        // The first length goes part of the way; the rig is drilled on from its tip once that has stopped.
        if (LevelBot.FreeNode(rig) is { } node) bot.Pointer.DrawPipe(node, Vector2.Lerp(new Vector2(x, 0f), target, 1f / PipeSegments));
        return true;
    }

    // The tank stands between the first rig and the buyer paying more, where selling trucks pass through it.
    private bool BuildTank(LevelBot bot)
    {
        if (!bot.CanBuy(PropsType.OilTank) || LevelBot.Cash < Price(PropsType.OilTank) + Reserve) return false;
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

    // The free pockets, richest first.
    private static IEnumerable<Oil> Richest(LevelBot bot) => bot.FreePockets().OrderByDescending(p => p.capacity);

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
