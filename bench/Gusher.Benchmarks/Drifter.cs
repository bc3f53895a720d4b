using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Benchmarks;

/// <summary>A component that does a little work every frame: it drifts back and forth along x.</summary>
internal sealed class Drifter : Component
{
    public float Speed { get; set; } = 1f;

    public float Range { get; set; } = 4f;

    private float _origin;

    protected override void Start() => _origin = Transform.LocalPosition.X;

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        var x = p.X + Speed * Engine.Time.DeltaTime;
        if (MathF.Abs(x - _origin) > Range) Speed = -Speed;
        Transform.LocalPosition = new Vector3(x, p.Y, p.Z);
    }
}
