using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The pieces the city's buildings share: the shadow they stand in, glazed windows, steps and columns.</summary>
internal static class BuildingParts
{
    public const float Side = 340f;
    public const float Ground = 334f;

    public static void Shadow(ArtCanvas c, float halfWidth) => c.Ellipse(Side / 2f, Ground, halfWidth, 7f, Ink.Alpha(Palette.Ink900, 0.25f));

    /// <summary>A window with a frame, a glint across the glass and a sill.</summary>
    public static void Window(ArtCanvas c, float x, float y, float w, float h, Color frame)
    {
        c.Box(x, y, w, h, 3f, Palette.Glass, 2.5f);
        c.Rect(x + 2.5f, y + h * 0.55f, w - 5f, h * 0.45f - 2.5f, Ink.Shade(Palette.Glass, -0.12f));
        c.Line(new Vector2(x + w * 0.25f, y + h * 0.75f), new Vector2(x + w * 0.6f, y + h * 0.2f), MathF.Min(w, h) * 0.1f, Ink.Alpha(Palette.White, 0.6f));
        c.LitBox(x - 3f, y + h - 2f, w + 6f, 7f, 2f, frame, 1.5f);
    }

    /// <summary>Steps across the foot of a building, each wider than the one above it, down to the ground.</summary>
    public static void Steps(ArtCanvas c, float centre, float width, int count, Color stone)
    {
        const float rise = 9f;
        for (var i = 0; i < count; i++)
        {
            var w = width + i * 20f;
            c.LitBox(centre - w / 2f, Ground - (count - i) * rise, w, rise + 1f, 2f, stone, 2f);
        }
    }

    /// <summary>A column with its base and capital, lit on its left.</summary>
    public static void Column(ArtCanvas c, float x, float top, float bottom, float width, Color stone)
    {
        c.Box(x, top + 6f, width, bottom - top - 12f, 2f, stone, 2f);
        c.Rect(x + 3f, top + 8f, width * 0.3f, bottom - top - 16f, Ink.Shade(stone, 0.3f));
        c.Rect(x + width * 0.7f, top + 8f, width * 0.3f - 2f, bottom - top - 16f, Ink.Shade(stone, -0.1f));
        c.LitBox(x - 4f, top, width + 8f, 9f, 2f, stone, 2f);
        c.LitBox(x - 4f, bottom - 9f, width + 8f, 9f, 2f, stone, 2f);
    }
}
