/*
 * Follows one rewarded advert through GoogleAdManager and the simulated SDK: load, show, watch,
 * close, then load the next. The SDK's clock is moved by hand through Update, so the time watched
 * is exact. The outcome is read from the log, the saved task progress, the music and whether an
 * advert is loaded.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Desktop.Tests.Ads;

public class SimulatedAdvertsInTheGameTests
{
    /// <summary>
    /// The two rows lie on either side of the 5 second countdown: closing at 4.9 earns nothing,
    /// closing at exactly 5 earns the reward.
    /// </summary>
    [Theory]
    [InlineData(4.9f, false)]
    [InlineData(5f, true)]
    public void The_advert_manager_rewards_a_simulated_advert_only_when_closed_after_its_countdown(float watched, bool rewarded)
    {
        var log = new MemoryLog();
        var sdk = new SimulatedAdvertSdk(log);
        var defaults = TestServices.Create(adverts: sdk);
        var audio = new RecordingAudio();
        // The services are rebuilt from the defaults so that the engine shares its log with the
        // SDK and plays through an audio recorder the test can question.
        var host = new HeadlessHost(new EngineServices
        {
            StopOnCallbackFault = true,
            Store = defaults.Store,
            Audio = audio,
            Haptics = defaults.Haptics,
            TextMeasurer = defaults.TextMeasurer,
            Clock = defaults.Clock,
            Log = log,
            Random = defaults.Random,
            CosmeticRandom = defaults.CosmeticRandom,
            Adverts = sdk,
            Localization = defaults.Localization,
        });
        host.Engine.SceneManager.Register("Main", _ =>
        {
            new GameObject("GoogleAdManager").AddComponent<GoogleAdManager>();
            new GameObject("BackManager").AddComponent<BackManager>();
        });
        host.LoadScene("Main");
        // A frame is run before the manager is used, so that the new components get started.
        host.Step();
        var manager = GoogleAdManager.Instance;

        sdk.Update(AdvertTiming.Timed.LoadSeconds);
        Assert.True(manager.AdIsLoaded());
        manager.ShowRewardAd(AdType.Pass);
        // An update of zero seconds lets the SDK act on the request without using up any of the
        // countdown.
        sdk.Update(0f);
        Assert.False(audio.IsMusicPlaying);
        sdk.Update(watched);
        sdk.CloseShowing();
        sdk.Update(0f);

        Assert.Equal(rewarded, log.Contains("Success"));
        Assert.Equal(rewarded ? 1 : 0, SavedState.TaskProgress(GoogleAdManager.WatchTask, host.Engine.Clock.Now).Get());
        Assert.True(audio.IsMusicPlaying);
        // A shown advert is spent, so another full load time must pass before one is ready again.
        Assert.False(manager.AdIsLoaded());
        sdk.Update(AdvertTiming.Timed.LoadSeconds);
        Assert.True(manager.AdIsLoaded());
    }
}
