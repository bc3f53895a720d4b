using System.Numerics;

namespace Gusher.Engine.Physics;

/// <summary>A circle collider; its radius scales with the larger of the transform's two scales.</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float _radius = 0.5f;

    /// <summary>Radius in local units; negative or invalid values count as 0.</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            _radius = float.IsFinite(value) && value > 0f ? value : 0f;
            FormChanged();
        }
    }

    private protected override WorldShape BuildShape(Matrix3x2 world)
    {
        var (_, scaleX, scaleY) = Frame(world);
        return WorldShape.Circle(Vector2.Transform(Offset, world), _radius * Math.Max(scaleX, scaleY));
    }
}
