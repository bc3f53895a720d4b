using Gusher.Engine.Core;

namespace Gusher.Game.Content;

/// <summary>The designer values of a drilling level that the level's rules leave open.</summary>
public sealed record LevelContent
{
    /// <summary>The values the level scenes are built with.</summary>
    public static LevelContent Default { get; } = new();

    /// <summary>Price of a rig, in dollars; to be tuned.</summary>
    public int OilMachinePrice { get; init; } = 500;

    /// <summary>Price of a tank, in dollars; to be tuned.</summary>
    public int OilTankPrice { get; init; } = 300;

    /// <summary>Price of an explorer, in dollars; to be tuned.</summary>
    public int ExplorerPrice { get; init; } = 100;

    /// <summary>Price of a truck, in dollars; to be tuned.</summary>
    public int CarPrice { get; init; } = 200;

    /// <summary>Price of the moles, in dollars; to be tuned.</summary>
    public int MolesPrice { get; init; } = 300;

    /// <summary>Price of one radar use, in dollars; to be tuned.</summary>
    public int RadarPrice { get; init; } = 200;

    /// <summary>Pipe price in dollars per world unit of length; to be tuned.</summary>
    public float PipePricePerUnit { get; init; } = 10f;

    /// <summary>Oil in a tank when it is placed, in litres; to be tuned.</summary>
    public float TankCapacity { get; init; }

    /// <summary>Size of a level-1 tank, in litres; to be tuned.</summary>
    public float TankMaxCapacity { get; init; } = 1000f;

    /// <summary>Price of one tank upgrade, in dollars; to be tuned.</summary>
    public int TankUpgradePrice { get; init; } = 500;

    /// <summary>Truck speed before the all-trucks upgrade, in world units per second; to be tuned.</summary>
    public float CarSpeed { get; init; } = 2f;

    /// <summary>Truck load limit before the all-trucks upgrade, in litres; to be tuned.</summary>
    public float CarMaxCapacity { get; init; } = 100f;

    /// <summary>First-probe threshold of an explorer in life points, used before the tutorial is done outside it; to be tuned.</summary>
    public float ExplorerFindTime { get; init; } = 24f;

    /// <summary>Reserves of the small pocket templates, in litres, one per template; to be tuned.</summary>
    public IReadOnlyList<float> SmallPocketReserves { get; init; } = [2000f, 2500f, 3000f, 3000f, 3500f, 4000f];

    /// <summary>Reserves of the big pocket templates, in litres, one per template; to be tuned.</summary>
    public IReadOnlyList<float> BigPocketReserves { get; init; } = [6000f, 8000f, 10000f];

    /// <summary>Small and big pockets created per level scene (the tutorial places its own); to be tuned.</summary>
    public IReadOnlyDictionary<string, PocketCounts> PocketsByScene { get; init; } = new Dictionary<string, PocketCounts>
    {
        ["Desert"] = new(4, 2),
        ["Sea"] = new(5, 2),
        ["DesertChallenge"] = new(5, 3),
        ["SeaChallenge"] = new(6, 3),
        ["Guide"] = new(0, 0),
    };

    /// <summary>Order of the spending categories in the level's spending record; to be tuned.</summary>
    public IReadOnlyList<string> SpendCategories { get; init; } =
        ["OilMachine", "OilTank", "Explorer", "Car", "Moles", "Radar", "Pipeline", "Spillage", "OilTankUpgrade", "CarUpgrade"];

    /// <summary>Colour of an affordable shop price label; to be tuned.</summary>
    public Color ShopTextColor { get; init; } = Color.White;

    /// <summary>Colour of a usable buyer + or − button; to be tuned.</summary>
    public Color BuyerButtonColor { get; init; } = new(0.25f, 0.7f, 0.3f);
}
