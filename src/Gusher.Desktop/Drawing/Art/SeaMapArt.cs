/*
 * Paints the map in layers: the face and its water gradient, the coast, ripples, islands, rigs,
 * and finally the border and compass. Later layers hide earlier ones, so ripples vanish under
 * islands and the border covers the ragged ends at the edge. Scattered shapes take their places
 * from hashes of an index and a seed, while islands and rigs stand at listed points with a scale
 * each.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The Sea world map from above: open water deepening away from a sandy coast, ripples, islands of sand and green
/// with palms, and offshore rigs standing far out on their decks; a compass in the corner.
/// </summary>
internal sealed class SeaMapArt : ISpriteArt
{
    private static readonly Color Deep = Ink.Hex("#1F6FA3");
    private static readonly Color Shallow = Ink.Hex("#3FA4D1");

    public Vector2 Size => new(MapParts.Width, MapParts.Height);

    public void Draw(ArtCanvas c, int frame)
    {
        var edge = Ink.Hex("#2B5F86");
        MapParts.Face(c, edge, Deep);
        // A plain rectangle, so it keeps a corner radius away from both sides. The strips left
        // over show the face's flat deep colour wherever the coast doesn't cover them.
        c.GradientH(MapParts.Radius, 3f, MapParts.Width - 2f * MapParts.Radius, MapParts.Height - 6f, Shallow, Deep);
        Coast(c);
        Ripples(c);
        Island(c, 300f, 170f, 1f, palms: 3, seed: 1);
        Island(c, 520f, 420f, 0.7f, palms: 2, seed: 2);
        Island(c, 760f, 120f, 0.5f, palms: 1, seed: 3);
        Island(c, 660f, 280f, 0.3f, palms: 0, seed: 4);
        foreach (var (x, y, s) in new[] { (880f, 230f, 1f), (840f, 420f, 0.8f), (940f, 100f, 0.7f), (430f, 300f, 0.6f) }) Rig(c, x, y, s);
        MapParts.Border(c, edge, Ink.Hex("#0E3550"));
        MapParts.Compass(c, 930f, 490f, 36f, Ink.Hex("#0E3550"));
    }

    // The mainland's shore along the left edge: sand and a lighter shallow band.
    private static void Coast(ArtCanvas c)
    {
        // Two sines of different lengths keep the shore from looking regular. It stays between 30
        // and 110 across.
        float Shore(float y) => 70f + 26f * MathF.Sin(y / 70f) + 14f * MathF.Sin(y / 23f + 1f);
        const float top = 3f;
        const float bottom = MapParts.Height - 3f;
        for (var y = top; y < bottom; y += 4f)
        {
            // Each slice ends where the next begins, so the slanted edges join up, and the last is
            // cut short at the bottom.
            var next = MathF.Min(y + 4f, bottom);
            var foam = Ink.Alpha(Palette.White, 0.35f);
            // The bands all start at the left edge, so the widest goes first and each narrower one
            // covers it. What stays visible is 22 of shallows, 6 of foam, 26 of sand, and then the
            // green.
            Band(c, y, next, Shore(y) + 28f, Shore(next) + 28f, Ink.Alpha(Ink.Hex("#7FD0E6"), 0.55f));
            Band(c, y, next, Shore(y) + 6f, Shore(next) + 6f, foam);
            Band(c, y, next, Shore(y), Shore(next), Ink.Hex("#EBD49C"));
            Band(c, y, next, Shore(y) - 26f, Shore(next) - 26f, Ink.Hex("#8DBF5A"));
        }
    }

    // A strip from the face's left edge to x, between two heights.
    private static void Band(ArtCanvas c, float y0, float y1, float x0, float x1, Color color) =>
        c.Quad(new Vector2(MapParts.LeftEdge(y0), y0), new Vector2(x0, y0), new Vector2(x1, y1), new Vector2(MapParts.LeftEdge(y1), y1), color, color, color, color);

    private static void Ripples(ArtCanvas c)
    {
        var ripple = Ink.Alpha(Palette.White, 0.28f);
        for (var i = 0; i < 70; i++)
        {
            // Centres start at 150, beyond the shallows' furthest reach of 110 + 28 = 138.
            var x = 150f + ArtNoise.Hash(i, 1, 13) * 800f;
            var y = 40f + ArtNoise.Hash(i, 2, 13) * 480f;
            var w = 8f + 10f * ArtNoise.Hash(i, 3, 13);
            Strokes.Path(c, Strokes.Arc(x, y, w, w * 0.4f, 200f, 340f, 6), 2.5f, ripple);
        }
    }

    /// <summary>
    /// An island is four overlapping circles around x and y. The seed sets their offsets and sizes,
    /// and the scale shrinks both, though the rims of shallows and foam keep their width. Palms
    /// stand on the circles' centres, so there can be at most four.
    /// </summary>
    private static void Island(ArtCanvas c, float x, float y, float scale, int palms, int seed)
    {
        // With hashes from 0 to 1, the offsets reach 70 across and 36 down either way, and radii
        // run from 38 to 62, all times the scale. The array keeps the circles for the passes
        // below.
        var blobs = Enumerable.Range(0, 4).Select(i => (
            X: x + 70f * scale * (ArtNoise.Hash(i, 1, seed) - 0.5f) * 2f,
            Y: y + 36f * scale * (ArtNoise.Hash(i, 2, seed) - 0.5f) * 2f,
            R: scale * (38f + 24f * ArtNoise.Hash(i, 3, seed)))).ToArray();
        // Each colour goes over all the circles before the next starts. Finishing one circle at a
        // time would lay its foam over its neighbour's sand and break up the island.
        foreach (var (bx, by, r) in blobs) c.Circle(bx, by, r + 18f, Ink.Alpha(Ink.Hex("#7FD0E6"), 0.5f));
        foreach (var (bx, by, r) in blobs) c.Circle(bx, by, r + 6f, Ink.Alpha(Palette.White, 0.45f));
        foreach (var (bx, by, r) in blobs) c.Circle(bx, by, r, Ink.Hex("#EBD49C"));
        foreach (var (bx, by, r) in blobs) c.Circle(bx - 3f, by - 3f, r * 0.7f, Ink.Hex("#8DBF5A"));
        foreach (var (bx, by, r) in blobs) c.Circle(bx - 8f * scale, by - 8f * scale, r * 0.35f, Ink.Hex("#A5D070"));
        // The floor of 0.8 keeps palms on small islands readable: scales 0.7 and 0.5 both give a
        // size of 16.
        for (var i = 0; i < palms; i++) MapParts.Palm(c, blobs[i].X, blobs[i].Y, 20f * MathF.Max(scale, 0.8f), i * 0.9f);
    }

    // An offshore rig far out: a square deck on legs with a derrick, its wake ring round it.
    private static void Rig(ArtCanvas c, float x, float y, float scale)
    {
        var deck = Palette.Steel;
        var size = 40f * scale;
        // The deck's corners are about 0.71 of its size from the centre, so a radius of 0.95 shows
        // all round it.
        c.Circle(x, y, size * 0.95f, Ink.Alpha(Palette.White, 0.18f));
        c.Rect(x - size / 2f + 5f, y - size / 2f + 6f, size, size, Ink.Alpha(Palette.Ink900, 0.3f));
        c.Box(x - size / 2f, y - size / 2f, size, size, 3f, deck, 2f);
        c.Rect(x - size / 2f + 3f, y - size / 2f + 3f, size * 0.4f, size * 0.4f, Palette.Safety);
        DerrickShape.Draw(c, x + size * 0.1f, y + size * 0.35f, size * 0.9f, Palette.DarkSteel, 2f * scale);
        c.Circle(x + size * 0.3f, y + size * 0.3f, size * 0.12f, Palette.Stop);
    }
}
