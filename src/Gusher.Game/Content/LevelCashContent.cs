namespace Gusher.Game.Content;

/// <summary>The cash a drilling level hands out and the cash levels its hints and notices turn on, each with its reason.</summary>
public sealed record LevelCashContent
{
    /// <summary>The values every level plays with.</summary>
    public static LevelCashContent Default { get; } = new();

    /// <summary>Cash at the start of a level, in dollars: a rig, a pipe and two trucks with room left for an explorer.</summary>
    public int OpeningCash { get; init; } = 2000;

    /// <summary>
    /// Dollars one advert watched inside a level adds, to the cash at once and to the settlement's profit: as much as
    /// the opening cash, so an advert is worth a fresh start, and the settlement counts it as income, not as a loan.
    /// </summary>
    public int AdvertGrant { get; init; } = 2000;

    /// <summary>Cash below which the level points at the bank, in dollars: a rig's price, so a player below it cannot build on.</summary>
    public int LoanHintBelow { get; init; } = 500;

    /// <summary>
    /// Cash above which the tutorial is done, in dollars: more than its explorer, rig, pipe and truck leave of the
    /// opening cash, so the tutorial ends once its trucks have sold oil.
    /// </summary>
    public int GuideFinishAbove { get; init; } = 1300;

    /// <summary>
    /// The fixed figure the settlement's depleted, sold and withdrawal rows show, in dollars: a round sum that does
    /// not outweigh the level's own figures beside it.
    /// </summary>
    public int SettlementNoticeAmount { get; init; } = 1000;
}
