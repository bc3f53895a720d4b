/*
 * Exercises delayed calls, repeating calls and coroutines by stepping a headless engine frame by
 * frame and checking what has run by then. The tests take an owner component from NewOwner,
 * schedule work on it, call Step and compare counters, logs or frame numbers. xUnit builds a new
 * instance of the class for each test case, so the host, its frame count and its time scale start
 * afresh. The expected numbers rest on a step of one sixtieth of a second of real time.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;

namespace Gusher.Engine.Tests.Core;

public class SchedulerTests
{
    private readonly HeadlessHost _host = new();

    private Probe NewOwner() => new GameObject("owner").AddComponent<Probe>();

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(3f, 20)]
    [InlineData(0.5f, 120)]
    public void Timed_call_fires_after_its_delay_in_scaled_time(float timeScale, int expectedFrame)
    {
        // Game time per frame is 1/60 s times the scale, so a one-second delay takes 60 / scale
        // frames: 60 at 1, 20 at 3 and 120 at 0.5.
        _host.Engine.Time.TimeScale = timeScale;
        var firedAt = -1L;
        NewOwner().Invoke(() => firedAt = _host.Engine.Time.FrameCount, 1f);
        _host.Step(200);
        Assert.Equal(expectedFrame, firedAt);
    }

    [Fact]
    public void Time_scale_zero_freezes_timed_calls_and_waits_but_not_real_time_waits()
    {
        _host.Engine.Time.TimeScale = 0f;
        var owner = NewOwner();
        var scaled = 0;
        var realtime = 0;
        owner.Invoke(() => scaled++, 0.1f);
        // Half a second of real time is 30 frames, well inside the 60 stepped below, although
        // scaled time stands still.
        owner.StartCoroutine(Wait(new WaitForSecondsRealtime(0.5f), () => realtime++));
        _host.Step(60);
        Assert.Equal(0, scaled);
        Assert.Equal(1, realtime);
        Assert.Equal(0f, _host.Engine.Time.DeltaTime);
    }

    [Fact]
    public void Repeating_call_keeps_its_rate_and_stops_when_cancelled_or_owner_destroyed()
    {
        var owner = NewOwner();
        var ticks = 0;
        owner.InvokeRepeating(() => ticks++, 1f, 1f);
        _host.Step(60 * 5);
        // The calls land on frames 60, 120, 180, 240 and 300, so the fifth falls on the last step.
        Assert.Equal(5, ticks);
        Assert.True(owner.IsInvoking());

        GameObject.Destroy(owner.GameObject);
        _host.Step(60 * 3);
        Assert.Equal(5, ticks);
    }

    [Fact]
    public void Cancelling_inside_a_call_stops_further_calls()
    {
        var owner = NewOwner();
        var ticks = 0;
        // The second call cancels from inside itself; without that, 300 frames at two calls a
        // second would give about ten.
        owner.InvokeRepeating(() => { if (++ticks == 2) owner.CancelInvoke(); }, 0f, 0.5f);
        _host.Step(300);
        Assert.Equal(2, ticks);
        Assert.False(owner.IsInvoking());
    }

    [Fact]
    public void Coroutine_runs_to_first_yield_at_once_and_waits_in_scaled_seconds()
    {
        _host.Engine.Time.TimeScale = 2f;
        var steps = new List<long>();
        NewOwner().StartCoroutine(Steps(steps));
        Assert.Equal(new long[] { 0 }, steps);
        _host.Step(100);
        // The null yield resumes one frame later, at 1; one scaled second at double speed then
        // takes 30 frames, giving 31.
        Assert.Equal(new long[] { 0, 1, 31 }, steps);
    }

    [Fact]
    public void Nested_routines_finish_before_the_outer_one_continues()
    {
        var log = new List<string>();
        NewOwner().StartCoroutine(Outer(log));
        _host.Step(10);
        Assert.Equal(new[] { "outer", "inner", "inner-done", "outer-done" }, log);
    }

    [Fact]
    public void Coroutine_stops_for_good_when_its_object_is_deactivated()
    {
        var owner = NewOwner();
        var ticks = 0;
        owner.StartCoroutine(Forever(() => ticks++));
        _host.Step(5);
        owner.GameObject.SetActive(false);
        _host.Step(5);
        owner.GameObject.SetActive(true);
        _host.Step(5);
        // One tick comes from StartCoroutine itself and five from the first steps; reactivating
        // the object does not resume the routine.
        Assert.Equal(6, ticks);
    }

    private System.Collections.IEnumerator Steps(List<long> steps)
    {
        steps.Add(_host.Engine.Time.FrameCount);
        yield return null;
        steps.Add(_host.Engine.Time.FrameCount);
        yield return new WaitForSeconds(1f);
        steps.Add(_host.Engine.Time.FrameCount);
    }

    private static System.Collections.IEnumerator Wait(YieldInstruction wait, Action then)
    {
        yield return wait;
        then();
    }

    private static System.Collections.IEnumerator Outer(List<string> log)
    {
        log.Add("outer");
        yield return Inner(log);
        log.Add("outer-done");
    }

    private static System.Collections.IEnumerator Inner(List<string> log)
    {
        log.Add("inner");
        yield return null;
        yield return null;
        log.Add("inner-done");
    }

    private static System.Collections.IEnumerator Forever(Action tick)
    {
        while (true)
        {
            tick();
            yield return null;
        }
    }
}
