using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>Round-capped strokes through points, and the points of elliptic arcs to stroke or fill.</summary>
internal static class Strokes
{
    /// <summary>A line through every point in turn, <paramref name="thickness"/> wide, with round joints and ends.</summary>
    public static void Path(ArtCanvas c, ReadOnlySpan<Vector2> points, float thickness, Color color)
    {
        for (var i = 0; i + 1 < points.Length; i++) c.Line(points[i], points[i + 1], thickness, color);
        if (points.Length == 1) c.Circle(points[0].X, points[0].Y, thickness / 2f, color);
    }

    /// <summary>
    /// Points along an ellipse around (<paramref name="cx"/>, <paramref name="cy"/>) from <paramref name="fromDegrees"/>
    /// to <paramref name="toDegrees"/>: 0° points right, 90° down (y grows downwards), either way round.
    /// </summary>
    public static Vector2[] Arc(float cx, float cy, float rx, float ry, float fromDegrees, float toDegrees, int segments = 16)
    {
        var points = new Vector2[segments + 1];
        for (var i = 0; i <= segments; i++)
        {
            var angle = (fromDegrees + (toDegrees - fromDegrees) * i / segments) * MathF.PI / 180f;
            points[i] = new Vector2(cx + rx * MathF.Cos(angle), cy + ry * MathF.Sin(angle));
        }
        return points;
    }
}
