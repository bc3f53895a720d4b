/*
 * Measures the points once into a table of cumulative chord lengths, which Evaluate then searches
 * to turn a fraction of the length into a position. Curves are measured as 16 chords per segment,
 * so their even speed is approximate; linear segments need one. PointAt serves both the measuring
 * and the lookup, so the two agree on the shape.
 */
using System.Numerics;

namespace Gusher.Engine.Tweening;

/// <summary>A path through points, walked at even speed: progress t covers the fraction t of its length.</summary>
internal sealed class TweenPath
{
    private const int CurveSamplesPerSegment = 16;

    private readonly Vector3[] _points;
    private readonly PathType _type;
    private readonly int _samplesPerSegment;
    private readonly float[] _lengths;

    public TweenPath(Vector3[] points, PathType type)
    {
        // Kept without copying: changing the array later moves the points but leaves the measured
        // lengths stale.
        _points = points;
        _type = type;
        _samplesPerSegment = type == PathType.Linear ? 1 : CurveSamplesPerSegment;
        var segments = Math.Max(0, points.Length - 1);
        _lengths = new float[segments * _samplesPerSegment + 1];
        var previous = points.Length > 0 ? points[0] : Vector3.Zero;
        for (var i = 1; i < _lengths.Length; i++)
        {
            var point = PointAt((float)i / _samplesPerSegment);
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(previous, point);
            previous = point;
        }
    }

    public float Length => _lengths[^1];

    /// <summary>The point at progress <paramref name="t"/>; exactly the first point at 0 and the last at 1, extended past the ends beyond 0..1.</summary>
    public Vector3 Evaluate(float t)
    {
        if (_points.Length == 0) return Vector3.Zero;
        if (t == 0f || _points.Length == 1) return _points[0];
        if (t == 1f) return _points[^1];
        var total = Length;
        // All points coincide, so there is no length to divide by.
        if (total <= 0f) return t < 1f ? _points[0] : _points[^1];
        var distance = t * total;
        var sample = FindSample(distance);
        var span = _lengths[sample + 1] - _lengths[sample];
        var fraction = span > 0f ? (distance - _lengths[sample]) / span : 0f;
        // For linear points at x = 0, 1, 4 the table is 0, 1, 4; t = 0.5 gives distance 2, sample
        // 1, fraction 1/3, hence x = 2.
        return PointAt((sample + fraction) / _samplesPerSegment);
    }

    private int FindSample(float distance)
    {
        var low = 0;
        // Stops one short of the last entry because the caller reads sample + 1.
        var high = _lengths.Length - 2;
        while (low < high)
        {
            // Rounds up so that low = middle always advances; rounding down would loop forever
            // once high is low + 1.
            var middle = (low + high + 1) / 2;
            if (_lengths[middle] <= distance) low = middle;
            else high = middle - 1;
        }
        return low;
    }

    /// <summary>The point at <paramref name="u"/> segments along the path (segment index plus the part of the next one).</summary>
    private Vector3 PointAt(float u)
    {
        var last = _points.Length - 2;
        var segment = Math.Clamp((int)MathF.Floor(u), 0, last);
        var local = u - segment;
        var a = _points[segment];
        var b = _points[segment + 1];
        if (_type == PathType.Linear) return a + (b - a) * local;
        // An end segment lacks an outer neighbour, so one is mirrored through the end point.
        var before = segment > 0 ? _points[segment - 1] : 2f * a - b;
        var after = segment + 2 < _points.Length ? _points[segment + 2] : 2f * b - a;
        return CatmullRom(before, a, b, after, local);
    }

    private static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3);
    }
}
