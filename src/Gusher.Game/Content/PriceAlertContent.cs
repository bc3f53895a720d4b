using Gusher.Engine.Core;

namespace Gusher.Game.Content;

/// <summary>How a buyer's price alert looks and when it starts.</summary>
public sealed record PriceAlertContent
{
    public static PriceAlertContent Default { get; } = new();

    /// <summary>The glow's warm gold, which reads as "good price" over the sky and the sea alike.</summary>
    public Color GlowColor { get; init; } = Color.FromHex("#FFD23F");

    /// <summary>The share of a range's prices, counted from its top, that sets the alert off: the top fifth.</summary>
    public int TopShareDivisor { get; init; } = 5;

    /// <summary>The glow's pulse: its alpha swings between these over the period, slow enough to read as a glow, not a blink.</summary>
    public float PulseLow { get; init; } = 0.45f;

    public float PulseHigh { get; init; } = 0.95f;

    public float PulseSeconds { get; init; } = 1.2f;

    /// <summary>The chime's volume: soft, so it is noticed without startling.</summary>
    public float ChimeVolume { get; init; } = 0.7f;
}
