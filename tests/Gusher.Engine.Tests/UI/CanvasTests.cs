/*
 * Checks how a canvas of 1920 × 1080 units, with its origin at the centre, is fitted to screens of
 * other sizes. The tests start a headless host, build a canvas with its elements, and step a frame
 * before reading scales, rectangles or hits, so that the layout matches the current screen. A
 * resize needs another step for the same reason. Screen pixels count from the bottom left corner
 * with y upwards.
 */
using System.Numerics;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class CanvasTests
{
    /// <summary>
    /// The scale is the smaller of width / 1920 and height / 1080, and the spare pixels are split
    /// evenly between both sides. At 1024 × 768 it is 1024 / 1920 = 0.5333, which makes the canvas
    /// 576 pixels high and leaves (768 - 576) / 2 = 96 below it.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1f, 0f, 0f)]
    [InlineData(1280, 720, 0.6666667f, 0f, 0f)]
    [InlineData(1024, 768, 0.53333336f, 0f, 96f)]
    [InlineData(2560, 1080, 1f, 320f, 0f)]
    public void Canvas_is_scaled_to_fit_and_centred(int width, int height, float scale, float left, float bottom)
    {
        var host = new HeadlessHost(width: width, height: height);
        var canvas = UiBuilder.Canvas("Canvas");
        host.Step();

        Assert.Equal(scale, canvas.ScaleFactor, 5);
        var rect = canvas.ScreenRect;
        AssertClose(new Vector2(left, bottom), rect.Min);
        AssertClose(new Vector2(width - left, height - bottom), rect.Max);
        AssertClose(rect.Min, canvas.CanvasToScreen(new Vector2(-960f, -540f)));
        AssertClose(rect.Max, canvas.CanvasToScreen(new Vector2(960f, 540f)));
        AssertClose(new Vector2(-960f, -540f), canvas.ScreenToCanvas(rect.Min));
    }

    /// <summary>
    /// On a taller screen the width still sets the scale, and the canvas height becomes the screen
    /// height in canvas units: 800 / 1920 = 0.41667, and 720 / 0.41667 = 1728. The wider 2560 ×
    /// 1080 screen keeps the height of 1080 and its side margins of 320.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1080f, 0f)]
    [InlineData(1024, 768, 1440f, 0f)]
    [InlineData(800, 720, 1728f, 0f)]
    [InlineData(2560, 1080, 1080f, 320f)]
    public void A_canvas_that_expands_vertically_takes_a_taller_screens_whole_height_and_keeps_its_edges_at_the_screens(int width, int height,
        float canvasHeight, float left)
    {
        var host = new HeadlessHost(width: width, height: height);
        var canvas = UiBuilder.Canvas("Canvas");
        canvas.ExpandsVertically = true;
        var top = UiBuilder.Image(canvas.Transform, "Top", UiLayout.Anchored(new Vector2(0f, 1f), new Vector2(30f, -30f), new Vector2(100f, 100f)));
        host.Step();

        var scale = canvas.ScaleFactor;
        AssertClose(new Vector2(1920f, canvasHeight), canvas.Size);
        AssertClose(new Vector2(1920f, canvasHeight), canvas.RectTransform.Size);
        AssertClose(new Vector2(left, 0f), canvas.ScreenRect.Min);
        AssertClose(new Vector2(width - left, height), canvas.ScreenRect.Max);
        // The minimum of a rectangle is its bottom left corner, so adding the scaled height of 100
        // gives the top left corner, which is the one placed 30 units in from both edges.
        AssertClose(new Vector2(left + 30f * scale, height - 30f * scale), top.RectTransform.GetScreenRect().Min + new Vector2(0f, 100f * scale));

        host.Engine.Screen.Resize(1920, 1080);
        host.Step();

        AssertClose(new Vector2(1920f, 1080f), canvas.RectTransform.Size);
        AssertClose(new Vector2(30f, 1050f), top.RectTransform.GetScreenRect().Min + new Vector2(0f, 100f));
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void Element_world_positions_are_screen_pixels_and_buttons_work_at_any_size(int width, int height)
    {
        var host = new HeadlessHost(width: width, height: height);
        var canvas = UiBuilder.Canvas("Canvas");
        var clicks = 0;
        var button = UiBuilder.Button(canvas.Transform, "Button", UiLayout.Anchored(Vector2.One, new Vector2(-100f, -50f), new Vector2(200f, 100f)), onClick: () => clicks++);
        host.Step();

        // The transform's position is the anchored point of the button, not its centre, hence the
        // separate CenterOf for the click.
        var expected = canvas.CanvasToScreen(new Vector2(960f - 100f, 540f - 50f));
        AssertClose(expected, new Vector2(button.Transform.Position.X, button.Transform.Position.Y), 0.05f);
        host.Click(CenterOf(button));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_screen_resize_rescales_the_canvas_next_frame()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var image = UiBuilder.Image(canvas.Transform, "Image", UiLayout.Center(new Vector2(480f, 0f), new Vector2(100f, 100f)));
        host.Step();

        // Half the screen size halves the scale, so the image centre lands at 480 + 480 × 0.5 =
        // 720 across and 270 up.
        host.Engine.Screen.Resize(960, 540);
        host.Step();

        AssertClose(new Vector2(720f, 270f), image.RectTransform.GetScreenRect().Center);
        Assert.Equal(new[] { "Image" }, HitNames(host, new Vector2(720f, 270f)));
    }
}
