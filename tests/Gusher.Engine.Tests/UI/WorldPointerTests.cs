/*
 * Checks which object gets pointer events when colliders, parents and interface elements lie under
 * the pointer. The helpers create the camera, create boxes whose recorder appends "name:event"
 * entries to a list, and turn world points into screen pixels. A test clicks or presses at such a
 * pixel and then compares the list, so both the receiver and the order of events are checked.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;

namespace Gusher.Engine.Tests.UI;

public class WorldPointerTests
{
    /// <summary>
    /// Stands ten units in front of the Z 0 plane, so a collider with a smaller Z, such as -1, is
    /// nearer to it.
    /// </summary>
    private static Camera MainCamera()
    {
        var obj = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        obj.Transform.Position = new Vector3(0f, 0f, -10f);
        return obj.AddComponent<Camera>();
    }

    /// <summary>
    /// The box reaches one unit to each side of its position. The list belongs to the caller, so
    /// boxes given the same list show their events in one common order.
    /// </summary>
    private static GameObject Box(string name, Vector3 position, List<string> log)
    {
        var obj = new GameObject(name);
        obj.Transform.Position = position;
        obj.AddComponent<BoxCollider2D>().Size = new Vector2(2f, 2f);
        obj.AddComponent<PointerRecorder>().Log = log;
        return obj;
    }

    private static Vector2 ScreenOf(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    [Fact]
    public void A_press_outside_the_interface_reaches_the_collider_under_it()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var camera = MainCamera();
        Box("Rig", new Vector3(3f, 1f, 0f), log);
        host.Step();

        host.Click(ScreenOf(camera, new Vector3(3.5f, 1.5f, 0f)));
        // This point is outside the box, which covers X 2 to 4, so the second click adds nothing
        // but the Exit entry.
        host.Click(ScreenOf(camera, new Vector3(-3f, 1f, 0f)));

        Assert.Equal(new[] { "Rig:Enter", "Rig:Down", "Rig:Up", "Rig:Click", "Rig:Exit" }, log);
        Assert.False(host.Engine.EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void The_interface_takes_presses_before_the_world()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var camera = MainCamera();
        Box("Rig", new Vector3(3f, 1f, 0f), log);
        var canvas = UiBuilder.Canvas("Canvas");
        var point = ScreenOf(camera, new Vector3(3f, 1f, 0f));
        // Subtracting half of 1920 × 1080 turns the pixel into the centre-based canvas position,
        // placing the panel exactly over the box.
        UiBuilder.Image(canvas.Transform, "Panel", UiLayout.Center(point - new Vector2(960f, 540f), new Vector2(100f, 100f)));

        host.Click(point);

        // Not even an Enter reaches the box while the panel covers it.
        Assert.Empty(log);
        Assert.True(host.Engine.EventSystem.IsPointerOverUI());
    }

    [Theory]
    [InlineData(0f, 0f, "Second")]
    [InlineData(-1f, 0f, "First")]
    [InlineData(0f, -1f, "Second")]
    public void The_nearest_collider_wins_and_at_equal_depth_the_later_one(float firstZ, float secondZ, string expected)
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var camera = MainCamera();
        Box("First", new Vector3(0f, 0f, firstZ), log);
        Box("Second", new Vector3(0.5f, 0f, secondZ), log);
        host.Step();

        // X 0.2 lies in both boxes: First covers -1 to 1 and Second -0.5 to 1.5. Depth, then
        // creation order, must decide.
        host.PointerDown(ScreenOf(camera, new Vector3(0.2f, 0f, 0f)));

        // Single also fails if both boxes receive the press.
        Assert.Equal(expected + ":Down", log.Single(e => e.EndsWith(":Down")));
    }

    [Fact]
    public void Handlers_on_a_parent_of_the_collider_receive_its_events()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var camera = MainCamera();
        var building = new GameObject("Building");
        building.AddComponent<PointerRecorder>().Log = log;
        var door = new GameObject("Door");
        door.Transform.SetParent(building.Transform);
        // The door has the collider but no recorder, so the entries can come only from its parent,
        // under the parent's name.
        door.AddComponent<BoxCollider2D>();
        host.Step();

        host.PointerDown(ScreenOf(camera, Vector3.Zero));

        Assert.Equal(new[] { "Building:Enter", "Building:Down" }, log);
    }
}
