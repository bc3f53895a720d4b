/*
 * Builds the strip from top to bottom: a gradient, a wavy layer of sand, the crust with its darker
 * lower edge, then scattered grit and pebbles. Positions come from hashes of the loop index, with
 * no state between draws. As the strip repeats sideways, its left and right edges must match.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The desert's surface strip, one tile: a sunlit crust where things stand, packed sand with grit below.</summary>
internal sealed class SandSurfaceArt : ISpriteArt
{
    private static readonly LandLook Look = LandLook.Desert;

    public Vector2 Size => new(400f, 100f);

    public ArtLayout Layout => ArtLayout.TileAcross;

    public void Draw(ArtCanvas c, int frame)
    {
        c.GradientV(0f, 0f, 400f, 100f, Look.Surface, Look.SurfaceDeep);
        // The wave repeats every 100, four whole times in 400, so neighbouring tiles join. The
        // crust's edge below uses the same formula and must change with it.
        c.Ridge(0f, 400f, 5f, x => 12f + 3f * MathF.Sin(x * MathF.PI / 50f), 100f, Ink.Shade(Look.Surface, -0.06f), Look.SurfaceDeep, 14f, 100f);
        c.Rect(0f, 0f, 400f, 4f, Ink.Shade(Look.SurfaceTop, 0.3f));
        c.Ridge(0f, 400f, 5f, _ => 4f, 12f, Look.SurfaceTop, Look.SurfaceTop, 0f, 1f);
        c.Ridge(0f, 400f, 5f, x => 12f + 3f * MathF.Sin(x * MathF.PI / 50f), 16f + 3f * MathF.Sin(0f), Ink.Shade(Look.SurfaceTop, -0.1f),
            Ink.Shade(Look.SurfaceTop, -0.1f), 0f, 1f);
        for (var i = 0; i < 90; i++)
        {
            // The second argument gives each property its own number: grit uses 0 to 2 and pebbles
            // 3 to 5, so their patterns don't follow each other.
            var x = ArtNoise.Hash(i, 0, 11) * 396f;
            var y = 20f + ArtNoise.Hash(i, 1, 11) * 74f;
            var r = 1.2f + ArtNoise.Hash(i, 2, 11) * 2.2f;
            c.Circle(x, y, r, Ink.Alpha(Ink.Shade(Look.SurfaceDeep, -0.3f), 0.55f));
        }
        for (var i = 0; i < 7; i++)
        {
            // With hashes from 0 to 1, x stays between 20 and 380, so no pebble is cut at the
            // tile's edge.
            var x = 20f + ArtNoise.Hash(i, 3, 11) * 360f;
            var y = 36f + ArtNoise.Hash(i, 4, 11) * 50f;
            var r = 3.5f + ArtNoise.Hash(i, 5, 11) * 3f;
            c.Oval(x, y, r * 1.4f, r, Ink.Hex("#B98553"), 1.5f);
            c.Circle(x - r * 0.4f, y - r * 0.35f, r * 0.35f, Ink.Alpha(Palette.White, 0.4f));
        }
    }
}
