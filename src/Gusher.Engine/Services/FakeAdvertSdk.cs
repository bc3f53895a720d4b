namespace Gusher.Engine.Services;

/// <summary>
/// A scriptable advert SDK for tests: it keeps every advert it created so the test can complete or fail
/// their loads and play the player's part. <see cref="Fill"/> chooses whether loads wait for the test,
/// succeed at once or never fill.
/// </summary>
public sealed class FakeAdvertSdk : IAdvertSdk
{
    private readonly List<FakeFullScreenAdvert> _rewarded = new();
    private readonly List<FakeFullScreenAdvert> _interstitials = new();
    private readonly List<FakeBannerAdvert> _banners = new();
    private readonly List<FakeAdvert> _all = new();
    private readonly List<Action> _pendingInitialization = new();

    public FakeAdvertSdk(FakeAdvertFill fill = FakeAdvertFill.Manual)
    {
        Fill = fill;
    }

    public FakeAdvertFill Fill { get; set; }

    /// <summary>The reward a rewarded advert grants unless the test names another.</summary>
    public AdvertReward Reward { get; set; } = new("coins", 1);

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<FakeFullScreenAdvert> Rewarded => _rewarded;

    public IReadOnlyList<FakeFullScreenAdvert> Interstitials => _interstitials;

    public IReadOnlyList<FakeBannerAdvert> Banners => _banners;

    public FakeFullScreenAdvert? LastRewarded => _rewarded.Count == 0 ? null : _rewarded[^1];

    public FakeFullScreenAdvert? LastInterstitial => _interstitials.Count == 0 ? null : _interstitials[^1];

    public FakeBannerAdvert? LastBanner => _banners.Count == 0 ? null : _banners[^1];

    /// <summary>In <see cref="FakeAdvertFill.Manual"/> the completion waits for <see cref="CompleteInitialization"/>.</summary>
    public void Initialize(Action onComplete)
    {
        _pendingInitialization.Add(onComplete);
        if (Fill != FakeAdvertFill.Manual) CompleteInitialization();
    }

    public void CompleteInitialization()
    {
        if (_pendingInitialization.Count == 0) throw new InvalidOperationException("Cannot complete initialization: none was started.");
        IsInitialized = true;
        var callbacks = _pendingInitialization.ToArray();
        _pendingInitialization.Clear();
        foreach (var callback in callbacks) callback();
    }

    public IRewardedAdvert CreateRewarded() => Add(_rewarded, new FakeFullScreenAdvert(this, AdvertFormat.Rewarded));

    public IInterstitialAdvert CreateInterstitial() => Add(_interstitials, new FakeFullScreenAdvert(this, AdvertFormat.Interstitial));

    public IBannerAdvert CreateBanner(BannerPosition position) => Add(_banners, new FakeBannerAdvert(this, position));

    /// <summary>Completes every load pending now, oldest advert first; gives how many completed.</summary>
    public int CompletePendingLoads()
    {
        var completed = 0;
        foreach (var advert in _all.Where(advert => advert.State == FakeAdvertState.Loading).ToList())
        {
            // An earlier handler may have destroyed or reloaded this advert meanwhile.
            if (advert.State != FakeAdvertState.Loading) continue;
            advert.CompleteLoad();
            completed++;
        }
        return completed;
    }

    private T Add<T>(List<T> list, T advert)
        where T : FakeAdvert
    {
        list.Add(advert);
        _all.Add(advert);
        return advert;
    }
}
