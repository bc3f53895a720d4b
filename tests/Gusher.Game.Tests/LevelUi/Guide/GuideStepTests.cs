/*
 * Drives the tutorial's steps directly through the guide's ToStep methods and through money
 * changes, on a level that has just been entered. Each test first brings the guide to a step with
 * Trigger, then causes one more event and reads the step number, the visible bubble and the
 * buttons. The last step is also followed to the shop it reveals and to the button that leaves the
 * level.
 */
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Guide;

public class GuideStepTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every row starts on its own
    /// freshly opened level.
    /// </summary>
    private readonly GuideLevel _level = new GuideLevel().Arrived();

    private UIGuidePanel Guide => _level.Guide;

    /// <summary>
    /// The expected step is the larger of the two numbers: from 1, trigger 4 skips straight to 4,
    /// while from 5, trigger 4 leaves the guide at 5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(1, 1, 1)]
    [InlineData(0, 3, 3)]
    [InlineData(1, 4, 4)]
    [InlineData(2, 2, 2)]
    [InlineData(3, 2, 3)]
    [InlineData(5, 4, 5)]
    [InlineData(6, 3, 6)]
    [InlineData(5, 6, 6)]
    [InlineData(6, 7, 7)]
    [InlineData(7, 6, 7)]
    public void A_step_runs_only_above_the_one_reached_and_a_later_one_skips_ahead(int reached, int trigger, int expected)
    {
        // Trigger treats 0 as step 7, so a case that starts with nothing reached must not call it.
        if (reached > 0) Trigger(reached);
        // Clears what the reached step had shown, so that a button or hand visible afterwards can
        // only come from the second trigger.
        foreach (var button in Guide.propList) button.SetActive(false);
        Guide.hand.SetActive(false);

        Trigger(trigger);

        Assert.Equal(expected, Guide.stepNum);
        Assert.Equal(GuideLevel.TextOf("English", GuidePanelBuilder.BubbleLabel + expected), _level.VisibleBubbleText());
        if (expected > reached) return;
        Assert.All(Guide.propList, button => Assert.False(button.ActiveSelf, "a refused step shows a button"));
        Assert.False(Guide.hand.ActiveSelf, "a refused step shows the hand");
    }

    /// <summary>
    /// The balance after the change decides, not its direction: 1250 + 51 and 1400 - 99 both leave
    /// 1301 and finish, while 1250 + 50 and 1400 - 100 leave exactly 1300 and do not. Below step 6
    /// even 2000 is not enough.
    /// </summary>
    [Theory]
    [InlineData(6, 1250, 50, false)]
    [InlineData(6, 1250, 51, true)]
    [InlineData(6, 1400, -99, true)]
    [InlineData(6, 1400, -100, false)]
    [InlineData(5, 1250, 100, false)]
    [InlineData(4, 1800, 200, false)]
    public void The_tutorial_finishes_when_a_money_change_after_the_first_sale_leaves_more_than_1300(int reached, int money, int change, bool finished)
    {
        Trigger(reached);
        GameManager.totalCoin = money;

        LevelWallet.Adjust(change);

        Assert.Equal(finished ? UIGuidePanel.LastStep : reached, Guide.stepNum);
        Assert.Equal(finished, SavedState.GameGuide.IsSet);
        Assert.Equal(finished, GameManager.isGameGuide);
    }

    [Fact]
    public void Money_at_exactly_1300_waits_for_the_next_change_above_it()
    {
        // 1220 + 80 gives exactly 1300, which is refused; the second 80 gives 1380 and finishes.
        Trigger(6);
        GameManager.totalCoin = 1220;
        LevelWallet.Adjust(80);
        Assert.Equal(6, Guide.stepNum);

        LevelWallet.Adjust(80);

        Assert.Equal(UIGuidePanel.LastStep, Guide.stepNum);
        Assert.True(SavedState.GameGuide.IsSet);
    }

    [Fact]
    public void The_last_step_shows_the_whole_shop_in_place_of_the_tutorials_buttons()
    {
        Trigger(4);
        Assert.True(Guide.propList[2].ActiveSelf);
        Assert.All(_level.Manager.propBtnList, button => Assert.False(button.GameObject.ActiveSelf));

        Trigger(7);
        _level.Host.Step();

        Assert.All(Guide.propList, button => Assert.False(button.ActiveSelf));
        var shown = _level.Manager.propBtnList.Where(b => b.GameObject.ActiveSelf).Select(b => b.propsType);
        // The comparison is ordered, so it also fixes the order of these four buttons in
        // propBtnList.
        Assert.Equal([PropsType.OilMachine, PropsType.OilTank, PropsType.Car, PropsType.Explorer], shown);
        Assert.False(Guide.hand.ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_way_out_goes_through_the_loading_scene_and_waits_while_there_is_none(bool loadingExists)
    {
        if (loadingExists) _level.Engine.SceneManager.Register(GameManager.LoadingScene, _ => { });
        Trigger(7);
        _level.Engine.Time.TimeScale = 2f;

        _level.PressBubbleButton(UIGuidePanel.LastStep, GuidePanelBuilder.LeaveButtonName);
        _level.Host.Step();

        Assert.Equal(loadingExists ? GameManager.LoadingScene : GameManager.GuideScene, _level.Engine.SceneManager.ActiveScene.Name);
        Assert.Equal(!loadingExists, _level.Log.Contains("\"Loading\""));
        Assert.Contains((BackManager.EffectClipFor("UnActive"), 1f), _level.Audio.OneShots);
        // The remaining checks apply only when there was no scene to go to: the button and the
        // level's props must still be there.
        if (loadingExists) return;
        Assert.True(Guide.talkList[UIGuidePanel.LastStep].Transform.Find(GuidePanelBuilder.LeaveButtonName)!.GameObject.ActiveInHierarchy);
        Assert.True(_level.Manager.props.ActiveSelf);
    }

    /// <summary>
    /// Any number outside 1 to 6 runs step 7.
    /// </summary>
    private void Trigger(int step)
    {
        Action trigger = step switch
        {
            1 => Guide.ToStep1,
            2 => Guide.ToStep2,
            3 => Guide.ToStep3,
            4 => Guide.ToStep4,
            5 => Guide.ToStep5,
            6 => Guide.ToStep6,
            _ => Guide.ToStep7,
        };
        trigger();
    }
}
