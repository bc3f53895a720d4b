using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A field set into a window's paper for a line of text: a thin darker rim and a shade along its top edge; nine-sliced.</summary>
internal sealed class FieldArt : ISpriteArt
{
    private const float Radius = 18f;
    private readonly Color _fill;

    public FieldArt(Color fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(80f, 80f);

    public ArtLayout Layout => ArtLayout.Sliced(Radius + 2f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(0f, 0f, 80f, 80f, Radius, Ink.Alpha(Ink.Shade(_fill, -0.45f), 0.8f));
        c.RoundRect(2f, 2f, 76f, 76f, Radius - 2f, Ink.Shade(_fill, -0.12f));
        c.RoundRect(2f, 6f, 76f, 72f, Radius - 2f, _fill);
    }
}
