using System.Numerics;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// A picture's four window corners (bottom-left, bottom-right, top-right, top-left of the art; y down) as Raylib's
/// textured quad wants them: centre, width, height, turn in degrees, and whether the corners are mirrored (a negative
/// scale), which the picture shows by flipping left to right.
/// </summary>
internal readonly record struct QuadFrame(Vector2 Center, float Width, float Height, float Angle, bool Mirrored)
{
    public static QuadFrame From(ReadOnlySpan<Vector2> corners)
    {
        var bottom = corners[1] - corners[0];
        var side = corners[3] - corners[0];
        var mirrored = bottom.X * side.Y - bottom.Y * side.X > 0f;
        var along = mirrored ? -bottom : bottom;
        var center = (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;
        var angle = MathF.Atan2(along.Y, along.X) * 180f / MathF.PI;
        return new QuadFrame(center, bottom.Length(), side.Length(), angle, mirrored);
    }

    /// <summary>The point at (<paramref name="u"/>, <paramref name="v"/>) of the quad: u from its left edge to its right, v from its top edge to its bottom.</summary>
    public static Vector2 PointAt(ReadOnlySpan<Vector2> corners, float u, float v) =>
        Vector2.Lerp(Vector2.Lerp(corners[3], corners[2], u), Vector2.Lerp(corners[0], corners[1], u), v);
}
