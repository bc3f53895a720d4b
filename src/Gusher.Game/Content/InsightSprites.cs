namespace Gusher.Game.Content;

/// <summary>The sprites of the company ledger and the price alerts.</summary>
public static class InsightSprites
{
    /// <summary>The ledger button's picture: a square button with a chart on it.</summary>
    public const string LedgerButton = "ledger_button";

    /// <summary>The glow round a buyer's price sign while its price is near the top of its range: white, tinted.</summary>
    public const string PriceGlow = "price_glow";

    /// <summary>A white dot: the mark of a challenge run in the ledger's legend.</summary>
    public const string Dot = "ledger_dot";

    public static IReadOnlyList<string> Sprites { get; } = [LedgerButton, PriceGlow, Dot];
}
