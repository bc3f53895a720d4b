/*
 * Checks how the level cameras are sized, placed, switched and shaken for different scenes and
 * screens. Each test first calls Open, directly or through Rig, which builds a headless host,
 * loads an empty scene and fills the _host and _camera fields. The test then adds what it needs
 * and steps frames, because the results appear only once the components have started. GameCamera
 * sits on the camera object itself, while Rig assembles a CameraManager with a whole-level view, a
 * close view and a CameraBrain that moves the camera between them.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Tools;

public class CameraTests
{
    /// <summary>
    /// Comes to 19.224 units: 5.4 is the half height at an aspect of 1.78, so half the width is
    /// 9.612.
    /// </summary>
    private const float VisibleWidth = 2f * 5.4f * 1.78f;

    private HeadlessHost _host = null!;
    private Camera _camera = null!;

    /// <summary>
    /// The expected size is 9.612 divided by the aspect: 5.4 at 1780 by 1000, and 9.612 × 3/4 =
    /// 7.209 at 1600 by 1200. A narrower screen therefore shows more height, not less width.
    /// </summary>
    [Theory]
    [InlineData(1780, 1000, 5.4f)]
    [InlineData(1600, 1200, 5.4f * 1.78f * 3f / 4f)]
    [InlineData(1920, 1080, 5.4f * 1.78f * 1080f / 1920f)]
    [InlineData(2732, 2048, 5.4f * 1.78f * 2048f / 2732f)]
    public void The_camera_is_fitted_so_the_visible_width_never_changes_and_the_level_takes_its_bounds(int width, int height, float size)
    {
        Open("Desert", width, height);
        var manager = HiddenManager();
        var fit = _camera.GameObject.AddComponent<GameCamera>();
        var interfaceCamera = new GameObject("UI Camera").AddComponent<Camera>();
        fit.uiCamera = interfaceCamera;

        _host.Step();

        Assert.Equal(size, _camera.OrthographicSize, 4);
        Assert.Equal(size, interfaceCamera.OrthographicSize, 4);
        Assert.Equal(VisibleWidth, 2f * _camera.HalfWidth, 3);
        Assert.Equal(-VisibleWidth / 2f, manager.StartPos.X, 3);
        Assert.Equal(-size, manager.StartPos.Y, 3);
        Assert.Equal(VisibleWidth / 2f, manager.EndPos.X, 3);
        Assert.Equal(size, manager.EndPos.Y, 3);
    }

    [Theory]
    [InlineData("Main", 2732, 2048, 1f)]
    [InlineData("Main", 2048, 1536, 0f)]
    [InlineData("Main", 1920, 1080, 0f)]
    [InlineData("Desert", 2732, 2048, 0f)]
    public void Only_the_headquarters_on_a_2732_by_2048_screen_raises_the_camera_by_one(string scene, int width, int height, float y)
    {
        Open(scene, width, height);
        HiddenManager();
        _camera.GameObject.AddComponent<GameCamera>();

        _host.Step();

        Assert.Equal(new Vector3(0f, y, -10f), _camera.Transform.Position);
    }

    [Theory]
    [InlineData("Main", false)]
    [InlineData("Home", false)]
    [InlineData("Loading", false)]
    [InlineData("Desert", true)]
    [InlineData("Guide", true)]
    [InlineData("SeaChallenge", true)]
    public void Only_level_scenes_take_their_bounds_from_the_fitted_camera(string scene, bool bounds)
    {
        Open(scene, 1920, 1080);
        var manager = HiddenManager();
        _camera.GameObject.AddComponent<GameCamera>();

        _host.Step();

        // Nothing sets the bounds beforehand, so a non-zero EndPos shows that the fitted camera
        // wrote them.
        Assert.Equal(bounds, manager.EndPos != Vector2.Zero);
    }

    [Fact]
    public void The_level_rig_sizes_both_views_and_starts_on_the_whole_level()
    {
        var (rig, brain) = Rig(1600, 1200);

        _host.Step();

        var size = 5.4f * 1.78f * 3f / 4f;
        Assert.Equal(size, rig.mainCamera.OrthographicSize, 4);
        Assert.Equal(size, rig.mainCM.LensOrthographicSize, 4);
        // The close view is half a unit smaller than the whole-level one: 7.209 − 0.5 = 6.709
        // here.
        Assert.Equal(size - 0.5f, rig.oilMachineCM.LensOrthographicSize, 4);
        Assert.Same(rig.mainCM, brain.ActiveVirtualCamera);
        Assert.Equal(-VisibleWidth / 2f, GameManager.Instance.StartPos.X, 3);
    }

    [Theory]
    [InlineData(3f, 0.85f)]
    [InlineData(-3f, -0.85f)]
    [InlineData(0.4f, 0.4f)]
    public void The_close_view_goes_over_the_rig_within_085_of_the_centre_and_closing_returns_to_the_whole_level(float rigX, float viewX)
    {
        var (rig, brain) = Rig(1920, 1080);
        _host.Step();

        rig.OpenOilMachineCM(rigX);
        _host.Step();

        // Only X follows the rig, limited to 0.85 either side of the centre; Y and Z keep the −1
        // and 0.5 given to the close view in Rig.
        Assert.Equal(new Vector3(viewX, -1f, 0.5f), rig.oilMachineCM.Transform.Position);
        Assert.Same(rig.oilMachineCM, brain.ActiveVirtualCamera);
        // DefaultBlend is in seconds, so it is turned into frames at 60 per second; the real
        // camera reaches the close view only when the blend has run out.
        _host.Step((int)(brain.DefaultBlend * 60f));
        Assert.Equal(viewX, _camera.Transform.Position.X, 3);

        rig.CloseOilMachineCM();
        _host.Step();

        Assert.False(rig.oilMachineCM.GameObject.ActiveSelf);
        Assert.Same(rig.mainCM, brain.ActiveVirtualCamera);
    }

    [Fact]
    public void A_second_shake_asked_for_during_a_shake_is_ignored()
    {
        Open("Main", 1920, 1080);
        var fit = _camera.GameObject.AddComponent<GameCamera>();
        _host.Step();
        var rest = _camera.Transform.Position;

        fit.Shake();
        _host.Step(6);
        Assert.NotEqual(rest, _camera.Transform.Position);
        fit.Shake();
        _host.Step(6);

        Assert.True(fit._isCanShake);
        // The first shake is over 12 frames after it began. Had the call at frame 6 started
        // another of the same length, the camera would still be moving during these 6 frames.
        for (var i = 0; i < 6; i++)
        {
            Assert.Equal(rest, _camera.Transform.Position);
            _host.Step();
        }
    }

    [Fact]
    public void A_shake_moves_the_camera_even_while_a_virtual_camera_places_it_and_hands_it_back_afterwards()
    {
        var (_, brain) = Rig(1920, 1080);
        var fit = _camera.GameObject.AddComponent<GameCamera>();
        // The virtual camera must already have placed the camera when the rest position is read,
        // or the later comparison would measure the placing and not the shake.
        _host.Step(2);
        var rest = _camera.Transform.Position;

        fit.Shake();
        _host.Step(3);
        Assert.NotEqual(rest, _camera.Transform.Position);
        _host.Step(9);

        Assert.True(brain.Enabled);
        Assert.Equal(rest, _camera.Transform.Position);
        Assert.True(fit._isCanShake);
    }

    private void Open(string scene, int width, int height)
    {
        // The coin total is static, so without this reset it would carry over from an earlier
        // test.
        GameManager.totalCoin = 0;
        _host = new HeadlessHost(width: width, height: height);
        _host.Engine.SceneManager.Register(scene, _ => { });
        _host.LoadScene(scene);
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        _camera = cameraObject.AddComponent<Camera>();
    }

    // The level manager's own start is not part of these tests: it waits on a hidden object.
    private static GameManager HiddenManager()
    {
        var holder = new GameObject("GameManager");
        // Must come before AddComponent, so that the manager is inactive from the moment it
        // exists. GameManager.Instance still finds it, as the level rig test shows.
        holder.SetActive(false);
        return holder.AddComponent<GameManager>();
    }

    private (CameraManager Rig, CameraBrain Brain) Rig(int width, int height)
    {
        Open("Desert", width, height);
        HiddenManager();
        new GameObject("UIControlPanel").AddComponent<Gusher.Game.LevelUi.UIControlPanel>();
        var brain = _camera.GameObject.AddComponent<CameraBrain>();
        var rig = new GameObject("CameraManager").AddComponent<CameraManager>();
        // The views are filled in after AddComponent but before the caller's first Step, which is
        // when the rig sizes them.
        rig.mainCamera = _camera;
        rig.mainCM = new GameObject("MainCM").AddComponent<VirtualCamera>();
        var close = new GameObject("OilMachineCM");
        close.Transform.Position = new Vector3(0f, -1f, 0.5f);
        close.SetActive(false);
        rig.oilMachineCM = close.AddComponent<VirtualCamera>();
        return (rig, brain);
    }
}
