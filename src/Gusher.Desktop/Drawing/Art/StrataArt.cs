/*
 * Paints one 400 by 800 tile from the top layer down, then scatters pebbles and small specks over
 * the rock. Each layer is filled from its seam to the bottom and hides the lower part of the one
 * before, so the layers must run in order. The look supplies the colours and needs at least one
 * layer; the seed varies the scatter.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The underground, one tile four units wide and eight deep: layers of rock with wavy seams, darker as they go down,
/// and pebbles. Every wave and pebble repeats across the tile's width, so tiles join without a seam.
/// </summary>
internal sealed class StrataArt : ISpriteArt
{
    private const float Width = 400f;
    private readonly LandLook _look;
    private readonly int _seed;

    public StrataArt(LandLook look, int seed)
    {
        _look = look;
        _seed = seed;
    }

    public Vector2 Size => new(Width, 800f);

    public ArtLayout Layout => ArtLayout.TileAcross;

    public void Draw(ArtCanvas c, int frame)
    {
        var layers = _look.Layers;
        c.Rect(0f, 0f, Width, 800f, layers[0]);
        for (var i = 1; i < layers.Length; i++)
        {
            var depth = i * 800f / layers.Length;
            var wave = i;
            // Sines with whole periods across Width (one or two, plus three) bring the seam back
            // to its starting height at the right edge; i = 1 gives two and three.
            var seam = new Func<float, float>(x => depth + 12f * MathF.Sin(x * 2f * MathF.PI / Width * (1 + wave % 2) + wave)
                + 6f * MathF.Sin(x * 2f * MathF.PI / Width * 3f + wave * 2f));
            // The same seam 3 units higher in a darker tone; the layer drawn next leaves just this
            // strip showing.
            c.Ridge(0f, Width, 5f, x => seam(x) - 3f, 800f, Ink.Shade(layers[i - 1], -0.25f), Ink.Shade(layers[i - 1], -0.25f), 0f, 1f);
            c.Ridge(0f, Width, 5f, seam, 800f, Ink.Shade(layers[i], 0.08f), layers[i], depth, depth + 40f);
        }
        for (var i = 0; i < 46; i++)
        {
            var x = ArtNoise.Hash(i, 0, _seed) * Width;
            var y = 20f + ArtNoise.Hash(i, 1, _seed) * 760f;
            var r = 4f + ArtNoise.Hash(i, 2, _seed) * 9f;
            // A pebble at x = 395 crosses the right edge; its copy at -5 paints the missing part
            // at the left.
            foreach (var copy in new[] { -Width, 0f, Width }) Pebble(c, x + copy, y, r, i);
        }
        for (var i = 0; i < 160; i++)
        {
            var x = ArtNoise.Hash(i, 3, _seed) * Width;
            var y = ArtNoise.Hash(i, 4, _seed) * 800f;
            c.Circle(x, y, 1.5f + ArtNoise.Hash(i, 5, _seed) * 1.5f, Ink.Alpha(_look.Pebble, 0.35f));
        }
    }

    private void Pebble(ArtCanvas c, float x, float y, float r, int i)
    {
        var tone = Ink.Mix(_look.Pebble, _look.Layers[0], ArtNoise.Hash(i, 6, _seed) * 0.6f);
        c.Oval(x, y, r * 1.35f, r, tone, 1.5f);
        c.Ellipse(x - r * 0.35f, y - r * 0.35f, r * 0.5f, r * 0.3f, Ink.Alpha(Palette.White, 0.25f));
    }
}
