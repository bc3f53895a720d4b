/*
 * Drives a level's HUD through HudScene and checks which window each opener shows: the speed lock,
 * the loan button and OpenUnlockProps. Each test starts its own level, clicks or calls the opener,
 * then reads the panel's active state. The speed tests also use the fake advert SDK, since the
 * lock both requests an advert and leads to the window that shows it.
 */
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Hud;

public class PanelOpenerTests
{
    [Fact]
    public void The_speed_lock_asks_for_an_advert_when_none_is_loaded_and_offers_the_speed_unlock()
    {
        using var level = new HudScene().Started();
        var adverts = (FakeAdvertSdk)level.Services.Adverts;
        // Counted after start-up, so that a request already made by then cannot pass for one made
        // by the click.
        var requested = adverts.Rewarded.Count;

        level.Click(level.Main.forwardLock);

        Assert.True(adverts.Rewarded.Count > requested);
        Assert.True(UIUnlockForwardPanel.Instance.GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void Watching_the_speed_advert_from_the_lock_gives_a_working_speed_button()
    {
        using var level = new HudScene().Started();
        var adverts = (FakeAdvertSdk)level.Services.Adverts;
        level.Click(level.Main.forwardLock);
        // The load has to finish before ViewAd is clicked, so that there is an advert to show and
        // earn from.
        adverts.CompletePendingLoads();
        level.Host.Step(40);

        level.Click(HudScene.Element(UIUnlockForwardPanel.Instance, "ViewAd"));
        adverts.LastRewarded!.EarnReward();
        adverts.LastRewarded.Close();
        level.Host.Step(40);
        // One click on the unlocked button takes the speed from x1 to x2.
        level.Click(level.Main.forwardBtn);

        Assert.False(level.Main.forwardLock.ActiveSelf);
        Assert.Equal("x2", level.Main.gameSpeedText.Content);
        Assert.Equal(2f, level.Time.TimeScale);
    }

    [Theory]
    [InlineData(LevelScenes.DesertName, true)]
    [InlineData(LevelScenes.GuideName, false)]
    public void The_loan_button_opens_the_loan_window_except_in_the_tutorial(string scene, bool opens)
    {
        using var level = new HudScene(scene).Started();

        level.Click(HudScene.Element(level.Main, "LoanBtn"));

        Assert.Equal(opens, level.Main.loanPanel.GameObject.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_locked_prop_opens_the_unlock_window_for_trucks_or_rigs(bool isCar)
    {
        using var level = new HudScene().Started();

        level.Main.OpenUnlockProps(isCar);

        var panel = UIUnlockPropsPanel.Instance;
        Assert.True(panel.GameObject.ActiveInHierarchy);
        Assert.Equal(isCar, panel.isCar);
        Assert.Equal(isCar, panel.carText.ActiveSelf);
    }
}
