using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The part of an ellipse inside a disc, filled: two convex shapes meet in a convex one, so its outline is the points
/// of either boundary that lie inside the other, in order of angle around their middle.
/// </summary>
internal static class ConvexLens
{
    private const int Samples = 72;

    public static void Fill(ArtCanvas c, Vector2 ellipse, Vector2 radii, Vector2 disc, float radius, Color color)
    {
        var points = new List<Vector2>();
        for (var i = 0; i < Samples; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Samples);
            var onEllipse = ellipse + new Vector2(cos * radii.X, sin * radii.Y);
            if (Vector2.Distance(onEllipse, disc) <= radius) points.Add(onEllipse);
            var onDisc = disc + new Vector2(cos, sin) * radius;
            var local = (onDisc - ellipse) / radii;
            if (local.LengthSquared() <= 1f) points.Add(onDisc);
        }
        if (points.Count < 3) return;
        var middle = points.Aggregate(Vector2.Zero, (sum, p) => sum + p) / points.Count;
        points.Sort((a, b) => Angle(a - middle).CompareTo(Angle(b - middle)));
        points.Insert(0, middle);
        points.Add(points[1]);
        c.Polygon(points.ToArray(), color);
    }

    private static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X);
}
