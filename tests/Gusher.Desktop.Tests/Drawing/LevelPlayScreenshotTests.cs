using System.Numerics;
using Gusher.Desktop.Host;
using Gusher.Desktop.Tests.Text;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Levels;
using Xunit.Abstractions;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// Plays each level scene through the pointer and draws it with the game's renderer at the moments a player would
/// remember: the start, the works running with trucks on the road, a truck held over them on its way from the
/// shop, the clearing at the level's end and the settlement (for the tutorial: the mayor's welcome, the first truck, the last bubble). Every picture is written to
/// <see cref="LevelShotCamera.Folder"/> ($GUSHER_SHOTS, or level-shots beside the tests) for a person to look at, and
/// checked to be a drawn frame in which the moment's own part of the picture shows. Needs a display (xvfb-run in CI).
/// </summary>
[Trait("Category", "Display")]
[Collection(TextWindowCollection.Name)]
public sealed class LevelPlayScreenshotTests : IClassFixture<LevelShotCamera>
{
    private const long Seed = 11;

    private readonly LevelShotCamera _camera;
    private readonly ITestOutputHelper _output;

    public LevelPlayScreenshotTests(LevelShotCamera camera, ITestOutputHelper output)
    {
        _camera = camera;
        _output = output;
    }

    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.SeaName)]
    [InlineData(LevelScenes.DesertChallengeName)]
    [InlineData(LevelScenes.SeaChallengeName)]
    public void A_dated_level_is_drawn_at_its_start_at_work_with_a_truck_held_in_its_end_clearing_and_at_its_settlement(string scene)
    {
        var level = new ShotLevel(scene, Seed, _camera, tutorialDone: true);
        level.Seconds(1.6f);
        var start = Shoot(level, scene, 1, "start");
        AssertShows(start, DateBar(), level, "the HUD's calendar");

        FieldScript.OpenWorks(level);
        Assert.True(level.RunUntil(FieldScript.TruckOnTheRoad, 90f), "a truck carries oil to a buyer");
        var working = Shoot(level, scene, 2, "working");
        AssertChanged(working, start, Works(level), "the rigs, tank and trucks");

        Assert.True(FieldScript.HoldTruckOverRig(level), "a truck is picked up from the shop");
        var dragging = Shoot(level, scene, 3, "dragging");
        AssertChanged(dragging, working, Ghost(PropsType.Car), "the truck held");
        FieldScript.DropTruck(level);

        while (!ShotLevel.HasEnded)
        {
            level.Seconds(5f);
            FieldScript.KeepTrucking(level);
        }
        Assert.True(level.RunUntil(() => Clearings(level) >= 12, 5f), "the clearing cuts the cover open");
        var ending = Shoot(level, scene, 4, "ending");
        AssertChanged(ending, working, Underground(level), "the clearing of the underground");

        Assert.True(level.RunUntil(() => ShotLevel.IsSettled, 15f), "the settlement opens");
        level.Seconds(1.5f);
        var settlement = Shoot(level, scene, 5, "settlement");
        AssertChanged(settlement, ending, SettlementWindow(), "the settlement window");
    }

    [Fact]
    public void The_tutorial_is_drawn_at_the_mayors_welcome_with_its_first_truck_on_the_road_and_at_its_last_bubble()
    {
        var scene = LevelScenes.GuideName;
        var level = new ShotLevel(scene, Seed, _camera, tutorialDone: false);
        Assert.True(level.RunUntil(TutorialScript.MayorHasArrived, 5f), "the mayor arrives");
        level.Seconds(0.5f);
        var welcome = Shoot(level, scene, 1, "welcome");
        AssertShows(welcome, Bubble(0), level, "the mayor's first bubble");

        Assert.Null(TutorialScript.SendFirstTruck(level));
        var working = Shoot(level, scene, 2, "working");
        AssertChanged(working, welcome, Works(level), "the rig and the truck");

        Assert.True(TutorialScript.Finish(level), "the first sales finish the tutorial");
        level.Seconds(0.5f);
        var finished = Shoot(level, scene, 3, "finished");
        AssertChanged(finished, working, Bubble(UIGuidePanel.LastStep), "the last bubble");
    }

    private ShotFrame Shoot(ShotLevel level, string scene, int index, string moment)
    {
        var frame = _camera.Shoot(level.Engine, $"{scene}-{index}-{moment}");
        _output.WriteLine(frame.Path);
        Assert.True(frame.DistinctColours(frame.Whole) >= 40, $"{frame.Path}: only {frame.DistinctColours(frame.Whole)} colours");
        Assert.True(frame.CommonestColourShare(frame.Whole) < 0.7f, $"{frame.Path}: one colour covers most of the picture");
        return frame;
    }

    // An element drawn over the world: unlike the empty frame (the camera's background) and in many colours.
    private static void AssertShows(ShotFrame frame, Rect region, ShotLevel level, string what)
    {
        var background = level.Engine.MainCamera!.BackgroundColor.ToRaylib();
        Assert.True(frame.ShareUnlike(background, region) > 0.9f, $"{frame.Path}: {what} is missing, the empty frame shows there");
        Assert.True(frame.DistinctColours(region) >= 12, $"{frame.Path}: {what} is drawn in only {frame.DistinctColours(region)} colours");
    }

    // What the moment added shows as a change from the moment before, there where it stands.
    private static void AssertChanged(ShotFrame frame, ShotFrame before, Rect region, string what)
    {
        var changed = frame.ShareChangedFrom(before, region);
        Assert.True(changed > 0.2f, $"{frame.Path}: {what} changed only {changed:P0} of its part of the picture since {before.Path}");
        Assert.True(frame.DistinctColours(region) >= 12, $"{frame.Path}: {what} is drawn in only {frame.DistinctColours(region)} colours");
    }

    private static Rect DateBar() => UIMainPanel.Instance.dateText.Transform.Parent!.GameObject.GetComponent<RectTransform>()!.GetScreenRect();

    private static Rect Bubble(int step) => TutorialScript.Guide.talkList[step].GetComponent<RectTransform>()!.GetScreenRect();

    private static Rect SettlementWindow() =>
        UISettlePanel.Instance.GameObject.GetComponentsInChildren<RectTransform>().Single(r => r.GameObject.Name == "Frame").GetScreenRect();

    // The picture of the prop being dragged from the shop.
    private static Rect Ghost(PropsType type)
    {
        var ghost = ShotLevel.Manager.propBtnList.Single(b => b.propsType == type)._objDragSpawning;
        var corners = ghost.GetComponentsInChildren<SpriteRenderer>().SelectMany(Corners).ToList();
        return Rect.FromMinMax(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static Vector2[] Corners(SpriteRenderer sprite)
    {
        var world = new Vector2[4];
        sprite.GetWorldCorners(world);
        var camera = sprite.Engine.MainCamera!;
        return world.Select(w => camera.WorldToScreenPoint(new Vector3(w, 0f))).Select(s => new Vector2(s.X, s.Y)).ToArray();
    }

    // Above the ground, from the leftmost to the rightmost rig, tank or truck, as tall as a rig with its gauges.
    private static Rect Works(ShotLevel level)
    {
        var manager = ShotLevel.Manager;
        var xs = manager.oilMachineList.Select(r => r.Transform.Position.X)
            .Concat(manager.oilTankList.Select(t => t.Transform.Position.X))
            .Concat(manager.carList.Select(c => c.Transform.Position.X)).ToList();
        var low = level.ScreenOf(new Vector3(xs.Min() - 1f, LandscapeBuilder.Surface, 0f));
        var high = level.ScreenOf(new Vector3(xs.Max() + 1f, LandscapeBuilder.Surface + RigTemplate.Footprint.Y, 0f));
        return Rect.FromMinMax(low, high);
    }

    // The underground in view, below the surface strip.
    private static Rect Underground(ShotLevel level)
    {
        var manager = ShotLevel.Manager;
        var low = level.ScreenOf(new Vector3(manager.StartPos.X, manager.StartPos.Y, 0f));
        var high = level.ScreenOf(new Vector3(manager.EndPos.X, LandscapeBuilder.GroundLine, 0f));
        return Rect.FromMinMax(low, high);
    }

    private static int Clearings(ShotLevel level) =>
        level.Engine.FindObjectsOfType<GroundCoverStamp>().Count(stamp => stamp.GameObject.Name == ClearTemplate.Name + "(Clone)");
}
