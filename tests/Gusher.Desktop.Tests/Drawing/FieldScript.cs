using System.Numerics;
using Gusher.Autoplay;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Scenes.Levels;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// How the screenshot tests play a dated level, with the opening cash only: two rigs over the richest pockets with
/// their pipes, a tank beside them, two trucks sent to the buyer paying more, and more trucks as the money comes in.
/// </summary>
internal static class FieldScript
{
    public const int Rigs = 2;
    public const int MaxTrucks = 4;

    /// <summary>Cash kept back after a purchase, so a pipe can still be paid for.</summary>
    private const int Reserve = 100;

    /// <summary>How far from the view's edges a rig stands, clear of the buyers' buildings.</summary>
    private const float BuyerRoom = 3f;

    /// <summary>Room between two footprints on the ground, in world units.</summary>
    private const float Gap = 0.3f;

    public static void OpenWorks(ShotLevel level)
    {
        var manager = ShotLevel.Manager;
        var rigs = new List<OilMachine>();
        foreach (var pocket in manager.oilManager.oilList.OrderByDescending(p => p.capacity))
        {
            if (rigs.Count == Rigs) break;
            var x = Math.Clamp(pocket.Transform.Position.X, manager.StartPos.X + BuyerRoom, manager.EndPos.X - BuyerRoom);
            if (rigs.Any(r => MathF.Abs(r.Transform.Position.X - x) < RigTemplate.Footprint.X + Gap)) continue;
            if (level.DragProp(Shop(PropsType.OilMachine), x)?.GetComponent<OilMachine>() is not { } rig) continue;
            rigs.Add(rig);
            level.Seconds(0.1f);
            if (LevelBot.FreeNode(rig) is { } node) level.DrawPipe(node, new Vector2(pocket.Transform.Position.X, pocket.Transform.Position.Y));
        }
        if (TankSpot(rigs) is { } spot && GameManager.totalCoin >= Price(PropsType.OilTank) + Reserve) level.DragProp(Shop(PropsType.OilTank), spot);
        for (var i = 0; i < 2; i++) BuyTruck(level);
    }

    /// <summary>Buys a truck and sends it to the buyer paying more, while the money and the fleet's size allow.</summary>
    public static void KeepTrucking(ShotLevel level)
    {
        if (ShotLevel.Manager.carList.Count < MaxTrucks && GameManager.totalCoin >= Price(PropsType.Car) + Reserve) BuyTruck(level);
    }

    /// <summary>A truck carries its load to a buyer, out on the road between the rigs and the buyers.</summary>
    public static bool TruckOnTheRoad() => ShotLevel.Manager.carList.Any(car =>
        car is { carStatus: CarStatus.Sell, isMove: true, capacity: > 0f } && ShotLevel.Manager.oilMachineList.Any(rig => rig.isTransport));

    /// <summary>Picks a truck up from the shop and holds it over the first rig; false when the shop refused it.</summary>
    public static bool HoldTruckOverRig(ShotLevel level) => level.Carry(Shop(PropsType.Car), ShotLevel.Manager.oilMachineList[0].Transform.Position.X);

    /// <summary>Puts the truck held down where it is and sends it to a buyer.</summary>
    public static void DropTruck(ShotLevel level)
    {
        if (level.Drop(Shop(PropsType.Car)) != null) SendToBuyer(level);
    }

    private static void BuyTruck(ShotLevel level)
    {
        if (level.DragProp(Shop(PropsType.Car), 0f) != null) SendToBuyer(level);
    }

    private static void SendToBuyer(ShotLevel level)
    {
        var buyer = ShotLevel.Manager.Incs.OrderByDescending(inc => inc.unitPrice).First();
        level.Press(buyer.addBtn.GameObject);
    }

    // Beside the first rig on the side of the level's centre, clear of every rig.
    private static float? TankSpot(List<OilMachine> rigs)
    {
        if (rigs.Count == 0) return null;
        var first = rigs[0].Transform.Position.X;
        var towards = first > 0f ? -1f : 1f;
        var apart = (RigTemplate.Footprint.X + TankTemplate.Footprint.X) / 2f + Gap;
        for (var offset = apart; offset < 8f; offset += 0.25f)
        {
            var x = first + towards * offset;
            if (rigs.All(r => MathF.Abs(r.Transform.Position.X - x) >= apart)) return x;
        }
        return null;
    }

    private static DragSpawn Shop(PropsType type) => ShotLevel.Manager.propBtnList.Single(b => b.propsType == type);

    private static int Price(PropsType type) => LevelContent.Default.PriceOf(type);
}
