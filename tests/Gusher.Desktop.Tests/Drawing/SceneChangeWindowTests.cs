using Gusher.Autoplay;
using Gusher.Desktop.Tests.Text;
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;
using Xunit.Abstractions;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// The player's road in one window and one engine, drawn as it goes: the tutorial played to its way out, then a level
/// left through the pause window, then a level played to its settlement and continued; each way out leads through the
/// loading screen to the headquarters, whose start panel opens the next level, which is played on (rigs, pipes, trucks
/// selling) and drawn. Needs a display (xvfb-run in CI).
/// </summary>
[Trait("Category", "Display")]
[Collection(TextWindowCollection.Name)]
public sealed class SceneChangeWindowTests : IClassFixture<LevelShotCamera>
{
    private const long Seed = 5;

    private readonly LevelShotCamera _camera;
    private readonly ITestOutputHelper _output;

    public SceneChangeWindowTests(LevelShotCamera camera, ITestOutputHelper output)
    {
        _camera = camera;
        _output = output;
    }

    [Fact]
    public void From_the_tutorial_on_every_level_reached_by_a_way_out_plays_and_is_drawn()
    {
        var level = new ShotLevel(LevelScenes.GuideName, Seed, _camera, tutorialDone: false, allScenes: true);
        Assert.True(level.RunUntil(TutorialScript.MayorHasArrived, 5f), "the mayor arrives");
        Assert.Null(TutorialScript.SendFirstTruck(level));
        Assert.True(TutorialScript.Finish(level), "the first sales finish the tutorial");
        level.Seconds(0.5f);
        var leave = TutorialScript.Guide.talkList[UIGuidePanel.LastStep].Transform.Find(GuidePanelBuilder.LeaveButtonName)!.GameObject;
        LeaveBy(level, leave);
        PlayOn(level, "1-after-the-tutorial");

        Assert.True(level.Press(level.Engine.FindObject("PauseBtn")!), "the pause button can be pressed");
        level.Seconds(0.7f);
        LeaveBy(level, level.Engine.FindObject("BackMainBtn")!);
        PlayOn(level, "2-after-leaving-through-pause");

        while (!ShotLevel.HasEnded)
        {
            level.Seconds(5f);
            FieldScript.KeepTrucking(level);
        }
        Assert.True(level.RunUntil(() => ShotLevel.IsSettled, 15f), "the settlement opens");
        level.Seconds(UISettlePanel.CountSeconds + 0.5f);
        Shoot(level, "3-settlement");
        LeaveBy(level, ShotLevel.Manager.settlePanel.Transform.Find("Frame/Window/Leave")!.GameObject);
        PlayOn(level, "4-after-the-settlement");
    }

    private static void LeaveBy(ShotLevel level, GameObject button)
    {
        var left = level.Engine.SceneManager.ActiveScene;
        Assert.True(level.Press(button), $"{button.Name} can be pressed");
        Assert.True(HeadquartersRoute.Reach(level.Driver), $"the headquarters follows {left.Name}");
        HeadquartersRoute.SetOut(level.Driver);
        Assert.True(level.RunUntil(() => level.Engine.SceneManager.ActiveScene != left && level.Engine.SceneManager.ActiveScene.Name == LevelScenes.DesertName, 5f),
            $"the Desert level follows {left.Name}");
    }

    // The next level is set up as a fresh one would be, and plays: rigs piped to pockets, trucks selling oil.
    private void PlayOn(ShotLevel level, string name)
    {
        level.Seconds(1.6f);
        var manager = ShotLevel.Manager;
        Assert.True(manager.EndPos.X - manager.StartPos.X > 10f, $"the level's bounds {manager.StartPos} to {manager.EndPos} span the view");
        Assert.All(manager.Incs, buyer => Assert.StartsWith("$", buyer.priceText.Content));
        Assert.All(manager.oilManager.oilList, pocket => Assert.True(pocket.Transform.Position.Y <= OilManager.TopY, $"{pocket.Name} lies underground"));
        var started = Shoot(level, name + "-start");

        FieldScript.OpenWorks(level);
        Assert.True(level.RunUntil(FieldScript.TruckOnTheRoad, 90f), "a truck carries oil to a buyer");
        var working = Shoot(level, name + "-working");
        Assert.True(working.ShareChangedFrom(started, working.Whole) > 0.02f, $"{working.Path}: the works changed nothing on the screen");
    }

    private ShotFrame Shoot(ShotLevel level, string name)
    {
        var frame = _camera.Shoot(level.Engine, "road-" + name);
        _output.WriteLine(frame.Path);
        Assert.True(frame.DistinctColours(frame.Whole) >= 40, $"{frame.Path}: only {frame.DistinctColours(frame.Whole)} colours");
        return frame;
    }
}
