/*
 * Checks the list a canvas hands over for drawing: which graphics are in it, in what order, and
 * with which corners, colour, clip and scale. Each test builds a small tree, steps one frame to
 * lay it out, then calls CollectDrawItems. Parents come before their children and earlier siblings
 * before later ones, so the indexes used in the assertions follow the order in which the elements
 * were built.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class DrawItemTests
{
    [Fact]
    public void Draw_items_come_in_draw_order_in_screen_pixels_with_group_alpha_and_clips()
    {
        var host = new HeadlessHost(width: 1280, height: 720);
        var canvas = UiBuilder.Canvas("Canvas");
        var window = UiBuilder.Image(canvas.Transform, "Window", UiLayout.Center(Vector2.Zero, new Vector2(600f, 600f)), color: Color.Blue);
        window.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var scroll = UiBuilder.ScrollView(window.Transform, "Scroll", UiLayout.Center(Vector2.Zero, new Vector2(300f, 300f)), new Vector2(300f, 900f));
        UiBuilder.Image(scroll.Content!.Transform, "Row", UiLayout.Anchored(new Vector2(0f, 1f), Vector2.Zero, new Vector2(300f, 60f)));
        UiBuilder.Text(canvas.Transform, "Title", "Hi", UiLayout.Center(new Vector2(0f, 400f), new Vector2(300f, 60f)));
        host.Step();

        var items = canvas.CollectDrawItems();

        Assert.Equal(new[] { "Window", "Scroll", "Row", "Title" }, items.Select(i => i.Graphic.Name));
        // The scale is 720 / 1080 = 2/3, so the 600 unit window covers 400 pixels around the
        // screen centre (640, 360).
        var window2D = items[0].Corners.Bounds;
        AssertClose(new Vector2(440f, 160f), window2D.Min);
        AssertClose(new Vector2(840f, 560f), window2D.Max);
        // The group's alpha of 0.5 multiplies into the window's own opaque blue; the title,
        // outside the group, keeps an alpha of 1.
        Assert.Equal(new Color(0f, 0f, 1f, 0.5f), items[0].Color);
        // A scroll view clips its content but not its own graphic, so the clip first appears on
        // the row. It is the scroll view's rectangle: 300 units, or 200 pixels, around the centre.
        Assert.Null(items[1].Clip);
        var clip = items[2].Clip!.Value;
        AssertClose(new Vector2(540f, 260f), clip.Min);
        AssertClose(new Vector2(740f, 460f), clip.Max);
        Assert.Null(items[3].Clip);
        Assert.Equal(1f, items[3].Color.A);
        Assert.Equal(720f / 1080f, items[3].Scale, 4);
    }

    /// <summary>
    /// A size out of range is replaced by 1, not moved to the nearest limit: both 0.5 and 9 give 1.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 1.3f)]
    [InlineData(1.15f, 1.15f)]
    [InlineData(0.5f, 1f)]
    [InlineData(float.NaN, 1f)]
    [InlineData(9f, 1f)]
    public void The_reading_size_scales_texts_alone_and_a_size_out_of_range_reads_as_one(float textScale, float expected)
    {
        // At this screen size the canvas scale is 1, so an item's scale shows the reading size
        // alone.
        var host = new HeadlessHost(width: 1920, height: 1080);
        var canvas = UiBuilder.Canvas("Canvas");
        UiBuilder.Image(canvas.Transform, "Plate", UiLayout.Center(Vector2.Zero, new Vector2(300f, 60f)));
        UiBuilder.Text(canvas.Transform, "Title", "Hi", UiLayout.Center(Vector2.Zero, new Vector2(300f, 60f)));
        host.Engine.Screen.TextScale = textScale;
        host.Step();

        var items = canvas.CollectDrawItems();

        Assert.Equal(1f, items[0].Scale, 4);
        Assert.Equal(expected, items[1].Scale, 4);
    }

    [Fact]
    public void Hidden_and_squashed_elements_are_not_drawn()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var popup = UiBuilder.Image(canvas.Transform, "Popup", UiLayout.Center(Vector2.Zero, new Vector2(600f, 600f)));
        UiBuilder.Image(popup.Transform, "Inside", UiLayout.Stretch());
        var hidden = UiBuilder.Image(canvas.Transform, "Hidden", UiLayout.Stretch());
        UiBuilder.Image(canvas.Transform, "Shown", UiLayout.Stretch());
        // Scaling the popup to zero must also drop the image inside it, which has no change of its
        // own.
        popup.Transform.LocalScale = Vector3.Zero;
        hidden.GameObject.SetActive(false);
        host.Step();

        Assert.Equal(new[] { "Shown" }, canvas.CollectDrawItems().Select(i => i.Graphic.Name));
    }
}
