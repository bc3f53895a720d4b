/*
 * Paints a 120-unit badge from back to front: shadow, rimmed disc, pale ring, shine and tick. The
 * order matters, since each shape covers those before it. Instances differ only in the fill, which
 * also gives the tick its edge colour.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A round stamp of something done: a disc in its colour with a pale rim and a bold white tick.</summary>
internal sealed class StampArt : ISpriteArt
{
    private const float Side = 120f;
    private readonly Color _fill;

    public StampArt(Color fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(Side, Side);

    public void Draw(ArtCanvas c, int frame)
    {
        var centre = Side / 2f;
        c.Circle(centre, centre + 4f, 56f, Ink.Alpha(Palette.Ink900, 0.3f));
        c.Disc(centre, centre, 54f, _fill, 4f);
        c.Ring(centre, centre, 40f, 45f, 0f, 360f, Ink.Alpha(Palette.White, 0.55f));
        c.Ellipse(centre - 14f, centre - 26f, 18f, 8f, Ink.Alpha(Palette.White, 0.25f));
        // Goes first, wider and 3 lower, so that the 13-wide white tick leaves it showing as an
        // edge that is thicker underneath.
        Tick(c, Ink.Outline(_fill), 19f, new Vector2(0f, 3f));
        Tick(c, Palette.White, 13f, Vector2.Zero);
    }

    private static void Tick(ArtCanvas c, Color color, float thickness, Vector2 shift)
    {
        var a = new Vector2(34f, 62f) + shift;
        var b = new Vector2(52f, 80f) + shift;
        var d = new Vector2(88f, 40f) + shift;
        c.Line(a, b, thickness, color);
        c.Line(b, d, thickness, color);
        c.Circle(b.X, b.Y, thickness / 2f, color);
    }
}
