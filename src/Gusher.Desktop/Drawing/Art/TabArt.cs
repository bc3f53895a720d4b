/*
 * Stacks rounded rectangles, each inside the last: shadow, outline, frame, shaded fill, fill and
 * shine. The frame and fill colours come from the constructor, so one class serves tabs in
 * different states.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A tab of a tabbed window: framed like the window, filled with the page's paper when chosen, nine-sliced.</summary>
internal sealed class TabArt : ISpriteArt
{
    private const float Radius = 26f;
    private const float Frame = 9f;
    private readonly Color _frame;
    private readonly Color _fill;

    public TabArt(Color frame, Color fill)
    {
        _frame = frame;
        _fill = fill;
    }

    public Vector2 Size => new(120f, 120f);

    /// <summary>
    /// The margin of 32 holds the corner curves: the shadow starts at y = 6 and its radius of 26
    /// ends at 32.
    /// </summary>
    public ArtLayout Layout => ArtLayout.Sliced(Radius + 6f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(1f, 6f, 118f, 114f, Radius, Ink.Alpha(Palette.Ink900, 0.3f));
        c.RoundRect(0f, 0f, 120f, 116f, Radius, Ink.Outline(_frame));
        c.RoundRect(3f, 3f, 114f, 110f, Radius - 3f, _frame);
        c.RoundRect(Frame, Frame, 120f - 2f * Frame, 116f - 2f * Frame, Radius - Frame, Ink.Shade(_fill, -0.1f));
        // Starts 3 lower but ends at the same 107, leaving the darker fill as a strip along the
        // top.
        c.RoundRect(Frame, Frame + 3f, 120f - 2f * Frame, 116f - 2f * Frame - 3f, Radius - Frame, _fill);
        c.RoundRect(Frame + 8f, Frame + 6f, 120f - 2f * Frame - 16f, 14f, 7f, Ink.Alpha(Palette.White, 0.3f));
    }
}
