/*
 * Paints a still picture back to front, so each later shape covers earlier ones; the frame number
 * plays no part.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The drop-to-cancel area: a red round plate with a white bin.</summary>
internal sealed class TrashBinArt : ISpriteArt
{
    public Vector2 Size => new(120f, 120f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Circle(60f, 63f, 56f, Ink.Alpha(Palette.Ink900, 0.3f));
        c.Disc(60f, 60f, 56f, Palette.Stop, 4f);
        c.Ellipse(46f, 30f, 24f, 10f, Ink.Alpha(Palette.White, 0.3f));
        var white = Palette.White;
        c.RoundRect(36f, 34f, 48f, 8f, 3f, white);
        c.RoundRect(52f, 27f, 16f, 9f, 3f, white);
        Span<Vector2> body = [new(40f, 46f), new(80f, 46f), new(76f, 90f), new(44f, 90f)];
        c.Polygon(body, white);
        // Three slots in the plate's red, so they look cut through the white; x - 1.5 centres
        // each, as 52 gives 50.5 to 53.5.
        foreach (var x in new[] { 52f, 60f, 68f }) c.Rect(x - 1.5f, 52f, 3f, 32f, Palette.Stop);
    }
}
