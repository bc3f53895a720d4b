/*
 * Plays a real level headless with a simulated advert SDK and checks that the calendar and game
 * time stand still while a rewarded advert is open, then go on after it is closed. FrameStepper is
 * given both the engine and the SDK, so the test drives both through it alone.
 */
using Gusher.Desktop.Host;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes;
using Gusher.Game.Services.Adverts;

namespace Gusher.Desktop.Tests.Ads;

public class AdvertPausesTheGameTests
{
    private const float Frame = 1f / 60f;

    [Fact]
    public void No_level_time_passes_while_a_full_screen_advert_is_shown()
    {
        var sdk = new SimulatedAdvertSdk(new MemoryLog());
        var host = new HeadlessHost(TestServices.Create(adverts: sdk));
        SavedState.GameGuide.Set();
        GameScenes.RegisterAll(host.Engine.SceneManager);
        host.LoadScene("Desert");
        new GameObject(nameof(GoogleAdManager)).AddComponent<GoogleAdManager>();
        var stepper = new FrameStepper(host.Engine, sdk);
        Run(stepper, seconds: 20f);
        var dateBefore = UIMainPanel.Instance.nowDate;
        var timeBefore = host.Engine.Time.ElapsedTime;

        // The 20 seconds run beforehand also give the SDK time to load an advert to show.
        GoogleAdManager.Instance.ShowRewardAd(AdType.UnlockForward);
        Run(stepper, seconds: AdvertTiming.Timed.RewardSeconds + 3f);

        // Without this check the test could pass with no advert on screen. The advert is still
        // open 3 seconds past its reward countdown, as it waits for CloseShowing.
        Assert.NotNull(sdk.Showing);
        Assert.Equal(dateBefore, UIMainPanel.Instance.nowDate);
        Assert.Equal(timeBefore, host.Engine.Time.ElapsedTime);

        sdk.CloseShowing();
        Run(stepper, seconds: 4f);

        Assert.Null(sdk.Showing);
        Assert.True(UIMainPanel.Instance.nowDate > dateBefore, "the calendar goes on once the advert is closed");
    }

    private static void Run(FrameStepper stepper, float seconds)
    {
        for (var i = 0; i < (int)(seconds / Frame); i++) stepper.Step(Frame);
    }
}
