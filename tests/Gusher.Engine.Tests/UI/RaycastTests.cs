/*
 * Checks which elements lie under a point and in what order, front first. HitNames gives the names
 * of the hit elements, so index 0 is the one that would receive the pointer. The tests vary what
 * can take an element out of the hits (activity, scale, flags, groups, position, masks) and what
 * decides the order (hierarchy, sibling order, canvas sorting order). Points are given in canvas
 * units from the centre.
 */
using System.Numerics;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class RaycastTests
{
    /// <summary>
    /// Front lies over the middle of the larger Back, so whenever a change takes Front out of the
    /// hits, Back comes first. Only blocking matters for a group: one with an alpha of 0 still
    /// catches the pointer.
    /// </summary>
    [Theory]
    [InlineData("nothing", "Front")]
    [InlineData("front inactive", "Back")]
    [InlineData("holder inactive", "Back")]
    [InlineData("front scaled to zero", "Back")]
    [InlineData("holder scaled to zero", "Back")]
    [InlineData("raycast target off", "Back")]
    [InlineData("graphic disabled", "Back")]
    [InlineData("group lets rays through", "Back")]
    [InlineData("group transparent but blocking", "Front")]
    [InlineData("front moved away", "Back")]
    [InlineData("front rotated", "Front")]
    [InlineData("front destroyed", "Back")]
    public void Top_element_under_the_pointer(string change, string expectedTop)
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        UiBuilder.Image(canvas.Transform, "Back", UiLayout.Center(Vector2.Zero, new Vector2(400f, 400f)));
        // The holder has no graphic and is not hit itself; it is there to show that changes to a
        // parent reach its children.
        var holder = UiBuilder.Element(canvas.Transform, "Holder", UiLayout.Stretch());
        var front = UiBuilder.Image(holder.Transform, "Front", UiLayout.Center(Vector2.Zero, new Vector2(100f, 100f)));

        switch (change)
        {
            case "front inactive": front.GameObject.SetActive(false); break;
            case "holder inactive": holder.GameObject.SetActive(false); break;
            case "front scaled to zero": front.Transform.LocalScale = Vector3.Zero; break;
            case "holder scaled to zero": holder.Transform.LocalScale = Vector3.Zero; break;
            case "raycast target off": front.RaycastTarget = false; break;
            case "graphic disabled": front.Enabled = false; break;
            case "group lets rays through": holder.GameObject.AddComponent<CanvasGroup>().BlocksRaycasts = false; break;
            case "group transparent but blocking": holder.GameObject.AddComponent<CanvasGroup>().Alpha = 0f; break;
            // Front is 100 units wide, so at 300 it spans 250 to 350 and no longer covers the
            // centre.
            case "front moved away": front.RectTransform.AnchoredPosition = new Vector2(300f, 0f); break;
            // Turning Front about its centre leaves the tested point inside it.
            case "front rotated": front.Transform.LocalRotation = 45f; break;
            case "front destroyed": Gusher.Engine.Core.GameObject.Destroy(front.GameObject); break;
        }
        // The changes, including the destruction, get one frame to take effect before the hit
        // test.
        host.Step();

        Assert.Equal(expectedTop, HitNames(host, Screen(0f, 0f))[0]);
    }

    [Fact]
    public void Later_siblings_and_children_come_first()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var first = UiBuilder.Image(canvas.Transform, "First", UiLayout.Center(Vector2.Zero, new Vector2(200f, 200f)));
        UiBuilder.Image(first.Transform, "FirstChild", UiLayout.Stretch());
        UiBuilder.Image(canvas.Transform, "Second", UiLayout.Center(new Vector2(50f, 0f), new Vector2(200f, 200f)));
        host.Step();

        // Hits run in the reverse of the draw order: the later sibling first, then a child before
        // its own parent. Second is shifted by 50 but spans -50 to 150, so it still covers the
        // centre.
        Assert.Equal(new[] { "Second", "FirstChild", "First" }, HitNames(host, Screen(0f, 0f)));

        // Moving First to the end takes its child along, and the new order holds without another
        // step.
        first.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "FirstChild", "First", "Second" }, HitNames(host, Screen(0f, 0f)));
    }

    /// <summary>
    /// A higher sorting order wins whichever canvas was created first; with equal orders the canvas
    /// created later is in front.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "Late")]
    [InlineData(5, 0, "Early")]
    [InlineData(0, 5, "Late")]
    [InlineData(-1, 0, "Late")]
    public void Canvas_sorting_order_decides_before_creation_order(int earlyOrder, int lateOrder, string expectedTop)
    {
        var host = new HeadlessHost();
        var early = UiBuilder.Canvas("EarlyCanvas", earlyOrder);
        var late = UiBuilder.Canvas("LateCanvas", lateOrder);
        UiBuilder.Image(early.Transform, "Early", UiLayout.Center(Vector2.Zero, new Vector2(100f, 100f)));
        UiBuilder.Image(late.Transform, "Late", UiLayout.Center(Vector2.Zero, new Vector2(100f, 100f)));
        host.Step();

        Assert.Equal(expectedTop, HitNames(host, Screen(0f, 0f))[0]);
        // The canvas list runs from back to front, so its last entry must be the one whose image
        // was hit first.
        Assert.Equal(expectedTop, host.Engine.EventSystem.Canvases[^1].Transform.GetChild(0).GameObject.Name);
    }

    [Fact]
    public void A_mask_clips_hits_to_its_rectangle()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var scroll = UiBuilder.ScrollView(canvas.Transform, "Scroll", UiLayout.Center(Vector2.Zero, new Vector2(200f, 200f)), new Vector2(200f, 600f));
        // The view spans heights -100 to 100. The row hangs 250 below the content's top at 100, so
        // it spans -200 to -150, outside the mask.
        UiBuilder.Image(scroll.Content!.Transform, "Row", UiLayout.Anchored(new Vector2(0f, 1f), new Vector2(0f, -250f), new Vector2(200f, 50f)));
        host.Step();

        Assert.Empty(HitNames(host, Screen(0f, -175f)));

        // The content is 600 high in a view of 200, which leaves 400 to scroll. Half of that lifts
        // the row by 200, to between 0 and 50, so its middle is now at 25. The position applies at
        // once, without a step.
        scroll.VerticalNormalizedPosition = 0.5f;
        Assert.Equal(new[] { "Row", "Scroll" }, HitNames(host, Screen(0f, 25f)));
    }

    [Fact]
    public void Pointer_over_ui_follows_the_hit_test()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        UiBuilder.Image(canvas.Transform, "Panel", UiLayout.Center(Vector2.Zero, new Vector2(100f, 100f)));
        UiBuilder.Text(canvas.Transform, "Label", "Not a target", UiLayout.Center(new Vector2(300f, 0f), new Vector2(200f, 100f)));

        host.PointerMove(Screen(0f, 0f));
        Assert.True(host.Engine.EventSystem.IsPointerOverUI());

        // The pointer is inside the label's rectangle here, but a text built this way takes no
        // hits, so it doesn't count as UI under the pointer.
        host.PointerMove(Screen(300f, 0f));
        Assert.False(host.Engine.EventSystem.IsPointerOverUI());
    }
}
