/*
 * Checks that the buttons can be reached and clicked by keyboard alone, and that the focus ring
 * gives way to the mouse. The constructor builds the same screen for each test, with the covering
 * window switched off, and every button writes its name to a shared click list. Tests send keys
 * through Press, which returns the name of the focused button, and then look at that list or at
 * the ring.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Input;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

/// <summary>
/// Keyboard reach over a small screen: a row of three buttons over a fourth, one of them not interactable, and a
/// window with a backdrop and a close button that can cover them.
/// </summary>
public class KeyboardNavigatorTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _clicks = new();
    private readonly KeyboardNavigator _keys;
    private readonly GameObject _window;

    public KeyboardNavigatorTests()
    {
        var canvas = UiBuilder.Canvas("Canvas");
        // The row's heights differ by up to 20 units on purpose: sorting by height alone would put
        // Middle before Left.
        Button("Left", -300f, 200f);
        Button("Middle", 0f, 210f);
        Button("Right", 300f, 190f);
        Button("Below", 0f, -200f);
        Button("Off", 300f, -200f).Interactable = false;
        // The window is created after the buttons and stretched over the canvas, so it lies in
        // front of them once it is active.
        _window = UiBuilder.Element(canvas.Transform, "Window", UiLayout.Stretch()).GameObject;
        _window.AddComponent<Image>().Color = new Color(0f, 0f, 0f, 0.5f);
        UiBuilder.Button(_window.Transform, "Close", UiLayout.Center(new Vector2(0f, -300f), new Vector2(200f, 80f)), "Close", () =>
        {
            _clicks.Add("Close");
            _window.SetActive(false);
        });
        _window.SetActive(false);
        _keys = new GameObject("Keys").AddComponent<KeyboardNavigator>();
        _host.Step();

        Button Button(string name, float x, float y) =>
            UiBuilder.Button(canvas.Transform, name, UiLayout.Center(new Vector2(x, y), new Vector2(200f, 80f)), name, () => _clicks.Add(name));
    }

    /// <summary>
    /// Three frames are run because a keyboard click is spread over frames, with the press in one
    /// and the release in the next. The result is null while nothing has focus.
    /// </summary>
    private string? Press(Key key)
    {
        _host.PressKey(key);
        _host.Step(3);
        return _keys.Focused?.Name;
    }

    [Fact]
    public void Tab_steps_through_the_interactable_buttons_in_reading_order_and_wraps_back_tab_goes_back()
    {
        // The query is lazy, so the five presses happen during the comparison and are done before
        // the back tab. Off is skipped, and the fifth press wraps round to Left.
        Assert.Equal(["Left", "Middle", "Right", "Below", "Left"], Enumerable.Range(0, 5).Select(_ => Press(Key.Tab)));
        Assert.Equal("Below", Press(Key.BackTab));
        Assert.NotNull(_host.Engine.EventSystem.FocusRing);
    }

    /// <summary>
    /// Two tabs put the focus on Middle. Down must pass over Left and Right, which are only 10 and
    /// 20 units lower but far to the side. Nothing lies above Middle, so Up leaves the focus there.
    /// </summary>
    [Theory]
    [InlineData(Key.Down, "Below")]
    [InlineData(Key.Right, "Right")]
    [InlineData(Key.Left, "Left")]
    [InlineData(Key.Up, "Middle")]
    public void Arrows_move_to_the_nearest_button_ahead(Key arrow, string expected)
    {
        Press(Key.Tab);
        Press(Key.Tab);

        Assert.Equal(expected, Press(arrow));
    }

    [Fact]
    public void Enter_clicks_the_focused_button_and_a_mouse_press_hides_the_ring()
    {
        Press(Key.Tab);
        Press(Key.Tab);
        Press(Key.Enter);

        Assert.Equal(["Middle"], _clicks);
        Assert.NotNull(_host.Engine.EventSystem.FocusRing);
        // The point lies on no button, so the mouse press alone takes the ring away, without a
        // further click in the list.
        _host.Click(Screen(700f, -400f));
        Assert.Null(_host.Engine.EventSystem.FocusRing);
    }

    [Fact]
    public void Behind_a_window_only_its_close_button_is_reached_and_escape_clicks_it()
    {
        // Focus starts on Left, behind the window, so the next tab has to leave a button that is
        // now covered.
        Press(Key.Tab);
        _window.SetActive(true);

        Assert.Equal("Close", Press(Key.Tab));
        Assert.Equal("Close", Press(Key.Tab));
        Press(Key.Escape);
        Assert.Equal(["Close"], _clicks);
        Assert.False(_window.ActiveSelf);
        // The window is closed by now, so a second escape finds nothing to click and the list
        // stays as it was.
        Press(Key.Escape);
        Assert.Equal(["Close"], _clicks);
    }

    [Fact]
    public void A_keyboard_click_presses_and_releases_at_its_point_over_two_frames_then_follows_the_mouse()
    {
        var input = _host.Engine.Input;
        // The click is queued here and plays out over the next two steps. Meanwhile the reported
        // mouse position is that of the click, until the pointer moves again.
        input.ClickAt(new Vector2(10f, 20f));

        _host.Step();
        Assert.True(input.PrimaryPressedThisFrame);
        Assert.Equal(new Vector2(10f, 20f), input.MousePosition);
        _host.Step();
        Assert.True(input.PrimaryReleasedThisFrame);
        _host.PointerMove(new Vector2(400f, 300f));
        Assert.False(input.PrimaryHeld);
        Assert.Equal(new Vector2(400f, 300f), input.MousePosition);
    }
}
