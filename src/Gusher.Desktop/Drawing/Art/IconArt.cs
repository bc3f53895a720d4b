/*
 * Composes a shop icon by painting a shadow, a tile, two shading bands and then the picture given
 * to the constructor. Later shapes cover earlier ones, so the order of the calls in Draw matters.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A shop button: a raised rounded tile with the picture of what it sells.</summary>
internal sealed class IconArt : ISpriteArt
{
    private readonly ISpriteArt _picture;
    private readonly Color _tile;
    private readonly int _frame;

    public IconArt(ISpriteArt picture, Color tile, int frame = 0)
    {
        _picture = picture;
        _tile = tile;
        _frame = frame;
    }

    public Vector2 Size => new(140f, 140f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(4f, 8f, 132f, 132f, 26f, Ink.Alpha(Palette.Ink900, 0.35f));
        c.Box(2f, 2f, 136f, 132f, 26f, _tile, 4f);
        c.RoundRect(6f, 98f, 128f, 32f, 22f, Ink.Shade(_tile, -0.12f));
        c.RoundRect(10f, 8f, 120f, 34f, 18f, Ink.Alpha(Palette.White, 0.3f));
        // Passes the frame stored at construction, not Draw's own argument, so the icon holds one
        // pose. The area is centred across: 18 + 104 + 18 = 140.
        c.Inset(_picture, 18f, 14f, 104f, 96f, _frame);
    }
}
