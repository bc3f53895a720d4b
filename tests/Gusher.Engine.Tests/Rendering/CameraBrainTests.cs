/*
 * Checks how a CameraBrain chooses among virtual cameras and moves the real camera to the chosen
 * view. MainCamera builds the driven camera and View adds candidates, all in one headless host.
 * Each step lets the brain pick the live view with the highest priority and either cut or blend to
 * it, after which the tests read the camera's position and size. The order of View calls and
 * SetActive changes matters, because equal priorities go to the view activated last.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Rendering;

namespace Gusher.Engine.Tests.Rendering;

public class CameraBrainTests
{
    /// <summary>
    /// A one-second blend takes exactly 60 of these steps.
    /// </summary>
    private const float Frame = 1f / 60f;

    private static (Camera Camera, CameraBrain Brain) MainCamera(HeadlessHost host, float blend = 1f)
    {
        var obj = new GameObject(host.Engine, "Main Camera") { Tag = Camera.MainCameraTag };
        obj.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = obj.AddComponent<Camera>();
        var brain = obj.AddComponent<CameraBrain>();
        brain.DefaultBlend = blend;
        return (camera, brain);
    }

    private static VirtualCamera View(HeadlessHost host, string name, int priority, Vector2 position, float size, bool active = true)
    {
        var obj = new GameObject(host.Engine, name);
        obj.Transform.Position = new Vector3(position, -10f);
        var view = obj.AddComponent<VirtualCamera>();
        view.Priority = priority;
        view.LensOrthographicSize = size;
        // The object is active while its component is set up and is switched off afterwards if
        // asked. A view made inactive here can later be activated as the newest one.
        obj.SetActive(active);
        return view;
    }

    [Fact]
    public void The_first_view_is_taken_at_once_keeping_the_camera_depth()
    {
        var host = new HeadlessHost(frameTime: Frame);
        var (camera, brain) = MainCamera(host);
        // The depth -12 differs from the view's -10, so the result shows that x and y come from
        // the view while z stays the camera's own.
        camera.Transform.Position = new Vector3(7f, 7f, -12f);
        var main = View(host, "mainCM", 10, new Vector2(0f, 1f), 5.4f);

        host.Step();

        Assert.Same(main, brain.ActiveVirtualCamera);
        Assert.False(brain.IsBlending);
        Assert.Equal(new Vector3(0f, 1f, -12f), camera.Transform.Position);
        Assert.Equal(5.4f, camera.OrthographicSize);
    }

    [Fact]
    public void A_change_of_view_blends_with_easing_and_lands_exactly_after_the_blend_time()
    {
        var host = new HeadlessHost(frameTime: Frame);
        var (camera, brain) = MainCamera(host, blend: 1f);
        View(host, "mainCM", 10, Vector2.Zero, 5.4f);
        var close = View(host, "oilMachineCM", 10, new Vector2(0.85f, -1f), 4.9f, active: false);
        host.Step();

        close.GameObject.SetActive(true);
        host.Step(10);
        Assert.True(brain.IsBlending);
        Assert.Same(close, brain.ActiveVirtualCamera);
        // Progress as a share of the 0.85 travelled. Linear motion would reach 10 / 60 = 1/6 after
        // ten frames, so a smaller share proves a slow start.
        var early = camera.Transform.Position.X / 0.85f;
        Assert.InRange(early, 0.01f, 1f / 6f);

        // Frame 30 is the midpoint, where the easing passes through one half: 0.85 / 2 = 0.425 and
        // (5.4 + 4.9) / 2 = 5.15.
        host.Step(20);
        Assert.Equal(0.425f, camera.Transform.Position.X, 3);
        Assert.Equal(5.15f, camera.OrthographicSize, 3);

        // This brings the blend to frame 59, still running. The next frame ends it, and the values
        // are then compared without tolerance.
        host.Step(29);
        Assert.True(brain.IsBlending);
        host.Step();
        Assert.False(brain.IsBlending);
        Assert.Equal(new Vector3(0.85f, -1f, -10f), camera.Transform.Position);
        Assert.Equal(4.9f, camera.OrthographicSize);
    }

    [Theory]
    [InlineData(10, 20, "b")]
    [InlineData(20, 10, "a")]
    [InlineData(10, 10, "b")]
    [InlineData(-5, -6, "a")]
    public void The_highest_priority_wins_and_ties_go_to_the_latest_activated(int priorityA, int priorityB, string expected)
    {
        var host = new HeadlessHost(frameTime: Frame);
        var (_, brain) = MainCamera(host, blend: 0f);
        View(host, "a", priorityA, Vector2.Zero, 5f);
        View(host, "b", priorityB, Vector2.One, 4f);

        host.Step();

        Assert.Equal(expected, brain.ActiveVirtualCamera!.Name);
    }

    [Fact]
    public void Reactivating_a_view_of_equal_priority_brings_it_back_to_front()
    {
        var host = new HeadlessHost(frameTime: Frame);
        var (camera, brain) = MainCamera(host, blend: 0f);
        var a = View(host, "a", 10, new Vector2(-1f, 0f), 5f);
        View(host, "b", 10, new Vector2(1f, 0f), 5f);
        host.Step();
        Assert.Equal("b", brain.ActiveVirtualCamera!.Name);

        // Switching off and on with no step between still counts as a new activation, which puts a
        // ahead of b.
        a.GameObject.SetActive(false);
        a.GameObject.SetActive(true);
        host.Step();

        Assert.Same(a, brain.ActiveVirtualCamera);
        Assert.Equal(-1f, camera.Transform.Position.X);
    }

    [Fact]
    public void Deactivating_the_close_view_blends_back_from_where_the_camera_is()
    {
        var host = new HeadlessHost(frameTime: Frame);
        var (camera, brain) = MainCamera(host, blend: 1f);
        var main = View(host, "mainCM", 10, Vector2.Zero, 5.4f);
        var close = View(host, "oilMachineCM", 10, new Vector2(0.8f, 0f), 4.9f, active: false);
        host.Step();
        close.GameObject.SetActive(true);
        host.Step(30);
        var halfway = camera.Transform.Position.X;

        close.GameObject.SetActive(false);
        host.Step();
        Assert.Same(main, brain.ActiveVirtualCamera);
        // The new blend starts from the interrupted position, and its first eased frame moves less
        // than 1% of the way. Starting from the close view's own 0.8 would land well outside this
        // range.
        Assert.InRange(camera.Transform.Position.X, halfway * 0.99f, halfway);

        // With the step above this makes 60 frames, so the way back takes the full blend time
        // although it covers only half the distance.
        host.Step(59);
        Assert.Equal(0f, camera.Transform.Position.X);
        Assert.Equal(5.4f, camera.OrthographicSize);
    }

    [Fact]
    public void Without_a_live_view_the_camera_is_left_alone()
    {
        var host = new HeadlessHost(frameTime: Frame);
        var (camera, brain) = MainCamera(host);
        camera.Transform.Position = new Vector3(3f, 2f, -10f);
        camera.OrthographicSize = 6f;
        // Priority 50 does not help an inactive view, so no view is live and the camera's own
        // values stand.
        View(host, "hidden", 50, Vector2.Zero, 1f, active: false);

        host.Step(5);

        Assert.Null(brain.ActiveVirtualCamera);
        Assert.Equal(new Vector3(3f, 2f, -10f), camera.Transform.Position);
        Assert.Equal(6f, camera.OrthographicSize);
    }
}
