using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Draws a headquarters button's mark centred at a point, <c>size</c> design pixels across, over a soft shadow in the
/// darker shade of the face; the mark's holes and lines show the face's colour.
/// </summary>
internal static class HeadquartersMarks
{
    public static void Draw(ArtCanvas c, HeadquartersMark mark, Vector2 at, float size, Color face)
    {
        var shadow = Ink.Alpha(Ink.Outline(face), 0.55f);
        Mark(c, mark, at + new Vector2(0f, size * 0.07f), size, shadow, shadow);
        Mark(c, mark, at, size, Palette.White, face);
    }

    private static void Mark(ArtCanvas c, HeadquartersMark mark, Vector2 at, float size, Color color, Color hole)
    {
        var h = size / 2f;
        switch (mark)
        {
            case HeadquartersMark.Calendar:
                Calendar(c, at, h, color, hole);
                break;
            case HeadquartersMark.Clipboard:
                Clipboard(c, at, h, color, hole);
                break;
            case HeadquartersMark.Go:
                Go(c, at, h, color);
                break;
            case HeadquartersMark.Trophy:
                Trophy(c, at, h, color);
                break;
        }
    }

    // A play arrow with rounded corners: a smaller triangle with a thick round stroke round it.
    private static void Go(ArtCanvas c, Vector2 at, float h, Color color)
    {
        var middle = at + new Vector2(h * 0.1f, 0f);
        Vector2 Corner(Vector2 p) => Vector2.Lerp(p, middle, 0.2f);
        Span<Vector2> arrow = [Corner(at + new Vector2(h, 0f)), Corner(at + new Vector2(-h * 0.62f, h * 0.95f)), Corner(at + new Vector2(-h * 0.62f, -h * 0.95f))];
        c.Polygon(arrow, color);
        Span<Vector2> round = [arrow[0], arrow[1], arrow[2], arrow[0]];
        Strokes.Path(c, round, h * 0.32f, color);
    }

    // A sheet with two binding rings above a bar, and a grid of days with one ticked.
    private static void Calendar(ArtCanvas c, Vector2 at, float h, Color color, Color hole)
    {
        c.RoundRect(at.X - h, at.Y - h * 0.72f, 2f * h, h * 1.72f, h * 0.22f, color);
        c.Rect(at.X - h * 0.84f, at.Y - h * 0.28f, h * 1.68f, h * 0.1f, hole);
        for (var row = 0; row < 2; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var x = at.X - h * 0.72f + column * h * 0.52f;
                var y = at.Y - h * 0.06f + row * h * 0.44f;
                if (row == 1 && column == 2) continue;
                c.RoundRect(x, y, h * 0.38f, h * 0.3f, h * 0.06f, hole);
            }
        }
        c.Line(at + new Vector2(h * 0.36f, h * 0.58f), at + new Vector2(h * 0.5f, h * 0.72f), h * 0.12f, hole);
        c.Line(at + new Vector2(h * 0.5f, h * 0.72f), at + new Vector2(h * 0.8f, h * 0.36f), h * 0.12f, hole);
        foreach (var side in new[] { -0.45f, 0.45f })
        {
            c.RoundRect(at.X + side * h - h * 0.12f, at.Y - h, h * 0.24f, h * 0.5f, h * 0.1f, hole);
            c.RoundRect(at.X + side * h - h * 0.07f, at.Y - h * 0.95f, h * 0.14f, h * 0.4f, h * 0.07f, color);
        }
    }

    // A board with its clip, three lines of tasks and a tick box before each.
    private static void Clipboard(ArtCanvas c, Vector2 at, float h, Color color, Color hole)
    {
        c.RoundRect(at.X - h * 0.8f, at.Y - h * 0.82f, h * 1.6f, h * 1.82f, h * 0.2f, color);
        c.RoundRect(at.X - h * 0.62f, at.Y - h * 0.56f, h * 1.24f, h * 1.42f, h * 0.1f, hole);
        c.RoundRect(at.X - h * 0.56f, at.Y - h * 0.5f, h * 1.12f, h * 1.3f, h * 0.08f, color);
        c.RoundRect(at.X - h * 0.36f, at.Y - h, h * 0.72f, h * 0.4f, h * 0.12f, hole);
        c.RoundRect(at.X - h * 0.28f, at.Y - h * 0.94f, h * 0.56f, h * 0.28f, h * 0.1f, color);
        for (var i = 0; i < 3; i++)
        {
            var y = at.Y - h * 0.28f + i * h * 0.38f;
            c.RoundRect(at.X - h * 0.42f, y - h * 0.1f, h * 0.2f, h * 0.2f, h * 0.04f, hole);
            c.RoundRect(at.X - h * 0.12f, y - h * 0.06f, h * 0.52f, h * 0.12f, h * 0.06f, hole);
        }
    }

    // A cup with two handles on a stem and a base.
    private static void Trophy(ArtCanvas c, Vector2 at, float h, Color color)
    {
        var cup = Strokes.Arc(at.X, at.Y - h * 0.78f, h * 0.62f, h * 1.05f, 0f, 180f, 16);
        c.Polygon(cup, color);
        c.Rect(at.X - h * 0.66f, at.Y - h * 0.9f, h * 1.32f, h * 0.16f, color);
        c.Ring(at.X - h * 0.6f, at.Y - h * 0.42f, h * 0.22f, h * 0.38f, 90f, 270f, color);
        c.Ring(at.X + h * 0.6f, at.Y - h * 0.42f, h * 0.22f, h * 0.38f, -90f, 90f, color);
        c.Rect(at.X - h * 0.12f, at.Y + h * 0.2f, h * 0.24f, h * 0.36f, color);
        c.RoundRect(at.X - h * 0.42f, at.Y + h * 0.52f, h * 0.84f, h * 0.22f, h * 0.06f, color);
        c.RoundRect(at.X - h * 0.58f, at.Y + h * 0.7f, h * 1.16f, h * 0.28f, h * 0.08f, color);
    }
}
