using Gusher.Engine.Core;

namespace Gusher.Game.Tests.LevelUi.Panels;

public class UnlockPanelTests
{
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
    [InlineData(Speed)]
    [InlineData(Props)]
    public void The_unlock_windows_grow_from_their_current_scale_and_close_to_nothing(string which)
    {
        var (panel, window, open, close) = Unlock(which);
        Assert.Equal(0f, window.Transform.LocalScale.X);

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
        _level.Host.Step(10);

        _level.Forward.Active();
        _level.Settle();

        Assert.True(_level.Forward.GameObject.ActiveSelf);
        Assert.Equal(1f, _level.Forward.win.Transform.LocalScale.X);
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
        Assert.Equal(0, _level.Sdk.LastRewarded!.ShowCount);
    }

    private (Component Panel, GameObject Window, Action Open, Action Close) Unlock(string which) => which == Speed
        ? (_level.Forward, _level.Forward.win, _level.Forward.Active, _level.Forward.UnActive)
        : (_level.Props, _level.Props.win, () => _level.Props.Active(isCar: true), _level.Props.UnActive);
}
