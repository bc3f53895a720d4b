/*
 * Plays the town's tutorial from the mayor's entrance to his exit by tapping the cover. Each tap
 * moves on one page once the bubble has finished changing; the tap on the last page hides the
 * panel and sends the mayor off. HomeGuide is set only when he has gone, so leaving earlier means
 * the tutorial is not stored as done.
 */
using Gusher.Game.Core;
using Gusher.Game.Home;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Home;

/// <summary>The mayor's tutorial on a first visit: he walks in, the pages are tapped through, he walks off and only then is it stored as done.</summary>
public class GuideScenarioTests
{
    private static HomeGuidePanel Guide(HomeTown town) => town.Engine.FindObjectOfType<HomeGuidePanel>()!;

    /// <summary>
    /// The 1.1 seconds let the bubble finish changing, as a tap made during the change is ignored.
    /// </summary>
    private static void Tap(HomeTown town)
    {
        town.Press(town.Driver.Element("HomeGuidePanel/Cover"));
        town.Seconds(1.1f);
    }

    [Fact]
    public void The_pages_are_tapped_through_and_the_mayor_walks_off_before_the_tutorial_is_stored()
    {
        var town = new HomeTown(guideDone: false);
        var guide = Guide(town);
        town.Seconds(1.5f);
        Assert.Equal(HomeGuidePanel.Talking, guide.mayorAni.GetInteger(UIGuidePanel.PoseParameter));
        Assert.Equal(0f, guide.mayorAni.Transform.LocalPosition.X, 2);

        var shown = new List<int>();
        // One tap fewer than there are pages, so the loop ends on the last page with the tutorial
        // still open.
        for (var tap = 0; tap < guide.contentList.Count - 1; tap++)
        {
            Tap(town);
            shown.Add(guide.contentList.FindIndex(page => page.ActiveSelf));
        }
        Assert.Equal([1, 2, 3], shown);
        Assert.False(SavedState.HomeGuide.IsSet);

        Tap(town);
        Assert.False(guide.GameObject.ActiveSelf);
        Assert.Equal(HomeGuidePanel.Walking, guide.mayorAni.GetInteger(UIGuidePanel.PoseParameter));
        Assert.False(SavedState.HomeGuide.IsSet);
        town.Seconds(3f);
        Assert.True(SavedState.HomeGuide.IsSet);
        Assert.False(guide.mayorAni.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_tap_while_the_bubble_changes_skips_no_page()
    {
        var town = new HomeTown(guideDone: false);
        var guide = Guide(town);
        town.Seconds(1.5f);

        town.Press(town.Driver.Element("HomeGuidePanel/Cover"));
        // Pressed without waiting, so it falls within the change started by the first press.
        town.Press(town.Driver.Element("HomeGuidePanel/Cover"));
        town.Seconds(1.1f);

        Assert.Equal(1, guide.stepNum);
    }

    [Fact]
    public void With_the_tutorial_done_neither_the_mayor_nor_the_cover_shows()
    {
        var guide = Guide(new HomeTown());

        Assert.False(guide.GameObject.ActiveSelf);
        Assert.False(guide.mayorAni.GameObject.ActiveSelf);
    }
}
