/*
 * Answers each query by branching on WorldShape.Kind and passing the work to a routine for that
 * shape or pair. Points and rays tested against a box are first expressed along its axes, making
 * it upright and centred on zero. Pairs of boxes are compared by projection instead.
 */
using System.Numerics;

namespace Gusher.Engine.Physics;

/// <summary>Overlap, containment and ray tests between world shapes. Touching edges count as overlapping.</summary>
internal static class ShapeMath
{
    /// <summary>
    /// A heading component smaller than this counts as parallel, which keeps ClipSlab from dividing
    /// by zero.
    /// </summary>
    private const float ParallelEpsilon = 1e-12f;

    public static bool Contains(in WorldShape shape, Vector2 point)
    {
        if (shape.Kind == ShapeKind.Circle) return Vector2.DistanceSquared(point, shape.Center) <= shape.Radius * shape.Radius;
        var local = shape.ToLocal(point);
        return MathF.Abs(local.X) <= shape.HalfExtents.X && MathF.Abs(local.Y) <= shape.HalfExtents.Y;
    }

    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        if (a.Kind == ShapeKind.Circle && b.Kind == ShapeKind.Circle) return CirclesOverlap(a, b);
        if (a.Kind == ShapeKind.Box && b.Kind == ShapeKind.Box) return BoxesOverlap(a, b);
        return a.Kind == ShapeKind.Box ? BoxOverlapsCircle(a, b) : BoxOverlapsCircle(b, a);
    }

    /// <summary>
    /// The distance along a unit <paramref name="direction"/> at which the ray first meets the shape,
    /// 0 when it starts inside; false when it misses within <paramref name="maxDistance"/>.
    /// </summary>
    public static bool Raycast(in WorldShape shape, Vector2 origin, Vector2 direction, float maxDistance, out float distance) =>
        shape.Kind == ShapeKind.Circle
            ? RaycastCircle(shape, origin, direction, maxDistance, out distance)
            : RaycastBox(shape, origin, direction, maxDistance, out distance);

    private static bool CirclesOverlap(in WorldShape a, in WorldShape b)
    {
        var reach = a.Radius + b.Radius;
        return Vector2.DistanceSquared(a.Center, b.Center) <= reach * reach;
    }

    private static bool BoxOverlapsCircle(in WorldShape box, in WorldShape circle)
    {
        var local = box.ToLocal(circle.Center);
        // The clamp yields the box point nearest the circle's centre, or the centre itself when
        // inside. Half extents (2, 1) and local centre (5, 0) give (2, 0), so radius 3 just
        // touches.
        var closest = Vector2.Clamp(local, -box.HalfExtents, box.HalfExtents);
        return Vector2.DistanceSquared(local, closest) <= circle.Radius * circle.Radius;
    }

    /// <summary>
    /// Convex shapes are apart exactly when some axis separates them; for rectangles these four
    /// suffice, since opposite sides are parallel.
    /// </summary>
    private static bool BoxesOverlap(in WorldShape a, in WorldShape b)
    {
        var between = b.Center - a.Center;
        return !Separates(a.AxisX, between, a, b)
            && !Separates(a.AxisY, between, a, b)
            && !Separates(b.AxisX, between, a, b)
            && !Separates(b.AxisY, between, a, b);
    }

    private static bool Separates(Vector2 axis, Vector2 between, in WorldShape a, in WorldShape b) =>
        MathF.Abs(Vector2.Dot(between, axis)) > Reach(a, axis) + Reach(b, axis);

    /// <summary>
    /// Half the length of the box's projection on a unit axis: half extents (1, 1) at 45 degrees
    /// reach about 1.41.
    /// </summary>
    private static float Reach(in WorldShape box, Vector2 axis) =>
        box.HalfExtents.X * MathF.Abs(Vector2.Dot(box.AxisX, axis)) + box.HalfExtents.Y * MathF.Abs(Vector2.Dot(box.AxisY, axis));

    private static bool RaycastCircle(in WorldShape circle, Vector2 origin, Vector2 direction, float maxDistance, out float distance)
    {
        distance = 0f;
        var fromCenter = origin - circle.Center;
        var outside = fromCenter.LengthSquared() - circle.Radius * circle.Radius;
        if (outside <= 0f) return true;
        var along = Vector2.Dot(fromCenter, direction);
        if (along > 0f) return false;
        // With a unit direction, the hit distance t solves t² + 2·along·t + outside = 0. From (-5,
        // 0) heading +x at radius 2 around zero, along is -5, outside 21 and this 4, so the nearer
        // root is 5 - 2 = 3.
        var discriminant = along * along - outside;
        if (discriminant < 0f) return false;
        distance = Math.Max(0f, -along - MathF.Sqrt(discriminant));
        return distance <= maxDistance;
    }

    private static bool RaycastBox(in WorldShape box, Vector2 origin, Vector2 direction, float maxDistance, out float distance)
    {
        distance = 0f;
        var start = box.ToLocal(origin);
        // Rotated only, since ToLocal would also subtract the centre; unit axes preserve length,
        // so distances stay world distances.
        var heading = new Vector2(Vector2.Dot(direction, box.AxisX), Vector2.Dot(direction, box.AxisY));
        // Starting at 0 rejects boxes behind the origin and reports 0 from inside.
        var enter = 0f;
        var leave = maxDistance;
        if (!ClipSlab(start.X, heading.X, box.HalfExtents.X, ref enter, ref leave)) return false;
        if (!ClipSlab(start.Y, heading.Y, box.HalfExtents.Y, ref enter, ref leave)) return false;
        distance = enter;
        return true;
    }

    private static bool ClipSlab(float start, float heading, float half, ref float enter, ref float leave)
    {
        if (MathF.Abs(heading) < ParallelEpsilon) return MathF.Abs(start) <= half;
        var near = (-half - start) / heading;
        var far = (half - start) / heading;
        // A negative heading meets the +half face first: start 5, heading -1, half 2 gives 7 and
        // 3, swapped to 3 and 7.
        if (near > far) (near, far) = (far, near);
        enter = Math.Max(enter, near);
        leave = Math.Min(leave, far);
        return enter <= leave;
    }
}
