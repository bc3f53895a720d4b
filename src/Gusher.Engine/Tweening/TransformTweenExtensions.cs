using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.Tweening;

/// <summary>
/// Tween shortcuts on a transform. Each runs on the transform's engine and has the transform as its target, so
/// <see cref="DOKill"/> and <see cref="Tween.Kill(object, bool)"/> find it and the tween ends silently when the object is destroyed.
/// Angles are tweened as plain numbers: from 0 to 360 turns once around. Tweens keep running while the object is inactive.
/// </summary>
public static class TransformTweenExtensions
{
    /// <summary>Tweens the local scale.</summary>
    public static Tween DOScale(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, () => transform.LocalScale, v => transform.LocalScale = v, endValue, duration);

    /// <summary>Tweens the local scale to the same value on all three axes.</summary>
    public static Tween DOScale(this Transform transform, float endValue, float duration) =>
        DOScale(transform, new Vector3(endValue), duration);

    public static Tween DOScaleX(this Transform transform, float endValue, float duration) =>
        Single(transform, () => transform.LocalScale.X, x => transform.LocalScale = transform.LocalScale with { X = x }, endValue, duration);

    public static Tween DOScaleY(this Transform transform, float endValue, float duration) =>
        Single(transform, () => transform.LocalScale.Y, y => transform.LocalScale = transform.LocalScale with { Y = y }, endValue, duration);

    /// <summary>Tweens the world position.</summary>
    public static Tween DOMove(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, () => transform.Position, v => transform.Position = v, endValue, duration);

    public static Tween DOMoveX(this Transform transform, float endValue, float duration) =>
        Single(transform, () => transform.Position.X, x => transform.Position = transform.Position with { X = x }, endValue, duration);

    public static Tween DOMoveY(this Transform transform, float endValue, float duration) =>
        Single(transform, () => transform.Position.Y, y => transform.Position = transform.Position with { Y = y }, endValue, duration);

    /// <summary>Tweens the position relative to the parent.</summary>
    public static Tween DOLocalMove(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, endValue, duration);

    public static Tween DOLocalMoveX(this Transform transform, float endValue, float duration) =>
        Single(transform, () => transform.LocalPosition.X, x => transform.LocalPosition = transform.LocalPosition with { X = x }, endValue, duration);

    public static Tween DOLocalMoveY(this Transform transform, float endValue, float duration) =>
        Single(transform, () => transform.LocalPosition.Y, y => transform.LocalPosition = transform.LocalPosition with { Y = y }, endValue, duration);

    /// <summary>Tweens the world euler angles in degrees.</summary>
    public static Tween DORotate(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, () => transform.EulerAngles, v => transform.EulerAngles = v, endValue, duration);

    /// <summary>Tweens the euler angles relative to the parent, in degrees.</summary>
    public static Tween DOLocalRotate(this Transform transform, Vector3 endValue, float duration) =>
        Vector(transform, () => transform.LocalEulerAngles, v => transform.LocalEulerAngles = v, endValue, duration);

    /// <summary>Moves the world position from where it is at the start through <paramref name="waypoints"/>, at even speed.</summary>
    public static Tween DOPath(this Transform transform, Vector3[] waypoints, float duration, PathType type = PathType.Linear) =>
        Path(transform, () => transform.Position, v => transform.Position = v, waypoints, duration, type);

    /// <summary>Moves the local position from where it is at the start through <paramref name="waypoints"/> (in the parent's space).</summary>
    public static Tween DOLocalPath(this Transform transform, Vector3[] waypoints, float duration, PathType type = PathType.Linear) =>
        Path(transform, () => transform.LocalPosition, v => transform.LocalPosition = v, waypoints, duration, type);

    /// <summary>
    /// Shakes the local position around where it is at the start and brings it back there exactly. Draws from the engine's
    /// cosmetic random source when it starts; runs linearly unless given an ease.
    /// </summary>
    /// <param name="transform">The transform to shake.</param>
    /// <param name="duration">Seconds the shake lasts.</param>
    /// <param name="strength">The largest offset on each axis.</param>
    /// <param name="vibrato">How many jolts the shake makes in all.</param>
    /// <param name="randomness">Degrees (0 to 180) by which each jolt may turn away from straight back across the start.</param>
    /// <param name="snapping">True to round the position to whole units.</param>
    /// <param name="fadeOut">True to make the jolts weaker towards the end.</param>
    public static Tween DOShakePosition(this Transform transform, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool snapping = false, bool fadeOut = true)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var engine = transform.Engine;
        return new ShakeTween(engine.Tweens, () => transform.LocalPosition, v => transform.LocalPosition = v, duration, strength,
            vibrato, randomness, snapping, fadeOut, engine.Services.CosmeticRandom).SetTarget(transform);
    }

    /// <summary>
    /// Knocks the local scale towards scale + <paramref name="punch"/> and lets it swing back to where it was; runs linearly unless given an ease.
    /// </summary>
    /// <param name="transform">The transform to punch.</param>
    /// <param name="punch">The change at the first swing's peak.</param>
    /// <param name="duration">Seconds until it rests again.</param>
    /// <param name="vibrato">How many half swings it makes.</param>
    /// <param name="elasticity">0 to 1: how far the swings back go past the start, relative to the forward ones.</param>
    public static Tween DOPunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return new PunchTween(transform.Engine.Tweens, () => transform.LocalScale, v => transform.LocalScale = v, punch, duration,
            vibrato, elasticity).SetTarget(transform);
    }

    /// <summary>Kills the tweens that have this transform as their target; returns how many.</summary>
    public static int DOKill(this Transform transform, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return transform.Engine.Tweens.Kill(transform, complete);
    }

    private static Tween Vector(Transform transform, Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return new PropertyTween<Vector3>(transform.Engine.Tweens, Vector3Math.Instance, getter, setter, endValue, duration).SetTarget(transform);
    }

    private static Tween Single(Transform transform, Func<float> getter, Action<float> setter, float endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return new PropertyTween<float>(transform.Engine.Tweens, FloatMath.Instance, getter, setter, endValue, duration).SetTarget(transform);
    }

    private static Tween Path(Transform transform, Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, float duration, PathType type)
    {
        ArgumentNullException.ThrowIfNull(transform);
        ArgumentNullException.ThrowIfNull(waypoints);
        return new PathTween(transform.Engine.Tweens, getter, setter, waypoints, type, duration).SetTarget(transform);
    }
}
