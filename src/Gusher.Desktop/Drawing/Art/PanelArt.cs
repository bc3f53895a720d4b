using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A rounded panel, nine-sliced so it fits any size: an outline one shade darker, a lit top band and a soft inner shade.</summary>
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
        c.RoundRect(4f, 4f, size - 8f, size - 8f, _radius - 4f, Ink.Shade(_fill, -0.1f));
        c.RoundRect(4f, 4f, size - 8f, size - 14f, _radius - 4f, _fill);
        c.RoundRect(10f, 8f, size - 20f, _radius * 0.55f, _radius * 0.3f, Ink.Alpha(Palette.White, 0.22f));
    }
}
