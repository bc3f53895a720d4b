/*
 * Stacks circles into a raised button: shadow, outline, darker side and face, then a sheen and the
 * symbol on top. The outline, side and face colours all derive from the one fill.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A round, raised button lit from the top-left, with an optional white symbol.</summary>
internal sealed class RoundButtonArt : ISpriteArt
{
    private readonly Color _fill;
    private readonly ButtonSymbol _symbol;

    public RoundButtonArt(Color fill, ButtonSymbol symbol)
    {
        _fill = fill;
        _symbol = symbol;
    }

    public Vector2 Size => new(80f, 80f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Circle(40f, 43f, 37f, Ink.Alpha(Palette.Ink900, 0.3f));
        c.Circle(40f, 40f, 37f, Ink.Outline(_fill));
        c.Circle(40f, 40f, 33.5f, Ink.Shade(_fill, -0.2f));
        // Sitting 3 higher than the side, the face leaves 5.5 of it showing at the bottom and none
        // at the top.
        c.Circle(40f, 37f, 31f, _fill);
        c.Ellipse(36f, 21f, 17f, 8f, Ink.Alpha(Palette.White, 0.35f));
        ButtonSymbols.Draw(c, _symbol, new Vector2(40f, 37f), 30f, Palette.White, _fill);
    }
}
