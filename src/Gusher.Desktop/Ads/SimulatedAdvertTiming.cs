namespace Gusher.Desktop.Ads;

/// <summary>How long the simulated adverts take, in seconds of real time.</summary>
public sealed record SimulatedAdvertTiming
{
    public static SimulatedAdvertTiming Default { get; } = new();

    /// <summary>From a load request to the advert being ready (or failing for no fill).</summary>
    public float LoadSeconds { get; init; } = 1.5f;

    /// <summary>How long a rewarded advert must stay open to earn its reward.</summary>
    public float RewardSeconds { get; init; } = 5f;

    /// <summary>How long an interstitial stays open before its close button appears.</summary>
    public float InterstitialCloseSeconds { get; init; } = 3f;
}
