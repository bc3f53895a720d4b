using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A side drawer's tray (the scene makes it see-through): a plate rounded at the top that runs straight off the bottom of the screen, with
/// a lit rim; nine-sliced so it fits any size.
/// </summary>
internal sealed class TrayArt : ISpriteArt
{
    private const float Radius = 26f;
    private readonly Color _fill;

    public TrayArt(Color fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(120f, 120f);

    public ArtLayout Layout => ArtLayout.Sliced(Radius + 4f);

    public void Draw(ArtCanvas c, int frame)
    {
        // Drawn taller than the cell: the cell cuts the bottom off straight.
        c.RoundRect(0f, 0f, 120f, 160f, Radius, Ink.Outline(_fill));
        c.RoundRect(3f, 3f, 114f, 160f, Radius - 3f, Ink.Shade(_fill, 0.25f));
        c.RoundRect(5f, 5f, 110f, 160f, Radius - 5f, _fill);
        c.RoundRect(12f, 8f, 96f, 8f, 4f, Ink.Alpha(Palette.White, 0.16f));
    }
}
