/*
 * Leaves the pointer at one screen point, changes what lies under it and steps the host, then
 * compares the enter and exit events that PointerRecorder components write into a shared log.
 * Scene builds a back image, a holder with the front image inside it and an element off to the
 * side, and hands over a settled scene with an emptied log. Leave applies one named change and
 * returns the action that brings the front back, or null. Two tests do the same with a world
 * canvas and a collider, where a camera or an object moves instead.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

/// <summary>
/// A pointer resting in one place while the interface changes under it: what it hits and hovers follows every kind of
/// change, although the hit test passes by the parts of the interface that did not change.
/// </summary>
public class StillPointerTests
{
    // The front fills the right half of its holder's middle: canvas x 0 to 100, y −50 to 50; the pointer rests inside.
    private static readonly Vector2 Rest = Screen(50f, 0f);

    // An inactive front hears nothing; a cover put over it is no hover target of the recorders. Removals take
    // effect at the end of their frame, so each side gets frames to settle.
    [Theory]
    [InlineData("front inactive", "Back:Enter")]
    [InlineData("holder inactive", "Back:Enter")]
    [InlineData("front scaled to zero", "Front:Exit Back:Enter")]
    [InlineData("holder scaled to zero", "Front:Exit Back:Enter")]
    [InlineData("raycast target off", "Front:Exit Back:Enter")]
    [InlineData("graphic disabled", "Front:Exit Back:Enter")]
    [InlineData("group lets rays through", "Front:Exit Back:Enter")]
    [InlineData("group lets rays through until it sleeps", "Front:Exit Back:Enter")]
    [InlineData("group lets rays through until it is removed", "Front:Exit Back:Enter")]
    [InlineData("front moved away", "Front:Exit Back:Enter")]
    [InlineData("holder moved away", "Front:Exit Back:Enter")]
    [InlineData("front turned about its left edge", "Front:Exit Back:Enter")]
    [InlineData("front scaled down", "Front:Exit Back:Enter")]
    [InlineData("holder shrunk", "Front:Exit Back:Enter")]
    [InlineData("holder anchors moved", "Front:Exit Back:Enter")]
    [InlineData("front re-parented away", "Front:Exit Back:Enter")]
    [InlineData("front moved far off, then handed to the aside element", "Front:Exit Back:Enter")]
    [InlineData("holder sent below back", "Front:Exit Back:Enter")]
    [InlineData("graphic removed", "Front:Exit Back:Enter")]
    [InlineData("holder masks and shrinks", "Front:Exit Back:Enter")]
    [InlineData("nested canvas added to holder", "Front:Exit Back:Enter")]
    [InlineData("front destroyed", "Front:Exit Back:Enter")]
    [InlineData("cover added on top", "Front:Exit")]
    public void Front_leaving_and_coming_back_under_the_resting_pointer_is_exited_and_entered(string change, string leaving)
    {
        var (host, scene, log) = Scene();
        // Makes sure the front really is under the pointer first; otherwise a change could seem to
        // work without having done anything.
        Assert.Equal("Front", HitNames(host, Rest)[0]);

        var comeBack = Leave(scene, change);
        // Only frames pass here and no pointer input is sent, so the events must come from the
        // change alone.
        host.Step(3);

        // Asks the hit test directly, apart from the log, so a wrong hit and a missing event show
        // up as different failures.
        Assert.NotEqual("Front", HitNames(host, Rest).FirstOrDefault());
        Assert.Equal(leaving, string.Join(" ", log));
        // With null there is no way back to check: the front is gone or stays covered.
        if (comeBack == null) return;
        log.Clear();

        comeBack();
        host.Step(2);

        Assert.Equal("Front", HitNames(host, Rest)[0]);
        Assert.Equal(new[] { "Back:Exit", "Front:Enter" }, log);
    }

    [Theory]
    [InlineData("carrier moved")]
    [InlineData("camera moved")]
    [InlineData("camera zoomed")]
    public void A_world_canvas_moving_away_under_the_resting_pointer_is_exited(string change)
    {
        var host = new HeadlessHost();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        var carrier = new GameObject("Carrier");
        // A size of 100 × 100 at scale 0.01 makes a square of one world unit around (2, 1), so a
        // shift of more than half a unit takes it from under the pointer.
        var canvas = UiBuilder.WorldCanvas("Gauge", new Vector3(2f, 1f, 0f), new Vector2(100f, 100f), 0.01f, carrier.Transform);
        var log = new List<string>();
        UiBuilder.Image(canvas.Transform, "Dial", UiLayout.Center(Vector2.Zero, new Vector2(100f, 100f))).GameObject.AddComponent<PointerRecorder>().Log = log;
        var over = camera.WorldToScreenPoint(new Vector3(2f, 1f, 0f));
        host.PointerMove(new Vector2(over.X, over.Y));
        host.Step(3);
        Assert.Equal(new[] { "Dial:Enter" }, log);

        switch (change)
        {
            case "carrier moved": carrier.Transform.Position = new Vector3(-3f, 0f, 0f); break;
            // The canvas stays put in the world, but its picture on the screen shifts by 3 units,
            // so a hit test that watched only the canvas would miss this.
            case "camera moved": cameraObject.Transform.Position = new Vector3(-3f, 0f, -10f); break;
            // Four times as much of the world is now in view, so the resting pointer points at (8,
            // 4) instead of (2, 1), well off the canvas.
            case "camera zoomed": camera.OrthographicSize *= 4f; break;
        }
        host.Step();

        Assert.Equal(new[] { "Dial:Enter", "Dial:Exit" }, log);
    }

    [Fact]
    public void A_collider_driving_under_the_resting_pointer_is_entered_and_exited()
    {
        var host = new HeadlessHost();
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        var truck = new GameObject("Truck");
        truck.Transform.Position = new Vector3(-4f, 0f, 0f);
        truck.AddComponent<BoxCollider2D>().Size = new Vector2(1f, 1f);
        var log = new List<string>();
        truck.AddComponent<PointerRecorder>().Log = log;
        // The pointer watches the world origin while the 1 × 1 truck waits 4 units to the left, so
        // the settling frames must log nothing.
        var over = camera.WorldToScreenPoint(Vector3.Zero);
        host.PointerMove(new Vector2(over.X, over.Y));
        host.Step(3);

        // The collider is moved through its transform alone, and a single step has to be enough
        // for the pointer to find it.
        truck.Transform.Position = Vector3.Zero;
        host.Step();
        Assert.Equal(new[] { "Truck:Enter" }, log);

        truck.Transform.Position = new Vector3(4f, 0f, 0f);
        host.Step();
        Assert.Equal(new[] { "Truck:Enter", "Truck:Exit" }, log);
    }

    [Fact]
    public void An_element_that_keeps_moving_is_followed_frame_by_frame()
    {
        var (host, scene, log) = Scene();
        // Puts the front out of reach and drops the events this causes, so the pass begins with
        // the back hovered.
        scene.Front.RectTransform.AnchoredPosition = new Vector2(400f, 0f);
        host.Step();
        log.Clear();
        var hovered = new List<bool>();

        for (var x = 300f; x >= -300f; x -= 25f)
        {
            scene.Front.RectTransform.AnchoredPosition = new Vector2(x, 0f);
            host.Step();
            // Noted after a single step per move, so a hover that lags by one frame shifts the
            // list and fails the comparison.
            hovered.Add(host.Engine.EventSystem.HoveredObject == scene.Front.GameObject);
        }

        // The front spans x to x + 100 and the pointer is at 50, so it is hit while x is from -50
        // to 50, both ends included. That makes 5 of the 25 frames, from i = 10 (x 50) to i = 14
        // (x -50).
        var expected = Enumerable.Range(0, hovered.Count).Select(i => MathF.Abs(300f - i * 25f) <= 50f).ToList();
        Assert.Equal(expected, hovered);
        Assert.Equal(new[] { "Back:Exit", "Front:Enter", "Front:Exit", "Back:Enter" }, log);
    }

    private static (HeadlessHost Host, SceneParts Scene, List<string> Log) Scene()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        // Made before the holder, because later siblings lie on top. At 800 × 800 it is still
        // under the pointer when the front has left.
        var back = UiBuilder.Image(canvas.Transform, "Back", UiLayout.Center(Vector2.Zero, new Vector2(800f, 800f)));
        var holder = UiBuilder.Element(canvas.Transform, "Holder", UiLayout.Center(Vector2.Zero, new Vector2(400f, 400f)));
        // The anchors are fractions of the holder, so the front's size follows it: 0.25 × 400 =
        // 100. The pivot in the middle of the left edge, at canvas (0, 0), is the point that
        // turning and scaling work around.
        var front = UiBuilder.Image(holder.Transform, "Front", new UiLayout(new Vector2(0.5f, 0.375f), new Vector2(0.75f, 0.625f), new Vector2(0f, 0.5f), Vector2.Zero, Vector2.Zero));
        var aside = UiBuilder.Element(canvas.Transform, "Aside", UiLayout.Center(new Vector2(600f, 0f), new Vector2(100f, 100f)));
        var log = new List<string>();
        back.GameObject.AddComponent<PointerRecorder>().Log = log;
        front.GameObject.AddComponent<PointerRecorder>().Log = log;
        host.PointerMove(Rest);
        host.Step(3);
        // Drops the events of the pointer's arrival, so tests start with the front hovered and an
        // empty log.
        log.Clear();
        return (host, new SceneParts(canvas, holder, front, aside), log);
    }

    /// <summary>Makes the change that takes the front from under the pointer; returns the change that brings it back, if any.</summary>
    private static Action? Leave(SceneParts scene, string change)
    {
        var (canvas, holder, front, aside) = scene;
        switch (change)
        {
            case "front inactive":
                front.GameObject.SetActive(false);
                return () => front.GameObject.SetActive(true);
            case "holder inactive":
                holder.GameObject.SetActive(false);
                return () => holder.GameObject.SetActive(true);
            case "front scaled to zero":
                front.Transform.LocalScale = Vector3.Zero;
                return () => front.Transform.LocalScale = Vector3.One;
            case "holder scaled to zero":
                holder.Transform.LocalScale = Vector3.Zero;
                return () => holder.Transform.LocalScale = Vector3.One;
            case "raycast target off":
                front.RaycastTarget = false;
                return () => front.RaycastTarget = true;
            case "graphic disabled":
                front.Enabled = false;
                return () => front.Enabled = true;
            case "group lets rays through":
                var group = holder.GameObject.AddComponent<CanvasGroup>();
                // The group sits on the holder, so its setting has to reach the front as a child.
                group.BlocksRaycasts = false;
                return () => group.BlocksRaycasts = true;
            case "group lets rays through until it sleeps":
                var sleeper = holder.GameObject.AddComponent<CanvasGroup>();
                sleeper.BlocksRaycasts = false;
                // The flag stays false, so the front comes back only if a disabled group no longer
                // counts.
                return () => sleeper.Enabled = false;
            case "group lets rays through until it is removed":
                var removed = holder.GameObject.AddComponent<CanvasGroup>();
                removed.BlocksRaycasts = false;
                // Here too the flag stays false; taking the component away must be noticed by
                // itself.
                return () => GameObject.Destroy(removed);
            case "front moved away":
                front.RectTransform.AnchoredPosition = new Vector2(300f, 0f);
                return () => front.RectTransform.AnchoredPosition = Vector2.Zero;
            case "holder moved away":
                // Moves the front along with its parent, to y 250 to 350, while its own values
                // stay the same.
                holder.Transform.LocalPosition = new Vector3(0f, 300f, 0f);
                return () => holder.Transform.LocalPosition = Vector3.Zero;
            case "front turned about its left edge":
                // Half a turn around the left edge puts the front on x -100 to 0.
                front.Transform.LocalRotation = 180f;
                return () => front.Transform.LocalRotation = 0f;
            case "front scaled down":
                // Shrinks towards the left edge, leaving x 0 to 10.
                front.Transform.LocalScale = new Vector3(0.1f, 0.1f, 1f);
                return () => front.Transform.LocalScale = Vector3.One;
            case "holder shrunk":
                // A quarter of 190 is 47.5, so the front's right edge stops just short of the
                // pointer at x 50.
                holder.SizeDelta = new Vector2(190f, 190f);
                return () => holder.SizeDelta = new Vector2(400f, 400f);
            case "holder anchors moved":
                // Moves the holder right by 0.4 of the canvas width, 0.4 × 1920 = 768, without
                // touching its anchored position.
                holder.AnchorMin = holder.AnchorMax = new Vector2(0.9f, 0.5f);
                return () => holder.AnchorMin = holder.AnchorMax = new Vector2(0.5f, 0.5f);
            case "front re-parented away":
                // Passing false keeps the local values, not the place on the screen: within the
                // aside element the front is a quarter of 100, so 25 wide, and starts at x 600.
                front.Transform.SetParent(aside.Transform, false);
                return () => front.Transform.SetParent(holder.Transform, false);
            case "front moved far off, then handed to the aside element":
                // Under the aside element (100 wide, at x 600) the same anchored place lands back under the pointer.
                front.RectTransform.AnchoredPosition = new Vector2(-560f, 0f);
                // The front now starts at 600 − 560 = 40 and is 25 wide, so it ends at 65 and
                // covers x 50.
                return () => front.Transform.SetParent(aside.Transform, false);
            case "holder sent below back":
                holder.Transform.SetAsFirstSibling();
                // Last is not the holder's old place among its siblings, but it is above the back,
                // and the aside element has no image to get in the way.
                return () => holder.Transform.SetAsLastSibling();
            case "graphic removed":
                // Destroys just the Image component; the object and its recorder stay to hear the
                // exit.
                GameObject.Destroy(front);
                return null;
            case "holder masks and shrinks":
                // The front keeps its place and size outside the shrunk holder, where the mask clips it.
                var mask = holder.GameObject.AddComponent<RectMask>();
                holder.SizeDelta = new Vector2(50f, 50f);
                // The anchors now span 0.25 × 50 = 12.5, so a delta of 87.5 makes up the 100
                // again, while the mask ends at x 25.
                front.RectTransform.SizeDelta = new Vector2(87.5f, 87.5f);
                // The holder stays at 50 wide; without the mask the front is hit outside its
                // parent's box.
                return () => mask.Enabled = false;
            case "front destroyed":
                GameObject.Destroy(front.GameObject);
                return null;
            case "cover added on top":
                // Covers x 25 to 75 and has no recorder, so the front is exited and the back,
                // still beneath the cover, is not entered.
                UiBuilder.Image(canvas.Transform, "Cover", UiLayout.Center(new Vector2(50f, 0f), new Vector2(50f, 50f)));
                return null;
            case "nested canvas added to holder":
                var nested = holder.GameObject.AddComponent<Canvas>();
                // Changes the canvas the front belongs to, while the front itself and its place in
                // the hierarchy stay the same.
                nested.RenderMode = CanvasRenderMode.WorldSpace;
                return () => GameObject.Destroy(nested);
            default:
                // A misspelt name in the test data fails here instead of running without a change.
                throw new ArgumentOutOfRangeException(nameof(change), change, "Unknown change.");
        }
    }

    /// <summary>
    /// Positional, so Leave can take it apart in one statement. The back is left out, as no change
    /// acts on it directly.
    /// </summary>
    private sealed record SceneParts(Canvas Canvas, RectTransform Holder, Image Front, RectTransform Aside);
}
