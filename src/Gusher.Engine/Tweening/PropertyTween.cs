/*
 * Fixes its two ends once, then blends between them through the TweenMath it was given. A normal
 * tween reads its start value at the first start; a from tween has its ends set earlier by OnFrom,
 * which also writes the start value at once.
 */
namespace Gusher.Engine.Tweening;

/// <summary>A tween of one value read through a getter and written through a setter.</summary>
internal sealed class PropertyTween<T> : Tween
    where T : struct
{
    private readonly TweenMath<T> _math;
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _endValue;
    private T _from;
    private T _to;
    private T _fromTarget;
    private bool _isFrom;

    public PropertyTween(TweenRunner runner, TweenMath<T> math, Func<T> getter, Action<T> setter, T endValue, float duration)
        : base(runner, duration)
    {
        _math = math;
        _getter = getter;
        _setter = setter;
        _endValue = endValue;
    }

    private protected override void OnFirstStart()
    {
        // ApplyFrom has already set both ends, and the getter would now return the from value.
        if (_isFrom) return;
        _from = _getter();
        _to = IsRelative ? _math.Add(_from, _endValue) : _endValue;
    }

    private protected override void OnFrom()
    {
        if (!_isFrom)
        {
            _isFrom = true;
            // Read only once, since ApplyFrom then overwrites the property and a second read would
            // lose the destination.
            _fromTarget = _getter();
        }
        ApplyFrom();
    }

    private protected override void OnRelativeSet()
    {
        // Relative changes what the end value means, so the ends are worked out again, but only
        // before the start.
        if (_isFrom && !HasStarted) ApplyFrom();
    }

    private protected override void Render(float local, int loop)
    {
        var eased = EaseAt(Duration > 0f ? local / Duration : 1f);
        var from = _from;
        var to = _to;
        if (LoopType == LoopType.Incremental && loop > 0)
        {
            // Going 0 to 10, loop 2 runs from 20 to 30.
            var change = _math.Subtract(_to, _from);
            from = _math.Add(_from, _math.Scale(change, loop));
            to = _math.Add(from, change);
        }
        // The ends are written as they are, free of rounding from the lerp.
        _setter(eased == 1f ? to : eased == 0f ? from : _math.LerpUnclamped(from, to, eased));
    }

    private void ApplyFrom()
    {
        _to = _fromTarget;
        _from = IsRelative ? _math.Add(_fromTarget, _endValue) : _endValue;
        if (!IsTargetGone) _setter(_from);
    }
}
