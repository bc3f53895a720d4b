using System.Numerics;
using Gusher.Autoplay;
using Gusher.Desktop.Tests.Text;
using Gusher.Engine.Physics;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Levels;
using Xunit.Abstractions;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>
/// Draws the moments of a level's world that a player must be able to read: a rig spilling its oil, rain over the
/// field, the shop drawer open over a found pocket's gauge and the pockets of the dark seabed cut free. Every picture
/// is written to <see cref="LevelShotCamera.Folder"/> for a person to look at. Needs a display (xvfb-run in CI).
/// </summary>
[Trait("Category", "Display")]
[Collection(TextWindowCollection.Name)]
public sealed class LevelWorldScreenshotTests : IClassFixture<LevelShotCamera>
{
    private const long Seed = 11;

    private readonly LevelShotCamera _camera;
    private readonly ITestOutputHelper _output;

    public LevelWorldScreenshotTests(LevelShotCamera camera, ITestOutputHelper output)
    {
        _camera = camera;
        _output = output;
    }

    [Fact]
    public void A_rig_that_spills_is_drawn_gushing_with_its_tip()
    {
        var level = new ShotLevel(LevelScenes.DesertName, Seed, _camera, tutorialDone: true);
        level.Seconds(1.6f);
        var pocket = ShotLevel.Manager.oilManager.oilList.OrderByDescending(p => p.capacity).First();
        var rig = level.DragProp(Shop(PropsType.OilMachine), pocket.Transform.Position.X)!.GetComponent<OilMachine>()!;
        level.Seconds(0.1f);
        Assert.True(level.DrawPipe(LevelBot.FreeNode(rig)!, new Vector2(pocket.Transform.Position.X, pocket.Transform.Position.Y)));
        Assert.True(level.RunUntil(() => rig.IsSpilling, 90f), "the rig spills");
        level.Seconds(1.2f);
        Shoot(level, "Desert-spilling");
    }

    [Fact]
    public void Rain_is_drawn_over_the_field_and_stops_at_the_ground()
    {
        var level = new ShotLevel(LevelScenes.DesertName, Seed, _camera, tutorialDone: true);
        Weather.Instance.Rain();
        level.Seconds(3.5f);
        Shoot(level, "Desert-rain");
    }

    [Fact]
    public void The_open_shop_drawer_is_drawn_over_a_found_pockets_gauge()
    {
        var level = new ShotLevel(LevelScenes.DesertName, Seed, _camera, tutorialDone: true);
        level.Seconds(1.6f);
        foreach (var pocket in ShotLevel.Manager.oilManager.oilList) pocket.GameObject.Layer = LevelLayers.FoundOil;
        // One pocket moved so that its gauge lies under the left drawer, low in it, clear of the shop's buttons.
        var drawer = UIControlPanel.Instance.leftRegion.GetComponent<RectTransform>()!.GetScreenRect();
        var under = level.Engine.MainCamera!.ScreenToWorldPoint(new Vector3(drawer.Center.X, 70f, 0f));
        ShotLevel.Manager.oilManager.oilList[0].Transform.Position = new Vector3(under.X, under.Y + 0.9f, 0f);
        var control = UIControlPanel.Instance;
        level.Press(control.leftBtn);
        level.Press(control.rightBtn);
        level.Seconds(1f);
        Shoot(level, "Desert-drawer");
    }

    [Theory]
    [InlineData(LevelScenes.SeaName)]
    [InlineData(LevelScenes.DesertName)]
    public void Pockets_cut_free_stand_out_from_the_underground(string scene)
    {
        var level = new ShotLevel(scene, Seed, _camera, tutorialDone: true);
        level.Seconds(1.6f);
        foreach (var pocket in ShotLevel.Manager.oilManager.oilList)
        {
            var at = pocket.Transform.Position;
            ShotLevel.Manager.landMask.Stamp(new Vector2(at.X, at.Y), pocket.GetComponent<CircleCollider2D>()!.Radius * 1.6f);
        }
        level.Seconds(0.2f);
        Shoot(level, scene + "-pockets");
    }

    private ShotFrame Shoot(ShotLevel level, string name)
    {
        var frame = _camera.Shoot(level.Engine, "World-" + name);
        _output.WriteLine(frame.Path);
        return frame;
    }

    private static DragSpawn Shop(PropsType type) => ShotLevel.Manager.propBtnList.Single(b => b.propsType == type);
}
