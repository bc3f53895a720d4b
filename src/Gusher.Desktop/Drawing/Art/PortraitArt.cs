/*
 * Paints a 200 by 200 portrait from a PortraitLook, which gives the colours and the style. Draw
 * layers it from back to front: backdrop, back hair for Bun, shoulders and neck, ears, head and
 * the common face, then the one method that adds the style's own hair, headwear and clothes on
 * top. Most features sit at fixed coordinates that suit the head's circle, so moving or resizing
 * the head means adjusting them too. The frame argument has no effect.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A roster member's portrait, head and shoulders on a round backdrop in the member's colour, in the friendly
/// cartoon style of the mayor: a round face with dot eyes and a smile, told apart by hair, headwear and clothes.
/// </summary>
internal sealed class PortraitArt : ISpriteArt
{
    /// <summary>
    /// With HeadRadius this circle spans x 60 to 140 and y 54 to 134. It also clips the hair and
    /// beard, so they follow the skull.
    /// </summary>
    private static readonly Vector2 Head = new(100f, 94f);
    private static readonly Color Mouth = Ink.Hex("#7A3B2E");
    private const float HeadRadius = 40f;
    private readonly PortraitLook _look;

    public PortraitArt(PortraitLook look)
    {
        _look = look;
    }

    public Vector2 Size => new(200f, 200f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Disc(100f, 100f, 96f, _look.Backdrop, 4f);
        c.Circle(84f, 76f, 58f, Ink.Alpha(Palette.White, 0.16f));
        // Painted before the shoulders and head so that just its edges show: it spans x 48 to 152,
        // slightly wider than the ears, which reach 51 and 149.
        if (_look.Style == PortraitStyle.Bun) c.Ellipse(100f, 110f, 52f, 50f, Ink.Shade(_look.Hair, -0.1f));
        Bust(c);
        // The ears are centred on the head's left and right edges; the head's disc, drawn next,
        // hides their inner halves.
        c.Disc(60f, 98f, 9f, _look.Skin, 2.5f);
        c.Disc(140f, 98f, 9f, _look.Skin, 2.5f);
        c.Disc(Head.X, Head.Y, HeadRadius, _look.Skin, 3f);
        c.Circle(88f, 80f, 16f, Ink.Alpha(Palette.White, 0.16f));
        // Must come before the style's method, which lays glasses, beard, lips or moustache over
        // these features.
        Face(c);
        switch (_look.Style)
        {
            case PortraitStyle.Moustache:
                Charles(c);
                break;
            case PortraitStyle.Bun:
                Eliza(c);
                break;
            case PortraitStyle.Beard:
                Hassan(c);
                break;
            case PortraitStyle.HardHat:
                Munir(c);
                break;
        }
    }

    // The shoulders: an ellipse cut off by the backdrop's disc, with the neck above it.
    private void Bust(ArtCanvas c)
    {
        var clothes = _look.Clothes;
        // The clipping circles of 93 and 90 share the backdrop's centre and stay within its radius
        // of 96, so the shoulders never cover its rim. The outline's top is at 214 - 66 = 148 and
        // the fill's at 216 - 62 = 154, which leaves a dark edge between them.
        ConvexLens.Fill(c, new Vector2(100f, 214f), new Vector2(80f, 66f), new Vector2(100f, 100f), 93f, Ink.Outline(clothes));
        ConvexLens.Fill(c, new Vector2(100f, 216f), new Vector2(76f, 62f), new Vector2(100f, 100f), 90f, clothes);
        ConvexLens.Fill(c, new Vector2(92f, 214f), new Vector2(56f, 52f), new Vector2(100f, 100f), 90f, Ink.Shade(clothes, 0.12f));
        // The neck runs from y 120 to 154; the head, drawn later, covers it down to 134 at the
        // middle.
        c.RoundRect(86f, 120f, 28f, 34f, 8f, Ink.Shade(_look.Skin, -0.15f));
    }

    private void Face(ArtCanvas c)
    {
        foreach (var x in new[] { 86f, 114f })
        {
            c.Circle(x, 97f, 4.6f, Palette.Ink900);
            c.Circle(x + 1.5f, 95.5f, 1.4f, Palette.White);
            // Pushes each cheek's blush outwards from its eye: 86 gives 78 and 114 gives 122.
            c.Circle(x + (x < 100f ? -8f : 8f), 110f, 7f, Ink.Alpha(Palette.Stop, 0.22f));
        }
        c.Ellipse(100f, 106f, 5f, 4f, Ink.Shade(_look.Skin, -0.14f));
        // Charles draws his own smile lower down, so a mouth here would give him two. For the
        // others, angles 20 to 160 trace the lower part of the ellipse, because y grows downwards.
        if (_look.Style is not PortraitStyle.Moustache) Strokes.Path(c, Strokes.Arc(100f, 112f, 11f, 7f, 20f, 160f, 10), 3.5f, Mouth);
    }

    /// <summary>
    /// A positive tilt lowers the outer ends and raises the inner ones by the same amount: 1 gives
    /// 87 and 84. At -0.5 both ends meet at 85.5 and the brows are level.
    /// </summary>
    private void Brows(ArtCanvas c, float thickness, float tilt)
    {
        var brow = Ink.Shade(_look.Hair, -0.15f);
        c.Line(new Vector2(79f, 86f + tilt), new Vector2(92f, 85f - tilt), thickness, brow);
        c.Line(new Vector2(108f, 85f - tilt), new Vector2(121f, 86f + tilt), thickness, brow);
    }

    // Grey tufts round a shiny bald crown, a bushy moustache over a smile, a bow tie on a white collar, a tweed suit.
    private void Charles(ArtCanvas c)
    {
        var hair = _look.Hair;
        c.Oval(63f, 80f, 11f, 17f, hair, 2f);
        c.Oval(137f, 80f, 11f, 17f, hair, 2f);
        c.Ellipse(90f, 64f, 13f, 6f, Ink.Alpha(Palette.White, 0.4f));
        c.Line(new Vector2(90f, 73f), new Vector2(110f, 73f), 1.6f, Ink.Alpha(Ink.Shade(_look.Skin, -0.3f), 0.5f));
        Brows(c, 5f, 1f);
        // Goes before the moustache, whose halves reach down to y 118; the smile dips to 123, so
        // its lower curve stays visible.
        Strokes.Path(c, Strokes.Arc(100f, 117f, 9f, 6f, 20f, 160f, 10), 3.5f, Mouth);
        c.Oval(91f, 112f, 11f, 6f, hair, 1.5f);
        c.Oval(109f, 112f, 11f, 6f, hair, 1.5f);
        Span<Vector2> collar = [new(100f, 166f), new(84f, 146f), new(116f, 146f)];
        c.Polygon(collar, Palette.White);
        c.Line(new Vector2(84f, 146f), new Vector2(98f, 190f), 4f, Ink.Shade(_look.Clothes, -0.25f));
        c.Line(new Vector2(116f, 146f), new Vector2(102f, 190f), 4f, Ink.Shade(_look.Clothes, -0.25f));
        var tie = _look.Accent;
        // The larger dark triangles go first and show as an edge round the coloured ones; the disc
        // then covers the gap where the two wings meet.
        c.Triangle(new Vector2(100f, 154f), new Vector2(84f, 145f), new Vector2(84f, 163f), Ink.Outline(tie));
        c.Triangle(new Vector2(100f, 154f), new Vector2(116f, 163f), new Vector2(116f, 145f), Ink.Outline(tie));
        c.Triangle(new Vector2(98f, 154f), new Vector2(86f, 148f), new Vector2(86f, 160f), tie);
        c.Triangle(new Vector2(102f, 154f), new Vector2(114f, 160f), new Vector2(114f, 148f), tie);
        c.Disc(100f, 154f, 5f, tie, 1.5f);
    }

    // Auburn hair swept up into a bun, gold earrings, red lips, a pearl necklace on a green jacket.
    private void Eliza(ArtCanvas c)
    {
        var hair = _look.Hair;
        c.Disc(100f, 48f, 19f, hair, 3f);
        c.Circle(94f, 42f, 6f, Ink.Alpha(Palette.White, 0.25f));
        // The ellipse is cut by a circle slightly larger than the head, so the hair hugs the
        // skull. The outline's circle is 2 wider than the hair's, and the bun, already drawn, is
        // overlapped at its base.
        ConvexLens.Fill(c, new Vector2(100f, 46f), new Vector2(62f, 36f), Head, HeadRadius + 3f, Ink.Outline(hair));
        ConvexLens.Fill(c, new Vector2(100f, 44f), new Vector2(60f, 34f), Head, HeadRadius + 1f, hair);
        c.Line(new Vector2(84f, 64f), new Vector2(112f, 60f), 3f, Ink.Alpha(Palette.White, 0.22f));
        Brows(c, 3f, -0.5f);
        c.Line(new Vector2(80f, 95f), new Vector2(77f, 92f), 2.2f, Palette.Ink900);
        c.Line(new Vector2(120f, 95f), new Vector2(123f, 92f), 2.2f, Palette.Ink900);
        // Repeats the arc of the smile from Face with a thicker stroke, 4.5 against 3.5, so the
        // red covers it. Change both arcs together.
        Strokes.Path(c, Strokes.Arc(100f, 112f, 11f, 7f, 20f, 160f, 10), 4.5f, Ink.Hex("#C8403A"));
        c.Disc(60f, 112f, 4.5f, _look.Accent, 1.2f);
        c.Disc(140f, 112f, 4.5f, _look.Accent, 1.2f);
        Span<Vector2> blouse = [new(100f, 172f), new(82f, 146f), new(118f, 146f)];
        c.Polygon(blouse, Palette.White);
        c.Line(new Vector2(82f, 146f), new Vector2(96f, 192f), 4f, Ink.Shade(_look.Clothes, -0.25f));
        c.Line(new Vector2(118f, 146f), new Vector2(104f, 192f), 4f, Ink.Shade(_look.Clothes, -0.25f));
        foreach (var pearl in Strokes.Arc(100f, 146f, 16f, 12f, 15f, 165f, 8)) c.Disc(pearl.X, pearl.Y, 3.2f, Palette.Cream, 1f);
    }

    // Short black hair with sideburns, a trimmed beard round a smile, round glasses, a red tie on a navy suit.
    private void Hassan(ArtCanvas c)
    {
        var hair = _look.Hair;
        ConvexLens.Fill(c, new Vector2(100f, 52f), new Vector2(56f, 32f), Head, HeadRadius + 3f, hair);
        c.Rect(59f, 74f, 7f, 32f, hair);
        c.Rect(134f, 74f, 7f, 32f, hair);
        // Cut by a circle 1 wider than the head, so the beard follows the jaw. It covers the smile
        // from Face, which is why the mouth is painted again below, first the lips' surround, then
        // the mouth, then the teeth.
        ConvexLens.Fill(c, new Vector2(100f, 118f), new Vector2(44f, 22f), Head, HeadRadius + 1f, hair);
        c.Ellipse(100f, 110f, 14f, 4.5f, hair);
        c.Ellipse(100f, 117f, 9f, 4f, Mouth);
        c.Ellipse(100f, 115.5f, 7f, 1.8f, Palette.White);
        c.Line(new Vector2(84f, 60f), new Vector2(110f, 56f), 3f, Ink.Alpha(Palette.White, 0.2f));
        Brows(c, 4.5f, 0f);
        var frame = Palette.DarkSteel;
        // The lenses are centred on the eyes that Face draws at (86, 97) and (114, 97); move them
        // together.
        c.Ring(86f, 97f, 9.5f, 12f, 0f, 360f, frame);
        c.Ring(114f, 97f, 9.5f, 12f, 0f, 360f, frame);
        c.Line(new Vector2(97f, 95f), new Vector2(103f, 95f), 2.5f, frame);
        c.Line(new Vector2(74f, 95f), new Vector2(63f, 92f), 2.5f, frame);
        c.Line(new Vector2(126f, 95f), new Vector2(137f, 92f), 2.5f, frame);
        Span<Vector2> shirt = [new(100f, 176f), new(82f, 146f), new(118f, 146f)];
        c.Polygon(shirt, Palette.White);
        var tie = _look.Accent;
        Span<Vector2> knot = [new(94f, 148f), new(106f, 148f), new(103f, 157f), new(97f, 157f)];
        c.Polygon(knot, Ink.Outline(tie));
        // Starts at y 156, one above the knot's lower edge, so no gap opens between them.
        Span<Vector2> blade = [new(97f, 156f), new(103f, 156f), new(108f, 186f), new(100f, 194f), new(92f, 186f)];
        c.Polygon(blade, tie);
        c.Line(new Vector2(82f, 146f), new Vector2(96f, 194f), 4f, Ink.Shade(_look.Clothes, 0.3f));
        c.Line(new Vector2(118f, 146f), new Vector2(104f, 194f), 4f, Ink.Shade(_look.Clothes, 0.3f));
    }

    // A yellow hard hat over dark sideburns, a thick moustache and stubble, blue overalls with orange straps.
    private void Munir(ArtCanvas c)
    {
        var hair = _look.Hair;
        c.Rect(59f, 80f, 7f, 22f, hair);
        c.Rect(134f, 80f, 7f, 22f, hair);
        Brows(c, 5f, 1.5f);
        for (var i = 0; i < 14; i++)
        {
            // Spreads the stubble from 36 to 144 degrees along the jaw. Dividing by 13, one less
            // than the number of dots, lands the last dot exactly on the far end, so the row is
            // symmetrical.
            var (sin, cos) = MathF.SinCos(MathF.PI * (0.2f + 0.6f * i / 13f));
            c.Circle(100f + cos * 28f, 104f + sin * 24f, 1.1f, Ink.Alpha(hair, 0.45f));
        }
        c.Oval(100f, 110f, 17f, 6.5f, hair, 1.5f);
        var hat = Palette.Gold;
        // Angles 180 to 360 trace the upper half, and the polygon closes along y 78. The brim,
        // drawn later from 72 to 86, hides that straight edge.
        c.Polygon(Strokes.Arc(100f, 78f, 48f, 46f, 180f, 360f, 20), Ink.Outline(hat));
        c.Polygon(Strokes.Arc(100f, 78f, 45f, 43f, 180f, 360f, 20), hat);
        // Putting the arc's centre first makes the highlight a wedge; the arc's points alone would
        // be closed by a straight chord.
        c.Polygon(Strokes.Arc(94f, 76f, 30f, 34f, 190f, 280f, 10).Prepend(new Vector2(94f, 76f)).ToArray(), Ink.Alpha(Palette.White, 0.3f));
        c.RoundRect(95f, 34f, 10f, 44f, 4f, Ink.Shade(hat, -0.15f));
        c.LitBox(48f, 72f, 104f, 14f, 7f, hat, 2.5f);
        c.Ellipse(100f, 150f, 18f, 7f, Ink.Hex("#E9E2D3"));
        var strap = _look.Accent;
        c.Bar(new Vector2(80f, 150f), new Vector2(78f, 196f), 11f, strap, 2f);
        c.Bar(new Vector2(120f, 150f), new Vector2(122f, 196f), 11f, strap, 2f);
        c.Box(88f, 166f, 24f, 18f, 4f, Ink.Shade(_look.Clothes, -0.1f), 2f);
    }
}
