/*
 * Picks all its random offsets at the first start, then only interpolates between neighbors while
 * rendering, so rendering the same time again gives the same point. The offsets are relative to
 * the origin read at that start, and the list begins and ends with zero so the motion leaves from
 * and returns to it.
 */
using System.Numerics;
using Gusher.Engine.Services;

namespace Gusher.Engine.Tweening;

/// <summary>
/// Jolts a point around where it is at the start: it visits <c>vibrato</c> random offsets in turn, each about
/// <c>strength</c> away, and comes back exactly to its start at the end.
/// </summary>
internal sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _strength;
    private readonly int _vibrato;
    private readonly float _randomness;
    private readonly bool _snapping;
    private readonly bool _fadeOut;
    private readonly IRandomSource _random;
    private Vector3[] _offsets = [];
    private Vector3 _origin;

    public ShakeTween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, float duration, Vector3 strength,
        int vibrato, float randomness, bool snapping, bool fadeOut, IRandomSource random)
        : base(runner, duration)
    {
        _getter = getter;
        _setter = setter;
        _strength = strength;
        _vibrato = Math.Max(1, vibrato);
        // Clamping a non-finite number would not remove NaN, so such input counts as no
        // randomness.
        _randomness = float.IsFinite(randomness) ? Math.Clamp(randomness, 0f, 180f) : 0f;
        _snapping = snapping;
        _fadeOut = fadeOut;
        _random = random;
        SetEase(Ease.Linear);
    }

    private protected override void OnFirstStart()
    {
        _origin = _getter();
        // The two extra entries stay zero as the start and end points; a vibrato of 10 gives 12
        // entries and 11 segments.
        _offsets = new Vector3[_vibrato + 2];
        // With a seeded source, the number and order of draws here decide the shake and what later
        // users of that source get.
        var angle = _random.Range(0f, 360f);
        for (var i = 1; i <= _vibrato; i++)
        {
            // With a vibrato of 10 the first jolt has full strength and the last 0.1.
            var amplitude = _fadeOut ? 1f - (i - 1f) / _vibrato : 1f;
            var radians = angle * MathF.PI / 180f;
            var depth = _random.Range(-1f, 1f);
            _offsets[i] = new Vector3(MathF.Cos(radians) * _strength.X, MathF.Sin(radians) * _strength.Y, depth * _strength.Z) * amplitude;
            // Each jolt heads roughly back across the start, turned by up to the randomness.
            angle += 180f + _random.Range(-_randomness, _randomness);
        }
    }

    private protected override void Render(float local, int loop)
    {
        // Back and elastic eases can leave 0..1, which would index outside the offsets.
        var t = Math.Clamp(EaseAt(Duration > 0f ? local / Duration : 1f), 0f, 1f);
        if (t >= 1f)
        {
            _setter(_origin);
            return;
        }
        // As t is below 1 here, index + 1 stays within the array. With 12 entries, t = 0.5 gives
        // 5.5, halfway between offsets 5 and 6.
        var position = t * (_offsets.Length - 1);
        var index = (int)position;
        var offset = Vector3.Lerp(_offsets[index], _offsets[index + 1], position - index);
        var point = _origin + offset;
        _setter(_snapping ? new Vector3(MathF.Round(point.X), MathF.Round(point.Y), MathF.Round(point.Z)) : point);
    }
}
