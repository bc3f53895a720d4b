/*
 * Keeps two lists, timed calls and coroutines, and works through both in Run, timed calls first.
 * Each call stores an absolute due time on either the scaled or the unscaled clock, and it fires
 * when that clock reaches it. Cancelling or stopping only flags an entry; the sweep at the end of
 * each pass removes it, so user code may start and cancel work while a pass is under way.
 * Exceptions from that code go to the fault callback, and the pass carries on with the next entry.
 */
using System.Collections;

namespace Gusher.Engine.Core;

/// <summary>
/// Timed calls, repeating calls and coroutines, run once a frame after the update stage.
/// Timed calls end with their owner's destruction; coroutines also end when the owner's object is deactivated.
/// </summary>
public sealed class Scheduler
{
    /// <summary>Slack for comparing accumulated frame time against a due time, so 60 frames of 1/60 s make one second.</summary>
    internal const double Tolerance = 1e-5;

    /// <summary>
    /// Limits how often one call may fire in a single pass, so a tiny interval cannot hold up the
    /// frame; calls still owed stay due for the next pass.
    /// </summary>
    private const int MaxCatchUpCalls = 1000;

    private readonly Time _time;
    private readonly Action<Exception, object?, string> _reportFault;
    private readonly List<TimedCall> _calls = new();
    private readonly List<Coroutine> _coroutines = new();

    internal Scheduler(Time time, Action<Exception, object?, string> reportFault)
    {
        _time = time;
        _reportFault = reportFault;
    }

    internal double ScaledNow => _time.ElapsedTime;

    internal double UnscaledNow => _time.UnscaledElapsedTime;

    /// <summary>
    /// Counts cancelled calls too until the next pass sweeps them out.
    /// </summary>
    public int PendingCallCount => _calls.Count;

    public int RunningCoroutineCount => _coroutines.Count;

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> seconds.</summary>
    public void Invoke(Component? owner, Action action, float delay, bool unscaled = false) =>
        _calls.Add(new TimedCall(owner, action, Now(unscaled) + Math.Max(0f, delay), 0f, unscaled));

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds and then every <paramref name="interval"/> seconds.</summary>
    public void InvokeRepeating(Component? owner, Action action, float delay, float interval, bool unscaled = false)
    {
        // An interval of 0 marks a one-shot call in TimedCall, so it cannot be accepted here.
        if (interval <= 0f) throw new ArgumentOutOfRangeException(nameof(interval), "A repeating call needs a positive interval.");
        _calls.Add(new TimedCall(owner, action, Now(unscaled) + Math.Max(0f, delay), interval, unscaled));
    }

    public void CancelInvoke(Component owner) => Cancel(c => c.Owner == owner);

    /// <summary>
    /// Matches by delegate equality, so pass the same method on the same target, or the stored
    /// delegate itself.
    /// </summary>
    public void CancelInvoke(Component owner, Action action) => Cancel(c => c.Owner == owner && c.Action == action);

    public bool IsInvoking(Component owner) => _calls.Exists(c => c.Owner == owner && !c.Cancelled);

    public Coroutine StartCoroutine(Component owner, IEnumerator routine)
    {
        var coroutine = new Coroutine(owner, routine);
        // An inactive owner gets back a coroutine that is already stopped and was never listed, so
        // callers need no null check.
        if (!owner.GameObject.ActiveInHierarchy)
        {
            coroutine.Stop();
            return coroutine;
        }
        _coroutines.Add(coroutine);
        // The first step runs inside this call, before the caller gets the coroutine back.
        StepCoroutine(coroutine);
        return coroutine;
    }

    public void StopCoroutine(Coroutine? coroutine) => coroutine?.Stop();

    public void StopAllCoroutines(Component owner)
    {
        foreach (var coroutine in _coroutines)
        {
            if (coroutine.Owner == owner) coroutine.Stop();
        }
    }

    internal Func<bool> NextFrameRule()
    {
        // The frame number is captured now, so a rule made in frame 5 stays false for the rest of
        // that frame and turns true in frame 6.
        var frame = _time.FrameCount;
        return () => _time.FrameCount > frame;
    }

    internal void Run()
    {
        RunTimedCalls();
        RunCoroutines();
    }

    private void Cancel(Predicate<TimedCall> match)
    {
        foreach (var call in _calls)
        {
            if (match(call)) call.Cancelled = true;
        }
    }

    private double Now(bool unscaled) => unscaled ? _time.UnscaledElapsedTime : _time.ElapsedTime;

    private void RunTimedCalls()
    {
        // Calls added by an action land beyond this count and wait for the next pass, even with no
        // delay.
        var count = _calls.Count;
        for (var i = 0; i < count && i < _calls.Count; i++)
        {
            var call = _calls[i];
            if (call.Owner is { IsDestroyed: true }) call.Cancelled = true;
            var fired = 0;
            while (!call.Cancelled && Now(call.Unscaled) + Tolerance >= call.Due && fired < MaxCatchUpCalls)
            {
                fired++;
                // The due time moves on from the old due time, not from now, so late frames cause
                // no drift. With interval 0.1 and due 2.0, a pass at 2.25 fires three times and
                // leaves 2.3. Doing this before the action runs means that a throwing action is
                // not retried for the same due time.
                if (call.Interval > 0f) call.Due += call.Interval;
                else call.Cancelled = true;
                RunTimedCall(call);
            }
        }
        _calls.RemoveAll(c => c.Cancelled);
    }

    private void RunCoroutines()
    {
        // Coroutines started during this pass have already had their first step, so they are left
        // for the next one.
        var count = _coroutines.Count;
        for (var i = 0; i < count; i++)
        {
            var coroutine = _coroutines[i];
            var owner = coroutine.Owner;
            if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy) coroutine.Stop();
            StepCoroutine(coroutine);
        }
        _coroutines.RemoveAll(c => c.IsFinished);
    }

    private void RunTimedCall(TimedCall call)
    {
        try
        {
            call.Action();
        }
        catch (Exception exception)
        {
            _reportFault(exception, call.Owner, "a timed call");
        }
    }

    // A coroutine that throws ends there, as it could not go on from the middle of its step.
    private void StepCoroutine(Coroutine coroutine)
    {
        try
        {
            coroutine.Step(this);
        }
        catch (Exception exception)
        {
            coroutine.Stop();
            _reportFault(exception, coroutine.Owner, "a coroutine");
        }
    }

    private sealed class TimedCall
    {
        public TimedCall(Component? owner, Action action, double due, float interval, bool unscaled)
        {
            Owner = owner;
            Action = action;
            Due = due;
            Interval = interval;
            Unscaled = unscaled;
        }

        public Component? Owner { get; }
        public Action Action { get; }
        public double Due { get; set; }
        public float Interval { get; }
        public bool Unscaled { get; }
        public bool Cancelled { get; set; }
    }
}
