using Gusher.Engine.Core;

namespace Gusher.Game.Content;

/// <summary>How the company ledger shows its history.</summary>
public sealed record LedgerContent
{
    public static LedgerContent Default { get; } = new();

    /// <summary>A level that gained: the green of the market page's cash line.</summary>
    public Color GainColor { get; init; } = Color.FromHex("#2E9B5F");

    /// <summary>A level that lost: the red of the losses elsewhere.</summary>
    public Color LossColor { get; init; } = Color.FromHex("#D64541");

    /// <summary>A challenge run, also marked with a dot so it is told apart without colour.</summary>
    public Color ChallengeColor { get; init; } = Color.FromHex("#D9A21B");

    /// <summary>About how many intervals each axis is divided into.</summary>
    public int CountIntervals { get; init; } = 8;

    public int ValueIntervals { get; init; } = 5;

    /// <summary>The share of the values' span left free above and below the cash lines.</summary>
    public float ValueMargin { get; init; } = 0.08f;

    /// <summary>How far the plots' scale reaches above the largest count, so the tallest bar stands clear of the top.</summary>
    public float BarHeadroom { get; init; } = 1.15f;

    public float LabelSize { get; init; } = 24f;
}
