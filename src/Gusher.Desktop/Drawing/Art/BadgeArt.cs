using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A red round badge with a white "!": something asks for the player's attention.</summary>
internal sealed class BadgeArt : ISpriteArt
{
    public Vector2 Size => new(70f, 70f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Disc(35f, 35f, 32f, Palette.Stop, 3.5f);
        c.Ellipse(28f, 20f, 12f, 6f, Ink.Alpha(Palette.White, 0.4f));
        c.RoundRect(30f, 14f, 10f, 28f, 4f, Palette.White);
        c.Circle(35f, 52f, 5.5f, Palette.White);
    }
}
