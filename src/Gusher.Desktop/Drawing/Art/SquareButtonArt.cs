using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A square raised button with rounded corners and a white symbol, for square places.</summary>
internal sealed class SquareButtonArt : ISpriteArt
{
    private readonly Color _fill;
    private readonly ButtonSymbol _symbol;

    public SquareButtonArt(Color fill, ButtonSymbol symbol)
    {
        _fill = fill;
        _symbol = symbol;
    }

    public Vector2 Size => new(100f, 100f);

    public void Draw(ArtCanvas c, int frame)
    {
        ButtonFace.Draw(c, 2f, 2f, 96f, 96f, 26f, _fill);
        ButtonSymbols.Draw(c, _symbol, new Vector2(50f, 45f), 50f, Palette.White, _fill);
    }
}
