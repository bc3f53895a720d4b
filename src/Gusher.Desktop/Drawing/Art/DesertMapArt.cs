using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The Desert world map from above: warm sand crossed by wind-drawn dunes, rock outcrops, a paved road winding from
/// edge to edge, and an oasis of blue water ringed with grass and palms; a compass in the corner.
/// </summary>
internal sealed class DesertMapArt : ISpriteArt
{
    private const int Dunes = 13;
    private static readonly Color Sand = Ink.Hex("#EBC98B");

    public Vector2 Size => new(MapParts.Width, MapParts.Height);

    public void Draw(ArtCanvas c, int frame)
    {
        var edge = Ink.Hex("#B98A4E");
        MapParts.Face(c, edge, Sand);
        Patches(c);
        DuneLines(c);
        Rocks(c);
        Road(c);
        Oasis(c, 720f, 150f);
        MapParts.Border(c, edge, Ink.Hex("#7A5230"));
        MapParts.Compass(c, 930f, 490f, 36f, Ink.Hex("#7A5230"));
    }

    // Broad soft patches of lighter and darker sand.
    private static void Patches(ArtCanvas c)
    {
        for (var i = 0; i < 26; i++)
        {
            var x = 120f + ArtNoise.Hash(i, 1, 31) * 760f;
            var y = 90f + ArtNoise.Hash(i, 2, 31) * 380f;
            var light = ArtNoise.Hash(i, 3, 31) > 0.5f;
            var colour = Ink.Alpha(light ? Ink.Shade(Sand, 0.3f) : Ink.Shade(Sand, -0.12f), 0.3f);
            c.Ellipse(x, y, 50f + 70f * ArtNoise.Hash(i, 4, 31), 24f + 30f * ArtNoise.Hash(i, 5, 31), colour);
        }
    }

    // Each dune a wavy crest across part of the map: a shade on its lee side, a lit line on the crest.
    private static void DuneLines(ArtCanvas c)
    {
        var shade = Ink.Mix(Sand, Ink.Shade(Sand, -0.3f), 0.4f);
        var crest = Ink.Shade(Sand, 0.4f);
        for (var i = 0; i < Dunes; i++)
        {
            var baseY = 30f + i * 40f + 14f * ArtNoise.Hash(i, 1, 17);
            var from = 44f + 500f * ArtNoise.Hash(i, 2, 17);
            var length = 220f + 320f * ArtNoise.Hash(i, 3, 17);
            var phase = 6f * ArtNoise.Hash(i, 4, 17);
            var points = new Vector2[24];
            for (var k = 0; k < points.Length; k++)
            {
                var x = MathF.Min(from + length * k / (points.Length - 1), MapParts.Width - 44f);
                points[k] = new Vector2(x, baseY + 12f * MathF.Sin(x / 60f + phase) + 5f * MathF.Sin(x / 23f + phase));
            }
            Strokes.Path(c, points.Select(p => p + new Vector2(0f, 6f)).ToArray(), 9f, shade);
            Strokes.Path(c, points, 3f, crest);
        }
    }

    private static void Rocks(ArtCanvas c)
    {
        var rock = Ink.Hex("#A8825E");
        (float X, float Y)[] clusters = [(130f, 110f), (420f, 470f), (860f, 330f), (300f, 250f)];
        var seed = 0;
        foreach (var (x, y) in clusters)
        {
            for (var i = 0; i < 4; i++, seed++)
            {
                var rx = x + 34f * (ArtNoise.Hash(seed, 1, 3) - 0.5f);
                var ry = y + 22f * (ArtNoise.Hash(seed, 2, 3) - 0.5f);
                var r = 7f + 9f * ArtNoise.Hash(seed, 3, 3);
                c.Ellipse(rx + 3f, ry + 4f, r * 1.2f, r * 0.8f, Ink.Alpha(Palette.Ink900, 0.2f));
                c.Oval(rx, ry, r * 1.2f, r * 0.85f, rock, 2f);
                c.Ellipse(rx - r * 0.3f, ry - r * 0.3f, r * 0.5f, r * 0.3f, Ink.Shade(rock, 0.3f));
            }
        }
    }

    // A road from the left edge to the right, bending round the dunes, with a dashed middle line; its ends run
    // straight on under the frame.
    private static void Road(ArtCanvas c)
    {
        const float end = 30f;
        var points = new Vector2[40];
        for (var k = 0; k < points.Length; k++)
        {
            var x = end + (MapParts.Width - 2f * end) * k / (points.Length - 1);
            points[k] = new Vector2(x, 380f - 90f * MathF.Sin(x / 260f) + 30f * MathF.Sin(x / 90f));
        }
        var shadow = Ink.Mix(Sand, Palette.Ink900, 0.15f);
        var verge = Ink.Hex("#8C7A66");
        var tarmac = Ink.Hex("#6A6470");
        foreach (var (width, colour, drop) in new[] { (34f, shadow, 5f), (34f, verge, 0f), (26f, tarmac, 0f) })
        {
            var lowered = points.Select(p => p + new Vector2(0f, drop)).ToArray();
            Strokes.Path(c, lowered, width, colour);
            OnToEdge(c, lowered[1], lowered[0], width, colour);
            OnToEdge(c, lowered[^2], lowered[^1], width, colour);
        }
        for (var k = 0; k + 1 < points.Length; k += 2) c.Line(points[k], Vector2.Lerp(points[k], points[k + 1], 0.6f), 3f, Ink.Hex("#F2D36B"));
    }

    // The road from its end at "to" straight on, the way it came from "from", to under the frame's rim.
    private static void OnToEdge(ArtCanvas c, Vector2 from, Vector2 to, float width, Color color)
    {
        var along = Vector2.Normalize(to - from);
        var edge = along.X < 0f ? MapParts.Rim - 2f : MapParts.Width - MapParts.Rim + 2f;
        var far = to + along * ((edge - to.X) / along.X);
        var side = new Vector2(-along.Y, along.X) * (width / 2f);
        c.Quad(to - side, far - side, far + side, to + side, color, color, color, color);
    }

    // Water in an uneven pool, a rim of wet sand and grass, and palms round it.
    private static void Oasis(ArtCanvas c, float x, float y)
    {
        (float Dx, float Dy, float Rx, float Ry)[] pool = [(0f, 0f, 70f, 42f), (-44f, 14f, 40f, 28f), (46f, -10f, 44f, 30f)];
        foreach (var (dx, dy, rx, ry) in pool) c.Ellipse(x + dx, y + dy, rx + 34f, ry + 30f, Ink.Hex("#9CC36A"));
        foreach (var (dx, dy, rx, ry) in pool) c.Ellipse(x + dx, y + dy, rx + 12f, ry + 10f, Ink.Hex("#C9B07A"));
        foreach (var (dx, dy, rx, ry) in pool) c.Ellipse(x + dx, y + dy, rx, ry, Ink.Hex("#2F8FBF"));
        foreach (var (dx, dy, rx, ry) in pool) c.Ellipse(x + dx - 4f, y + dy - 4f, rx - 8f, ry - 8f, Ink.Hex("#4DB3D6"));
        c.Ellipse(x - 20f, y - 14f, 26f, 6f, Ink.Alpha(Palette.White, 0.4f));
        MapParts.Palm(c, x - 96f, y - 30f, 24f, 0.3f);
        MapParts.Palm(c, x - 70f, y + 50f, 20f, 1.1f);
        MapParts.Palm(c, x + 100f, y + 26f, 26f, 0.7f);
        MapParts.Palm(c, x + 60f, y - 60f, 18f, 1.9f);
    }
}
