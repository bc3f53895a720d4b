using System.Numerics;

namespace Gusher.Engine.Tweening;

/// <summary>
/// Knocks a value towards start + punch and lets it swing back and forth around its start, dying away and ending exactly at the start.
/// </summary>
internal sealed class PunchTween : Tween
{
    private readonly Func<Vector3> _getter;
    private readonly Action<Vector3> _setter;
    private readonly Vector3 _punch;
    private readonly int _vibrato;
    private readonly float _elasticity;
    private Vector3 _origin;

    public PunchTween(TweenRunner runner, Func<Vector3> getter, Action<Vector3> setter, Vector3 punch, float duration, int vibrato, float elasticity)
        : base(runner, duration)
    {
        _getter = getter;
        _setter = setter;
        _punch = punch;
        _vibrato = Math.Max(1, vibrato);
        _elasticity = float.IsFinite(elasticity) ? Math.Clamp(elasticity, 0f, 1f) : 1f;
        SetEase(Ease.Linear);
    }

    private protected override void OnFirstStart() => _origin = _getter();

    private protected override void Render(float local, int loop)
    {
        var t = Math.Clamp(EaseAt(Duration > 0f ? local / Duration : 1f), 0f, 1f);
        if (t >= 1f)
        {
            _setter(_origin);
            return;
        }
        // vibrato half swings; the swings back past the start are scaled by the elasticity.
        var swing = MathF.Sin(MathF.PI * _vibrato * t) * (1f - t);
        if (swing < 0f) swing *= _elasticity;
        _setter(_origin + _punch * swing);
    }
}
