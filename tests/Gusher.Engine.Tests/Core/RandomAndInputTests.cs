/*
 * Checks the repeatability and bounds of SeededRandom, and the touch phases the input service
 * reports during a press, drag and release on a HeadlessHost.
 */
using System.Numerics;
using Gusher.Engine.Hosting;
using Gusher.Engine.Input;
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Core;

public class RandomAndInputTests
{
    [Fact]
    public void Same_seed_gives_same_draws_and_ranges_keep_their_bounds()
    {
        var a = new SeededRandom(42);
        var b = new SeededRandom(42);
        var seen = new HashSet<int>();
        for (var i = 0; i < 10_000; i++)
        {
            // The upper bound of the int range is left out: -2 to 3 gives -2, -1, 0, 1 or 2, the
            // five values counted after the loop.
            var x = a.Range(-2, 3);
            Assert.Equal(x, b.Range(-2, 3));
            Assert.InRange(x, -2, 2);
            seen.Add(x);
            Assert.InRange(a.Range(1.5f, 2.5f), 1.5f, 2.5f);
            // The result is not needed, but b must make the same draws as a, or the next
            // comparison would be out of step.
            b.Range(1.5f, 2.5f);
        }
        Assert.Equal(5, seen.Count);
        // An empty range gives its bound back instead of failing.
        Assert.Equal(7, a.Range(7, 7));
        Assert.NotEqual(new SeededRandom(1).Range(0, 1_000_000), new SeededRandom(2).Range(0, 1_000_000));
    }

    [Fact]
    public void A_press_drag_release_gives_began_moved_stationary_ended()
    {
        var host = new HeadlessHost();
        var input = host.Engine.Input;
        var phases = new List<TouchPhase>();
        // Reads the phase right after each action, as the next frame changes it.
        void Record() => phases.Add(input.GetTouch(0).Phase);

        host.PointerDown(new Vector2(10, 10));
        Record();
        Assert.True(input.GetMouseButtonDown(0));
        host.PointerMove(new Vector2(20, 10));
        Record();
        // A frame with the pointer held still turns Moved into Stationary.
        host.Step();
        Record();
        host.PointerUp(new Vector2(20, 10));
        Record();
        Assert.True(input.GetMouseButtonUp(0));
        // The ended touch is still readable in its own frame and is gone after this one.
        host.Step();

        Assert.Equal(new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Stationary, TouchPhase.Ended }, phases);
        Assert.Equal(0, input.TouchCount);
    }
}
