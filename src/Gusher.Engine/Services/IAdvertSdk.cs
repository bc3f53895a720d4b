namespace Gusher.Engine.Services;

/// <summary>
/// The advertising SDK: creates rewarded, interstitial and banner adverts, each loaded for an ad unit
/// identifier of the publisher's account (<see cref="AdvertSettings"/>) and reporting through events.
/// </summary>
/// <remarks>
/// Every event of every advert is raised on the engine's main thread, between frames or from within the call
/// that caused it, one at a time; a host whose SDK reports on another thread queues the event and raises it on
/// the main thread at its next frame. Handlers may therefore touch the scene, audio and store directly.
/// </remarks>
public interface IAdvertSdk
{
    /// <summary>True once <see cref="Initialize"/> has completed.</summary>
    bool IsInitialized { get; }

    /// <summary>Starts the SDK; <paramref name="onComplete"/> runs on the main thread when it is ready.</summary>
    void Initialize(Action onComplete);

    /// <summary>A new rewarded advert, not yet loaded: subscribe to its events, then <see cref="IAdvert.Load"/>.</summary>
    IRewardedAdvert CreateRewarded();

    /// <summary>A new interstitial advert, not yet loaded.</summary>
    IInterstitialAdvert CreateInterstitial();

    /// <summary>A new banner of the screen's full width at <paramref name="position"/>, not yet loaded.</summary>
    IBannerAdvert CreateBanner(BannerPosition position);
}
