namespace Gusher.Engine.Services;

/// <summary>
/// An advertising SDK simulated in process, without network or account: its adverts go through a real SDK's life
/// (load, loaded or failed, shown, reward earned, closed) at the pace of <see cref="Timing"/>. Time moves only in
/// <see cref="Update"/>, which a host calls once a frame on the main thread; with <see cref="AdvertTiming.Timed"/>,
/// the desktop's, every event is raised there, never from within the call that caused it.
/// </summary>
public class SimulatedAdvertSdk : IAdvertSdk
{
    private readonly List<SimulatedAdvert> _adverts = new();
    private readonly List<Action> _pendingInitialization = new();
    private List<(SimulatedAdvert? Source, Action Raise)> _events = new();

    /// <summary>The desktop's adverts: <see cref="AdvertTiming.Timed"/>, with every load failing for no fill when <paramref name="noFill"/>.</summary>
    public SimulatedAdvertSdk(ILog log, bool noFill = false)
        : this(log, noFill ? AdvertTiming.Timed with { Fills = false } : AdvertTiming.Timed)
    {
    }

    /// <summary>Adverts at the pace of <paramref name="timing"/>; what they do is logged at debug level to <paramref name="log"/>, if any.</summary>
    public SimulatedAdvertSdk(ILog? log, AdvertTiming timing)
    {
        Log = log;
        Timing = timing;
    }

    public AdvertTiming Timing { get; private protected set; }

    /// <summary>What a rewarded advert grants, as an ad unit would be configured.</summary>
    public AdvertReward Reward { get; set; } = new("reward", 1);

    public bool IsInitialized { get; private set; }

    /// <summary>The full-screen advert on screen, or null (the oldest, where a pace lets several show).</summary>
    public SimulatedFullScreenAdvert? Showing =>
        _adverts.OfType<SimulatedFullScreenAdvert>().FirstOrDefault(a => a.State == AdvertState.Showing);

    /// <summary>The banners on screen, oldest first.</summary>
    public IEnumerable<SimulatedBannerAdvert> BannersOnScreen => _adverts.OfType<SimulatedBannerAdvert>().Where(b => b.IsOnScreen);

    /// <summary>The adverts created and not destroyed before the last update, oldest first.</summary>
    private protected IReadOnlyList<SimulatedAdvert> Adverts => _adverts;

    internal ILog? Log { get; }

    /// <summary>Completes at once (its callback raised as every event is), or when the test says where loads wait for it.</summary>
    public void Initialize(Action onComplete)
    {
        ArgumentNullException.ThrowIfNull(onComplete);
        _pendingInitialization.Add(onComplete);
        if (!Timing.WaitsForTest) CompleteInitialization();
    }

    /// <summary>The SDK's start completes: every pending callback of <see cref="Initialize"/> runs.</summary>
    public void CompleteInitialization()
    {
        if (_pendingInitialization.Count == 0)
        {
            Refuse("Cannot complete initialization: none was started.");
            return;
        }
        var callbacks = _pendingInitialization.ToArray();
        _pendingInitialization.Clear();
        Raise(null, () =>
        {
            IsInitialized = true;
            foreach (var callback in callbacks) callback();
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

    /// <summary>A call that the advert's state cannot take is ignored, and logged at debug level.</summary>
    internal virtual void Refuse(string message) => Log?.Debug($"simulated adverts: {message} Ignored.");

    /// <summary>Called for each advert as it is created.</summary>
    private protected virtual void Created(SimulatedAdvert advert)
    {
    }

    /// <summary>Raises an event now, or at the next update where the pace says so; an event of an advert destroyed meanwhile is dropped.</summary>
    internal void Raise(SimulatedAdvert? source, Action raise)
    {
        if (Timing.RaisesEventsOnUpdate) _events.Add((source, raise));
        else raise();
    }

    private T Add<T>(T advert)
        where T : SimulatedAdvert
    {
        _adverts.Add(advert);
        Created(advert);
        return advert;
    }
}
