using Gusher.Engine.Core;

namespace Gusher.Engine.Tweening;

/// <summary>
/// Runs the engine's tweens once a frame. Tweens created since the last run join at the start of the run, so tweens
/// created or killed by callbacks during a run are safe; ended tweens are dropped at its end. Tweens advance in creation order.
/// </summary>
public sealed class TweenRunner
{
    private static readonly Predicate<Tween> IsDropped = tween => !tween.IsActive || tween.Owner != null;

    private readonly GameEngine _engine;
    private readonly List<Tween> _running = new();
    private readonly List<Tween> _joining = new();

    internal TweenRunner(GameEngine engine)
    {
        _engine = engine;
    }

    internal GameEngine Engine => _engine;

    /// <summary>How many tweens and sequences run on their own (not counting the tweens inside sequences).</summary>
    public int ActiveCount => CountActive(_running) + CountActive(_joining);

    internal void Add(Tween tween) => _joining.Add(tween);

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        foreach (var tween in _joining)
        {
            if (!IsDropped(tween)) _running.Add(tween);
        }
        _joining.Clear();
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = _running[i];
            if (tween.Owner == null) Advance(tween, tween.IsUnscaled ? unscaledDeltaTime : deltaTime);
        }
        _running.RemoveAll(IsDropped);
    }

    // A tween whose callback throws is dropped, so the fault is reported once rather than every frame.
    private void Advance(Tween tween, float deltaTime)
    {
        try
        {
            tween.Advance(deltaTime);
        }
        catch (Exception exception)
        {
            tween.Kill(complete: false);
            _engine.ReportFault(exception, tween.Target, "a tween's callback");
        }
    }

    internal int Kill(object target, bool complete)
    {
        ArgumentNullException.ThrowIfNull(target);
        return KillIn(_running, target, complete) + KillIn(_joining, target, complete);
    }

    internal int KillAll() => KillIn(_running, null, complete: false) + KillIn(_joining, null, complete: false);

    private static int KillIn(List<Tween> tweens, object? target, bool complete)
    {
        var killed = 0;
        var count = tweens.Count;
        for (var i = 0; i < count && i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (IsDropped(tween) || (target != null && !Equals(tween.Target, target))) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    private static int CountActive(List<Tween> tweens)
    {
        var count = 0;
        foreach (var tween in tweens)
        {
            if (!IsDropped(tween)) count++;
        }
        return count;
    }
}
