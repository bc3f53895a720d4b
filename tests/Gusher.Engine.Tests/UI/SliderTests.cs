/*
 * Checks how a Slider keeps its value in range, reports changes, follows the pointer and shows the
 * value through its fill and handle. The sliders are 400 × 40 at the canvas centre, so they run
 * from x -200 to 200. Tests that use the pointer keep the host to send input through; the others
 * only need it to exist before the slider is built.
 */
using System.Numerics;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class SliderTests
{
    [Theory]
    [InlineData(0f, 1f, false, 2f, 1f)]
    [InlineData(0f, 1f, false, -1f, 0f)]
    [InlineData(0f, 10f, true, 3.6f, 4f)]
    [InlineData(5f, 10f, false, 0f, 5f)]
    [InlineData(0f, 10f, false, float.NaN, 0f)]
    public void Value_is_clamped_and_rounded(float min, float max, bool whole, float set, float expected)
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var slider = UiBuilder.Slider(canvas.Transform, "Slider", UiLayout.Center(Vector2.Zero, new Vector2(400f, 40f)), min, max);
        slider.WholeNumbers = whole;

        // With whole numbers on, 3.6 is stored as 4. NaN fails both comparisons of a plain clamp
        // and would pass through it, so it has its own row and must end at 0.
        slider.Value = set;

        Assert.Equal(expected, slider.Value);
    }

    [Fact]
    public void Value_changes_are_reported_once_each()
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var slider = UiBuilder.Slider(canvas.Transform, "Slider", UiLayout.Center(Vector2.Zero, new Vector2(400f, 40f)));
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        // Only a changed value is reported, and in its stored form: the second 0.5 and the silent
        // 0.2 add nothing, and 2 arrives as the clamped 1.
        slider.Value = 0.5f;
        slider.Value = 0.5f;
        slider.SetValueWithoutNotify(0.2f);
        slider.Value = 2f;

        Assert.Equal(new[] { 0.5f, 1f }, seen);
    }

    [Theory]
    [InlineData(true, false, -100f, 2.5f)]
    [InlineData(true, true, -68f, 3f)]
    [InlineData(true, false, -200f, 0f)]
    [InlineData(false, false, -100f, 5f)]
    public void Pressing_sets_the_value_from_the_pointer(bool interactable, bool whole, float pressX, float expected)
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var slider = UiBuilder.Slider(canvas.Transform, "Slider", UiLayout.Center(Vector2.Zero, new Vector2(400f, 40f)), 0f, 10f, 5f);
        slider.Interactable = interactable;
        slider.WholeNumbers = whole;
        host.Step();

        // The value is (x + 200) / 40 for this range of 0 to 10: -100 gives 2.5, and -68 gives
        // 3.3, which rounds to 3. The slider that is not interactable keeps its initial 5.
        host.PointerDown(Screen(pressX, 0f));

        Assert.Equal(expected, slider.Value, 4);
    }

    [Fact]
    public void Dragging_moves_the_value_and_the_fill()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var slider = UiBuilder.Slider(canvas.Transform, "Slider", UiLayout.Center(Vector2.Zero, new Vector2(400f, 40f)), 0f, 10f, handle: true);
        var seen = new List<float>();
        slider.OnValueChanged.AddListener(seen.Add);

        host.Drag(Screen(-200f, 0f), Screen(100f, 10f));

        Assert.Equal(7.5f, slider.Value, 4);
        // The drag must report values along the way, not just the last one, and they must never go
        // back.
        Assert.True(seen.SequenceEqual(seen.Order()) && seen.Count > 2);
        // A value of 7.5 out of 10 fills 300 of the 400, and the handle's centre ends at the
        // pointer's x.
        Assert.Equal(300f, slider.FillRect!.GetScreenRect().Width, 2);
        Assert.Equal(100f + 960f, slider.HandleRect!.GetScreenRect().Center.X, 2);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, 0f, 0f, 0.3f, 1f)]
    [InlineData(SliderDirection.RightToLeft, 0.7f, 0f, 1f, 1f)]
    [InlineData(SliderDirection.BottomToTop, 0f, 0f, 1f, 0.3f)]
    [InlineData(SliderDirection.TopToBottom, 0f, 0.7f, 1f, 1f)]
    public void The_fill_stretches_from_the_start_side(SliderDirection direction, float minX, float minY, float maxX, float maxY)
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var slider = UiBuilder.Slider(canvas.Transform, "Slider", UiLayout.Center(Vector2.Zero, new Vector2(400f, 40f)));
        slider.Direction = direction;

        slider.Value = 0.3f;

        // The fill is sized through its anchors, which are fractions of its parent. In the
        // reversed directions it is held at 1 and reaches down to 1 − 0.3 = 0.7; the tolerance
        // takes up the float rounding.
        AssertClose(new Vector2(minX, minY), slider.FillRect!.AnchorMin, 1e-5f);
        AssertClose(new Vector2(maxX, maxY), slider.FillRect.AnchorMax, 1e-5f);
    }
}
