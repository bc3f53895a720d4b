namespace Gusher.Engine.Services;

/// <summary>The ad unit identifiers of the publisher's advertising account: configuration, not code.</summary>
public sealed record AdvertSettings(string RewardedAdUnitId, string InterstitialAdUnitId, string BannerAdUnitId)
{
    /// <summary>Placeholder units for tests and the simulated adverts of the desktop host; no real account's ids.</summary>
    public static AdvertSettings Sample { get; } = new("sample-rewarded", "sample-interstitial", "sample-banner");
}
