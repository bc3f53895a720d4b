using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A small fuel can in a product's colour, with a spout and a white band: a refined product flying to its counter.</summary>
internal sealed class CanisterArt : ISpriteArt
{
    private readonly Color _fill;

    public CanisterArt(Color fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(56f, 64f);

    public void Draw(ArtCanvas c, int frame)
    {
        var edge = Ink.Outline(_fill);
        c.Bar(new Vector2(34f, 10f), new Vector2(44f, 4f), 9f, Ink.Hex("#C9CED6"), 2.5f);
        c.Box(8f, 8f, 22f, 10f, 4f, Ink.Hex("#C9CED6"), 2.5f);
        c.LitBox(4f, 14f, 48f, 48f, 9f, _fill, 3f);
        c.Rect(7f, 32f, 42f, 10f, Ink.Alpha(Palette.White, 0.85f));
        c.Rect(7f, 31f, 42f, 1.5f, edge);
        c.Rect(7f, 42f, 42f, 1.5f, edge);
    }
}
