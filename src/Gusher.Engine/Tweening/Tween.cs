using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.Tweening;

/// <summary>
/// An animation over time: a value driven from its state at the start to an end value (<see cref="To(Func{float}, Action{float}, float, float)"/>
/// and the transform shortcuts in <see cref="TransformTweenExtensions"/>), or a timeline of tweens and callbacks (<see cref="Sequence()"/>).
/// Setters return the tween itself, so a tween is configured in one expression.
/// </summary>
/// <remarks>
/// <para>Timing. The engine's runner advances tweens once a frame, after timed calls and coroutines, by the frame's scaled
/// delta time (unscaled after <see cref="SetUpdate"/>(true)); time scale 0 freezes scaled tweens. A tween created before that stage
/// (in Update, a timed call, a UI event, or between frames) first advances in the next tween stage, which is the same frame's;
/// one created during the stage (by another tween's callback) first advances in the next frame. A tween whose playing time comes within
/// 1e-5 s of its end counts as complete, so frames that add up to its duration complete it.</para>
/// <para>Values. The start value is read when the tween starts, after its delay, not when it is created. When it completes the setter
/// receives exactly the end value, whatever the ease.</para>
/// <para>Life. A tween runs once (see <see cref="SetLoops"/>), calls <see cref="OnComplete"/> and then <see cref="OnKill"/>, and is
/// dropped; a killed tween calls only <see cref="OnKill"/>. A tween whose <see cref="Target"/> is a destroyed component or object
/// ends silently at its next step: no setter call and no callback. Ended tweens cannot be restarted.</para>
/// </remarks>
public abstract class Tween
{
    /// <summary>Slack for comparing accumulated frame time against an end or a due time.</summary>
    internal const double Tolerance = 1e-5;

    private AnimationCurve? _curve;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private double _position;
    private double _renderedPosition = double.NaN;
    private bool _paused;

    private protected Tween(TweenRunner runner, float duration)
    {
        Runner = runner;
        Duration = ValidTime(duration);
        runner.Add(this);
    }

    /// <summary>Seconds one loop takes (for a sequence: its timeline's length).</summary>
    public float Duration { get; private set; }

    /// <summary>Seconds before the tween starts.</summary>
    public float Delay { get; private set; }

    /// <summary>How many times the tween plays; −1 plays without end.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>True when the tween runs on real time, ignoring the time scale.</summary>
    public bool IsUnscaled { get; private set; }

    /// <summary>True when the end value is an offset from the start value.</summary>
    public bool IsRelative { get; private set; }

    /// <summary>What the tween animates; <see cref="Kill(object, bool)"/> finds tweens by it, and a destroyed one ends the tween.</summary>
    public object? Target { get; private set; }

    /// <summary>True from creation until the tween completes or is killed.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>True while the tween is active and not paused.</summary>
    public bool IsPlaying => IsActive && !_paused;

    /// <summary>True once the tween has reached its end.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Seconds played, the delay not counted.</summary>
    public float Elapsed => (float)Math.Max(0.0, _position - Delay);

    /// <summary>Seconds all loops take, the delay not counted; infinite for endless loops.</summary>
    public float TotalDuration => Loops < 0 ? float.PositiveInfinity : Duration * Loops;

    internal TweenRunner Runner { get; }

    /// <summary>The sequence that plays this tween, if any; such a tween is not advanced by the runner.</summary>
    internal Sequence? Owner { get; set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The length this tween takes in a sequence: delay and loops, an endless tween counting once.</summary>
    internal double TimelineLength => Delay + (double)Duration * Math.Max(Loops, 1);

    internal bool IsTargetGone => Target is Component { IsDestroyed: true } or GameObject { IsDestroyed: true };

    private int EffectiveLoops => Loops < 0 && Owner != null ? 1 : Loops;

    /// <summary>Tweens a float from the getter's value at the start to <paramref name="endValue"/> on the current engine.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        new PropertyTween<float>(CurrentRunner(), FloatMath.Instance, Checked(getter), Checked(setter), endValue, duration);

    /// <summary>Tweens a 2D vector from the getter's value at the start to <paramref name="endValue"/> on the current engine.</summary>
    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 endValue, float duration) =>
        new PropertyTween<Vector2>(CurrentRunner(), Vector2Math.Instance, Checked(getter), Checked(setter), endValue, duration);

    /// <summary>Tweens a 3D vector from the getter's value at the start to <paramref name="endValue"/> on the current engine.</summary>
    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        new PropertyTween<Vector3>(CurrentRunner(), Vector3Math.Instance, Checked(getter), Checked(setter), endValue, duration);

    /// <summary>Tweens a colour, all four components, from the getter's value at the start to <paramref name="endValue"/>.</summary>
    public static Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        new PropertyTween<Color>(CurrentRunner(), ColorMath.Instance, Checked(getter), Checked(setter), endValue, duration);

    /// <summary>Counts a number from <paramref name="from"/> to <paramref name="to"/>, handing each step to <paramref name="onValue"/>.</summary>
    public static Tween ToValue(float from, float to, float duration, Action<float> onValue) =>
        new PropertyTween<float>(CurrentRunner(), FloatMath.Instance, () => from, Checked(onValue), to, duration);

    /// <summary>An empty sequence on the current engine; fill it before it starts.</summary>
    public static Sequence Sequence() => new(CurrentRunner());

    /// <summary>Kills the running tweens and sequences whose target is <paramref name="target"/> (tweens inside sequences are left to them).</summary>
    /// <param name="target">The target the tweens were given.</param>
    /// <param name="complete">True to jump each to its end and call its completion first.</param>
    /// <returns>How many tweens were killed.</returns>
    public static int Kill(object target, bool complete = false) => GameEngine.Current?.Tweens.Kill(target, complete) ?? 0;

    /// <summary>Kills every tween of the current engine without completing them; returns how many.</summary>
    public static int KillAll() => GameEngine.Current?.Tweens.KillAll() ?? 0;

    /// <summary>Shapes the progress with a standard ease.</summary>
    public Tween SetEase(Ease ease)
    {
        Ease = ease;
        _curve = null;
        return this;
    }

    /// <summary>Shapes the progress with a curve over 0..1: the value at time t is the curve's value there.</summary>
    public Tween SetEase(AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        _curve = curve;
        return this;
    }

    /// <summary>Waits this many seconds before starting; has no effect once started.</summary>
    public Tween SetDelay(float delay)
    {
        if (!HasStarted) Delay = ValidTime(delay);
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times (−1 or any negative: without end; 0 counts as 1).</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        Loops = loops < 0 ? -1 : Math.Max(1, loops);
        LoopType = type;
        return this;
    }

    /// <summary>True to run on real time, ignoring the time scale (for example while a pause panel stops the game).</summary>
    public Tween SetUpdate(bool unscaled)
    {
        IsUnscaled = unscaled;
        return this;
    }

    public Tween SetTarget(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Takes the end value as an offset from the start value (value and path tweens).</summary>
    public Tween SetRelative()
    {
        IsRelative = true;
        OnRelativeSet();
        return this;
    }

    /// <summary>
    /// Value tweens only: plays from the given end value back to the current value. The setter receives the
    /// given value at once; call <see cref="SetRelative"/> before or after to make it an offset from the current value.
    /// </summary>
    public Tween From()
    {
        if (!HasStarted) OnFrom();
        return this;
    }

    /// <summary>Called once when the tween starts, after its delay; replaces any earlier callback.</summary>
    public Tween OnStart(Action callback)
    {
        _onStart = callback;
        return this;
    }

    /// <summary>Called after every step that moved the tween; replaces any earlier callback.</summary>
    public Tween OnUpdate(Action callback)
    {
        _onUpdate = callback;
        return this;
    }

    /// <summary>Called when the tween reaches its end (never for endless loops unless completed by hand); replaces any earlier callback.</summary>
    public Tween OnComplete(Action callback)
    {
        _onComplete = callback;
        return this;
    }

    /// <summary>Called once when the tween ends, completed or killed; replaces any earlier callback.</summary>
    public Tween OnKill(Action callback)
    {
        _onKill = callback;
        return this;
    }

    /// <summary>Stops the tween; with <paramref name="complete"/> it first jumps to its end and calls its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Complete();
        else End(silent: false);
    }

    public void Pause() => _paused = true;

    public void Play() => _paused = false;

    /// <summary>Jumps to the end (for endless loops: the end of the current loop), calls the completion and ends the tween.</summary>
    public void Complete()
    {
        if (!IsActive) return;
        if (IsTargetGone)
        {
            End(silent: true);
            return;
        }
        if (!IsComplete)
        {
            if (!EnsureStarted()) return;
            RenderFinal();
            if (!IsActive) return;
            _onUpdate?.Invoke();
            if (!IsActive) return;
            IsComplete = true;
            _onComplete?.Invoke();
        }
        End(silent: false);
    }

    /// <summary>Goes back to the start values, delay included, and plays again.</summary>
    public void Restart()
    {
        if (!IsActive) return;
        _paused = false;
        Rewind();
    }

    internal static TweenRunner CurrentRunner() =>
        GameEngine.Current?.Tweens ?? throw new InvalidOperationException("Tweens need an engine, and none runs on this thread.");

    internal static float ValidTime(float seconds) => float.IsFinite(seconds) && seconds > 0f ? seconds : 0f;

    internal static T Checked<T>(T? argument)
        where T : class =>
        argument ?? throw new ArgumentNullException(nameof(argument), "A tween needs its getter and setter.");

    /// <summary>Called by the runner with the frame's delta time.</summary>
    internal void Advance(float deltaTime)
    {
        if (!IsActive || _paused) return;
        MoveTo(_position + deltaTime);
    }

    /// <summary>Puts the tween at <paramref name="position"/> seconds of its timeline (delay included), forward or backward.</summary>
    internal void MoveTo(double position)
    {
        if (!IsActive) return;
        if (IsTargetGone)
        {
            End(silent: true);
            return;
        }
        var loops = EffectiveLoops;
        position = Math.Max(0.0, position);
        if (loops >= 0) position = Math.Min(position, Delay + (double)Duration * loops);
        _position = position;
        if (!HasStarted && position + Tolerance < Delay) return;
        var effective = Math.Max(position, Delay);
        if (effective == _renderedPosition) return;
        if (!EnsureStarted()) return;
        _renderedPosition = effective;
        var played = effective - Delay;
        var finished = loops >= 0 && played + Tolerance >= (double)Duration * loops;
        if (finished) RenderFinal();
        else RenderPlayed(played);
        if (!IsActive) return;
        _onUpdate?.Invoke();
        if (!IsActive) return;
        if (!finished)
        {
            IsComplete = false;
            return;
        }
        if (IsComplete) return;
        IsComplete = true;
        _onComplete?.Invoke();
        if (Owner == null && IsActive && IsComplete) End(silent: false);
    }

    /// <summary>Forgets the playing position without touching any value, keeping the start values.</summary>
    internal void Reset()
    {
        _position = 0.0;
        _renderedPosition = double.NaN;
        IsComplete = false;
        OnReset();
    }

    /// <summary>Back to the start: position 0 and, once started, the start values applied again.</summary>
    internal void Rewind()
    {
        Reset();
        if (HasStarted && !IsTargetGone) RenderStart();
    }

    internal void End(bool silent)
    {
        if (!IsActive) return;
        IsActive = false;
        OnEnded(silent);
        if (!silent) _onKill?.Invoke();
    }

    /// <summary>Reads whatever the tween starts from; called once, when the delay has passed.</summary>
    private protected virtual void OnFirstStart()
    {
    }

    /// <summary>Applies the state at <paramref name="local"/> seconds into loop number <paramref name="loop"/> (time already reversed for backward yoyo loops).</summary>
    private protected abstract void Render(float local, int loop);

    private protected virtual void RenderStart() => Render(0f, 0);

    private protected virtual void OnFrom()
    {
    }

    private protected virtual void OnRelativeSet()
    {
    }

    private protected virtual void OnReset()
    {
    }

    private protected virtual void OnEnded(bool silent)
    {
    }

    /// <summary>The shaped progress at <paramref name="t"/> (0..1) by this tween's ease or curve.</summary>
    private protected float EaseAt(float t) => _curve?.Evaluate(t) ?? EaseFunctions.Evaluate(Ease, t);

    private protected void SetDuration(float duration) => Duration = ValidTime(duration);

    private bool EnsureStarted()
    {
        if (HasStarted) return true;
        HasStarted = true;
        OnFirstStart();
        _onStart?.Invoke();
        return IsActive;
    }

    private void RenderPlayed(double played)
    {
        var loop = LoopAt(played);
        var local = Duration > 0f ? played - (double)loop * Duration : Duration;
        if (LoopType == LoopType.Yoyo && loop % 2 == 1) local = Duration - local;
        Render((float)Math.Clamp(local, 0.0, Duration), loop);
    }

    private void RenderFinal()
    {
        var loops = EffectiveLoops;
        var last = loops < 0 ? LoopAt(Math.Max(0.0, _position - Delay)) : loops - 1;
        var atStart = LoopType == LoopType.Yoyo && last % 2 == 1;
        Render(atStart ? 0f : Duration, last);
    }

    private int LoopAt(double played) =>
        Duration > 0f ? (int)Math.Min(Math.Floor((played + Tolerance) / Duration), int.MaxValue - 1) : 0;
}
