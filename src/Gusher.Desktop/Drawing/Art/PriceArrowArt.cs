/*
 * Paints one seven-point arrow twice, a larger one in the outline colour and a smaller one in the
 * fill over it, then a pale streak on the shaft. The coordinates describe the rising arrow, and
 * the falling one is the same set mirrored top to bottom.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A buyer's price trend: a green arrow up or a red arrow down.</summary>
internal sealed class PriceArrowArt : ISpriteArt
{
    private readonly bool _up;

    public PriceArrowArt(bool up)
    {
        _up = up;
    }

    public Vector2 Size => new(34f, 40f);

    public void Draw(ArtCanvas c, int frame)
    {
        var fill = _up ? Palette.Go : Palette.Stop;
        // Mirrors about the height of 40: the tip at 1 lands at 39.
        float Y(float y) => _up ? y : 40f - y;
        Span<Vector2> arrow = [new(17f, Y(1f)), new(33f, Y(19f)), new(23f, Y(19f)), new(23f, Y(39f)), new(11f, Y(39f)), new(11f, Y(19f)), new(1f, Y(19f))];
        c.Polygon(arrow, Ink.Outline(fill));
        Span<Vector2> inner = [new(17f, Y(5f)), new(29f, Y(17f)), new(20.5f, Y(17f)), new(20.5f, Y(36.5f)), new(13.5f, Y(36.5f)), new(13.5f, Y(17f)), new(5f, Y(17f))];
        c.Polygon(inner, fill);
        // A rectangle hangs from its top edge, so its mirrored start is 40 - 18 - 16 = 6.
        c.Rect(14f, _up ? 18f : 6f, 3f, 16f, Ink.Alpha(Palette.White, 0.4f));
    }
}
