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
    private readonly Color _colour;
    private readonly bool _isTrack;

    private BarArt(Color colour, bool isTrack)
    {
        _colour = colour;
        _isTrack = isTrack;
    }

    public Vector2 Size => new(Side, Side);

    public ArtLayout Layout => ArtLayout.Sliced(Radius + 2f);

    /// <summary>A track, its groove in <paramref name="groove"/>.</summary>
    public static BarArt Track(Color groove) => new(groove, isTrack: true);

    public static BarArt Fill(Color fill) => new(fill, isTrack: false);

    public void Draw(ArtCanvas c, int frame)
    {
        if (_isTrack) Groove(c, _colour);
        else Bar(c, _colour);
    }

    private static void Groove(ArtCanvas c, Color groove)
    {
        c.RoundRect(0f, 0f, Side, Side, Radius, Ink.Shade(groove, 0.5f));
        c.RoundRect(0f, 0f, Side, Side - 3f, Radius, Ink.Outline(groove));
        c.RoundRect(3f, 3f, Side - 6f, Side - 8f, Radius - 3f, groove);
        c.RoundRect(3f, 3f, Side - 6f, 9f, 4.5f, Ink.Alpha(Palette.Ink900, 0.4f));
    }

    private static void Bar(ArtCanvas c, Color fill)
    {
        c.RoundRect(0f, 0f, Side, Side, Radius, Ink.Outline(fill));
        c.RoundRect(3f, 3f, Side - 6f, Side - 6f, Radius - 3f, Ink.Shade(fill, -0.18f));
        c.RoundRect(3f, 3f, Side - 6f, Side - 14f, Radius - 3f, fill);
        c.RoundRect(10f, 7f, Side - 20f, 8f, 4f, Ink.Alpha(Palette.White, 0.45f));
    }
}
