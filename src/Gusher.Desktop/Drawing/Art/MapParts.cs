using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The pieces both world maps share: the face and the frame round the land, palms seen from above, a compass rose.</summary>
internal static class MapParts
{
    public const float Width = 1000f;
    public const float Height = 560f;
    public const float Radius = 30f;
    public const float Rim = 8f;

    /// <summary>The map's face in <paramref name="ground"/> inside a dark outline; the land is drawn on it, then <see cref="Border"/>.</summary>
    public static void Face(ArtCanvas c, Color edge, Color ground)
    {
        c.RoundRect(0f, 0f, Width, Height, Radius, Ink.Outline(edge));
        c.RoundRect(3f, 3f, Width - 6f, Height - 6f, Radius - 3f, ground);
    }

    /// <summary>The frame in <paramref name="edge"/> over the land's edges, with a soft shade inside it so the land sinks under it.</summary>
    public static void Border(ArtCanvas c, Color edge, Color shade)
    {
        const int bands = 5;
        for (var i = 0; i < bands; i++)
        {
            var inset = Rim + i * 2.5f;
            RoundBand.Draw(c, inset, inset, Width - 2f * inset, Height - 2f * inset, Radius - inset, 2.5f, Ink.Alpha(shade, 0.04f * (bands - i)));
        }
        RoundBand.Draw(c, 3f, 3f, Width - 6f, Height - 6f, Radius - 3f, Rim - 3f, edge);
        RoundBand.Draw(c, 3f, 3f, Width - 6f, Height - 6f, Radius - 3f, 2f, Ink.Shade(edge, 0.25f));
    }

    /// <summary>Where the map's face begins at height <paramref name="y"/>: its left edge, rounded at the corners.</summary>
    public static float LeftEdge(float y)
    {
        const float r = Radius - 3f;
        var fromCorner = MathF.Max(MathF.Max(0f, 3f + r - y), MathF.Max(0f, y - (Height - 3f - r)));
        return 3f + r - MathF.Sqrt(MathF.Max(0f, r * r - fromCorner * fromCorner));
    }

    /// <summary>A palm from above: its shadow, then fronds round the crown.</summary>
    public static void Palm(ArtCanvas c, float x, float y, float size, float turn)
    {
        var leaf = Ink.Hex("#4F9A45");
        c.Ellipse(x + size * 0.35f, y + size * 0.3f, size * 0.9f, size * 0.55f, Ink.Alpha(Palette.Ink900, 0.18f));
        const int fronds = 7;
        for (var i = 0; i < fronds; i++)
        {
            var (sin, cos) = MathF.SinCos(turn + i * MathF.Tau / fronds);
            var tip = new Vector2(x + cos * size, y + sin * size);
            c.Line(new Vector2(x, y), tip, size * 0.36f, Ink.Outline(leaf));
            c.Line(new Vector2(x, y), tip, size * 0.24f, i % 2 == 0 ? leaf : Ink.Shade(leaf, 0.15f));
        }
        c.Disc(x, y, size * 0.2f, Ink.Hex("#8A6646"), 1.5f);
    }

    /// <summary>A compass rose: a ring and a four-pointed star with its north half in red.</summary>
    public static void Compass(ArtCanvas c, float x, float y, float r, Color ink)
    {
        c.Ring(x, y, r * 0.72f, r * 0.8f, 0f, 360f, Ink.Alpha(ink, 0.6f));
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 2f - MathF.PI / 2f);
            var tip = new Vector2(x + cos * r, y + sin * r);
            var side = new Vector2(-sin, cos) * (r * 0.2f);
            var colour = i == 0 ? Palette.Stop : Palette.Cream;
            c.Triangle(new Vector2(x, y) + side, tip, new Vector2(x, y) - side, Ink.Outline(colour));
            c.Triangle(new Vector2(x, y) + side * 0.7f, tip - (tip - new Vector2(x, y)) * 0.08f, new Vector2(x, y) - side * 0.7f, colour);
        }
        c.Disc(x, y, r * 0.14f, Palette.Gold, 1.5f);
    }
}
