/*
 * Checks the simulated adverts: loading, showing, reward, closing and banners. Time passes only
 * when a test calls Update on the SDK, and the events of an advert are raised there too, so a test
 * decides exactly when each thing happens. Watch writes the events of an advert to a shared list
 * as short texts, and the tests compare that list in order. Showing brings an advert to the screen
 * by the needed steps: load, let the load time pass, show, and update once more.
 */
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

public class SimulatedAdvertSdkTests
{
    private readonly MemoryLog _log = new();
    private readonly List<string> _events = new();

    private SimulatedAdvertSdk Sdk(bool noFill = false) => new(_log, noFill);

    /// <summary>
    /// Subscribe before calling Load, or early events are missed. The reward is hooked up only for
    /// adverts that offer one, and the cast gives access to the simulation's own members, such as
    /// RequestClose.
    /// </summary>
    private SimulatedFullScreenAdvert Watch(IFullScreenAdvert advert)
    {
        advert.Loaded += () => _events.Add("loaded");
        advert.FailedToLoad += e => _events.Add($"failed to load {e.Code}");
        advert.Opened += () => _events.Add("opened");
        advert.Closed += () => _events.Add("closed");
        advert.FailedToShow += e => _events.Add($"failed to show {e.Code}");
        if (advert is IRewardedAdvert rewarded) rewarded.RewardEarned += r => _events.Add($"reward {r.Type}");
        return (SimulatedFullScreenAdvert)advert;
    }

    /// <summary>A loaded advert that is showing, its events recorded from the opening on.</summary>
    private SimulatedFullScreenAdvert Showing(SimulatedAdvertSdk sdk, IFullScreenAdvert created)
    {
        var advert = Watch(created);
        advert.Load("unit");
        sdk.Update(AdvertTiming.Timed.LoadSeconds);
        advert.Show();
        // Show only asks for the advert; an update is needed to raise the opened event. Zero
        // seconds is enough and uses up none of the countdown.
        sdk.Update(0f);
        // Drops "loaded" and "opened", so callers compare only what follows.
        _events.Clear();
        return advert;
    }

    [Theory]
    [InlineData(false, 1.4f, AdvertState.Loading, "")]
    [InlineData(false, 1.5f, AdvertState.Loaded, "loaded")]
    [InlineData(false, 10f, AdvertState.Loaded, "loaded")]
    [InlineData(true, 1.4f, AdvertState.Loading, "")]
    [InlineData(true, 1.5f, AdvertState.FailedToLoad, "failed to load 3")]
    public void A_load_finishes_after_a_delay_of_updates_and_fails_for_no_fill(bool noFill, float seconds, AdvertState state, string events)
    {
        var sdk = Sdk(noFill);
        var advert = Watch(sdk.CreateRewarded());

        advert.Load("unit");
        // Advances in steps of 0.1 and shortens the last one, so the steps add up to the wanted
        // time. The small margin stops float rounding from adding a tiny extra step.
        for (var elapsed = 0f; elapsed < seconds - 0.0001f; elapsed += 0.1f) sdk.Update(MathF.Min(0.1f, seconds - elapsed));

        Assert.Equal(state, advert.State);
        Assert.Equal(state == AdvertState.Loaded, advert.IsLoaded);
        Assert.Equal(events, string.Join(", ", _events));
    }

    [Fact]
    public void Events_are_raised_only_by_the_update_never_by_the_call_that_caused_them()
    {
        var sdk = Sdk();
        var advert = Watch(sdk.CreateRewarded());
        // Showing before loading is an error with code 4, but it too waits for the next update, so
        // the list is still empty after both calls.
        advert.Show();
        advert.Load("unit");
        Assert.Empty(_events);
        sdk.Update(0f);
        Assert.Equal(new[] { "failed to show 4" }, _events);

        sdk.Update(1.5f);
        advert.Show();
        Assert.Equal(new[] { "failed to show 4", "loaded" }, _events);
        sdk.Update(0f);
        // The close request is held back in the same way: "closed" joins the list only after the
        // next update.
        advert.RequestClose();
        Assert.Equal(new[] { "failed to show 4", "loaded", "opened" }, _events);
        sdk.Update(0f);

        Assert.Equal(new[] { "failed to show 4", "loaded", "opened", "closed" }, _events);
    }

    [Fact]
    public void The_countdown_runs_from_five_to_one_then_the_reward_is_earned_while_the_advert_still_shows()
    {
        var sdk = Sdk();
        var advert = Showing(sdk, sdk.CreateRewarded());
        var shown = new List<int>();

        for (var i = 0; i < 11; i++)
        {
            // Read before each half-second step, so the value is the remaining time rounded up: 5
            // at 0 and 0.5 seconds, 4 at 1 second, and 0 once 5 seconds have passed.
            shown.Add(advert.SecondsUntilReward);
            sdk.Update(0.5f);
        }

        Assert.Equal(new[] { 5, 5, 4, 4, 3, 3, 2, 2, 1, 1, 0 }, shown);
        Assert.Equal(new[] { "reward reward" }, _events);
        // Earning the reward does not close the advert; that takes a request of its own.
        Assert.Same(advert, sdk.Showing);
    }

    [Theory]
    [InlineData(0f, "closed")]
    [InlineData(4.9f, "closed")]
    [InlineData(5f, "reward reward, closed")]
    [InlineData(30f, "reward reward, closed")]
    public void Closing_a_rewarded_advert_before_the_countdown_ends_earns_nothing_and_after_it_earns_once(float seconds, string events)
    {
        var sdk = Sdk();
        var advert = Showing(sdk, sdk.CreateRewarded());
        // The whole time passes in one update. At exactly 5 seconds the reward counts as earned,
        // and a single step of 30 seconds still earns it once.
        sdk.Update(seconds);

        Assert.True(sdk.CloseShowing());
        // Delivers the close and lets more than the full countdown pass, so a reward that came
        // after closing would show up in the list.
        sdk.Update(10f);

        Assert.Equal(events, string.Join(", ", _events));
        Assert.Equal(AdvertState.Used, advert.State);
        Assert.Null(sdk.Showing);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(2.9f, false)]
    [InlineData(3f, true)]
    public void An_interstitial_can_be_closed_only_once_its_close_button_appears_and_never_rewards(float seconds, bool closes)
    {
        var sdk = Sdk();
        var advert = Showing(sdk, sdk.CreateInterstitial());
        sdk.Update(seconds);

        Assert.Equal(closes, advert.CanClose);
        // Before 3 seconds CloseShowing returns false and has no effect, so the advert stays on
        // screen and no event follows.
        Assert.Equal(closes, sdk.CloseShowing());
        sdk.Update(0f);

        Assert.Equal(closes ? "closed" : "", string.Join(", ", _events));
        Assert.Equal(closes ? null : advert, sdk.Showing);
        Assert.Equal(0, advert.SecondsUntilReward);
    }

    [Fact]
    public void A_second_full_screen_advert_cannot_show_over_the_first()
    {
        var sdk = Sdk();
        var first = Showing(sdk, sdk.CreateRewarded());
        var second = Watch(sdk.CreateInterstitial());
        second.Load("unit");
        sdk.Update(1.5f);
        // Removes the second advert's "loaded" event, which leaves only its failed attempt to
        // show.
        _events.Clear();

        second.Show();
        sdk.Update(0f);

        Assert.Equal(new[] { "failed to show 5" }, _events);
        Assert.Same(first, sdk.Showing);
        // The refused advert keeps its load, so it is not used up by the attempt.
        Assert.True(second.IsLoaded);
    }

    [Fact]
    public void A_load_asked_for_while_the_advert_shows_is_ignored_and_logged_and_the_advert_plays_on()
    {
        var sdk = Sdk();
        var advert = Showing(sdk, sdk.CreateRewarded());

        advert.Load("unit");
        // Runs the full countdown after the ignored load. A load that had reset the advert would
        // have lost its place on screen or its reward.
        sdk.Update(AdvertTiming.Timed.RewardSeconds);

        Assert.Same(advert, sdk.Showing);
        Assert.Equal(new[] { "reward reward" }, _events);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Debug && e.Message.Contains("Cannot load", StringComparison.Ordinal));
    }

    [Fact]
    public void A_destroyed_advert_raises_nothing_more_and_leaves_the_screen()
    {
        var sdk = Sdk();
        var advert = Showing(sdk, sdk.CreateRewarded());
        // Leaves a "closed" event waiting, so the test also proves that Destroy discards events
        // already on their way.
        advert.RequestClose();

        advert.Destroy();
        sdk.Update(10f);

        Assert.Empty(_events);
        Assert.Null(sdk.Showing);
        Assert.False(sdk.CloseShowing());
    }

    [Fact]
    public void A_banner_is_on_screen_once_loaded_until_hidden()
    {
        var sdk = Sdk();
        var banner = sdk.CreateBanner(BannerPosition.Bottom);
        banner.Load("strip");
        Assert.Empty(sdk.BannersOnScreen);

        sdk.Update(1.5f);
        // The banner appears by itself when its load finishes; unlike a full-screen advert, it
        // needs no Show call.
        Assert.Same(banner, Assert.Single(sdk.BannersOnScreen));
        banner.Hide();

        Assert.Empty(sdk.BannersOnScreen);
        Assert.False(banner.IsVisible);
    }

    [Fact]
    public void The_sdk_starts_on_the_next_update_and_logs_the_ad_units_it_is_given_at_debug_level()
    {
        var sdk = Sdk();
        var started = 0;
        sdk.Initialize(() => started++);
        Assert.False(sdk.IsInitialized);
        // Loading is asked for before the SDK has started, and the unit name must reach the debug
        // log all the same.
        sdk.CreateInterstitial().Load("interstitial-unit-7");

        sdk.Update(0f);

        Assert.True(sdk.IsInitialized);
        // The callback runs once, and in the update rather than inside Initialize.
        Assert.Equal(1, started);
        Assert.Contains(_log.Entries, e => e.Level == LogLevel.Debug && e.Message.Contains("'interstitial-unit-7'", StringComparison.Ordinal));
    }
}
