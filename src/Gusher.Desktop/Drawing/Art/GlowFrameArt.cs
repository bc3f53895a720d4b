using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A frame laid over a chosen card, nine-sliced and open in the middle: a thick rim in its colour, lit along the top,
/// with a soft glow outside and inside it.
/// </summary>
internal sealed class GlowFrameArt : ISpriteArt
{
    private const float Side = 120f;
    private const float Radius = 30f;
    private const float Rim = 8f;
    private readonly Color _color;

    public GlowFrameArt(Color color)
    {
        _color = color;
    }

    public Vector2 Size => new(Side, Side);

    public ArtLayout Layout => ArtLayout.Sliced(Radius + 4f);

    public void Draw(ArtCanvas c, int frame)
    {
        for (var i = 0; i < 4; i++) Ring(c, 4f - i, Rim + 2f * i, Ink.Alpha(_color, 0.12f));
        Ring(c, 0f, Rim + 2f, Ink.Outline(_color));
        Ring(c, 1.5f, Rim - 1f, _color);
        Ring(c, 2.5f, 3f, Ink.Shade(_color, 0.45f));
    }

    // A rounded band from inset to inset + width inside the frame's edge, built from strips along each side.
    private static void Ring(ArtCanvas c, float inset, float width, Color color)
    {
        var outer = Side - 2f * inset;
        var radius = Radius - inset;
        c.Ring(inset + radius, inset + radius, radius - width, radius, 180f, 270f, color);
        c.Ring(Side - inset - radius, inset + radius, radius - width, radius, 270f, 360f, color);
        c.Ring(Side - inset - radius, Side - inset - radius, radius - width, radius, 0f, 90f, color);
        c.Ring(inset + radius, Side - inset - radius, radius - width, radius, 90f, 180f, color);
        var straight = outer - 2f * radius;
        c.Rect(inset + radius, inset, straight, width, color);
        c.Rect(inset + radius, Side - inset - width, straight, width, color);
        c.Rect(inset, inset + radius, width, straight, color);
        c.Rect(Side - inset - width, inset + radius, width, straight, color);
    }
}
