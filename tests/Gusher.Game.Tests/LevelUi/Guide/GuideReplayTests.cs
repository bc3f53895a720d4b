/*
 * Plays a tutorial level that is already marked as finished and does, in order, what a first
 * player would do. The guide must open on its last bubble and ignore all of it. The final checks
 * therefore expect step 0, no remembered explorer or machine, and no tutorial button or hand.
 */
using System.Numerics;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Guide;

public class GuideReplayTests
{
    [Fact]
    public void Replaying_the_finished_tutorial_triggers_no_step_and_opens_on_the_way_out()
    {
        var level = new GuideLevel(tutorialDone: true).Arrived();
        var guide = level.Guide;
        Assert.Equal(GuideLevel.TextOf("English", GuidePanelBuilder.BubbleLabel + UIGuidePanel.LastStep), level.VisibleBubbleText());
        Assert.False(guide.talkList[0].ActiveSelf);
        var shop = level.Manager.propBtnList.ToDictionary(b => b.propsType, b => b.GameObject);
        Assert.True(shop[PropsType.Explorer].ActiveSelf);

        level.DragOnto(shop[PropsType.Explorer], 0.3f);
        var explorer = level.Engine.FindObjectOfType<Explorer>()!;
        Assert.True(level.Host.RunUntil(() => explorer.isFindOil, 30 * GuideLevel.FramesPerSecond), "the explorer found no oil");
        // The machine goes down at the x position where the explorer stopped, because the pipe
        // drawn from it must hit the oil found there.
        level.DragOnto(shop[PropsType.OilMachine], explorer.Transform.Position.X);
        var rig = level.Engine.FindObjectOfType<OilMachine>()!;
        level.DrawPipe(rig.Transform.Position - Vector3.UnitY, rig.Transform.Position - 3.6f * Vector3.UnitY);
        Assert.True(level.Host.RunUntil(() => rig.isTransport, 10 * GuideLevel.FramesPerSecond), "the pipe never reached the oil");
        // Even a direct step call and a change of money must be refused.
        guide.ToStep1();
        LevelWallet.Adjust(100);

        Assert.Equal(0, guide.stepNum);
        Assert.Null(guide.explorer);
        Assert.Null(guide.machine);
        Assert.False(guide.hand.ActiveSelf);
        Assert.All(guide.propList, button => Assert.False(button.ActiveSelf));
        Assert.True(SavedState.GameGuide.IsSet);
    }
}
