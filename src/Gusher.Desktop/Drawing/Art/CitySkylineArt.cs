/*
 * Builds a 960-pixel tile of towers in depth order: far row, spire, near row, water tower. Row
 * derives each tower's measures from hashes of its index and a seed, and every tower or landmark
 * passes through Wrapped, which repeats it one tile width to either side. Later shapes cover
 * earlier ones, so the near row may hide the foot of the spire.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The city's towers behind the street, repeated along the width: a hazy far row and a nearer row with lit windows,
/// a spire and a water tower; every shape that runs over one edge comes back at the other, so the tiles join.
/// </summary>
internal sealed class CitySkylineArt : ISpriteArt
{
    private const float Width = 960f;
    private const float Height = 300f;

    public Vector2 Size => new(Width, Height);

    public ArtLayout Layout => ArtLayout.TileAcross;

    public void Draw(ArtCanvas c, int frame)
    {
        Row(c, seed: 11, count: 16, low: 90f, high: 210f, Ink.Hex("#B4CBDC"), windows: false);
        Wrapped(c, x => Spire(c, x, Ink.Hex("#A6BFD3")), 610f);
        Row(c, seed: 23, count: 12, low: 60f, high: 150f, Ink.Hex("#8AA6BE"), windows: true);
        Wrapped(c, x => WaterTower(c, x, 300f - 150f, Ink.Hex("#7893AC")), 180f);
    }

    private static void Row(ArtCanvas c, int seed, int count, float low, float high, Color color, bool windows)
    {
        // Each tower gets an equal slot, 60 pixels for a count of 16. The hash's second argument
        // separates width, height, offset and roof block; a hash of 0.5 there gives a width of 57
        // and a shift of 9.
        var step = Width / count;
        for (var i = 0; i < count; i++)
        {
            var w = step * (0.7f + 0.5f * ArtNoise.Hash(i, 1, seed));
            var h = low + (high - low) * ArtNoise.Hash(i, 2, seed);
            var x = i * step + step * 0.3f * ArtNoise.Hash(i, 3, seed);
            var topped = ArtNoise.Hash(i, 4, seed) > 0.6f;
            Wrapped(c, at => Tower(c, at, w, h, color, windows, topped, seed + i), x);
        }
    }

    /// <summary>
    /// A tower at x = 930 that is 60 wide runs 30 pixels past the right edge, and the copy at -30
    /// fills the left one. The callback must place everything from its argument, or the copies
    /// would not move.
    /// </summary>
    private static void Wrapped(ArtCanvas c, Action<float> draw, float x)
    {
        draw(x);
        draw(x - Width);
        draw(x + Width);
    }

    private static void Tower(ArtCanvas c, float x, float w, float h, Color color, bool windows, bool topped, int seed)
    {
        var top = Height - h;
        c.Rect(x, top, w, h, color);
        c.Rect(x, top, w, 4f, Ink.Shade(color, 0.12f));
        if (topped) c.Rect(x + w * 0.3f, top - 16f, w * 0.4f, 16f, color);
        if (!windows) return;
        var lit = Ink.Alpha(Ink.Hex("#EAF4FA"), 0.55f);
        for (var y = top + 12f; y < Height - 14f; y += 18f)
        {
            // The limit keeps more than 6 pixels of wall right of the last window: a tower 57 wide
            // has columns at 8, 22 and 36.
            for (var wx = x + 8f; wx < x + w - 12f; wx += 14f)
            {
                if (ArtNoise.Hash((int)wx, (int)y, seed) > 0.45f) c.Rect(wx, y, 6f, 9f, lit);
            }
        }
    }

    private static void Spire(ArtCanvas c, float x, Color color)
    {
        c.Rect(x, 50f, 44f, 250f, color);
        c.Triangle(new Vector2(x, 50f), new Vector2(x + 22f, 6f), new Vector2(x + 44f, 50f), color);
        c.Rect(x + 20f, 0f, 4f, 10f, color);
    }

    /// <summary>
    /// The legs come first so the tank covers their upper ends; the roof rises 6 pixels above top.
    /// </summary>
    private static void WaterTower(ArtCanvas c, float x, float top, Color color)
    {
        c.Line(new Vector2(x + 8f, top + 40f), new Vector2(x + 2f, top + 62f), 3f, color);
        c.Line(new Vector2(x + 40f, top + 40f), new Vector2(x + 46f, top + 62f), 3f, color);
        c.RoundRect(x, top + 8f, 48f, 34f, 6f, color);
        c.Triangle(new Vector2(x - 2f, top + 10f), new Vector2(x + 24f, top - 6f), new Vector2(x + 50f, top + 10f), color);
    }
}
