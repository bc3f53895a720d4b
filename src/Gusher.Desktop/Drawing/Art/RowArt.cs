using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A row of a list on a panel, nine-sliced: a rounded card in its colour with an outline, a soft shade along the
/// bottom and, for a highlighted row, a bright rim of <c>rim</c> inside the outline.
/// </summary>
internal sealed class RowArt : ISpriteArt
{
    private const float Side = 96f;
    private const float Radius = 22f;
    private readonly Color _fill;
    private readonly Color? _rim;

    public RowArt(Color fill, Color? rim = null)
    {
        _fill = fill;
        _rim = rim;
    }

    public Vector2 Size => new(Side, Side);

    public ArtLayout Layout => ArtLayout.Sliced(Radius + 6f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(1f, 5f, Side - 2f, Side - 5f, Radius, Ink.Alpha(Palette.Ink900, 0.3f));
        c.RoundRect(0f, 0f, Side, Side - 4f, Radius, Ink.Outline(_fill));
        var inset = 3f;
        if (_rim is { } rim)
        {
            c.RoundRect(3f, 3f, Side - 6f, Side - 10f, Radius - 3f, rim);
            inset = 7f;
        }
        var inner = Radius - inset;
        c.RoundRect(inset, inset, Side - 2f * inset, Side - 4f - 2f * inset, inner, Ink.Shade(_fill, -0.1f));
        c.RoundRect(inset, inset, Side - 2f * inset, Side - 10f - 2f * inset, inner, _fill);
        c.RoundRect(inset + 8f, inset + 4f, Side - 2f * inset - 16f, 10f, 5f, Ink.Alpha(Palette.White, 0.35f));
    }
}
