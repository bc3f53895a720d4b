/*
 * Checks canvases that stand in the world: where the camera puts them on screen, and how they rank
 * against colliders and screen canvases when the pointer hits several at once. Both tests place a
 * main camera at Z -10, build their canvases, step one frame and then send clicks or raycasts to
 * screen points.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class WorldCanvasTests
{
    [Fact]
    public void A_world_canvas_is_placed_through_the_camera_and_takes_presses_before_colliders()
    {
        var host = new HeadlessHost();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        var tank = new GameObject("Tank");
        tank.Transform.Position = new Vector3(2f, 1f, 0f);
        tank.AddComponent<BoxCollider2D>().Size = new Vector2(3f, 3f);
        var log = new List<string>();
        tank.AddComponent<PointerRecorder>().Log = log;
        // The position is in world space even though the tank at (2, 1) is the parent. At scale
        // 0.01 the canvas measures 2 by 1 world units and the 100-unit button measures 1.
        var canvas = UiBuilder.WorldCanvas("TankUi", new Vector3(2f, 2f, 0f), new Vector2(200f, 100f), 0.01f, tank.Transform);
        var clicks = 0;
        var button = UiBuilder.Button(canvas.Transform, "Upgrade", UiLayout.Center(Vector2.Zero, new Vector2(100f, 100f)), onClick: () => clicks++);
        host.Step();

        var center = camera.WorldToScreenPoint(new Vector3(2f, 2f, 0f));
        AssertClose(new Vector2(center.X, center.Y), button.RectTransform.GetScreenRect().Center, 0.05f);
        // The view is 10 world units high on 1080 pixels, so one unit, and with it the button, is
        // 108 pixels wide.
        var pixelsPerUnit = 1080f / 10f;
        Assert.Equal(pixelsPerUnit, button.RectTransform.GetScreenRect().Width, 2);

        host.Click(new Vector2(center.X, center.Y));
        // One unit lower is world (2, 1), below the button's edge at Y 1.5 but inside the tank's
        // box, which reaches from -0.5 to 2.5. The first click at Y 2 was inside both, and the
        // button took it.
        host.Click(new Vector2(center.X, center.Y) - new Vector2(0f, pixelsPerUnit));

        Assert.Equal(1, clicks);
        Assert.Equal(new[] { "Tank:Down", "Tank:Up", "Tank:Click" }, log.Where(e => !e.EndsWith("Enter") && !e.EndsWith("Exit")));
    }

    [Fact]
    public void Screen_canvases_are_hit_before_world_canvases_whatever_their_order()
    {
        var host = new HeadlessHost();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        cameraObject.AddComponent<Camera>();
        var world = UiBuilder.WorldCanvas("World", Vector3.Zero, new Vector2(100f, 100f), 0.01f);
        // A high order would put the world canvas on top if sorting order alone decided.
        world.SortingOrder = 100;
        UiBuilder.Image(world.Transform, "WorldImage", UiLayout.Stretch());
        var screen = UiBuilder.Canvas("Screen");
        UiBuilder.Image(screen.Transform, "ScreenImage", UiLayout.Center(Vector2.Zero, new Vector2(50f, 50f)));
        host.Step();

        Assert.Equal(new[] { "ScreenImage", "WorldImage" }, HitNames(host, Screen(0f, 0f)));
        // The canvas list runs opposite to the hit order here: world first, screen last.
        Assert.Equal(new[] { world, screen }, host.Engine.EventSystem.Canvases);
    }
}
