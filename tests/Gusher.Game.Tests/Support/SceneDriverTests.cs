/*
 * Checks SceneDriver, which waits for frames or conditions, finds elements by path, and clicks and
 * drags in a headless scene. Each test gets a new scene from Driver, with one window and two
 * buttons that write their names into _pressed. Waits are measured as differences in FrameCount,
 * at 60 frames to an unscaled second.
 */
using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;

namespace Gusher.Game.Tests.Support;

public class SceneDriverTests
{
    private readonly List<string> _pressed = [];

    /// <summary>
    /// Frames are seconds divided by time scale, times 60: 0.25 / 0.5 * 60 = 30. The limit of 5
    /// seconds is not reached in these rows.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(2f, 1f, 30)]
    [InlineData(0.5f, 0.25f, 30)]
    public void Game_seconds_run_on_scaled_time(float timeScale, float seconds, int frames)
    {
        var driver = Driver();
        driver.Engine.Time.TimeScale = timeScale;
        var before = driver.Engine.Time.FrameCount;

        Assert.True(driver.GameSeconds(seconds, maxSeconds: 5f));

        Assert.Equal(frames, driver.Engine.Time.FrameCount - before);
    }

    [Fact]
    public void Game_seconds_give_up_while_the_game_is_paused()
    {
        var driver = Driver();
        driver.Engine.Time.TimeScale = 0f;
        var before = driver.Engine.Time.FrameCount;

        // Game time stands still at scale 0, so the limit has to count unscaled time: 0.5 seconds
        // is 30 frames.
        Assert.False(driver.GameSeconds(1f, maxSeconds: 0.5f));
        Assert.Equal(30, driver.Engine.Time.FrameCount - before);
    }

    /// <summary>
    /// With 0 the condition holds before a frame is run. 90 frames exceed the 60 that one second
    /// allows, so the result is null.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(90, null)]
    public void Frames_until_a_condition_count_from_zero_when_it_holds_at_once(int after, int? frames)
    {
        var driver = Driver();
        var before = driver.Engine.Time.FrameCount;

        Assert.Equal(frames, driver.FramesUntil(() => driver.Engine.Time.FrameCount - before >= after, maxSeconds: 1f));
    }

    [Fact]
    public void Elements_are_clicked_by_object_by_name_under_a_root_and_by_path()
    {
        var driver = Driver();
        var canvas = driver.Element("Canvas").GetComponent<Canvas>()!;

        driver.Click(driver.Element("Canvas/Window/Ok"));
        // The bare name is enough although the button sits a level deeper, inside Window.
        driver.Click(canvas, "Cancel");
        driver.Click("Canvas/Window/Ok");

        Assert.Equal(["Ok", "Cancel", "Ok"], _pressed);
    }

    /// <summary>
    /// The message depends on where the path breaks: a missing root is reported against the scene,
    /// anything deeper against the root with the whole remaining path, even though Window itself
    /// exists.
    /// </summary>
    [Theory]
    [InlineData("Nothing", "The scene has no object \"Nothing\".")]
    [InlineData("Canvas/Window/Nothing", "\"Canvas\" has no \"Window/Nothing\".")]
    public void A_path_that_leads_nowhere_names_what_is_missing(string path, string message)
    {
        var driver = Driver();

        Assert.Equal(message, Assert.Throws<InvalidOperationException>(() => driver.Element(path)).Message);
    }

    [Fact]
    public void A_drag_presses_moves_rests_and_releases_a_frame_each()
    {
        var driver = Driver();
        var pointer = new List<(Vector2 At, bool Held)>();
        driver.Element("Canvas").AddComponent<PointerProbe>().Seen = pointer;

        // 100 units in 4 steps move 25 a frame. One press, four moves, two rests and one release
        // make the eight entries below.
        driver.Drag(new Vector2(100f, 100f), new Vector2(200f, 100f), steps: 4, rest: 2);

        Assert.Equal(
        [
            (new Vector2(100f, 100f), true), (new Vector2(125f, 100f), true), (new Vector2(150f, 100f), true), (new Vector2(175f, 100f), true),
            (new Vector2(200f, 100f), true), (new Vector2(200f, 100f), true), (new Vector2(200f, 100f), true), (new Vector2(200f, 100f), false),
        ], pointer);
    }

    private SceneDriver Driver()
    {
        var host = new HeadlessHost();
        host.Engine.SceneManager.Register("Panel", _ =>
        {
            var canvas = UiBuilder.Canvas("Canvas");
            var window = UiBuilder.Element(canvas.Transform, "Window", UiLayout.Center(Vector2.Zero, new Vector2(800f, 400f)));
            // The buttons are 200 wide and centred 200 to either side, so they do not overlap and
            // a click on one cannot hit the other.
            UiBuilder.Button(window.Transform, "Ok", UiLayout.Center(new Vector2(-200f, 0f), new Vector2(200f, 100f)), onClick: () => _pressed.Add("Ok"));
            UiBuilder.Button(window.Transform, "Cancel", UiLayout.Center(new Vector2(200f, 0f), new Vector2(200f, 100f)), onClick: () => _pressed.Add("Cancel"));
        });
        host.LoadScene("Panel");
        return new SceneDriver(host);
    }

    private sealed class PointerProbe : Component
    {
        public List<(Vector2 At, bool Held)> Seen = [];

        protected override void Update() => Seen.Add((Engine.Input.MousePosition, Engine.Input.PrimaryHeld));
    }
}
