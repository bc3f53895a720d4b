using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A progress bar's parts, nine-sliced so they stretch to any length: the track is a dark groove with a lit lower
/// rim, the fill a glossy bar in its colour with a darker bottom and a gloss along the top.
/// </summary>
internal sealed class BarArt : ISpriteArt
{
    private const float Side = 48f;
    private const float Radius = 18f;
    private readonly Color? _fill;

    private BarArt(Color? fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(Side, Side);

    public ArtLayout Layout => ArtLayout.Sliced(Radius + 2f);

    public static BarArt Track() => new(null);

    public static BarArt Fill(Color fill) => new(fill);

    public void Draw(ArtCanvas c, int frame)
    {
        if (_fill is not { } fill)
        {
            var groove = Ink.Shade(Palette.Navy, -0.35f);
            c.RoundRect(0f, 0f, Side, Side, Radius, Ink.Shade(Palette.Navy, 0.35f));
            c.RoundRect(0f, 0f, Side, Side - 3f, Radius, Ink.Outline(groove));
            c.RoundRect(3f, 3f, Side - 6f, Side - 8f, Radius - 3f, groove);
            c.RoundRect(3f, 3f, Side - 6f, 9f, 4.5f, Ink.Alpha(Palette.Ink900, 0.4f));
            return;
        }
        c.RoundRect(0f, 0f, Side, Side, Radius, Ink.Outline(fill));
        c.RoundRect(3f, 3f, Side - 6f, Side - 6f, Radius - 3f, Ink.Shade(fill, -0.18f));
        c.RoundRect(3f, 3f, Side - 6f, Side - 14f, Radius - 3f, fill);
        c.RoundRect(10f, 7f, Side - 20f, 8f, 4f, Ink.Alpha(Palette.White, 0.45f));
    }
}
