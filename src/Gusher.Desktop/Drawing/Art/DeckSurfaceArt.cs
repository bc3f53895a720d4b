/*
 * Paints one 400-unit tile of the sea's surface from back to front: water, glints, piles with
 * their braces, then the deck and its hazard edge over the pile tops. The tile repeats sideways,
 * so whatever crosses its right edge must come in again at the left. The spacings keep to that
 * too: 200 for piles, 50 for plates and 20 for stripes all divide 400.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The sea's surface strip, one tile: a steel deck with a hazard edge on piles, the water below it.</summary>
internal sealed class DeckSurfaceArt : ISpriteArt
{
    private static readonly LandLook Look = LandLook.Sea;

    public Vector2 Size => new(400f, 100f);

    public ArtLayout Layout => ArtLayout.TileAcross;

    public void Draw(ArtCanvas c, int frame)
    {
        c.GradientV(0f, 24f, 400f, 76f, Ink.Hex("#3E95C2"), Ink.Hex("#1F5B80"));
        for (var i = 0; i < 12; i++)
        {
            var x = ArtNoise.Hash(i, 0, 21) * 380f;
            var y = 36f + ArtNoise.Hash(i, 1, 21) * 56f;
            c.Rect(x, y, 12f + ArtNoise.Hash(i, 2, 21) * 20f, 2f, Ink.Alpha(Palette.White, 0.28f));
        }
        foreach (var x in new[] { 60f, 260f })
        {
            c.Rect(x - 9f, 20f, 18f, 80f, Ink.Outline(Look.SurfaceDeep));
            c.GradientH(x - 7f, 20f, 14f, 80f, Look.Surface, Look.SurfaceDeep);
        }
        c.Line(new Vector2(60f, 34f), new Vector2(260f, 88f), 4f, Ink.Alpha(Look.SurfaceDeep, 0.9f));
        c.Line(new Vector2(260f, 34f), new Vector2(460f, 88f), 4f, Ink.Alpha(Look.SurfaceDeep, 0.9f));
        // The brace above moved left by one tile (260 - 400 = -140, 460 - 400 = 60), which carries
        // on across the seam what the right edge cuts off.
        c.Line(new Vector2(-140f, 34f), new Vector2(60f, 88f), 4f, Ink.Alpha(Look.SurfaceDeep, 0.9f));
        // The plate drawn next is only 15 high, so 3 units of this outline stay visible as its
        // lower edge.
        c.Rect(0f, 0f, 400f, 18f, Ink.Outline(Look.Surface));
        c.GradientV(0f, 0f, 400f, 15f, Look.SurfaceTop, Look.Surface);
        c.Rect(0f, 0f, 400f, 3f, Ink.Shade(Look.SurfaceTop, 0.4f));
        for (var x = 0f; x < 400f; x += 50f)
        {
            c.Rect(x, 2f, 2f, 13f, Ink.Alpha(Look.SurfaceDeep, 0.5f));
            c.Circle(x + 8f, 8f, 1.8f, Look.SurfaceDeep);
        }
        c.Rect(0f, 18f, 400f, 8f, Palette.Safety);
        // Starts at -10 because the last stripe, at 390, runs to 406; the first one supplies the
        // missing 6 units at the left edge.
        for (var x = -10f; x < 400f; x += 20f)
        {
            c.Quad(new Vector2(x, 18f), new Vector2(x + 8f, 18f), new Vector2(x + 16f, 26f), new Vector2(x + 8f, 26f),
                Palette.Ink900, Palette.Ink900, Palette.Ink900, Palette.Ink900);
        }
    }
}
