using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A gauge's parts in greys for the gauge's colours to tint, nine-sliced with small round corners: the track is a
/// groove with a dark rim, the fill a bar with a darker bottom.
/// </summary>
internal sealed class GaugeArt : ISpriteArt
{
    /// <summary>The track of a gauge that names no pictures of its own.</summary>
    public const string TrackSprite = "ui_gauge_track";

    /// <summary>The fill of a gauge that names no pictures of its own.</summary>
    public const string FillSprite = "ui_gauge_fill";

    private readonly bool _isTrack;

    public GaugeArt(bool isTrack)
    {
        _isTrack = isTrack;
    }

    public Vector2 Size => new(32f, 32f);

    public ArtLayout Layout => ArtLayout.Sliced(8f);

    public void Draw(ArtCanvas c, int frame)
    {
        if (_isTrack)
        {
            c.RoundRect(0f, 0f, 32f, 32f, 8f, Ink.Hex("#3A3A3A"));
            c.RoundRect(2.5f, 2.5f, 27f, 27f, 6f, Ink.Hex("#B4B4B4"));
            c.RoundRect(2.5f, 8f, 27f, 21.5f, 6f, Ink.Hex("#D6D6D6"));
            return;
        }
        c.RoundRect(0f, 0f, 32f, 32f, 8f, Ink.Hex("#C8C8C8"));
        c.RoundRect(0f, 0f, 32f, 24f, 8f, Palette.White);
    }
}
