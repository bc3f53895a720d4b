using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A raised pill-shaped button for a caption, nine-sliced so it fits any width.</summary>
internal sealed class PillButtonArt : ISpriteArt
{
    private readonly Color _fill;

    public PillButtonArt(Color fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(120f, 100f);

    public ArtLayout Layout => ArtLayout.Sliced(40f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(2f, 8f, 116f, 90f, 38f, Ink.Alpha(Palette.Ink900, 0.3f));
        c.RoundRect(2f, 2f, 116f, 90f, 38f, Ink.Outline(_fill));
        c.RoundRect(6f, 6f, 108f, 82f, 34f, Ink.Shade(_fill, -0.14f));
        c.RoundRect(6f, 6f, 108f, 72f, 34f, _fill);
        c.RoundRect(16f, 12f, 88f, 22f, 11f, Ink.Alpha(Palette.White, 0.35f));
    }
}
