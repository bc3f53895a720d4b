/*
 * Checks buttons from pointer input to click listeners, and the colours that button states and
 * canvas groups give to graphics. Tests build a small canvas with UiBuilder, feed the headless
 * host pointer positions made by the Screen helper, and then read a click count or a DrawColor.
 * Positions are measured from the middle of the canvas, so Screen(0, 0) hits a centred button.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// Each of the three switches alone must block the click: the button's own flag, the canvas
    /// group on its parent window, and the component's Enabled.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, 1)]
    [InlineData(false, true, true, 0)]
    [InlineData(true, false, true, 0)]
    [InlineData(true, true, false, 0)]
    public void Clicks_only_while_interactable(bool interactable, bool groupInteractable, bool enabled, int expectedClicks)
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var window = UiBuilder.Element(canvas.Transform, "Window", UiLayout.Stretch());
        window.GameObject.AddComponent<CanvasGroup>().Interactable = groupInteractable;
        var clicks = 0;
        var button = UiBuilder.Button(window.Transform, "Button", UiLayout.Center(Vector2.Zero, new Vector2(200f, 80f)), "Go", () => clicks++);
        button.Interactable = interactable;
        button.Enabled = enabled;

        host.Click(Screen(0f, 0f));

        Assert.Equal(expectedClicks, clicks);
    }

    /// <summary>
    /// A button of 200 by 80 reaches 100 sideways and 40 up and down, so (90, 30) is still on it,
    /// while (300, 0) is on the other button. Pressing one and releasing on another clicks neither
    /// the first nor, in the last row, the one released on.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f, 0f, 1)]
    [InlineData(0f, 0f, 300f, 0f, 0)]
    [InlineData(0f, 0f, 90f, 30f, 1)]
    [InlineData(300f, 0f, 0f, 0f, 0)]
    public void Clicks_when_released_over_the_button_it_was_pressed_on(float downX, float downY, float upX, float upY, int expectedClicks)
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var clicks = 0;
        UiBuilder.Button(canvas.Transform, "Button", UiLayout.Center(Vector2.Zero, new Vector2(200f, 80f)), "Go", () => clicks++);
        UiBuilder.Button(canvas.Transform, "Other", UiLayout.Center(new Vector2(300f, 0f), new Vector2(200f, 80f)), "Other");

        host.PointerDown(Screen(downX, downY));
        // The pointer leaves both buttons while held. Coming back before the release must still
        // count as a click.
        host.PointerMove(Screen(500f, 300f));
        host.PointerUp(Screen(upX, upY));

        Assert.Equal(expectedClicks, clicks);
    }

    /// <summary>
    /// The label is now hit first, as the order of hit names shows, and has no click handling of
    /// its own here; the click has to pass up to the button that is its parent.
    /// </summary>
    [Fact]
    public void A_label_made_a_raycast_target_clicks_the_button_under_it()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var clicks = 0;
        var button = UiBuilder.Button(canvas.Transform, "Button", UiLayout.Center(Vector2.Zero, new Vector2(200f, 80f)), "Go", () => clicks++);
        button.Transform.Find("Text")!.GameObject.GetComponent<Text>()!.RaycastTarget = true;

        host.Click(Screen(0f, 0f));

        Assert.Equal(new[] { "Text", "Button" }, HitNames(host, Screen(0f, 0f)));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Listeners_can_be_removed()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var calls = new List<string>();
        var button = UiBuilder.Button(canvas.Transform, "Button", UiLayout.Center(Vector2.Zero, new Vector2(200f, 80f)));
        void First() => calls.Add("first");
        button.OnClick.AddListener(First);
        button.OnClick.AddListener(() => calls.Add("second"));

        host.Click(Screen(0f, 0f));
        // Passing First again makes a new delegate that equals the added one, so removal relies on
        // equality. The lambda has no name to pass and goes only with RemoveAllListeners.
        button.OnClick.RemoveListener(First);
        host.Click(Screen(0f, 0f));
        button.OnClick.RemoveAllListeners();
        host.Click(Screen(0f, 0f));

        Assert.Equal(new[] { "first", "second", "second" }, calls);
    }

    /// <summary>
    /// The state colour multiplies the image's own: pressed turns (1, 0.5, 1) into (0.78, 0.39,
    /// 0.78). Moving off while pressed brings back the normal tint.
    /// </summary>
    [Theory]
    [InlineData("normal", 1f, 1f)]
    [InlineData("hovered", 0.96f, 1f)]
    [InlineData("pressed", 0.78f, 1f)]
    [InlineData("pressed, pointer moved off", 1f, 1f)]
    [InlineData("not interactable", 0.78f, 0.5f)]
    [InlineData("no transition", 1f, 1f)]
    public void The_target_graphic_is_tinted_by_state(string state, float grey, float alpha)
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var button = UiBuilder.Button(canvas.Transform, "Button", UiLayout.Center(Vector2.Zero, new Vector2(200f, 80f)), color: new Color(1f, 0.5f, 1f));
        var image = button.GetComponent<Image>()!;

        // The normal state needs no case. No frame is stepped before the colour is read, so a
        // change such as Interactable must show at once.
        switch (state)
        {
            case "hovered": host.PointerMove(Screen(0f, 0f)); break;
            case "pressed": host.PointerDown(Screen(0f, 0f)); break;
            case "pressed, pointer moved off": host.PointerDown(Screen(0f, 0f)); host.PointerMove(Screen(500f, 0f)); break;
            case "not interactable": button.Interactable = false; break;
            case "no transition": button.Transition = SelectableTransition.None; host.PointerDown(Screen(0f, 0f)); break;
        }

        Assert.Equal(new Color(grey, 0.5f * grey, grey, alpha), image.DrawColor);
    }

    /// <summary>
    /// A group also affects the graphic on its own object: inner is 0.8 * 0.5 * 0.5 = 0.2. The
    /// label gets both groups but not the 0.8, which belongs to the image's colour alone, hence
    /// 0.25.
    /// </summary>
    [Fact]
    public void Canvas_groups_multiply_the_alpha_of_everything_below()
    {
        _ = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var outer = UiBuilder.Element(canvas.Transform, "Outer", UiLayout.Stretch());
        outer.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var inner = UiBuilder.Image(outer.Transform, "Inner", UiLayout.Stretch(), color: new Color(1f, 1f, 1f, 0.8f));
        inner.GameObject.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var label = UiBuilder.Text(inner.Transform, "Label", "Hi", UiLayout.Stretch(), color: Color.Black);

        Assert.Equal(0.2f, inner.DrawColor.A, 5);
        Assert.Equal(0.25f, label.DrawColor.A, 5);
    }
}
