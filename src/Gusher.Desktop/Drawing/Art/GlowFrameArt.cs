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

    private static void Ring(ArtCanvas c, float inset, float width, Color color) =>
        RoundBand.Draw(c, inset, inset, Side - 2f * inset, Side - 2f * inset, Radius - inset, width, color);
}
