using System.Numerics;
using Gusher.Desktop.Host;
using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Drawing;

/// <summary>Draws the placeholder shape of a named sprite or a plain rectangle onto four window-space corners.</summary>
internal static class ShapeDrawing
{
    private const float RoundedSegments = 6f;

    /// <summary>Corners in window pixels: bottom-left, bottom-right, top-right, top-left of the art.</summary>
    public static void FillQuad(ReadOnlySpan<Vector2> corners, EngineColor color, bool rounded)
    {
        if (color.A <= 0f) return;
        var (center, width, height, angle) = Frame(corners);
        if (width < 0.5f || height < 0.5f) return;
        var fill = color.ToRaylib();
        if (rounded && MathF.Abs(angle) < 0.01f)
        {
            var box = new Rectangle(center.X - width / 2f, center.Y - height / 2f, width, height);
            var roundness = Math.Clamp(12f / MathF.Min(width, height), 0.05f, 0.5f);
            Raylib.DrawRectangleRounded(box, roundness, (int)RoundedSegments, fill);
            return;
        }
        Raylib.DrawRectanglePro(new Rectangle(center.X, center.Y, width, height), new Vector2(width / 2f, height / 2f), angle, fill);
    }

    /// <summary>A named sprite's placeholder: its palette colour, tinted, with a lighter top band so shapes read as objects.</summary>
    public static void FillSprite(ReadOnlySpan<Vector2> corners, string sprite, EngineColor tint)
    {
        var baseColor = PlaceholderPalette.ColorOf(sprite) * tint;
        FillQuad(corners, baseColor, rounded: true);
        Span<Vector2> band = stackalloc Vector2[4];
        band[0] = Vector2.Lerp(corners[3], corners[0], 0.35f);
        band[1] = Vector2.Lerp(corners[2], corners[1], 0.35f);
        band[2] = corners[2];
        band[3] = corners[3];
        var highlight = EngineColor.Lerp(baseColor, EngineColor.White.WithAlpha(baseColor.A), 0.25f);
        FillQuad(band, highlight, rounded: true);
    }

    private static (Vector2 Center, float Width, float Height, float Angle) Frame(ReadOnlySpan<Vector2> c)
    {
        var center = (c[0] + c[1] + c[2] + c[3]) / 4f;
        var bottom = c[1] - c[0];
        var width = bottom.Length();
        var height = Vector2.Distance(c[0], c[3]);
        var angle = MathF.Atan2(bottom.Y, bottom.X) * 180f / MathF.PI;
        return (center, width, height, angle);
    }
}
