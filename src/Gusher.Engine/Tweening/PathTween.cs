/*
 * Builds its path at the first start rather than in the constructor, because the first point is
 * whatever the getter returns then. Render turns loop time into eased progress, evaluates the path
 * there and hands the point to the setter.
 */
using System.Numerics;

namespace Gusher.Engine.Tweening;

/// <summary>Moves a point from where it is at the start through waypoints, at even speed along the path.</summary>
internal sealed class PathTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3[] _waypoints;
    private readonly PathType _type;
    private TweenPath? _path;
    private Vector3 _change;

    public PathTween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, Vector3[] waypoints, PathType type, float duration)
        : base(runner, duration)
    {
        _getter = getter;
        _setter = setter;
        // Copied so that later changes to the caller's array cannot alter the path.
        _waypoints = (Vector3[])waypoints.Clone();
        _type = type;
    }

    private protected override void OnFirstStart()
    {
        var start = _getter();
        var points = new Vector3[_waypoints.Length + 1];
        points[0] = start;
        // Relative waypoints all count from the start, not from each other: start 10 with 5 and 8
        // gives 15 and 18.
        for (var i = 0; i < _waypoints.Length; i++) points[i + 1] = IsRelative ? start + _waypoints[i] : _waypoints[i];
        _path = new TweenPath(points, _type);
        _change = points[^1] - start;
    }

    private protected override void Render(float local, int loop)
    {
        var point = _path!.Evaluate(EaseAt(Duration > 0f ? local / Duration : 1f));
        if (LoopType == LoopType.Incremental && loop > 0) point += _change * loop;
        _setter(point);
    }
}
