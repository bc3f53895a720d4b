using System.Numerics;

namespace Gusher.Engine.UI;

/// <summary>
/// An axis-aligned area, possibly empty, that holds every place where a subtree's graphics can take a hit. Areas
/// that cannot be bounded in finite numbers cover everything.
/// </summary>
internal readonly record struct HitArea(Vector2 Min, Vector2 Max)
{
    public static HitArea Empty => new(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));

    public static HitArea Everything => new(new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));

    public bool IsEmpty => Min.X > Max.X || Min.Y > Max.Y;

    public static HitArea Of(Rect rect) => Bounded(rect.Min, rect.Max, rect.Min, rect.Max);

    public HitArea Union(HitArea other)
    {
        if (other.IsEmpty) return this;
        return IsEmpty ? other : new HitArea(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
    }

    /// <summary>The area holding this one's corners mapped through <paramref name="matrix"/>.</summary>
    public HitArea Map(Matrix3x2 matrix)
    {
        if (IsEmpty) return this;
        return Bounded(
            Vector2.Transform(Min, matrix),
            Vector2.Transform(new Vector2(Min.X, Max.Y), matrix),
            Vector2.Transform(Max, matrix),
            Vector2.Transform(new Vector2(Max.X, Min.Y), matrix));
    }

    /// <summary>
    /// True when the point lies clearly outside, by a margin wider than the rounding of the hit test's own mapping;
    /// a point that is not a number is never excluded.
    /// </summary>
    public bool Excludes(Vector2 point)
    {
        if (IsEmpty) return true;
        return point.X < Min.X - Margin(Min.X) || point.X > Max.X + Margin(Max.X)
            || point.Y < Min.Y - Margin(Min.Y) || point.Y > Max.Y + Margin(Max.Y);
    }

    private static float Margin(float edge) => 0.01f + MathF.Abs(edge) * 1e-4f;

    private static HitArea Bounded(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (!IsFinite(a) || !IsFinite(b) || !IsFinite(c) || !IsFinite(d)) return Everything;
        return new HitArea(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
}
