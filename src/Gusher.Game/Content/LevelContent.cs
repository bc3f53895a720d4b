using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>
/// The designer values of a drilling level that the level's rules leave open. Each value carries the reason it has.
/// </summary>
/// <remarks>
/// The balance these figures aim at, estimated by hand before any bot has played: a level lasts 180 in-game days,
/// 540 s of level time. A rig pumps 20 litres a second; a truck (100 litres, 2 units a second, 2 s to load and 2 s
/// to unload) crossing about 8 units each way to a buyer carries some 8 litres a second, so a rig wants two to three
/// trucks. A buyer pays 0.5 to 1.49 dollars a litre, about 1 on average and nearer 1.2 for a player who sends trucks
/// to the dearer side. Without adverts a level allows 3 rigs and 5 trucks, which move about 20,000 litres in a
/// level: a careful player who finds two or three pockets early turns the 2000 opening dollars into 15,000 to
/// 20,000 dollars of profit after spending about 3,500 on props and pipes. Spillage is the trap: a connected rig
/// without enough trucks spills 20 litres and costs 30 dollars every second once full, so a careless player who
/// buys rigs and pipes before trucks spills away thousands, on top of pipes that miss and loans, and ends in debt.
/// </remarks>
public sealed record LevelContent
{
    /// <summary>The values the level scenes are built with.</summary>
    public static LevelContent Default { get; } = new();

    /// <summary>
    /// Price of a rig, in dollars: a quarter of the opening cash, so the first rig, a pipe and two trucks leave room
    /// for an explorer; a rig earns it back in under half a minute of pumping.
    /// </summary>
    public int OilMachinePrice { get; init; } = 500;

    /// <summary>
    /// Price of a tank, in dollars: cheaper than a rig, since a tank only buffers oil while no buyer is set; it pays
    /// for itself with the first 300 litres kept from spilling.
    /// </summary>
    public int OilTankPrice { get; init; } = 300;

    /// <summary>
    /// Price of an explorer, in dollars: cheap enough to send several, since one finds a pocket only when it walks over
    /// one within its 5-unit probe.
    /// </summary>
    public int ExplorerPrice { get; init; } = 100;

    /// <summary>
    /// Price of a truck, in dollars: one trip of 100 litres earns 50 to 149, so a truck pays for itself in two trips;
    /// five of them cost half the opening cash.
    /// </summary>
    public int CarPrice { get; init; } = 200;

    /// <summary>
    /// Price of the moles, in dollars: three blind blasts anywhere below ground, worth about three explorers.
    /// </summary>
    public int MolesPrice { get; init; } = 300;

    /// <summary>
    /// Price of one radar use, in dollars: a single aimed patch only a unit across at level 0, so it sits between an
    /// explorer and the moles.
    /// </summary>
    public int RadarPrice { get; init; } = 150;

    /// <summary>
    /// Pipe price in dollars per world unit of length: a pocket lies 1.5 to 5.4 units below the ground, so a straight
    /// pipe costs 15 to 60 and a pipe that misses is a small, felt loss.
    /// </summary>
    public float PipePricePerUnit { get; init; } = 10f;

    /// <summary>World length of a pipe at vertical scale 1: shorter than the bit and end marker reach together, so a pipe of any length stops.</summary>
    public float PipeUnitLength { get; init; } = 0.3f;

    /// <summary>Oil in a tank when it is placed, in litres: a new tank is empty, it only stores what trucks bring.</summary>
    public float TankCapacity { get; init; }

    /// <summary>Size of a level-1 tank, in litres: ten truck loads, 50 s of one rig's output, enough to ride out a bad price.</summary>
    public float TankMaxCapacity { get; init; } = 1000f;

    /// <summary>Price of one tank upgrade, in dollars: 1000 more litres for less than a second tank plus its footprint.</summary>
    public int TankUpgradePrice { get; init; } = 500;

    /// <summary>Tank levels that have a gauge; the city must not sell "OilTankMaxLevel" above this.</summary>
    public int TankGaugeLevels { get; init; } = 5;

    /// <summary>Litres one tank upgrade adds: the size of a level-1 tank, so an upgrade is worth a second tank.</summary>
    public float TankUpgradeCapacity { get; init; } = 1000f;

    /// <summary>Truck speed before the all-trucks upgrade, in world units per second: a crossing of the level takes about 8 s.</summary>
    public float CarSpeed { get; init; } = 2f;

    /// <summary>Truck load limit before the all-trucks upgrade, in litres: five seconds of one rig's output.</summary>
    public float CarMaxCapacity { get; init; } = 100f;

    /// <summary>
    /// Base price of the in-level all-trucks upgrade, in dollars, before the city's truck levels: a little more than
    /// one truck, since it betters every truck at once.
    /// </summary>
    public int CarUpgradeBasePrice { get; init; } = 250;

    /// <summary>Dollars the all-trucks upgrade costs more per truck speed or load level bought in the city: more levels, a bigger gain.</summary>
    public int CarUpgradePricePerLevel { get; init; } = 250;

    /// <summary>
    /// Dollars a full rig costs for every second it spills, booked as spillage: 1.5 dollars a litre lost, more than a
    /// buyer pays, so spilling always loses more than a truck would have earned.
    /// </summary>
    public int SpillagePrice { get; init; } = 30;

    /// <summary>The tutorial buyer's fixed price before its selling step, in cents per litre: a middling price that does not move.</summary>
    public int GuideBuyerPrice { get; init; } = 80;

    /// <summary>First-probe threshold of an explorer in life points, used before the tutorial is done outside it: probes from the 3rd tick.</summary>
    public float ExplorerFindTime { get; init; } = 24f;

    /// <summary>
    /// Reserves of the small pocket templates, in litres, one per template: 150 to 275 s of one rig, so a small
    /// pocket is worth a rig and two trucks but runs dry within the level.
    /// </summary>
    public IReadOnlyList<float> SmallPocketReserves { get; init; } = [3000f, 3500f, 4000f, 4500f, 5000f, 5500f];

    /// <summary>
    /// Reserves of the big pocket templates, in litres, one per template: one rig cannot empty one in a level, so a
    /// big pocket rewards a second rig or a tank.
    /// </summary>
    public IReadOnlyList<float> BigPocketReserves { get; init; } = [8000f, 10000f, 12000f, 14000f];

    /// <summary>
    /// Small and big pockets created per level scene (the tutorial places its own). With the reserves above every
    /// draw totals 33,000 to 45,000 litres in the desert, 38,000 to 48,500 at sea, 50,000 to 58,500 in the desert
    /// challenge and 45,000 to 53,000 in the sea challenge, so "OilStorage" always lies between 30 and 59.
    /// </summary>
    public IReadOnlyDictionary<string, PocketCounts> PocketsByScene { get; init; } = new Dictionary<string, PocketCounts>
    {
        ["Desert"] = new(4, 2),
        ["Sea"] = new(5, 2),
        ["DesertChallenge"] = new(5, 3),
        ["SeaChallenge"] = new(6, 2),
        ["Guide"] = new(0, 0),
    };

    /// <summary>Reserve of each pocket laid out in the tutorial, in litres: plenty for the few loads the tutorial needs.</summary>
    public float GuidePocketReserve { get; init; } = 3000f;

    /// <summary>
    /// Where the tutorial's pockets lie: a shallow row of big pockets edge to edge across the level, so the tutorial
    /// explorer finds oil wherever it lands.
    /// </summary>
    public IReadOnlyList<Vector2> GuidePocketPositions { get; init; } =
        [new(-7.2f, -2.6f), new(-4.8f, -2.6f), new(-2.4f, -2.6f), new(0f, -2.6f), new(2.4f, -2.6f), new(4.8f, -2.6f), new(7.2f, -2.6f)];

    /// <summary>Width of a moles blast cut, in world units: a hole the size of a big pocket, so a blast that hits one shows it.</summary>
    public float MolesBlastSize { get; init; } = 2.4f;

    /// <summary>Moles blasts at moles level 0, each city level adds one: three blasts, worth about three explorers.</summary>
    public int MolesBaseBlasts { get; init; } = 3;

    /// <summary>World units a radar's cut grows by per radar level, on top of 1: a level widens a look that starts a unit across by 15%.</summary>
    public float RadarReachPerLevel { get; init; } = 0.15f;

    /// <summary>Width of each cut of the end-of-level clearing, in world units: 30 or more of them open most of the underground.</summary>
    public float ClearCutSize { get; init; } = 2.6f;

    /// <summary>Rigs a level allows before the rig button asks for an advert: three, enough for the pockets a careful player finds.</summary>
    public int RigsBeforeAdvert { get; init; } = 3;

    /// <summary>Trucks a level allows before the truck button asks for an advert: five, two or three for each of two rigs.</summary>
    public int TrucksBeforeAdvert { get; init; } = 5;

    /// <summary>Trucks at which the all-trucks upgrade is offered: a fleet of ten is worth upgrading at once.</summary>
    public int TrucksForUpgradeOffer { get; init; } = 10;

    /// <summary>Order of the spending categories in the level's spending record: the settlement's spending page order.</summary>
    public IReadOnlyList<string> SpendCategories { get; init; } =
        ["OilMachine", "OilTank", "Explorer", "Car", "Moles", "Radar", "Pipeline", "Spillage", "OilTankUpgrade", "CarUpgrade"];

    /// <summary>Colour of an affordable shop price label: white reads on the dark shop bar and differs from the red of "too dear".</summary>
    public Color ShopTextColor { get; init; } = Color.White;

    /// <summary>Colour of a usable buyer + or − button: green, against the grey of an unusable one.</summary>
    public Color BuyerButtonColor { get; init; } = new(0.25f, 0.7f, 0.3f);

    /// <summary>The price of a prop by its kind.</summary>
    public int PriceOf(PropsType type) => type switch
    {
        PropsType.OilMachine => OilMachinePrice,
        PropsType.OilTank => OilTankPrice,
        PropsType.Explorer => ExplorerPrice,
        PropsType.Car => CarPrice,
        PropsType.Moles => MolesPrice,
        PropsType.Radar => RadarPrice,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such prop."),
    };
}
