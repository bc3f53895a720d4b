/*
 * Tests the two windows that lift a lock in exchange for a watched advert: Forward for the speed
 * button, and Props for the car and machine props. A test opens a window, lets it settle, presses
 * its advert or close button, and then checks visibility, locks and sounds. xUnit builds a new
 * instance for each test case, so each starts from its own level with an advert already loaded.
 */
using Gusher.Engine.Core;

namespace Gusher.Game.Tests.LevelUi.Panels;

public class UnlockPanelTests
{
    /// <summary>
    /// Constants, because InlineData accepts only constant arguments; Unlock turns them into a
    /// panel.
    /// </summary>
    private const string Speed = "speed";
    private const string Props = "props";

    private readonly PanelLevel _level = new PanelLevel().WithAdvertLoaded();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_props_window_explains_the_lock_of_the_prop_that_was_dragged(bool isCar)
    {
        _level.Props.Active(isCar);
        _level.Settle();

        Assert.True(_level.Props.GameObject.ActiveSelf);
        Assert.Equal(isCar, _level.Props.isCar);
        Assert.Equal(isCar, _level.Props.carText.ActiveSelf);
        Assert.Equal(!isCar, _level.Props.machineText.ActiveSelf);
        Assert.Equal(1f, _level.Props.win.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(true, false, true)]
    [InlineData(false, true, false)]
    public void Watching_the_props_advert_lifts_only_the_offered_lock_and_closes_the_window(bool isCar, bool carLock, bool machineLock)
    {
        // Both locks are put up first, so the one that was not offered can be seen to stay.
        _level.Main.carAdBtn.SetActive(true);
        _level.Main.machineAdBtn.SetActive(true);
        _level.Props.Active(isCar);
        _level.Settle();

        _level.Click(_level.Props, "ViewAd");
        _level.Watch();
        _level.Settle();

        Assert.Equal(carLock, _level.Main.carAdBtn.ActiveSelf);
        Assert.Equal(machineLock, _level.Main.machineAdBtn.ActiveSelf);
        Assert.False(_level.Props.GameObject.ActiveSelf);
        // UnActive ends in Active too, so this filter keeps both window sounds and drops any
        // others.
        Assert.Equal(["Active", "UnActive"], _level.Sounds.Where(s => s.EndsWith("Active", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_props_advert_closed_early_keeps_both_locks_and_the_window()
    {
        _level.Main.carAdBtn.SetActive(true);
        _level.Main.machineAdBtn.SetActive(true);
        _level.Props.Active(true);
        _level.Settle();

        _level.Click(_level.Props, "ViewAd");
        _level.Watch(toTheEnd: false);

        Assert.True(_level.Main.carAdBtn.ActiveSelf);
        Assert.True(_level.Main.machineAdBtn.ActiveSelf);
        Assert.True(_level.Props.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(Speed)]
    [InlineData(Props)]
    public void The_unlock_windows_grow_from_their_current_scale_and_close_to_nothing(string which)
    {
        var (panel, window, open, close) = Unlock(which);
        Assert.Equal(0f, window.Transform.LocalScale.X);

        // The second round starts from what the first close left behind, so a panel that could
        // open only once would fail here.
        for (var round = 0; round < 2; round++)
        {
            open();
            _level.Host.Step(PanelLevel.WindowFrames);
            Assert.Equal(1f, window.Transform.LocalScale.X);
            close();
            _level.Host.Step(PanelLevel.WindowFrames);
            Assert.Equal(0f, window.Transform.LocalScale.X);
            Assert.False(panel.GameObject.ActiveSelf);
        }
        Assert.Equal(["Active", "UnActive", "Active", "UnActive"], _level.Sounds);
    }

    [Fact]
    public void Reopening_a_window_while_it_closes_keeps_it_open()
    {
        _level.Forward.Active();
        _level.Settle();
        _level.Forward.UnActive();
        // Ten frames leave the closing animation unfinished. Reopening must cancel its ending, or
        // the panel would be switched off while the level settles.
        _level.Host.Step(10);

        _level.Forward.Active();
        _level.Settle();

        Assert.True(_level.Forward.GameObject.ActiveSelf);
        Assert.Equal(1f, _level.Forward.win.Transform.LocalScale.X);
    }

    [Fact]
    public void Watching_the_speed_advert_closes_the_window_and_unlocks_the_speed_button()
    {
        _level.Forward.Active();
        _level.Settle();

        _level.Click(_level.Forward, "ViewAd");
        _level.Watch();
        _level.Settle();

        Assert.False(_level.Forward.GameObject.ActiveSelf);
        // The lock and the button are swapped: one is hidden as the other appears.
        Assert.False(_level.Main.forwardLock.ActiveSelf);
        Assert.True(_level.Main.forwardBtn.ActiveSelf);
        Assert.Contains("Unlock", _level.Sounds);
    }

    [Fact]
    public void A_speed_advert_closed_early_unlocks_nothing()
    {
        _level.Forward.Active();
        _level.Settle();

        _level.Click(_level.Forward, "ViewAd");
        _level.Watch(toTheEnd: false);
        _level.Settle();

        Assert.True(_level.Forward.GameObject.ActiveSelf);
        Assert.True(_level.Main.forwardLock.ActiveSelf);
        Assert.False(_level.Main.forwardBtn.ActiveSelf);
        Assert.DoesNotContain("Unlock", _level.Sounds);
    }

    [Theory]
    [InlineData(Speed)]
    [InlineData(Props)]
    public void The_close_button_closes_without_an_advert(string which)
    {
        var (panel, _, open, _) = Unlock(which);
        open();
        _level.Settle();

        _level.Click(panel, "Close");
        _level.Settle();

        Assert.False(panel.GameObject.ActiveSelf);
        // An advert is loaded, so a count of 0 means that closing did not show it, not that none
        // was ready.
        Assert.Equal(0, _level.Sdk.LastRewarded!.ShowCount);
    }

    /// <summary>
    /// Gives both windows one shape for the shared tests. Forward opens without an argument while
    /// Props needs to know which prop was dragged, so its opener is wrapped with the car chosen.
    /// Any text other than speed selects Props.
    /// </summary>
    private (Component Panel, GameObject Window, Action Open, Action Close) Unlock(string which) => which == Speed
        ? (_level.Forward, _level.Forward.win, _level.Forward.Active, _level.Forward.UnActive)
        : (_level.Props, _level.Props.win, () => _level.Props.Active(isCar: true), _level.Props.UnActive);
}
