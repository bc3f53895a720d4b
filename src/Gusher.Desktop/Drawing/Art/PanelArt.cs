using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A rounded plate, nine-sliced so it fits any size: an outline one shade darker, a fine lit rim inside it, a lit top
/// band and a soft shade along the bottom.
/// </summary>
internal sealed class PanelArt : ISpriteArt
{
    private readonly Color _fill;
    private readonly float _radius;

    public PanelArt(Color fill, float radius = 26f)
    {
        _fill = fill;
        _radius = radius;
    }

    public Vector2 Size => new(4f * _radius, 4f * _radius);

    public ArtLayout Layout => ArtLayout.Sliced(_radius + 4f);

    public void Draw(ArtCanvas c, int frame)
    {
        var size = 4f * _radius;
        c.RoundRect(0f, 0f, size, size, _radius, Ink.Outline(_fill));
        c.RoundRect(3f, 3f, size - 6f, size - 6f, _radius - 3f, Ink.Alpha(Ink.Shade(_fill, 0.35f), _fill.A / 255f));
        c.RoundRect(5f, 5f, size - 10f, size - 10f, _radius - 5f, Ink.Shade(_fill, -0.1f));
        c.RoundRect(5f, 5f, size - 10f, size - 15f, _radius - 5f, _fill);
        c.RoundRect(10f, 8f, size - 20f, _radius * 0.5f, _radius * 0.25f, Ink.Alpha(Palette.White, 0.16f));
    }
}
