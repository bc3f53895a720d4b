/*
 * Checks how MyButton turns pointer input into click, long-press and pointer-up events. The scene
 * holds one button in the middle of the canvas, whose listeners write a word for each event to
 * _events; most tests compare the joined words, so order counts too. Press and Hold move the
 * pointer and the frames. The long press is timed on the engine's scaled clock, and a press ends
 * in a long press or a click, not both.
 */
using System.Numerics;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Panels;

public class MyButtonTests
{
    private const float Frame = 1f / 60f;
    private static readonly Vector2 OnButton = new(960f, 540f);
    private static readonly Vector2 OffButton = new(100f, 100f);

    private readonly HeadlessHost _host = new();
    private readonly List<string> _events = new();
    private MyButton _button = null!;
    private double _pressedAt;
    /// <summary>
    /// Starts at -1, outside the range asserted for the delay, so a long press that never comes
    /// fails that test.
    /// </summary>
    private double _longPressAfter = -1;

    public MyButtonTests()
    {
        _host.Engine.SceneManager.Register("Widgets", _ =>
        {
            var canvas = UiBuilder.Canvas("Canvas");
            var image = UiBuilder.Image(canvas.Transform, "Hold", UiLayout.Center(Vector2.Zero, new Vector2(300f, 100f)));
            _button = image.GameObject.AddComponent<MyButton>();
            _button.OnClick.AddListener(() => _events.Add("click"));
            _button.OnLongPress.AddListener(() =>
            {
                _events.Add("long");
                _longPressAfter = _host.Engine.Time.ElapsedTime - _pressedAt;
            });
            _button.OnBtnPointerUp.AddListener(() => _events.Add("up"));
        });
        _host.LoadScene("Widgets");
        _host.Step();
    }

    /// <summary>
    /// At 60 frames a second 0.6 s is 36 frames: 30 and 35 fall short, 39 and 42 go past. The long
    /// press is raised while the button is still held, so it comes before "up", whereas a click
    /// follows it.
    /// </summary>
    [Theory]
    [InlineData(30, "up click")]
    [InlineData(35, "up click")]
    [InlineData(39, "long up")]
    [InlineData(42, "long up")]
    public void A_short_press_clicks_and_a_long_one_raises_the_long_press_instead(int heldFrames, string expected)
    {
        Hold(heldFrames);

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void The_long_press_comes_in_the_first_frame_past_six_tenths_of_a_second()
    {
        Hold(42);

        // The button can notice the time only on a frame, so it may be up to one frame late; 1e-6
        // absorbs rounding.
        Assert.InRange(_longPressAfter, 0.6, 0.6 + Frame + 1e-6);
    }

    [Fact]
    public void Each_press_raises_its_own_long_press_once()
    {
        Hold(50);
        Hold(50);

        Assert.Equal("long up long up", string.Join(' ', _events));
    }

    [Theory]
    [InlineData(false, "up")]
    [InlineData(true, "up click")]
    public void A_press_that_leaves_the_button_never_becomes_a_long_press(bool comesBack, string expected)
    {
        Press();
        // The pointer leaves after about a quarter of a second, and the 40 frames below bring the
        // press to about 0.9 s. That is past the limit, so a missing "long" shows that leaving
        // cancels it, even if the pointer returns.
        _host.Step(14);
        _host.PointerMove(OffButton);
        if (comesBack) _host.PointerMove(OnButton);
        _host.Step(40);
        _host.PointerUp(comesBack ? OnButton : OffButton);

        Assert.Equal(expected, string.Join(' ', _events));
    }

    [Fact]
    public void Holding_slows_down_with_the_level_clock()
    {
        _host.Engine.Time.TimeScale = 0.5f;

        // Sixty frames at half speed are 0.5 s of level time, still under 0.6 s, so the press ends
        // as a click.
        Hold(60);

        Assert.Equal("up click", string.Join(' ', _events));
    }

    [Fact]
    public void A_button_hidden_while_held_does_not_report_a_long_press_when_shown_again()
    {
        Press();
        _host.Step(10);
        _button.GameObject.SetActive(false);
        _host.Step(10);
        _button.GameObject.SetActive(true);
        // Even without the ten hidden frames, 10 + 30 = 40 frames exceed the 36 of the limit, so a
        // hold that survived the hiding would be reported here.
        _host.Step(30);

        Assert.DoesNotContain("long", _events);
    }

    [Fact]
    public void The_click_is_raised_even_when_the_button_is_not_interactable()
    {
        _button.Interactable = false;

        Hold(10);

        Assert.Equal("up click", string.Join(' ', _events));
    }

    [Fact]
    public void The_events_can_be_replaced_and_the_double_click_is_never_raised()
    {
        var replaced = new UiEvent();
        var doubleClicks = 0;
        replaced.AddListener(() => _events.Add("replaced up"));
        // The listener added in the constructor stays on the old event, so the plain "up" must
        // vanish from the log.
        _button.OnBtnPointerUp = replaced;
        _button.OnDoubleClick.AddListener(() => doubleClicks++);

        Hold(5);
        // A second press straight after the first is what could be taken for a double click.
        Hold(5);

        Assert.Equal("replaced up click replaced up click", string.Join(' ', _events));
        Assert.Equal(0, doubleClicks);
    }

    /// <summary>
    /// Notes the engine time of the press, from which the OnLongPress listener works out its delay.
    /// </summary>
    private void Press()
    {
        _host.PointerDown(OnButton);
        _pressedAt = _host.Engine.Time.ElapsedTime;
    }

    // Presses on the button and releases it there heldFrames frames later.
    private void Hold(int heldFrames)
    {
        Press();
        _host.Step(heldFrames - 1);
        _host.PointerUp(OnButton);
    }
}
