using Gusher.Engine.Core;

namespace Gusher.Game.Content;

/// <summary>The headquarters' designer values: the roster, its colours and prices, the slides, the start panel's and the settlement's figures, each with its reason.</summary>
public sealed record HeadquartersContent
{
    public static HeadquartersContent Default { get; } = new();

    /// <summary>The four roster members by the name that keys their cash and colours, in the roster's order.</summary>
    public IReadOnlyList<string> Members { get; init; } = ["Charles", "Eliza", "Hassan", "Munir"];

    /// <summary>The cash below which the start panel sends the player to raise money: a level's opening cash.</summary>
    public int ShortOfCashBelow { get; init; } = LevelCashContent.Default.OpeningCash;

    /// <summary>The prices a rival's random upgrade costs: the city's upgrade prices, drawn from at random.</summary>
    public IReadOnlyList<int> UpgradePrices { get; init; } =
        [5000, 10000, 20000, 5000, 10000, 20000, 10000, 20000, 25000, 50000, 8000, 16000, 15000, 30000, 5000, 10000, 12500, 25000, 10000, 20000];

    /// <summary>A rival keeps at least this much cash after an upgrade, so it can always bid at the next auction.</summary>
    public int UpgradeKeepsCash { get; init; } = 10000;

    /// <summary>A rival upgrades while its stored count is at most this: 21 upgrades in all, about as many as the city sells.</summary>
    public int UpgradeCountLimit { get; init; } = 20;

    /// <summary>The left roster panel's anchored x shown (its left edge just inside the screen) and hidden (just outside).</summary>
    public float RosterShownX { get; init; } = 237.5f;

    public float RosterHiddenX { get; init; } = -247f;

    /// <summary>The first slide in takes a second, so the roster arrives as the city settles; later slides are quicker.</summary>
    public float RosterArriveSeconds { get; init; } = 1f;

    public float RosterSlideSeconds { get; init; } = 0.8f;

    /// <summary>The wipe grows to five times its size, enough to cover the widest screen, in one second.</summary>
    public float TransitionScale { get; init; } = 5f;

    public float TransitionSeconds { get; init; } = 1f;

    /// <summary>A count of the roster's cash runs 0.8 s; the settlement's profits count for 2 s, to be read.</summary>
    public float CoinCountSeconds { get; init; } = 0.8f;

    public float SettleCountSeconds { get; init; } = 2f;

    /// <summary>The settlement's profit bar is full at 80000 dollars, about the best a whole year can bring.</summary>
    public int SettleBarFull { get; init; } = 80000;

    /// <summary>The tints of a row's profit: a loss or nothing in red, a gain in the windows' grey.</summary>
    public Color LossInk { get; init; } = new(0.9f, 0.36f, 0.29f);

    public Color GainInk { get; init; } = new(0.41f, 0.38f, 0.39f);

    /// <summary>The played member's name and cash stand out in a warm brown.</summary>
    public Color PlayerInk { get; init; } = new(0.537f, 0.36f, 0.094f);

    /// <summary>The welcome talk's bubbles and the wipe scale in half a second, as the pop-ups do.</summary>
    public float BubbleSeconds { get; init; } = 0.5f;

    /// <summary>The mayor walks four world units a second between the buildings.</summary>
    public float MayorSpeed { get; init; } = 4f;

    /// <summary>The upgrade's floating price rises to y 125 in 2 s while fading out over 2.5 s.</summary>
    public float UpgradeTextRise { get; init; } = 125f;

    public float UpgradeTextRiseSeconds { get; init; } = 2f;

    public float UpgradeTextFadeSeconds { get; init; } = 2.5f;

    /// <summary>Each unlocked home-town building adds 10 to the prosperity the sedan shows.</summary>
    public int ProsperityPerBuilding { get; init; } = 10;

    /// <summary>The home town's ordinary buildings, all locked on a new game.</summary>
    public int HomeBuildings { get; init; } = 6;

    /// <summary>The owner colour of each member; any other name takes the first's.</summary>
    public IReadOnlyDictionary<string, Color> OwnerColours { get; init; } = new Dictionary<string, Color>(StringComparer.Ordinal)
    {
        ["Charles"] = new(0.243f, 0.349f, 0.278f),
        ["Eliza"] = new(0.25f, 0.25f, 0.25f),
        ["Hassan"] = new(0.49f, 0.2f, 0.196f),
        ["Munir"] = new(0.392f, 0.266f, 0.203f),
    };

    /// <summary>The label of a member's name as shown, translated through the language tables.</summary>
    public static string NameLabel(string member) => "Member." + member;

    /// <summary>The portrait of a member.</summary>
    public static string PortraitOf(string member) => member switch
    {
        "Eliza" => HeadquartersSprites.PortraitEliza,
        "Hassan" => HeadquartersSprites.PortraitHassan,
        "Munir" => HeadquartersSprites.PortraitMunir,
        _ => HeadquartersSprites.PortraitCharles,
    };

    /// <summary>The auction's seats for <paramref name="player"/>: the three rivals in roster order, then the player.</summary>
    public IReadOnlyList<string> SeatOrder(string player) => [.. Members.Where(m => m != player), .. Members.Where(m => m == player)];
}
