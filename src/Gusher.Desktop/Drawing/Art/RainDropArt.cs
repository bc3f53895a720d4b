using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A falling raindrop as a streak, pointing along its fall: a bright head and a fading tail. Light, for its tint to colour.</summary>
internal sealed class RainDropArt : ISpriteArt
{
    public Vector2 Size => new(72f, 12f);

    public ArtMotion Motion => ArtMotion.AlongVelocity;

    public void Draw(ArtCanvas c, int frame)
    {
        c.Quad(new Vector2(0f, 5f), new Vector2(64f, 2f), new Vector2(64f, 10f), new Vector2(0f, 7f),
            Ink.Alpha(Palette.White, 0f), Ink.Alpha(Palette.White, 0.85f), Ink.Alpha(Palette.White, 0.85f), Ink.Alpha(Palette.White, 0f));
        c.Circle(65f, 6f, 5f, Palette.White);
    }
}
