/*
 * Checks the speed button, the pause window and the settings button on a running level built by
 * HudScene. Speed and pause share the level's time scale: the speed steps 1, 2, 3 and back to 1, a
 * fully open pause window holds the scale at 0, and resuming restores the chosen speed. The tests
 * that leave the level read the stored loan, the advert flag and the active scene, whose outcome
 * depends on whether there is a loading scene.
 */
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.LevelUi.Hud;

public class SpeedAndPauseTests
{
    [Fact]
    public void The_speed_button_waits_behind_its_lock_until_the_advert_has_been_watched()
    {
        using var level = new HudScene().Started();
        var main = level.Main;
        Assert.True(main.forwardLock.ActiveSelf);
        Assert.False(main.forwardBtn.ActiveSelf);

        main.ViewAdUnlockForward();

        Assert.False(main.forwardLock.ActiveSelf);
        Assert.True(main.forwardBtn.ActiveSelf);
        Assert.Equal(1, level.Sounds("Unlock"));
    }

    [Fact]
    public void Pressing_the_speed_button_three_times_goes_x2_x3_and_back_to_x1()
    {
        using var level = new HudScene().Started();
        level.Main.ViewAdUnlockForward();

        var seen = new List<(int Speed, string Text, float Scale)>();
        for (var i = 0; i < 3; i++)
        {
            level.Click(level.Main.forwardBtn);
            // Speed, label and time scale are captured together after each press, so one that lags
            // behind the others fails the comparison.
            seen.Add((level.Main.gameSpeed, level.Main.gameSpeedText.Content, level.Time.TimeScale));
        }

        Assert.Equal([(2, "x2", 2f), (3, "x3", 3f), (1, "x1", 1f)], seen);
        Assert.Equal(3, level.Sounds("Click"));
    }

    [Fact]
    public void Pausing_at_x3_stops_level_time_once_the_window_is_open_and_resuming_gives_x3_back()
    {
        using var level = new HudScene().Started();
        // Two calls take the speed from 1 to 3 directly, without the lock being opened first.
        for (var i = 0; i < 2; i++) level.Main.AddGameSpeed();
        var window = level.Pause.win.Transform;

        level.Click(HudScene.Element(level.Main, "PauseBtn"));
        Assert.True(level.Pause.GameObject.ActiveSelf);
        // The scale is still 3 just after the click, because the level stops only when the opening
        // animation has ended.
        Assert.Equal(3f, level.Time.TimeScale);
        Assert.Equal(1, level.Sounds("Active"));
        // The opening runs on level time: half a second at x3 is ten frames.
        level.Host.Step(9);
        Assert.Equal(1f, window.LocalScale.X);
        Assert.Equal(0f, level.Time.TimeScale);

        var date = level.Main.nowDate;
        var timer = level.Main.timer;
        level.Host.Step(60 * 5);
        // Five seconds' worth of frames move neither date nor timer, so the calendar depends on
        // level time.
        Assert.Equal((date, timer), (level.Main.nowDate, level.Main.timer));

        level.Click(HudScene.Element(level.Pause, "ResumeBtn"));
        Assert.Equal(3f, level.Time.TimeScale);
        Assert.Equal(1, level.Sounds("UnActive"));
        level.Host.Step(10);
        Assert.Equal(0f, window.LocalScale.X);
        Assert.False(level.Pause.GameObject.ActiveSelf);
        // Either sign of progress counts, as the timer alone could read lower once the date has
        // moved on.
        Assert.True(level.Main.timer > timer || level.Main.nowDate > date);
    }

    [Fact]
    public void Resuming_before_the_window_has_finished_opening_leaves_the_level_running()
    {
        using var level = new HudScene().Started();

        level.Pause.Active();
        // Five frames at x1 are about 0.08 s of the half-second opening, so UnActive interrupts
        // it. The sixty frames that follow give a stop left over from the opening time to show
        // itself.
        level.Host.Step(5);
        level.Pause.UnActive();
        level.Host.Step(60);

        Assert.Equal(1f, level.Time.TimeScale);
        Assert.False(level.Pause.GameObject.ActiveSelf);
    }

    [Fact]
    public void Leaving_through_the_pause_window_forgets_the_loan_asks_for_the_advert_and_goes_through_loading()
    {
        using var level = new HudScene(stored: () => SavedState.LoanCoin.Set(3000), withLoading: true).Started();
        // Raised to x2 first, so that the scale of 1 checked below shows a reset and not just a
        // resume.
        level.Main.AddGameSpeed();
        level.Pause.Active();
        level.Host.Step(40);

        level.Click(HudScene.Element(level.Pause, "BackMainBtn"));

        Assert.False(SavedState.LoanCoin.Exists);
        Assert.True(SavedState.ShowAd.IsSet);
        Assert.Equal(1f, level.Time.TimeScale);
        // The scene change is read a frame later, while the saved state and the time scale have
        // already changed with the click.
        level.Host.Step();
        Assert.Equal(GameManager.LoadingScene, level.Host.Engine.SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Without_a_loading_scene_leaving_says_why_and_keeps_the_level_and_its_loan()
    {
        using var level = new HudScene(stored: () => SavedState.LoanCoin.Set(3000)).Started();
        level.Pause.Active();
        level.Host.Step(40);

        level.Pause.BackMain();
        level.Host.Step();

        Assert.Equal(3000, SavedState.LoanCoin.Get());
        Assert.False(SavedState.ShowAd.IsSet);
        Assert.Equal("Desert", level.Host.Engine.SceneManager.ActiveScene.Name);
        Assert.True(((MemoryLog)level.Services.Log).Contains("\"Loading\""));
        Assert.True(level.Pause.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_settings_button_opens_the_settings_panel_over_the_level()
    {
        using var level = new HudScene().Started();

        level.Click(HudScene.Element(level.Main, "SettingBtn"));

        Assert.True(level.Main.settingPanel.GameObject.ActiveInHierarchy);
        Assert.Equal(1, level.Sounds("Active"));
    }
}
