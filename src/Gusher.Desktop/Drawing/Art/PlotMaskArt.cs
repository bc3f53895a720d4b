using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The owner's mark on a plot, in white to be tinted in the owner's colour: a thick ring that lies over the plot
/// marker's rim and a disc on the ground under its point; as large as the marker, so both share one rectangle.
/// </summary>
internal sealed class PlotMaskArt : ISpriteArt
{
    public Vector2 Size => new(44f, 58f);

    public void Draw(ArtCanvas c, int frame)
    {
        var x = PlotMarkerArt.HeadX;
        var y = PlotMarkerArt.HeadY;
        c.Ellipse(x, 54f, 16f, 4f, Ink.Alpha(Palette.White, 0.8f));
        c.Ring(x, y, PlotMarkerArt.HeadRadius - 2.5f, PlotMarkerArt.HeadRadius + 4f, 0f, 360f, Palette.White);
        c.Ring(x, y, PlotMarkerArt.HeadRadius + 1f, PlotMarkerArt.HeadRadius + 4f, 200f, 340f, Ink.Hex("#FFFFFF"));
        c.Ring(x, y, PlotMarkerArt.HeadRadius - 2.5f, PlotMarkerArt.HeadRadius, 20f, 160f, Ink.Hex("#D4D4D4"));
    }
}
