using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A small lit dot with a white rim: a hint that a button has something new.</summary>
internal sealed class DotArt : ISpriteArt
{
    private readonly Color _fill;

    public DotArt(Color fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(30f, 30f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Circle(15f, 16f, 14f, Ink.Alpha(Palette.Ink900, 0.3f));
        c.Circle(15f, 15f, 14f, Palette.White);
        c.Disc(15f, 15f, 11f, _fill, 2f);
        c.Ellipse(12f, 10f, 5f, 3f, Ink.Alpha(Palette.White, 0.55f));
    }
}
