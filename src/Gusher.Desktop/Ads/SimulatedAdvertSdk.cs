using Gusher.Engine.Services;

namespace Gusher.Desktop.Ads;

/// <summary>
/// The desktop's stand-in for an advertising SDK: adverts load after a short delay of real time (or never fill),
/// and the overlay draws the one that shows. Time moves only in <see cref="Update"/>, which the host calls once a
/// frame on the main thread; every event is raised there, never from within the call that caused it.
/// </summary>
public sealed class SimulatedAdvertSdk : IAdvertSdk
{
    private readonly List<SimulatedAdvert> _adverts = new();
    private List<(SimulatedAdvert? Source, Action Raise)> _events = new();

    public SimulatedAdvertSdk(ILog log, bool noFill = false, SimulatedAdvertTiming? timing = null)
    {
        Log = log;
        NoFill = noFill;
        Timing = timing ?? SimulatedAdvertTiming.Default;
    }

    /// <summary>Every load fails with no fill, as without network or advert inventory.</summary>
    public bool NoFill { get; }

    public SimulatedAdvertTiming Timing { get; }

    /// <summary>What a rewarded advert grants, as an ad unit would be configured.</summary>
    public AdvertReward Reward { get; init; } = new("reward", 1);

    public bool IsInitialized { get; private set; }

    /// <summary>The full-screen advert on screen, or null.</summary>
    public SimulatedFullScreenAdvert? Showing =>
        _adverts.OfType<SimulatedFullScreenAdvert>().FirstOrDefault(a => a.State == SimulatedAdvertState.Showing);

    /// <summary>The banners on screen, oldest first.</summary>
    public IEnumerable<SimulatedBannerAdvert> BannersOnScreen => _adverts.OfType<SimulatedBannerAdvert>().Where(b => b.IsOnScreen);

    internal ILog Log { get; }

    public void Initialize(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        Post(null, () =>
        {
            IsInitialized = true;
            onComplete();
        });
    }

    public IRewardedAdvert CreateRewarded() => Add(new SimulatedFullScreenAdvert(this, AdvertFormat.Rewarded));

    public IInterstitialAdvert CreateInterstitial() => Add(new SimulatedFullScreenAdvert(this, AdvertFormat.Interstitial));

    public IBannerAdvert CreateBanner(BannerPosition position) => Add(new SimulatedBannerAdvert(this, position));

    /// <summary>The player closes the advert on screen (close button or Escape); false when there is none or it cannot close yet.</summary>
    public bool CloseShowing() => Showing?.RequestClose() ?? false;

    /// <summary>Moves every advert on by <paramref name="realDeltaSeconds"/>, then raises the events waiting, in order.</summary>
    public void Update(float realDeltaSeconds)
    {
        var seconds = Math.Max(0f, realDeltaSeconds);
        _adverts.RemoveAll(a => a.IsDestroyed);
        foreach (var advert in _adverts.ToArray()) advert.Advance(seconds);
        // Events that handlers cause now wait for the next update, so one update never runs away.
        var waiting = _events;
        _events = new();
        foreach (var (source, raise) in waiting)
        {
            if (source is not { IsDestroyed: true }) raise();
        }
    }

    internal void Post(SimulatedAdvert? source, Action raise) => _events.Add((source, raise));

    private T Add<T>(T advert)
        where T : SimulatedAdvert
    {
        _adverts.Add(advert);
        return advert;
    }
}
