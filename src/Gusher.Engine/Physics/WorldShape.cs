/*
 * Holds immutable world geometry for ShapeMath's tests, with an axis-aligned Bounds2D computed
 * once at construction. Box and Circle build it, each giving neutral values to the measurements
 * its kind does not use. ToLocal then turns world points into offsets along the stored axes.
 */
using System.Numerics;

namespace Gusher.Engine.Physics;

/// <summary>
/// A collider's shape placed in the world: an oriented box (centre, unit axes, half extents) or a circle.
/// </summary>
internal readonly struct WorldShape
{
    private WorldShape(ShapeKind kind, Vector2 center, Vector2 axisX, Vector2 axisY, Vector2 halfExtents, float radius, Bounds2D bounds)
    {
        Kind = kind;
        Center = center;
        AxisX = axisX;
        AxisY = axisY;
        HalfExtents = halfExtents;
        Radius = radius;
        Bounds = bounds;
    }

    public ShapeKind Kind { get; }
    public Vector2 Center { get; }
    public Vector2 AxisX { get; }
    public Vector2 AxisY { get; }
    public Vector2 HalfExtents { get; }
    public float Radius { get; }
    public Bounds2D Bounds { get; }

    public static WorldShape Box(Vector2 center, Vector2 axisX, Vector2 halfExtents)
    {
        // A quarter turn of axisX, which must already have unit length for ToLocal and the reach
        // below to measure true distances.
        var axisY = new Vector2(-axisX.Y, axisX.X);
        // Each world axis sums what both box axes contribute: half extents (2, 1) turned 90
        // degrees give a reach of (1, 2).
        var reach = new Vector2(
            halfExtents.X * MathF.Abs(axisX.X) + halfExtents.Y * MathF.Abs(axisY.X),
            halfExtents.X * MathF.Abs(axisX.Y) + halfExtents.Y * MathF.Abs(axisY.Y));
        return new WorldShape(ShapeKind.Box, center, axisX, axisY, halfExtents, 0f, new Bounds2D(center - reach, center + reach));
    }

    public static WorldShape Circle(Vector2 center, float radius)
    {
        var reach = new Vector2(radius);
        return new WorldShape(ShapeKind.Circle, center, Vector2.UnitX, Vector2.UnitY, Vector2.Zero, radius, new Bounds2D(center - reach, center + reach));
    }

    /// <summary>The point in box coordinates (along its axes, from its centre).</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        var d = world - Center;
        return new Vector2(Vector2.Dot(d, AxisX), Vector2.Dot(d, AxisY));
    }
}
