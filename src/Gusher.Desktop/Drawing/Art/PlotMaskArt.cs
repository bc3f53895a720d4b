using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The owner's mark on a plot, in white to be tinted in the owner's colour: a thick ring that lies over the plot
/// marker's rim, a disc on the ground under its point and a badge at the head's top right that carries the owner's
/// initial; as large as the marker, so both share one rectangle.
/// </summary>
internal sealed class PlotMaskArt : ISpriteArt
{
    // The badge's centre and radius in the marker's design pixels; the initial's layout on the marker follows them.
    public const float BadgeX = 34f;
    public const float BadgeY = 10f;
    public const float BadgeRadius = 10f;

    public Vector2 Size => new(44f, 58f);

    public void Draw(ArtCanvas c, int frame)
    {
        var x = PlotMarkerArt.HeadX;
        var y = PlotMarkerArt.HeadY;
        c.Ellipse(x, 54f, 16f, 4f, Ink.Alpha(Palette.White, 0.8f));
        c.Ring(x, y, PlotMarkerArt.HeadRadius - 2.5f, PlotMarkerArt.HeadRadius + 4f, 0f, 360f, Palette.White);
        c.Ring(x, y, PlotMarkerArt.HeadRadius + 1f, PlotMarkerArt.HeadRadius + 4f, 200f, 340f, Ink.Hex("#FFFFFF"));
        c.Ring(x, y, PlotMarkerArt.HeadRadius - 2.5f, PlotMarkerArt.HeadRadius, 20f, 160f, Ink.Hex("#D4D4D4"));
        c.Circle(BadgeX, BadgeY + 1f, BadgeRadius, Ink.Alpha(Palette.Ink900, 0.35f));
        c.Circle(BadgeX, BadgeY, BadgeRadius, Ink.Hex("#E6E6E6"));
        c.Circle(BadgeX, BadgeY, BadgeRadius - 1.5f, Palette.White);
    }
}
