using Gusher.Engine.Rendering;

namespace Gusher.Desktop.Drawing;

/// <summary>How far each rolling sprite has turned: its travel along x over its radius, remembered per sprite.</summary>
internal sealed class WheelSpin
{
    private readonly Dictionary<SpriteRenderer, (float X, float Angle)> _wheels = new(ReferenceEqualityComparer.Instance);
    private readonly List<SpriteRenderer> _gone = new();

    /// <summary>The wheel's turn in radians (counter-clockwise positive) after it moved to <paramref name="x"/>.</summary>
    public float Turn(SpriteRenderer wheel, float x, float radius)
    {
        if (!_wheels.TryGetValue(wheel, out var state))
        {
            _wheels[wheel] = (x, 0f);
            return 0f;
        }
        var angle = radius > 1e-4f ? state.Angle - (x - state.X) / radius : state.Angle;
        angle %= 2f * MathF.PI;
        _wheels[wheel] = (x, angle);
        return angle;
    }

    /// <summary>Forgets wheels that are gone.</summary>
    public void Sweep()
    {
        _gone.Clear();
        foreach (var wheel in _wheels.Keys)
        {
            if (wheel.IsDestroyed) _gone.Add(wheel);
        }
        foreach (var wheel in _gone) _wheels.Remove(wheel);
    }
}
