using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A plot on a world map: a navy pin with a white derrick in its round head, its point on the plot and a shadow
/// under it; the plot's number stands beside it.
/// </summary>
internal sealed class PlotMarkerArt : ISpriteArt
{
    public const float HeadX = 22f;
    public const float HeadY = 20f;
    public const float HeadRadius = 17f;

    public Vector2 Size => new(44f, 58f);

    public void Draw(ArtCanvas c, int frame)
    {
        var pin = Palette.NavyButton;
        c.Ellipse(HeadX, 54f, 9f, 3.5f, Ink.Alpha(Palette.Ink900, 0.35f));
        c.Triangle(new Vector2(HeadX - 11f, HeadY + 10f), new Vector2(HeadX, 55f), new Vector2(HeadX + 11f, HeadY + 10f), Ink.Outline(pin));
        c.Triangle(new Vector2(HeadX - 8f, HeadY + 10f), new Vector2(HeadX, 51f), new Vector2(HeadX + 8f, HeadY + 10f), pin);
        c.Disc(HeadX, HeadY, HeadRadius, pin, 2.5f);
        c.Ellipse(HeadX - 5f, HeadY - 9f, 8f, 4f, Ink.Alpha(Palette.White, 0.3f));
        DerrickShape.Draw(c, HeadX, HeadY + 10f, 22f, Palette.White, 2f);
    }
}
