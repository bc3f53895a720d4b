/*
 * Drives a ScrollRect by drags, the wheel and its normalized position, and checks the content's
 * anchored offset. ListView builds a fresh host, canvas and scroll view and steps one frame before
 * a test sends input. An offset of y 0 shows the top of the list; larger values move the content
 * up until its lower edge meets the view's.
 */
using System.Numerics;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class ScrollRectTests
{
    // A 400 × 300 view centred on the canvas over a 400 × 1000 list: the list can move up by 700.
    private static (HeadlessHost Host, ScrollRect Scroll) ListView(float contentHeight = 1000f)
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var scroll = UiBuilder.ScrollView(canvas.Transform, "Scroll", UiLayout.Center(Vector2.Zero, new Vector2(400f, 300f)), new Vector2(400f, contentHeight));
        host.Step();
        return (host, scroll);
    }

    [Theory]
    [InlineData("drag", 200f, 200f)]
    [InlineData("drag", 1000f, 700f)]
    [InlineData("drag", -200f, 0f)]
    [InlineData("wheel", -1f, 60f)]
    [InlineData("wheel", -20f, 700f)]
    [InlineData("wheel", 1f, 0f)]
    public void Content_follows_drags_and_the_wheel_within_bounds(string input, float amount, float expectedY)
    {
        var (host, scroll) = ListView();

        if (input == "drag")
        {
            // The 30 sideways must leave x at 0, and an upward drag of 1000 stops at 700.
            host.Drag(Screen(0f, 0f), Screen(30f, amount));
        }
        else
        {
            // The pointer must be over the view for the wheel to reach it, and the fed amount is
            // taken up in the next step. An amount of -1 moves the list by 60, so -20 asks for
            // 1200 and stops at 700.
            host.PointerMove(Screen(0f, 0f));
            host.Engine.Input.FeedScroll(amount);
            host.Step();
        }

        AssertClose(new Vector2(0f, expectedY), scroll.Content!.AnchoredPosition);
    }

    [Fact]
    public void The_wheel_does_nothing_away_from_the_view()
    {
        var (host, scroll) = ListView();

        host.PointerMove(Screen(500f, 0f));
        host.Engine.Input.FeedScroll(-1f);
        host.Step();

        Assert.Equal(Vector2.Zero, scroll.Content!.AnchoredPosition);
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 700f)]
    [InlineData(0.5f, 350f)]
    [InlineData(-3f, 700f)]
    public void Normalized_position_maps_to_the_content_offset(float normalized, float expectedY)
    {
        var (_, scroll) = ListView();
        var changes = new List<Vector2>();
        scroll.OnValueChanged.AddListener(changes.Add);

        scroll.VerticalNormalizedPosition = normalized;

        AssertClose(new Vector2(0f, expectedY), scroll.Content!.AnchoredPosition);
        Assert.Equal(Math.Clamp(normalized, 0f, 1f), scroll.VerticalNormalizedPosition, 4);
        // The offset is (1 − normalized) × 700 after clamping. So 1 is the starting place and
        // reports nothing, while -3 counts as 0 and reports once.
        Assert.Equal(expectedY == 0f ? 0 : 1, changes.Count);
    }

    [Fact]
    public void Content_smaller_than_the_view_stays_at_the_top()
    {
        var (host, scroll) = ListView(contentHeight: 100f);

        host.Drag(Screen(0f, 0f), Screen(0f, 100f));

        Assert.Equal(Vector2.Zero, scroll.Content!.AnchoredPosition);
        // With 100 of content in a view of 300 there is no range to take a fraction of; the
        // position then reads as 1, the top.
        Assert.Equal(1f, scroll.VerticalNormalizedPosition);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_instead_of_clicking()
    {
        var (host, scroll) = ListView();
        var clicks = 0;
        var button = UiBuilder.Button(scroll.Content!.Transform, "Row", UiLayout.Anchored(new Vector2(0f, 1f), Vector2.Zero, new Vector2(400f, 100f)), "Row", () => clicks++);
        host.Step();

        // The button covers y 50 to 150, so the press lands on it, yet the list must scroll by 250
        // − 100 = 150.
        host.Drag(Screen(0f, 100f), Screen(0f, 250f));
        Assert.Equal(0, clicks);
        Assert.False(button.IsPointerDown);
        AssertClose(new Vector2(0f, 150f), scroll.Content.AnchoredPosition);

        // Back at the top, the button lies under (0, 100) again, and a plain click shows that it
        // still works after the drag.
        scroll.VerticalNormalizedPosition = 1f;
        host.Click(Screen(0f, 100f));
        Assert.Equal(1, clicks);
    }
}
