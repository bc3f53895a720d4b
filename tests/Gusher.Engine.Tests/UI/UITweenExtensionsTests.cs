/*
 * Runs the UI tween methods on a headless host and checks the values they leave on rects,
 * graphics, groups and sliders. Time advances through the host's Step calls, so a test builds its
 * elements, starts the tweens, steps a chosen number of frames and then reads the result. Tests
 * share no state: the host, canvas and elements are local to the test that made them, and the host
 * is created before any of them.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class UITweenExtensionsTests
{
    [Theory]
    [InlineData("anchor pos")]
    [InlineData("anchor x")]
    [InlineData("anchor y")]
    [InlineData("size")]
    [InlineData("fade")]
    [InlineData("group fade")]
    [InlineData("color")]
    [InlineData("fill")]
    [InlineData("slider")]
    public void Each_tween_reaches_its_end_value_halfway_through_passes_the_middle(string kind)
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var image = UiBuilder.Image(canvas.Transform, "Image", UiLayout.Center(Vector2.Zero, new Vector2(100f, 100f)));
        var rect = image.RectTransform;
        var group = image.GameObject.AddComponent<CanvasGroup>();
        var slider = UiBuilder.Slider(canvas.Transform, "Slider", UiLayout.Center(Vector2.Zero, new Vector2(400f, 40f)));
        // Gives the fill case a known start of 0, so its middle reading must lie between 0.2 and
        // 0.8.
        image.FillAmount = 0f;

        (Tween Tween, Func<float> Read, float End) run = kind switch
        {
            "anchor pos" => (rect.DOAnchorPos(new Vector2(200f, 200f), 1f), () => rect.AnchoredPosition.Y, 200f),
            "anchor x" => (rect.DOAnchorPosX(200f, 1f), () => rect.AnchoredPosition.X, 200f),
            "anchor y" => (rect.DOAnchorPosY(200f, 1f), () => rect.AnchoredPosition.Y, 200f),
            "size" => (rect.DOSizeDelta(new Vector2(300f, 300f), 1f), () => rect.Width, 300f),
            "fade" => (image.DOFade(0f, 1f), () => 1f - image.Color.A, 1f),
            "group fade" => (group.DOFade(0f, 1f), () => 1f - image.DrawColor.A, 1f),
            "color" => (image.DOColor(new Color(0f, 0f, 0f, 1f), 1f), () => 1f - image.Color.R, 1f),
            "fill" => (image.DOFillAmount(1f, 1f), () => image.FillAmount, 1f),
            _ => (slider.DOValue(1f, 1f), () => slider.Value, 1f),
        };
        // Read after the tween is created but before any frame runs, so this is the untouched
        // start. The fade and colour readers return one minus the channel, which makes their
        // values rise and keeps the lower bound of the range check below the upper one.
        var start = run.Read();

        host.Step(30);
        var middle = run.Read();
        // Brings the total to 61 frames, one more than a one-second tween takes at 60 frames a
        // second.
        host.Step(31);

        // The band is wide on purpose, so it holds for eased curves too: size going from 100 to
        // 300 accepts 140 to 260.
        Assert.InRange(middle, start + 0.2f * (run.End - start), start + 0.8f * (run.End - start));
        Assert.Equal(run.End, run.Read(), 4);
        Assert.True(run.Tween.IsComplete);
    }

    [Fact]
    public void A_sliding_panel_moves_its_children_and_its_hit_area()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var panel = UiBuilder.Image(canvas.Transform, "Panel", UiLayout.Anchored(new Vector2(0f, 0.5f), new Vector2(-400f, 0f), new Vector2(400f, 400f)));
        var clicks = 0;
        UiBuilder.Button(panel.Transform, "Close", UiLayout.Center(Vector2.Zero, new Vector2(100f, 100f)), onClick: () => clicks++);
        host.Step();
        // The panel still lies left of the screen, so nothing is under this point. Once its X
        // reaches 0 it spans canvas X -960 to -560, which puts the centred button at -760.
        Assert.Empty(HitNames(host, Screen(-760f, 0f)));

        panel.RectTransform.DOAnchorPosX(0f, 0.5f);
        host.Step(31);
        host.Click(Screen(-760f, 0f));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Tweens_on_a_destroyed_element_end_silently_and_can_be_killed_by_target()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var image = UiBuilder.Image(canvas.Transform, "Image", UiLayout.Center(Vector2.Zero, new Vector2(100f, 100f)));
        var fade = image.DOFade(0f, 1f);
        image.RectTransform.DOAnchorPos(Vector2.One, 1f);

        // Kill returns how many tweens it ended. The fade is not counted because its target is the
        // image, not the rect.
        Assert.Equal(1, Tween.Kill(image.RectTransform));
        GameObject.Destroy(image.GameObject);
        // Steps beyond the fade's full second with its element gone; this must raise nothing.
        host.Step(70);

        Assert.False(fade.IsActive);
    }
}
