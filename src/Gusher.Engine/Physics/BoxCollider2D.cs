using System.Numerics;

namespace Gusher.Engine.Physics;

/// <summary>A rectangle collider; scaled and rotated with its transform.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 _size = Vector2.One;

    /// <summary>Width and height in local units; negative or invalid components count as 0.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            _size = new Vector2(Sanitize(value.X), Sanitize(value.Y));
            FormChanged();
        }
    }

    private protected override WorldShape BuildShape(Matrix3x2 world)
    {
        var (axisX, scaleX, scaleY) = Frame(world);
        var center = Vector2.Transform(Offset, world);
        return WorldShape.Box(center, axisX, new Vector2(_size.X * scaleX, _size.Y * scaleY) * 0.5f);
    }

    private static float Sanitize(float value) => float.IsFinite(value) && value > 0f ? value : 0f;
}
