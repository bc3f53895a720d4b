using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>Draws a button's mark centred at a point, <c>size</c> design pixels across.</summary>
internal static class ButtonSymbols
{
    public static void Draw(ArtCanvas c, ButtonSymbol symbol, Vector2 at, float size, Color color)
    {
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
        }
    }
}
