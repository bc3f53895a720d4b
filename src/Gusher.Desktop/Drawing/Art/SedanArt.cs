/*
 * Paints the car from back to front: ground shadow, cabin, windows, then the body with its trim
 * and lights, and the wheels last. Only the paint colour varies, and the edges, highlights, door
 * handles and wheel arches are shades of it. The body overlaps the cabin, so the two read as one
 * shell.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A rounded family sedan seen from the side, facing right: a lit body, two windows, chrome bumpers and lights, and its wheels.</summary>
internal sealed class SedanArt : ISpriteArt
{
    private readonly Color _paint;
    /// <summary>
    /// One wheel serves both axles; Draw insets it twice.
    /// </summary>
    private readonly WheelArt _wheel = new();

    public SedanArt(Color paint)
    {
        _paint = paint;
    }

    public Vector2 Size => new(240f, 110f);

    public void Draw(ArtCanvas c, int frame)
    {
        var edge = Ink.Outline(_paint);
        c.Ellipse(120f, 104f, 108f, 6f, Ink.Alpha(Palette.Ink900, 0.25f));
        Span<Vector2> cabin = [new(48f, 54f), new(78f, 14f), new(156f, 14f), new(196f, 54f)];
        c.Polygon(cabin, edge);
        Span<Vector2> inner = [new(53f, 54f), new(80f, 18f), new(154f, 18f), new(190f, 54f)];
        c.Polygon(inner, _paint);
        // The two windows stop at 114 and 122, leaving a painted pillar of 8 between them.
        Span<Vector2> rear = [new(66f, 50f), new(86f, 24f), new(114f, 24f), new(114f, 50f)];
        c.Polygon(rear, Palette.Glass);
        Span<Vector2> front = [new(122f, 24f), new(150f, 24f), new(176f, 50f), new(122f, 50f)];
        c.Polygon(front, Palette.Glass);
        c.Line(new Vector2(90f, 44f), new Vector2(100f, 30f), 4f, Ink.Alpha(Palette.White, 0.6f));
        c.Line(new Vector2(140f, 44f), new Vector2(150f, 30f), 4f, Ink.Alpha(Palette.White, 0.6f));
        // Starts at 46, above the cabin's foot at 54 and the windows' at 50, so it hides their
        // lower edges.
        c.LitBox(6f, 46f, 228f, 42f, 18f, _paint, 3f);
        c.Rect(20f, 62f, 200f, 3f, Ink.Shade(_paint, 0.25f));
        c.Line(new Vector2(118f, 52f), new Vector2(118f, 84f), 2f, edge);
        c.RoundRect(92f, 60f, 14f, 4f, 2f, Ink.Shade(_paint, 0.4f));
        c.RoundRect(130f, 60f, 14f, 4f, 2f, Ink.Shade(_paint, 0.4f));
        c.Disc(222f, 58f, 7f, Ink.Hex("#FFE58A"), 2f);
        c.RoundRect(6f, 54f, 10f, 10f, 3f, Palette.Stop);
        c.LitBox(2f, 74f, 30f, 12f, 5f, Palette.Steel, 2f);
        c.LitBox(208f, 74f, 30f, 12f, 5f, Palette.Steel, 2f);
        foreach (var x in new[] { 56f, 184f })
        {
            // The dark arch is centred with the wheel, whose box of 44 starts 22 to the left and
            // above. A radius of 26 leaves a gap of 4 around the tyre.
            c.Circle(x, 84f, 26f, Ink.Shade(_paint, -0.5f));
            c.Inset(_wheel, x - 22f, 62f, 44f, 44f);
        }
    }
}
