using Gusher.Engine.Core;

namespace Gusher.Game.Content;

/// <summary>The daily rewards' designer values: the sign-in calendar's rewards, the four tasks, the card flop, and their looks and timings, each with its reason.</summary>
public sealed record DailyContent
{
    public static DailyContent Default { get; } = new();

    /// <summary>
    /// The seven days' rewards in dollars: a quarter of a level's opening cash on the first day, rising each day to
    /// the seventh, worth a small level's profit, so that coming back all week pays most.
    /// </summary>
    public IReadOnlyList<int> SignInRewards { get; init; } = [500, 800, 1000, 1500, 2000, 3000, 5000];

    /// <summary>
    /// The four daily tasks in the panel's order. Each target is its task's maximum (a larger one could never be
    /// reached); the rewards follow the effort: signing in is a tap, three adverts are some minutes, a level is a
    /// quarter of an hour, and 5000 litres sold takes a well-run level.
    /// </summary>
    public IReadOnlyList<DailyTaskEntry> Tasks { get; init; } =
    [
        new("LoginTask", 1, 500),
        new("WatchTask", 3, 1500),
        new("GameTask", 1, 1000),
        new("OilTask", 5000, 2000),
    ];

    /// <summary>Five cards: enough for a real choice, few enough to stand in one row with room to tap each.</summary>
    public int Cards { get; init; } = 5;

    /// <summary>A card's bonus in percent, both ends included: at most about a quarter more profit.</summary>
    public int LowestBonus { get; init; } = 1;

    public int HighestBonus { get; init; } = 29;

    /// <summary>A claimable cell or reward button swells to 1.2 and back, a second each way, until it is taken.</summary>
    public float PulseScale { get; init; } = 1.2f;

    public float PulseSeconds { get; init; } = 1f;

    /// <summary>Coins of a reward fly in ten waves to the roster's cash, near the top-left corner.</summary>
    public int CoinWaves { get; init; } = 10;

    public float CoinTargetX { get; init; } = 120f;

    public float CoinTargetBelowTop { get; init; } = 90f;

    /// <summary>The come-back-tomorrow tip rises 150 above the window's centre in half a second.</summary>
    public float TipRise { get; init; } = 150f;

    public float TipSeconds { get; init; } = 0.5f;

    /// <summary>A claimed task row slides off to the right, well past the window, in 0.8 s.</summary>
    public float RowSlideX { get; init; } = 1500f;

    public float RowSlideSeconds { get; init; } = 0.8f;

    /// <summary>The no-task sign shows 1.5 s after a layout, once the window has settled.</summary>
    public float NoTaskDelay { get; init; } = 1.5f;

    /// <summary>Each half of a card's turn takes 0.3 s; its bonus then grows into view over 0.8 s.</summary>
    public float CardTurnSeconds { get; init; } = 0.3f;

    public float BonusGrowSeconds { get; init; } = 0.8f;

    /// <summary>The picked card shakes 4 degrees either way, eight swings of 0.2 s (1.6 s) before it turns.</summary>
    public float ShakeDegrees { get; init; } = 4f;

    public float ShakeSwingSeconds { get; init; } = 0.2f;

    public int ShakeSwings { get; init; } = 8;

    /// <summary>A cell's texts: white with a dark outline, read over the cell's picture.</summary>
    public Color CellInk { get; init; } = Color.White;

    public Color CellOutline { get; init; } = Color.FromHex("#1E1712");

    /// <summary>The outline of a claimable cell's texts: a dark gold, the calendar's highlight.</summary>
    public Color TodayOutline { get; init; } = new(0.415f, 0.345f, 0f);

    /// <summary>Taken and past cells' texts turn grey.</summary>
    public Color TakenInk { get; init; } = new(0.5f, 0.5f, 0.5f);
}
