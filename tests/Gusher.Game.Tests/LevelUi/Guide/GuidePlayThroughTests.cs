/*
 * Plays the tutorial in English from the mayor's entrance to the last bubble and checks what the
 * player sees on the way. The long test makes each move through GuideLevel, waits with RunToStep
 * until the guide moves on, and then checks the shop buttons, the hand and the stored progress.
 * The hand helpers run level time themselves, so each check of a moving hand also plays three
 * seconds of the step. Each move relies on the objects the earlier ones produced, so their order
 * cannot change.
 */
using System.Numerics;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Guide;

public class GuidePlayThroughTests
{
    // Canvas units the hand may be off its mark: one frame of its movement at most.
    private const float HandSlack = 4f;

    /// <summary>
    /// xUnit creates the class anew for each test, so each one plays its own freshly opened level.
    /// </summary>
    private readonly GuideLevel _level = new();

    private UIGuidePanel Guide => _level.Guide;

    [Fact]
    public void The_mayor_walks_in_at_half_size_over_two_seconds_then_talks_and_the_opening_bubble_shows()
    {
        var mayor = Guide.mayorAni!;
        Assert.False(mayor.GameObject.ActiveSelf);

        _level.Host.Step();
        Assert.True(mayor.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), mayor.Transform.LocalScale);
        Assert.Equal(UIGuidePanel.WalkPose, mayor.GetInteger(UIGuidePanel.PoseParameter));
        Assert.False(Guide.canvas!.ActiveSelf);

        // The walk starts in the first frame and takes that frame's time: two seconds are over with its 120th.
        _level.Host.Step(2 * GuideLevel.FramesPerSecond - 2);
        // 1 + 118 = 119 frames have run by now, so the walk must still be going on; the single
        // step below is the 120th.
        Assert.False(Guide.canvas.ActiveSelf);
        _level.Host.Step();

        Assert.True(Guide.canvas.ActiveSelf);
        Assert.Equal(UIGuidePanel.MayorStopX, mayor.Transform.LocalPosition.X, 3);
        Assert.Equal(UIGuidePanel.TalkPose, mayor.GetInteger(UIGuidePanel.PoseParameter));
        Assert.Equal(GuideLevel.TextOf(LanguageNames.English, GuidePanelBuilder.BubbleLabel + 0), _level.VisibleBubbleText());
        Assert.Equal(0, Guide.stepNum);
        Assert.False(Guide.hand.ActiveSelf);
    }

    [Fact]
    public void A_player_goes_through_every_step_and_the_hand_shows_each_move_until_the_money_passes_the_mark()
    {
        _level.Arrived();
        var audio = _level.Audio;

        _level.PressBubbleButton(0, GuidePanelBuilder.StartButtonName);
        Assert.Equal(1, Guide.stepNum);
        Assert.Contains((BackManager.EffectClipFor("UnActive"), 1f), audio.OneShots);
        var explorerButton = Guide.propList[0];
        Assert.True(explorerButton.ActiveSelf);
        // The hand must go from the button to the middle of the canvas and back while the step
        // waits for the drag.
        AssertHandMoves(explorerButton.Transform.Position, Vector2.Zero);

        _level.DragOnto(explorerButton, 0.3f);
        Assert.False(explorerButton.ActiveSelf);
        Assert.False(Guide.hand.ActiveSelf);
        _level.RunToStep(2, maxSeconds: 6f);
        var explorer = Guide.explorer!;
        Assert.True(explorer.isFindOil);
        var rigButton = Guide.propList[1];
        Assert.True(rigButton.ActiveSelf);
        AssertHandMoves(rigButton.Transform.Position, _level.Manager.WorldToUgui(explorer.Transform.Position));

        var oil = Guide.oil!;
        // The rig is dropped at the oil's own x, so that the pipe drawn later only has to run down
        // to it.
        _level.DragOnto(rigButton, oil.Transform.Position.X);
        _level.RunToStep(3, maxSeconds: 1f);
        var rig = Guide.machine!;
        Assert.False(rigButton.ActiveSelf);
        var rigPoint = _level.Manager.WorldToUgui(rig.Transform.Position);
        // The hand starts PipeStartDrop canvas units below the rig's point, whereas the drag below
        // starts one world unit under the rig; the two offsets are in different units.
        AssertHandMovesLocal(rigPoint - new Vector2(0f, UIGuidePanel.PipeStartDrop), _level.Manager.WorldToUgui(oil.Transform.Position));

        var node = rig.Transform.Position - Vector3.UnitY;
        _level.DrawPipe(node, oil.Transform.Position);
        _level.RunToStep(4, maxSeconds: 10f);
        var truckButton = Guide.propList[2];
        Assert.True(truckButton.ActiveSelf);
        AssertHandMoves(truckButton.Transform.Position, _level.Manager.WorldToUgui(rig.Transform.Position));

        var buyer = _level.Manager.Incs[0];
        // The buyer's + must stay hidden until step 5, when the hand points at it.
        Assert.False(buyer.addBtn.GameObject.ActiveSelf);
        _level.DragOnto(truckButton, rig.Transform.Position.X + 3f);
        _level.RunToStep(5, maxSeconds: 20f);
        Assert.True(buyer.addBtn.GameObject.ActiveSelf);
        var rest = Guide.hand.Transform.Position;
        _level.Seconds(1f);
        Assert.True(Guide.hand.ActiveSelf);
        // In this step the hand points without moving, so its position must be exactly the same a
        // second later, with no slack.
        Assert.Equal(rest, Guide.hand.Transform.Position);
        Assert.True(buyer.addBtn.GetComponent<RectTransform>()!.ContainsScreenPoint(new Vector2(rest.X, rest.Y)), "the fingertip is on the buyer's +");

        _level.Press(buyer.addBtn.GameObject);
        _level.RunToStep(6, maxSeconds: 20f);
        Assert.False(Guide.hand.ActiveSelf);
        // Step 6 only waits for money, so the tutorial must not be stored as done yet; that is
        // checked again once step 7 has come.
        Assert.False(SavedState.GameGuide.IsSet);
        // The mark itself does not count as passed: the total must be strictly above
        // GuideFinishAbove before step 7.
        Assert.True(GameManager.totalCoin <= LevelCashContent.Default.GuideFinishAbove, "the first sale leaves the money below the mark");

        _level.RunToStep(7, maxSeconds: 30f);
        Assert.True(GameManager.totalCoin > LevelCashContent.Default.GuideFinishAbove);
        Assert.True(SavedState.GameGuide.IsSet);
        Assert.True(GameManager.isGameGuide);
        Assert.All(Guide.propList, button => Assert.False(button.ActiveSelf));
        // The level's own shop buttons are checked one frame after the last step begins. Moles and
        // Radar are left out of that check.
        _level.Host.Step();
        Assert.All(_level.Manager.propBtnList.Where(b => b.propsType is not (PropsType.Moles or PropsType.Radar)),
            button => Assert.True(button.GameObject.ActiveSelf));
        Assert.Equal(GuideLevel.TextOf(LanguageNames.English, GuidePanelBuilder.BubbleLabel + 7), _level.VisibleBubbleText());
    }

    /// <summary>
    /// The two points use different coordinates: fromScreen is compared with the hand's Position,
    /// and to with its LocalPosition, the space WorldToUgui results are compared in.
    /// </summary>
    private void AssertHandMoves(Vector3 fromScreen, Vector2 to)
    {
        Assert.True(Guide.hand.ActiveSelf);
        GuideLevel.AssertNear(new Vector2(fromScreen.X, fromScreen.Y), new Vector2(Guide.hand.Transform.Position.X, Guide.hand.Transform.Position.Y),
            HandSlack);
        AssertHandArrives(to);
    }

    /// <summary>
    /// For a start that comes from WorldToUgui and not from a button, so both ends are compared
    /// with the hand's LocalPosition.
    /// </summary>
    private void AssertHandMovesLocal(Vector2 from, Vector2 to)
    {
        Assert.True(Guide.hand.ActiveSelf);
        GuideLevel.AssertNear(from, HandLocal(), HandSlack);
        AssertHandArrives(to);
    }

    // The hand reaches its mark 1.5 s after it set out, then goes back and forth for as long as the step lasts.
    private void AssertHandArrives(Vector2 to)
    {
        // The way back is measured against where the hand is now, not against the ideal start, so
        // the slack already used by the caller's check is not counted twice.
        var start = HandLocal();
        _level.Seconds(UIGuidePanel.HandMoveTime);
        GuideLevel.AssertNear(to, HandLocal(), HandSlack);
        _level.Seconds(UIGuidePanel.HandMoveTime);
        GuideLevel.AssertNear(start, HandLocal(), HandSlack);
    }

    private Vector2 HandLocal() => new(Guide.hand.Transform.LocalPosition.X, Guide.hand.Transform.LocalPosition.Y);
}
