/*
 * Checks the layout arithmetic of RectTransform: how anchors, pivot, anchored position and size
 * delta turn into a rectangle, and how writing one of them, or the transform, affects the rest.
 * The tests create a HeadlessHost before building, since the builder takes no host argument, then
 * put elements under a canvas and compare corners measured from the canvas centre. No frame is
 * stepped, so layout has to be up to date as soon as it is read. World positions are measured from
 * the canvas's lower-left corner instead, (960, 540) away from its centre.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class RectTransformTests
{
    // Parent: 400 × 200 centred on the canvas, so its canvas rectangle is (-200, -100) to (200, 100).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 10f, 20f, 50f, 30f, -15f, 5f, 35f, 35f)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 5f, 5f, 50f, 30f, -195f, -95f, -145f, -65f)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -5f, -5f, 50f, 30f, 145f, 65f, 195f, 95f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -10f, -190f, -95f, 190f, 95f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -10f, 0f, 40f, -200f, 50f, 200f, 90f)]
    [InlineData(0.25f, 0f, 0.75f, 1f, 0f, 0f, 0f, 0f, 0f, 0f, -100f, -100f, 100f, 100f)]
    [InlineData(0f, 0f, 1f, 1f, 0f, 0f, 30f, 0f, 0f, 0f, -170f, -100f, 230f, 100f)]
    public void Layout_places_the_rectangle_from_anchors_pivot_position_and_size(
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float expectMinX, float expectMinY, float expectMaxX, float expectMaxY)
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var parent = UiBuilder.Element(canvas.Transform, "Parent", UiLayout.Center(Vector2.Zero, new Vector2(400f, 200f)));
        var child = UiBuilder.Element(parent.Transform, "Child",
            new UiLayout(new(minX, minY), new(maxX, maxY), new(pivotX, pivotY), new(posX, posY), new(sizeX, sizeY)));

        // With anchors apart, the size is the anchor span plus the size delta: a delta of (-20,
        // -10) over the full 400 × 200 parent gives 380 × 190. With equal anchors the span is zero
        // and the delta is the size itself. The anchored position then shifts the whole box, as 30
        // does in the last row, from x -200 to 200 to x -170 to 230.
        var bounds = child.GetCanvasCorners().Bounds;

        AssertClose(new Vector2(expectMinX, expectMinY), bounds.Min);
        AssertClose(new Vector2(expectMaxX, expectMaxY), bounds.Max);
        Assert.Equal(expectMaxX - expectMinX, child.Width, 3);
        Assert.Equal(expectMaxY - expectMinY, child.Height, 3);
    }

    [Fact]
    public void Nested_elements_lay_out_against_their_parents_rectangles()
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var a = UiBuilder.Element(canvas.Transform, "A", UiLayout.Center(new Vector2(100f, 0f), new Vector2(400f, 200f)));
        var b = UiBuilder.Element(a.Transform, "B", UiLayout.Stretch(10f));
        // A spans (-100, -100) to (300, 100), and B, 10 inside it, spans (-90, -90) to (290, 90).
        // C's pivot equals its anchor, so its lower-right corner lands at (290 − 5, -90 + 5) =
        // (285, -85).
        var c = UiBuilder.Element(b.Transform, "C", UiLayout.Anchored(new Vector2(1f, 0f), new Vector2(-5f, 5f), new Vector2(20f, 20f)));

        var bounds = c.GetCanvasCorners().Bounds;

        AssertClose(new Vector2(265f, -85f), bounds.Min);
        AssertClose(new Vector2(285f, -65f), bounds.Max);
        // The transform sits at the pivot, not at the middle of the box, so the corner (285, -85)
        // is expected here, plus half the canvas size.
        AssertClose(new Vector2(285f + 960f, -85f + 540f), new Vector2(c.Transform.Position.X, c.Transform.Position.Y));
    }

    [Fact]
    public void Scale_and_rotation_come_from_the_transform()
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var parent = UiBuilder.Element(canvas.Transform, "Parent", UiLayout.Center(new Vector2(100f, 0f), new Vector2(400f, 200f)));
        var child = UiBuilder.Element(parent.Transform, "Child", UiLayout.Center(new Vector2(50f, 0f), new Vector2(20f, 10f)));

        // Rotation and scale are set after the elements are laid out; the corners must show both
        // although anchors and size deltas stay untouched.
        parent.Transform.LocalRotation = 90f;
        child.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var bounds = child.GetCanvasCorners().Bounds;

        // The child's centre (50, 0) turns to (0, 50) around the parent's pivot at (100, 0); its 40 × 20 box turns to 20 × 40.
        AssertClose(new Vector2(90f, 30f), bounds.Min);
        AssertClose(new Vector2(110f, 70f), bounds.Max);
    }

    [Fact]
    public void Layout_changes_keep_anchored_positions_and_move_children_with_the_parent()
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var parent = UiBuilder.Element(canvas.Transform, "Parent", UiLayout.Center(Vector2.Zero, new Vector2(400f, 200f)));
        var corner = UiBuilder.Element(parent.Transform, "Corner", UiLayout.Anchored(new Vector2(1f, 1f), new Vector2(-10f, -10f), new Vector2(20f, 20f)));

        // The parent's pivot point stays at the canvas centre, so with pivot (0, 0) its box runs
        // from (0, 0) to (600, 300). The corner element's pivot is held 10 inside the upper-right
        // corner, at (590, 290), which puts its lower-left corner at (570, 270).
        parent.SizeDelta = new Vector2(600f, 300f);
        parent.Pivot = Vector2.Zero;

        Assert.Equal(new Vector2(-10f, -10f), corner.AnchoredPosition);
        Assert.Equal(new Vector3(590f, 290f, 0f), corner.Transform.LocalPosition);
        AssertClose(new Vector2(570f, 270f), corner.GetCanvasCorners().Bounds.Min);
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position()
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var element = UiBuilder.Element(canvas.Transform, "Element", UiLayout.Anchored(Vector2.Zero, new Vector2(10f, 10f), new Vector2(20f, 20f)));

        // The anchor point does not move, so a shift of the local position goes one to one into
        // the anchored position: (10, 10) becomes (15, 5).
        element.Transform.LocalPosition += new Vector3(5f, -5f, 0f);
        Assert.Equal(new Vector2(15f, 5f), element.AnchoredPosition);

        // The anchor is the canvas's lower-left corner, which is also the origin of world
        // positions, so both values are equal here.
        element.Transform.Position = new Vector3(960f, 540f, 0f);
        AssertClose(new Vector2(960f, 540f), element.AnchoredPosition);
    }

    [Fact]
    public void Reparenting_that_keeps_the_local_position_keeps_the_anchored_position()
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var list = UiBuilder.Element(canvas.Transform, "List", UiLayout.Center(Vector2.Zero, new Vector2(400f, 600f)));
        var template = new Template("Row", obj =>
        {
            var rect = obj.AddComponent<RectTransform>();
            // The pivot is the row's top-left corner, 100 below the list's top edge at y 300,
            // which puts the lower edge at 300 − 100 − 50 = 150.
            UiLayout.Anchored(new Vector2(0f, 1f), new Vector2(0f, -100f), new Vector2(400f, 50f)).ApplyTo(rect);
        });

        var row = GameObject.Instantiate(template, list.Transform).GetComponent<RectTransform>()!;

        Assert.Equal(new Vector2(0f, -100f), row.AnchoredPosition);
        AssertClose(new Vector2(-200f, 150f), row.GetCanvasCorners().Bounds.Min);
    }

    [Theory]
    [InlineData(0f, 0f, 1f, 1f, 300f, 500f, -100f, -100f)]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 300f, 500f, 300f, 500f)]
    [InlineData(0f, 0f, 0.5f, 1f, 300f, 150f, 100f, -450f)]
    public void Size_can_be_set_with_the_current_anchors(float minX, float minY, float maxX, float maxY,
        float width, float height, float expectDeltaX, float expectDeltaY)
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var parent = UiBuilder.Element(canvas.Transform, "Parent", UiLayout.Center(Vector2.Zero, new Vector2(400f, 600f)));
        var child = UiBuilder.Element(parent.Transform, "Child", new UiLayout(new(minX, minY), new(maxX, maxY), new(0.5f), Vector2.Zero, Vector2.Zero));

        // The size delta has to become the wanted size less the anchor span in the 400 × 600
        // parent. In the last row the width gives 300 − 200 = 100 and the height 150 − 600 = -450.
        child.SetSizeWithCurrentAnchors(RectAxis.Horizontal, width);
        child.SetSizeWithCurrentAnchors(RectAxis.Vertical, height);

        Assert.Equal(new Vector2(expectDeltaX, expectDeltaY), child.SizeDelta);
        Assert.Equal(new Vector2(width, height), child.Size);
    }

    [Fact]
    public void Offsets_set_the_edges_of_a_stretched_element()
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var parent = UiBuilder.Element(canvas.Transform, "Parent", UiLayout.Center(Vector2.Zero, new Vector2(400f, 200f)));
        var child = UiBuilder.Element(parent.Transform, "Child", UiLayout.Stretch());

        // Offsets run from the anchor corners to the box's corners, so the upper-right one needs
        // negative values to move inwards: 200 − 30 = 170 and 100 − 40 = 60.
        child.OffsetMin = new Vector2(10f, 20f);
        child.OffsetMax = new Vector2(-30f, -40f);

        var bounds = child.GetCanvasCorners().Bounds;
        AssertClose(new Vector2(-190f, -80f), bounds.Min);
        AssertClose(new Vector2(170f, 60f), bounds.Max);
        // Read back after OffsetMax was written, since setting one corner must leave the other
        // where it was.
        Assert.Equal(new Vector2(10f, 20f), child.OffsetMin);
    }
}
