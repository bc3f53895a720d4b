/*
 * Draws a thick chevron as two strokes meeting at a tip, in three layers: a shadow 3 units lower,
 * a dark edge and the coloured fill. The direction given to the constructor only mirrors the x
 * positions about the middle, 29.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A drawer's open or close button on its tab: a bold chevron between two rows of grip dots, on nothing.</summary>
internal sealed class DrawerArrowArt : ISpriteArt
{
    private readonly bool _pointsRight;
    private readonly Color _color;

    public DrawerArrowArt(bool pointsRight, Color color)
    {
        _pointsRight = pointsRight;
        _color = color;
    }

    public Vector2 Size => new(58f, 188f);

    public void Draw(ArtCanvas c, int frame)
    {
        // Pointing right puts the tip at x 42 and the open ends at 18; pointing left gives 16 and
        // 40.
        var side = _pointsRight ? 1f : -1f;
        var tip = new Vector2(29f + side * 13f, 94f);
        var top = new Vector2(29f - side * 11f, 68f);
        var bottom = new Vector2(29f - side * 11f, 120f);
        var edge = Ink.Outline(_color);
        c.Line(top + new Vector2(0f, 3f), tip + new Vector2(0f, 3f), 15f, Ink.Alpha(Palette.Ink900, 0.45f));
        c.Line(tip + new Vector2(0f, 3f), bottom + new Vector2(0f, 3f), 15f, Ink.Alpha(Palette.Ink900, 0.45f));
        // Both edge strokes come before either fill, or the second edge would cut across the first
        // fill at the tip.
        c.Line(top, tip, 15f, edge);
        c.Line(tip, bottom, 15f, edge);
        c.Line(top, tip, 9f, _color);
        c.Line(tip, bottom, 9f, _color);
        var dots = Ink.Alpha(Palette.White, 0.35f);
        for (var i = 0; i < 3; i++)
        {
            c.Circle(29f, 26f + i * 11f, 3f, dots);
            c.Circle(29f, 140f + i * 11f, 3f, dots);
        }
    }
}
