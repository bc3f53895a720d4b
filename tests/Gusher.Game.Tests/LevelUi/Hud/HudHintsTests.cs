/*
 * Covers the small hints of the HUD and the language of its labels. The advert locks and the
 * rising money hint are driven by calls on the main panel and read back from the scene objects
 * after a known number of frames. The label tests compare the texts in the scene with the shipped
 * language tables that HudScene loads.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.LevelUi.Hud;

public class HudHintsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advert_lock_shows_over_its_own_shop_button_only_until_it_is_lifted(bool isCar)
    {
        using var level = new HudScene().Started();
        var main = level.Main;
        // The same steps run for both locks; the other one is watched to make sure that opening
        // one does not open both.
        var (own, other) = isCar ? (main.carAdBtn, main.machineAdBtn) : (main.machineAdBtn, main.carAdBtn);
        var button = GameManager.Instance.propBtnList.Single(b => b.propsType == (isCar ? PropsType.Car : PropsType.OilMachine));
        Assert.True(own.Transform.IsChildOf(button.Transform));
        Assert.False(own.ActiveSelf || other.ActiveSelf);

        if (isCar) main.OpenCarAdBtn();
        else main.OpenMachineAdBtn();
        Assert.True(own.ActiveInHierarchy);
        Assert.False(other.ActiveSelf);

        if (isCar) main.CloseCarAdBtn();
        else main.CloseMachineAdBtn();
        Assert.False(own.ActiveSelf);
    }

    [Fact]
    public void The_money_short_hint_rises_150_in_a_second_then_hides_back_at_its_place()
    {
        using var level = new HudScene().Started();
        var tips = level.Main.coinTips;

        level.Main.ShowCoinTips();
        Assert.True(tips.ActiveInHierarchy);
        Assert.Equal(1, level.Sounds("Hint"));
        // 30 of the 60 frames put the hint in the middle of its rise; the next 30 complete it,
        // after which it must be inactive and back at zero, ready for another showing.
        level.Host.Step(30);
        Assert.InRange(tips.Transform.LocalPosition.Y, 1f, 149f);
        level.Host.Step(30);

        Assert.False(tips.ActiveSelf);
        Assert.Equal(Vector3.Zero, tips.Transform.LocalPosition);
    }

    [Fact]
    public void A_second_hint_while_the_first_rises_starts_over_and_stays_up_its_full_second()
    {
        using var level = new HudScene().Started();
        var tips = level.Main.coinTips;
        level.Main.ShowCoinTips();
        level.Host.Step(40);

        level.Main.ShowCoinTips();
        // 80 frames after the first call and 40 after the second. The first rise would have hidden
        // the hint at frame 60, so it is still visible only if the second call cancelled that
        // ending; 20 frames later its own second is over.
        level.Host.Step(40);

        Assert.True(tips.ActiveSelf);
        level.Host.Step(20);
        Assert.False(tips.ActiveSelf);
    }

    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.GuideName)]
    public void Every_label_of_the_hud_the_drawers_and_the_pause_window_is_in_the_language_tables(string scene)
    {
        using var level = new HudScene(scene);
        var shipped = GameTexts.Read(GameTexts.DefaultFolder).Labels;

        var labels = new Component[] { level.Main, level.Control, level.Pause }
            .SelectMany(root => root.GameObject.GetComponentsInChildren<LocalizedText>(includeInactive: true))
            .Select(text => text.label)
            .ToList();

        // Proves that the search reached the pause window; with an empty list the next check would
        // pass without testing anything.
        Assert.Contains("Paused", labels);
        Assert.Empty(labels.Except(shipped));
    }

    [Fact]
    public void The_hud_labels_follow_the_stored_language()
    {
        using var level = new HudScene(stored: () => SavedState.LanguageType.Set(nameof(LanguageType.Portuguese)));
        level.Started();

        var loan = HudScene.Element(level.Main, "LoanBtn").GetComponentInChildren<Text>()!;
        Assert.Equal("Crédito", loan.Content);
        level.Main.OpenPausePanel();
        // One frame runs after the window opens, before its label is read.
        level.Host.Step();
        Assert.Equal("Continuar", HudScene.Element(level.Pause, "ResumeBtn").GetComponentInChildren<Text>()!.Content);
    }
}
