/*
 * Checks the advert manager against a scripted SDK: rewarded adverts, interstitials, the banner,
 * and the manager's own survival across scenes. A rewarded advert runs through request, load,
 * show, earn and close; earning only notes the purpose in status, while closing pays it through
 * the reward table, counts the watch task and requests the next advert. Rewards land in
 * RewardOwnerProbe, where the tests read them. Each test starts a scene before it uses the
 * manager, and moves the SDK on by hand, as loads otherwise stay pending.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Tests.Services.Adverts;

public class GoogleAdManagerTests
{
    private readonly AdvertWorld _world = new();

    private List<string> Granted => RewardOwnerProbe.Instance.Granted;

    /// <summary>
    /// Looked up anew on each use: once an advert closes, this is the newly requested one. A test
    /// that still needs the closed advert must keep its own reference.
    /// </summary>
    private SimulatedFullScreenAdvert Rewarded => _world.Sdk.LastRewarded!;

    [Fact]
    public void The_first_frame_requests_a_rewarded_advert_for_the_configured_unit()
    {
        _world.Start();

        Assert.Single(_world.Sdk.Rewarded);
        Assert.Equal(AdvertState.Loading, Rewarded.State);
        Assert.Equal("gusher-desktop-rewarded", Rewarded.AdUnitId);
        Assert.Same(Rewarded, _world.Manager.rewardedAd);
        Assert.False(_world.Manager.AdIsLoaded());
    }

    [Theory]
    [InlineData(AdType.AddCoin)]
    [InlineData(AdType.UnlockMap)]
    [InlineData(AdType.UnlockBuilding)]
    public void The_reward_of_the_purpose_comes_only_once_the_advert_closes_after_it_was_earned(AdType type)
    {
        _world.StartLoaded(RewardOwnerProbe.TableForAllPurposes());

        _world.Manager.ShowRewardAd(type);
        Assert.Equal(AdvertState.Showing, Rewarded.State);
        // Showing sets status to NoReward, earning sets it to the purpose's name, and the grant
        // waits for the close. The empty list checked before Close proves that earning alone pays
        // nothing.
        Assert.Equal(GoogleAdManager.NoReward, _world.Manager.status);
        Rewarded.EarnReward();
        Assert.Equal(type.ToString(), _world.Manager.status);
        Assert.Empty(Granted);

        Rewarded.Close();

        Assert.Equal(new[] { type.ToString() }, Granted);
        Assert.Equal(1, _world.WatchProgress);
    }

    [Fact]
    public void Closing_before_the_reward_is_earned_gives_nothing_counts_nothing_and_still_requests_a_new_advert()
    {
        _world.StartLoaded(RewardOwnerProbe.TableForAllPurposes());
        // Held in a local because the close requests a second advert, which Rewarded then returns.
        var shown = Rewarded;

        _world.Manager.ShowRewardAd(AdType.Flop);
        shown.Close();

        Assert.Empty(Granted);
        Assert.Equal(0, _world.WatchProgress);
        Assert.Equal(2, _world.Sdk.Rewarded.Count);
        Assert.NotSame(shown, _world.Manager.rewardedAd);
        Assert.Equal(AdvertState.Loading, Rewarded.State);
    }

    [Fact]
    public void A_second_request_resets_the_earned_purpose_so_an_earlier_reward_is_never_given_twice()
    {
        _world.StartLoaded(RewardOwnerProbe.TableForAllPurposes());
        _world.Manager.ShowRewardAd(AdType.ResetPrice);
        Rewarded.WatchToEnd();
        // The first advert has paid ResetPrice and closed, so this completes the load of its
        // replacement, without which the next request would be dropped.
        Rewarded.CompleteLoad();

        _world.Manager.ShowRewardAd(AdType.OilDouble);
        // Closed without earning. Had status kept "ResetPrice" from the first advert, this close
        // would grant it again.
        Rewarded.Close();

        Assert.Equal(new[] { "ResetPrice" }, Granted);
    }

    [Fact]
    public void Without_a_loaded_advert_a_request_is_dropped()
    {
        _world.Start();

        _world.Manager.ShowRewardAd(AdType.AddCoin);
        // The load finishes after the request, and the show count still stays at zero: a request
        // is not remembered for later.
        _world.Sdk.CompletePendingLoads();

        Assert.Equal(0, Rewarded.ShowCount);
        Assert.Equal(AdvertState.Loaded, Rewarded.State);
    }

    [Fact]
    public void Watching_four_adverts_in_a_day_brings_the_watch_task_to_its_maximum_of_three()
    {
        _world.StartLoaded();
        for (var i = 0; i < 4; i++)
        {
            _world.Manager.ShowRewardAd(AdType.Pass);
            Rewarded.WatchToEnd();
            // Readies the replacement advert for the next round; the one requested after the
            // fourth round is loaded too but not shown.
            Rewarded.CompleteLoad();
        }

        // The fourth watch no longer raises the progress, yet it still logs its "Success", so the
        // log shows that all four were handled.
        Assert.Equal(3, _world.WatchProgress);
        Assert.Equal(4, _world.Log.Entries.Count(e => e is { Level: LogLevel.Debug, Message: "Success" }));
    }

    [Fact]
    public void An_earned_reward_for_a_value_outside_the_purposes_counts_as_watched_but_grants_nothing()
    {
        _world.StartLoaded(RewardOwnerProbe.TableForAllPurposes());

        // The table is built from the defined AdType values, so 42 has no route in it. Status
        // stays at NoReward through the earning, but the watch task still counts the advert.
        _world.Manager.ShowRewardAd((AdType)42);
        Rewarded.WatchToEnd();

        Assert.Equal(GoogleAdManager.NoReward, _world.Manager.status);
        Assert.Equal(1, _world.WatchProgress);
        Assert.Empty(Granted);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void Audio_pauses_while_the_advert_shows_and_resumes_after_it_only_with_the_sound_switch_on(int? voice, bool resumed)
    {
        // With null nothing is stored, and an unset switch acts as on.
        if (voice is { } value) SavedState.Voice.Set(value);
        _world.StartLoaded();
        // Music plays at first for all three cases, even with the switch at 0, so the difference
        // after the close comes from the resume step alone.
        Assert.True(_world.Audio.IsMusicPlaying);

        _world.Manager.ShowRewardAd(AdType.AddCoin);
        Assert.False(_world.Audio.IsMusicPlaying);
        Assert.False(BackManager.Instance.isPlay);
        Rewarded.Close();

        Assert.Equal(resumed, _world.Audio.IsMusicPlaying);
        Assert.Equal(resumed, BackManager.Instance.isPlay);
    }

    [Fact]
    public void Every_third_ready_call_shows_one_interstitial()
    {
        _world.Start();
        var shownAfterEach = new List<int>();
        for (var i = 0; i < 5; i++)
        {
            _world.Manager.AddReadyAdCount();
            // Finishes any interstitial requested by this call, so that its show is counted in the
            // same round.
            _world.Sdk.CompletePendingLoads();
            shownAfterEach.Add(_world.Sdk.Interstitials.Sum(a => a.ShowCount));
        }

        // The running total rises on the third call, which also restarts the count; calls four and
        // five then bring readyAdCount to 2.
        Assert.Equal(new[] { 0, 0, 1, 1, 1 }, shownAfterEach);
        Assert.Equal(2, _world.Manager.readyAdCount);
    }

    [Fact]
    public void An_interstitial_shows_once_loaded_is_destroyed_when_closed_and_a_new_request_replaces_a_pending_one()
    {
        _world.Start();
        _world.Manager.ShowInterstitialAd();
        var replaced = _world.Sdk.LastInterstitial!;
        // Asking again while the first interstitial is still loading destroys that one, so two
        // requests cannot lead to two shows.
        _world.Manager.ShowInterstitialAd();
        var advert = _world.Sdk.LastInterstitial!;
        Assert.True(replaced.IsDestroyed);
        Assert.Equal(0, advert.ShowCount);
        Assert.Equal("gusher-desktop-interstitial", advert.AdUnitId);

        advert.CompleteLoad();
        Assert.Equal(1, advert.ShowCount);
        advert.Close();

        Assert.True(advert.IsDestroyed);
    }

    [Fact]
    public void With_no_fill_nothing_shows_and_nothing_breaks()
    {
        // Set before the start, because the first frame already requests an advert.
        _world.Sdk.Fill = FakeAdvertFill.NoFill;
        _world.Start();

        _world.Manager.ShowRewardAd(AdType.AddCoin);
        _world.Manager.ShowInterstitialAd();
        _world.Driver.Step(3);

        Assert.False(_world.Manager.AdIsLoaded());
        // One request in all: neither the failed load, the dropped show nor the three further
        // frames led to another rewarded request.
        Assert.Single(_world.Sdk.Rewarded);
        Assert.Equal(0, _world.Sdk.Interstitials.Sum(a => a.ShowCount));
        Assert.False(_world.Button.Interactable);
    }

    [Fact]
    public void The_banner_sits_at_the_bottom_and_shows_and_hides_on_request_only_once_the_sdk_started()
    {
        _world.Start();
        _world.Manager.ShowBannerView();
        _world.Manager.HideBannerView();
        // Before the SDK has started, showing and hiding do not create a banner.
        Assert.Empty(_world.Sdk.Banners);

        _world.Sdk.Initialize(_world.Manager.HandleInitCompleteAction);
        _world.Sdk.CompleteInitialization();
        // A frame runs between the end of the initialization and the first look at the banner.
        _world.Driver.Step();
        var banner = _world.Sdk.LastBanner!;
        banner.CompleteLoad();
        _world.Manager.HideBannerView();

        Assert.Equal(BannerPosition.Bottom, banner.Position);
        Assert.Equal("gusher-desktop-banner", banner.AdUnitId);
        Assert.False(banner.IsOnScreen);
        _world.Manager.ShowBannerView();
        Assert.True(banner.IsOnScreen);
    }

    [Fact]
    public void A_manager_brought_by_a_later_scene_destroys_itself_and_the_first_survives_with_its_advert()
    {
        _world.StartLoaded();
        var first = _world.Manager;
        var advert = first.rewardedAd;

        // This scene builds a GoogleAdManager of its own, which has to give way to the one kept
        // from the first scene.
        _world.Start(AdvertWorld.OtherScene);

        Assert.True(GoogleAdManager.isAlready);
        var managers = _world.Host.Engine.FindObjectsOfType<GoogleAdManager>();
        Assert.Same(first, Assert.Single(managers));
        Assert.Equal(SceneManager.KeepAliveSceneName, first.GameObject.Scene.Name);
        Assert.Same(advert, first.rewardedAd);
        // The surviving manager keeps its loaded advert, so the scene change requests no second
        // one.
        Assert.Single(_world.Sdk.Rewarded);
    }

    [Fact]
    public void A_manager_looked_up_where_none_exists_is_created_and_kept_alive()
    {
        _world.Host.Engine.SceneManager.Register("Empty", _ => new GameObject("nothing"));
        _world.Host.LoadScene("Empty");

        // Reading Instance is what creates the manager here, under a name that tells it from one a
        // scene has built.
        var manager = _world.Manager;
        _world.Start(AdvertWorld.OtherScene);

        Assert.Equal("[singleton]GoogleAdManager", manager.Name);
        Assert.Same(manager, Assert.Single(_world.Host.Engine.FindObjectsOfType<GoogleAdManager>()));
    }

    [Fact]
    public void Without_usable_settings_no_advert_is_requested()
    {
        _world.Start();
        _world.Manager.unitIds = null;

        _world.Manager.RequestAndLoadRewardedAd();
        _world.Manager.ShowInterstitialAd();
        _world.Manager.RequestBannerAd();

        // The single rewarded advert dates from the first frame, when the unit ids were still set;
        // the three calls after clearing them add nothing.
        Assert.Single(_world.Sdk.Rewarded);
        Assert.Empty(_world.Sdk.Interstitials);
        Assert.Empty(_world.Sdk.Banners);
    }
}
