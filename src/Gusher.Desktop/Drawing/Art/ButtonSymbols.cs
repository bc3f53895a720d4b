/*
 * Turns a button symbol into filled shapes on the canvas, keeping no state between calls. Both
 * public overloads end in Mark, which picks the shapes for the symbol and scales them from its
 * size. The overload that takes a face colour runs Mark twice, first for the shadow and then for
 * the mark over it; the other runs it once. Gear is split out because it alone needs the hole
 * colour.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Draws a button's mark centred at a point, <c>size</c> design pixels across, over a soft shadow in the darker shade
/// of the face it sits on (<c>face</c>), which also shows through the mark's holes.
/// </summary>
internal static class ButtonSymbols
{
    private const int GearTeeth = 8;

    public static void Draw(ArtCanvas c, ButtonSymbol symbol, Vector2 at, float size, Color color, Color face)
    {
        if (symbol == ButtonSymbol.None) return;
        // One translucent colour serves as both mark and hole, so a gear's shadow has no
        // face-coloured spot in it. The shadow goes first and lower, 2.8 pixels at size 40, so the
        // mark covers all but its bottom edge.
        var shadow = Ink.Alpha(Ink.Outline(face), 0.55f);
        Mark(c, symbol, at + new Vector2(0f, size * 0.07f), size, shadow, shadow);
        Mark(c, symbol, at, size, color, face);
    }

    /// <summary>
    /// Without a face there is no shadow, and a gear's hole takes the mark's own colour.
    /// </summary>
    public static void Draw(ArtCanvas c, ButtonSymbol symbol, Vector2 at, float size, Color color) => Mark(c, symbol, at, size, color, color);

    private static void Mark(ArtCanvas c, ButtonSymbol symbol, Vector2 at, float size, Color color, Color hole)
    {
        // Offsets are fractions of the half size, so a mark stays within h of its centre apart
        // from stroke thickness: size 40 gives h = 20 and strokes 10.4 thick. A symbol with no
        // case draws nothing.
        var h = size / 2f;
        var bar = size * 0.26f;
        switch (symbol)
        {
            case ButtonSymbol.Check:
                c.Line(at + new Vector2(-h, 0f), at + new Vector2(-h * 0.25f, h * 0.7f), bar, color);
                c.Line(at + new Vector2(-h * 0.25f, h * 0.7f), at + new Vector2(h, -h * 0.7f), bar, color);
                break;
            case ButtonSymbol.ArrowUp:
                c.Triangle(at + new Vector2(0f, -h), at + new Vector2(h, 0f), at + new Vector2(-h, 0f), color);
                // Starts one pixel inside the head so no seam shows, and ends at h below the
                // centre.
                c.Rect(at.X - bar / 2f, at.Y - 1f, bar, h + 1f, color);
                break;
            case ButtonSymbol.ArrowLeft:
                c.Triangle(at + new Vector2(-h * 0.8f, 0f), at + new Vector2(h * 0.5f, -h), at + new Vector2(h * 0.5f, h), color);
                break;
            case ButtonSymbol.ArrowRight:
                c.Triangle(at + new Vector2(h * 0.8f, 0f), at + new Vector2(-h * 0.5f, h), at + new Vector2(-h * 0.5f, -h), color);
                break;
            case ButtonSymbol.Play:
                c.Triangle(at + new Vector2(h * 0.8f, 0f), at + new Vector2(-h * 0.6f, h * 0.85f), at + new Vector2(-h * 0.6f, -h * 0.85f), color);
                break;
            case ButtonSymbol.FastForward:
                // The first triangle's tip and the second's base meet at the centre.
                c.Triangle(at + new Vector2(0f, 0f), at + new Vector2(-h * 0.95f, h * 0.75f), at + new Vector2(-h * 0.95f, -h * 0.75f), color);
                c.Triangle(at + new Vector2(h * 0.95f, 0f), at + new Vector2(0f, h * 0.75f), at + new Vector2(0f, -h * 0.75f), color);
                break;
            case ButtonSymbol.Cross:
                c.Line(at + new Vector2(-h * 0.7f, -h * 0.7f), at + new Vector2(h * 0.7f, h * 0.7f), bar, color);
                c.Line(at + new Vector2(-h * 0.7f, h * 0.7f), at + new Vector2(h * 0.7f, -h * 0.7f), bar, color);
                break;
            case ButtonSymbol.Gear:
                Gear(c, at, h, color, hole);
                break;
            case ButtonSymbol.Pause:
                c.RoundRect(at.X - h * 0.72f, at.Y - h * 0.85f, h * 0.5f, h * 1.7f, h * 0.12f, color);
                c.RoundRect(at.X + h * 0.22f, at.Y - h * 0.85f, h * 0.5f, h * 1.7f, h * 0.12f, color);
                break;
        }
    }

    // A toothed wheel with a hole: teeth as short spokes, the body a disc, the hole in the face's colour.
    private static void Gear(ArtCanvas c, Vector2 at, float h, Color color, Color hole)
    {
        var tooth = h * 0.36f;
        for (var i = 0; i < GearTeeth; i++)
        {
            var angle = i * MathF.Tau / GearTeeth;
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // At right angles to the spoke and half a tooth long, so adding and subtracting it
            // gives the tooth's two sides.
            var side = new Vector2(-direction.Y, direction.X) * (tooth / 2f);
            var inner = at + direction * (h * 0.5f);
            var outer = at + direction * (h * 0.98f);
            c.Quad(inner - side, outer - side * 0.8f, outer + side * 0.8f, inner + side, color, color, color, color);
        }
        // Covers the teeth's inner ends, which start at 0.5 h, leaving them visible from 0.74 h to
        // 0.98 h. The hole must come last, since it is painted on, not cut out.
        c.Circle(at.X, at.Y, h * 0.74f, color);
        c.Circle(at.X, at.Y, h * 0.3f, hole);
    }
}
