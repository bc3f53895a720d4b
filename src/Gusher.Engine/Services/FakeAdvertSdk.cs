namespace Gusher.Engine.Services;

/// <summary>
/// A scriptable advert SDK for tests: it keeps every advert it created so the test can complete or fail their loads
/// and play the player's part. <see cref="Fill"/> chooses whether loads wait for the test, succeed at once or never
/// fill; events are raised inside the call that causes them. A call the real SDK could not report in the advert's
/// state (completing a load that was never asked for) is a mistake of the test and throws
/// <see cref="InvalidOperationException"/>.
/// </summary>
public sealed class FakeAdvertSdk : SimulatedAdvertSdk
{
    private readonly List<SimulatedFullScreenAdvert> _rewarded = new();
    private readonly List<SimulatedFullScreenAdvert> _interstitials = new();
    private readonly List<SimulatedBannerAdvert> _banners = new();
    private FakeAdvertFill _fill;

    public FakeAdvertSdk(FakeAdvertFill fill = FakeAdvertFill.Manual)
        : base(null, TimingOf(fill))
    {
        _fill = fill;
        Reward = new("coins", 1);
    }

    public FakeAdvertFill Fill
    {
        get => _fill;
        set
        {
            _fill = value;
            Timing = TimingOf(value);
        }
    }

    public IReadOnlyList<SimulatedFullScreenAdvert> Rewarded => _rewarded;

    public IReadOnlyList<SimulatedFullScreenAdvert> Interstitials => _interstitials;

    public IReadOnlyList<SimulatedBannerAdvert> Banners => _banners;

    public SimulatedFullScreenAdvert? LastRewarded => _rewarded.Count == 0 ? null : _rewarded[^1];

    public SimulatedFullScreenAdvert? LastInterstitial => _interstitials.Count == 0 ? null : _interstitials[^1];

    public SimulatedBannerAdvert? LastBanner => _banners.Count == 0 ? null : _banners[^1];

    /// <summary>Completes every load pending now, oldest advert first; gives how many completed.</summary>
    public int CompletePendingLoads()
    {
        var completed = 0;
        foreach (var advert in Adverts.Where(advert => advert.State == AdvertState.Loading).ToList())
        {
            // An earlier handler may have destroyed or reloaded this advert meanwhile.
            if (advert.State != AdvertState.Loading) continue;
            advert.CompleteLoad();
            completed++;
        }
        return completed;
    }

    internal override void Refuse(string message) => throw new InvalidOperationException(message);

    private protected override void Created(SimulatedAdvert advert)
    {
        switch (advert)
        {
            case SimulatedBannerAdvert banner:
                _banners.Add(banner);
                break;
            case SimulatedFullScreenAdvert { Format: AdvertFormat.Rewarded } rewarded:
                _rewarded.Add(rewarded);
                break;
            case SimulatedFullScreenAdvert interstitial:
                _interstitials.Add(interstitial);
                break;
        }
    }

    private static AdvertTiming TimingOf(FakeAdvertFill fill) => fill switch
    {
        FakeAdvertFill.Immediate => AdvertTiming.Immediate,
        FakeAdvertFill.NoFill => AdvertTiming.NeverFill,
        _ => AdvertTiming.Manual,
    };
}
