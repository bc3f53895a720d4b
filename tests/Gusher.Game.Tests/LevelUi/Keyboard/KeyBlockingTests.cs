/*
 * Checks when the level's keys must be ignored: under an open window, while the interface is
 * hidden, while an advert is showing and during the settlement. A test sets up the blocking state,
 * presses keys and looks for an unchanged speed, pause window or sound list. Where the block is
 * lifted again, a key that was ignored is pressed once more to show that it now works. The
 * tutorial is the counter-case, in which the keys do act.
 */
using Gusher.Engine.Input;
using Gusher.Engine.Services;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Keyboard;

public sealed class KeyBlockingTests : IDisposable
{
    private readonly KeyboardLevel _level = new();

    public void Dispose() => _level.Dispose();

    [Theory]
    [InlineData("settings")]
    [InlineData("loan")]
    [InlineData("speed unlock")]
    [InlineData("props unlock")]
    [InlineData("pause")]
    public void A_window_keeps_the_speed_keys_from_the_speed_button_beneath_it(string window)
    {
        // With the speed still locked, Alpha3 could not change it anyway, so the unlock is what
        // gives the unchanged speed its meaning.
        _level.UnlockSpeed();
        _level.Open(window);
        // Read after opening because it depends on the window: 0 under the pause window, 1 under
        // the others.
        var timeScale = _level.Time.TimeScale;

        _level.Press(Key.Alpha3);

        Assert.Equal((1, timeScale), (_level.Main.gameSpeed, _level.Time.TimeScale));
        Assert.Empty(_level.Sounds);
    }

    /// <summary>
    /// The pause window is left out of these cases because Space resumes the level there.
    /// </summary>
    [Theory]
    [InlineData("settings")]
    [InlineData("loan")]
    [InlineData("speed unlock")]
    [InlineData("props unlock")]
    public void A_window_keeps_space_from_the_pause_button_beneath_it(string window)
    {
        _level.Open(window);

        _level.Press(Key.Space);

        Assert.False(_level.Pause.GameObject.ActiveSelf);
        Assert.Empty(_level.Sounds);
    }

    [Fact]
    public void Keys_do_nothing_while_the_interface_is_put_away_for_a_drag()
    {
        _level.UnlockSpeed();
        UIControlPanel.Instance.HideAll();

        _level.Press(Key.Space);
        _level.Press(Key.Alpha2);
        Assert.False(_level.Pause.GameObject.ActiveSelf);
        Assert.Equal(1, _level.Main.gameSpeed);

        UIControlPanel.Instance.ShowAll();
        _level.Press(Key.Space);
        Assert.True(_level.Pause.GameObject.ActiveSelf);
    }

    [Fact]
    public void Keys_do_nothing_while_an_advert_is_showing_and_work_again_once_it_has_closed()
    {
        var window = _level.Open("speed unlock");
        _level.Click(window, "ViewAd");
        // Makes sure the advert really is up before the keys are tried, or their silence would
        // prove nothing.
        Assert.Equal(AdvertState.Showing, _level.Level.Sdk.LastRewarded!.State);

        _level.Press(Key.Escape);
        _level.Press(Key.Space);
        _level.Settle();
        Assert.True(window.GameObject.ActiveSelf);
        Assert.Empty(_level.Sounds);

        // The advert is closed early, without its reward, so that the Escape press is left to
        // close the window.
        _level.Level.Watch(toTheEnd: false);
        _level.Press(Key.Escape);
        _level.Settle();
        Assert.False(window.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_settlement_takes_no_key()
    {
        _level.UnlockSpeed();
        GameManager.Instance.OpenSellte(false);
        _level.Level.Driver.Step(5);
        // Drops the sounds made while the settlement opens, so that the last check hears only the
        // keys.
        _level.Level.Audio.OneShots.Clear();

        foreach (var key in new[] { Key.Escape, Key.Space, Key.Alpha3 }) _level.Press(key);
        _level.Settle();

        Assert.True(GameManager.Instance.settlePanel.GameObject.ActiveSelf);
        Assert.False(_level.Pause.GameObject.ActiveSelf);
        Assert.Equal(1, _level.Main.gameSpeed);
        Assert.Empty(_level.Sounds);
    }

    [Fact]
    public void In_the_tutorial_space_pauses_and_escape_resumes_as_the_buttons_do()
    {
        var guide = new KeyboardLevel(GameManager.GuideScene);
        // Confirms that the keys are tried in the guide scene with this flag off.
        Assert.False(GameManager.isGameGuide);

        guide.Press(Key.Space);
        guide.Settle();
        Assert.Equal(0f, guide.Time.TimeScale);

        guide.Press(Key.Escape);
        guide.Settle();
        Assert.Equal(1f, guide.Time.TimeScale);
        Assert.False(guide.Pause.GameObject.ActiveSelf);
        Assert.Equal(["Active", "UnActive"], guide.Sounds);
    }
}
