/*
 * Checks which pointer events an object receives, and in what order, for presses, drags, hovers
 * and repeated clicks. TwoTargets lays out two squares, A and B, whose recorders write to one
 * shared log, so the order across both objects can be compared as well. The host plays the pointer
 * moves, and the tests compare the log, with hover events filtered out by Pressing where they
 * don't matter.
 */
using System.Numerics;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class PointerEventTests
{
    /// <summary>
    /// A spans 200 units around its centre and its child covers only heights 25 to 75, so AtA hits
    /// A itself and not the child.
    /// </summary>
    private static readonly Vector2 AtA = Screen(-200f, 0f);
    private static readonly Vector2 AtB = Screen(200f, 0f);
    private static readonly Vector2 Outside = Screen(0f, 400f);

    /// <summary>
    /// Events of a press go to the object pressed, wherever the pointer is released, and a click
    /// follows only if the release is over that same object. The child has no handlers, so its
    /// events reach A; moving 50 units from child to parent is enough for a drag and still counts
    /// as a click.
    /// </summary>
    [Theory]
    [InlineData("A", "A", "A:Down A:Up A:Click")]
    [InlineData("A", "B", "A:Down A:BeginDrag A:Drag A:Up A:EndDrag")]
    [InlineData("A", "outside", "A:Down A:BeginDrag A:Drag A:Up A:EndDrag")]
    [InlineData("outside", "A", "")]
    [InlineData("A child", "A", "A:Down A:BeginDrag A:Drag A:Up A:Click A:EndDrag")]
    public void Press_and_release(string from, string to, string expected)
    {
        var (host, log) = TwoTargets();

        host.PointerDown(Point(from));
        host.PointerUp(Point(to));

        Assert.Equal(expected, Pressing(log));
    }

    [Fact]
    public void A_drag_on_the_pressed_object_begins_after_the_threshold_and_still_clicks_over_it()
    {
        var (host, log) = TwoTargets();

        host.PointerDown(AtA);
        // A move of 5 pixels stays under the drag threshold and one of 20 passes it. The step that
        // starts the drag also sends the first Drag, and the release at an unchanged position adds
        // none.
        host.PointerMove(AtA + new Vector2(5f, 0f));
        Assert.Equal("A:Down", Pressing(log));

        host.PointerMove(AtA + new Vector2(20f, 0f));
        host.PointerMove(AtA + new Vector2(30f, 0f));
        host.PointerUp(AtA + new Vector2(30f, 0f));

        Assert.Equal("A:Down A:BeginDrag A:Drag A:Drag A:Up A:Click A:EndDrag", Pressing(log));
    }

    [Fact]
    public void Enter_and_exit_follow_the_hovered_object_and_its_parents()
    {
        var (host, log) = TwoTargets();

        // Entering the child already counts as entering A, so moving on to A itself logs nothing.
        // The old object's exit comes before the new one's enter.
        host.PointerMove(Point("A child"));
        host.PointerMove(AtA);
        host.PointerMove(AtB);
        host.PointerMove(Outside);

        Assert.Equal(new[] { "A:Enter", "A:Exit", "B:Enter", "B:Exit" }, log);
    }

    [Fact]
    public void Hover_keeps_being_tracked_while_pressed()
    {
        var (host, log) = TwoTargets();

        host.PointerDown(AtA);
        host.PointerMove(Outside);
        host.PointerUp(Outside);

        // Leaving A is reported before the drag begins, and A still gets the release although the
        // pointer is outside.
        Assert.Equal(new[] { "A:Enter", "A:Down", "A:Exit", "A:BeginDrag", "A:Drag", "A:Up", "A:EndDrag" }, log);
    }

    [Fact]
    public void Quick_clicks_on_the_same_object_count_up()
    {
        var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        var counter = UiBuilder.Image(canvas.Transform, "Counter", UiLayout.Center(Vector2.Zero, new Vector2(100f, 100f))).GameObject.AddComponent<ClickCounter>();

        host.Click(Screen(0f, 0f));
        host.Click(Screen(0f, 0f));
        // Thirty frames without a click are long enough for the count to start again at 1.
        host.Step(30);
        host.Click(Screen(0f, 0f));

        Assert.Equal(new[] { 1, 2, 1 }, counter.Counts);
    }

    private static (HeadlessHost Host, List<string> Log) TwoTargets()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var canvas = UiBuilder.Canvas("Canvas");
        var a = UiBuilder.Image(canvas.Transform, "A", UiLayout.Center(new Vector2(-200f, 0f), new Vector2(200f, 200f)));
        UiBuilder.Image(a.Transform, "A child", UiLayout.Center(new Vector2(0f, 50f), new Vector2(50f, 50f)));
        var b = UiBuilder.Image(canvas.Transform, "B", UiLayout.Center(new Vector2(200f, 0f), new Vector2(200f, 200f)));
        a.GameObject.AddComponent<PointerRecorder>().Log = log;
        b.GameObject.AddComponent<PointerRecorder>().Log = log;
        host.Step();
        return (host, log);
    }

    /// <summary>
    /// Any name not listed, such as "outside", gives the empty spot.
    /// </summary>
    private static Vector2 Point(string name) => name switch
    {
        "A" => AtA,
        "B" => AtB,
        "A child" => Screen(-200f, 50f),
        _ => Outside,
    };

    private static string Pressing(List<string> log) => string.Join(" ", log.Where(e => !e.EndsWith("Enter") && !e.EndsWith("Exit")));
}
