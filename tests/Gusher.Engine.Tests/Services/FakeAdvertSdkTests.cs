/*
 * Checks the scripted advert SDK with which tests play through an advert's life without a network.
 * A test creates an advert through its interface, then drives the same advert from the other side
 * through LastRewarded, LastInterstitial or LastBanner. A full-screen advert goes through Load,
 * completion, Show, perhaps a reward, and Close. Rewarded subscribes to the events and writes each
 * to a shared list, so their order can be compared as strings.
 */
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

public sealed class FakeAdvertSdkTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the SDK and the event list
    /// start fresh.
    /// </summary>
    private readonly FakeAdvertSdk _sdk = new();
    private readonly List<string> _events = new();

    /// <summary>
    /// The handlers are attached before the caller loads, so an answer given inside Load is
    /// recorded too.
    /// </summary>
    private IRewardedAdvert Rewarded()
    {
        var advert = _sdk.CreateRewarded();
        advert.Loaded += () => _events.Add("loaded");
        advert.FailedToLoad += error => _events.Add($"failed to load {error.Code}");
        advert.Opened += () => _events.Add("opened");
        advert.RewardEarned += reward => _events.Add($"reward {reward.Type} {reward.Amount}");
        advert.Closed += () => _events.Add("closed");
        advert.FailedToShow += error => _events.Add($"failed to show {error.Code}");
        return advert;
    }

    [Fact]
    public void ARewardedAdvertReportsLoadOpenRewardAndCloseInThatOrder()
    {
        var advert = Rewarded();
        advert.Load(AdvertSettings.Sample.RewardedAdUnitId);
        // Load only files the request in the default fill mode; nothing is reported until the test
        // completes it.
        Assert.Empty(_events);
        Assert.False(advert.IsLoaded);

        _sdk.LastRewarded!.CompleteLoad();
        Assert.True(advert.IsLoaded);
        advert.Show();
        _sdk.LastRewarded.EarnReward(new AdvertReward("gold", 5));
        _sdk.LastRewarded.Close();

        Assert.Equal(["loaded", "opened", "reward gold 5", "closed"], _events);
        // Closing uses up the load, so the advert is no longer ready to show.
        Assert.False(advert.IsLoaded);
        Assert.Equal("sample-rewarded", advert.AdUnitId);
    }

    [Fact]
    public void AUsedAdvertCannotBeShownAgain()
    {
        var advert = Rewarded();
        advert.Load("unit");
        _sdk.CompletePendingLoads();
        advert.Show();
        _sdk.LastRewarded!.WatchToEnd();
        // Drops the events of the first showing, so that only the answer to the second Show
        // remains.
        _events.Clear();

        advert.Show();

        Assert.Equal([$"failed to show {AdvertError.NotReady.Code}"], _events);
        // A refused Show is not counted.
        Assert.Equal(1, _sdk.LastRewarded.ShowCount);
    }

    [Fact]
    public void ClosingBeforeTheRewardGivesNoReward()
    {
        var advert = Rewarded();
        advert.Load("unit");
        _sdk.CompletePendingLoads();
        advert.Show();

        _sdk.LastRewarded!.Close();

        Assert.Equal(["loaded", "opened", "closed"], _events);
        Assert.False(_sdk.LastRewarded.RewardWasEarned);
    }

    /// <summary>
    /// Manual leaves the request open without an event, Immediate answers inside Load, and NoFill
    /// fails there with code 3.
    /// </summary>
    [Theory]
    [InlineData(FakeAdvertFill.Manual, AdvertState.Loading, new string[0])]
    [InlineData(FakeAdvertFill.Immediate, AdvertState.Loaded, new[] { "loaded" })]
    [InlineData(FakeAdvertFill.NoFill, AdvertState.FailedToLoad, new[] { "failed to load 3" })]
    public void TheFillModeDecidesHowALoadIsAnswered(FakeAdvertFill fill, AdvertState state, string[] events)
    {
        _sdk.Fill = fill;

        Rewarded().Load("unit");

        Assert.Equal(state, _sdk.LastRewarded!.State);
        Assert.Equal(events, _events);
    }

    [Fact]
    public void ShowingBeforeTheLoadCompletesFailsToShow()
    {
        var advert = Rewarded();
        advert.Load("unit");

        advert.Show();

        Assert.Equal([$"failed to show {AdvertError.NotReady.Code}"], _events);
        // The early Show reports an error but does not cancel the load that is under way.
        Assert.Equal(AdvertState.Loading, _sdk.LastRewarded!.State);
    }

    [Fact]
    public void ADestroyedAdvertRaisesNothingMore()
    {
        var advert = Rewarded();
        advert.Load("unit");
        advert.Destroy();

        // After Destroy these calls are ignored: they raise no event and throw no exception.
        _sdk.LastRewarded!.CompleteLoad();
        advert.Show();
        advert.Load("unit");

        Assert.Empty(_events);
        // The destroyed advert no longer counts as a pending load.
        Assert.Equal(0, _sdk.CompletePendingLoads());
        Assert.True(_sdk.LastRewarded.IsDestroyed);
    }

    [Theory]
    [InlineData("complete without load")]
    [InlineData("earn before show")]
    [InlineData("close before show")]
    [InlineData("earn twice")]
    [InlineData("earn on interstitial")]
    [InlineData("load while showing")]
    public void AScriptStepTheAdvertsStateCannotProduceThrows(string step)
    {
        // The casts give access to the scripting steps, such as CompleteLoad and EarnReward, on
        // the adverts just created.
        var rewarded = (SimulatedFullScreenAdvert)_sdk.CreateRewarded();
        var interstitial = (SimulatedFullScreenAdvert)_sdk.CreateInterstitial();
        // The other steps need loaded adverts to reach the state they test; this one needs an
        // advert that was never asked to load.
        if (step != "complete without load")
        {
            rewarded.Load("unit");
            interstitial.Load("unit");
            _sdk.CompletePendingLoads();
        }
        if (step is "earn twice" or "load while showing") rewarded.Show();
        if (step == "earn on interstitial") interstitial.Show();
        // The first reward is allowed, so the second one, made below, is the call that has to
        // throw.
        if (step == "earn twice") rewarded.EarnReward();

        // The step is only chosen here and runs inside Assert.Throws, so an exception during the
        // setup above fails the test. The last arm serves "load while showing".
        Action act = step switch
        {
            "complete without load" => rewarded.CompleteLoad,
            "earn before show" or "earn twice" => () => rewarded.EarnReward(),
            "close before show" => rewarded.Close,
            "earn on interstitial" => () => interstitial.EarnReward(),
            _ => () => rewarded.Load("unit"),
        };

        Assert.Throws<InvalidOperationException>(act);
    }

    [Fact]
    public void AnInterstitialOpensAndClosesWithoutAReward()
    {
        var advert = _sdk.CreateInterstitial();
        advert.Opened += () => _events.Add("opened");
        advert.Closed += () => _events.Add("closed");
        advert.Load(AdvertSettings.Sample.InterstitialAdUnitId);
        _sdk.CompletePendingLoads();

        advert.Show();
        _sdk.LastInterstitial!.WatchToEnd();

        Assert.Equal(["opened", "closed"], _events);
    }

    [Fact]
    public void AnAdvertRequestedFromAClosedHandlerIsPendingForTheNextCompletion()
    {
        var first = Rewarded();
        // This runs while the first advert closes, so after WatchToEnd LastRewarded refers to the
        // second one.
        first.Closed += () => _sdk.CreateRewarded().Load("unit");
        first.Load("unit");
        _sdk.CompletePendingLoads();
        first.Show();
        _sdk.LastRewarded!.WatchToEnd();

        Assert.Equal(2, _sdk.Rewarded.Count);
        Assert.Equal(AdvertState.Loading, _sdk.LastRewarded.State);
        // Only the new advert is pending, since the first had its load completed earlier.
        Assert.Equal(1, _sdk.CompletePendingLoads());
        Assert.True(_sdk.LastRewarded.IsLoaded);
    }

    [Fact]
    public void ABannerIsOnScreenWhileLoadedAndNotHidden()
    {
        var banner = _sdk.CreateBanner(BannerPosition.Bottom);
        banner.Load(AdvertSettings.Sample.BannerAdUnitId);
        var fake = _sdk.LastBanner!;
        Assert.False(fake.IsOnScreen);

        fake.CompleteLoad();
        // A loaded banner appears without a call to Show; Show is needed only after Hide.
        Assert.True(fake.IsOnScreen);
        banner.Hide();
        Assert.False(fake.IsOnScreen);
        banner.Show();
        Assert.True(fake.IsOnScreen);
        Assert.Equal(BannerPosition.Bottom, banner.Position);
    }

    [Theory]
    [InlineData(FakeAdvertFill.Manual, false)]
    [InlineData(FakeAdvertFill.Immediate, true)]
    public void InitializationCompletesWhenTheFillModeSays(FakeAdvertFill fill, bool atOnce)
    {
        var sdk = new FakeAdvertSdk(fill);
        var completed = 0;

        sdk.Initialize(() => completed++);
        // In the immediate mode the callback has already run inside Initialize; otherwise it waits
        // for CompleteInitialization. The final count of 1 shows that it runs just once either
        // way.
        Assert.Equal(atOnce ? 1 : 0, completed);
        if (!atOnce) sdk.CompleteInitialization();

        Assert.Equal(1, completed);
        Assert.True(sdk.IsInitialized);
    }
}
