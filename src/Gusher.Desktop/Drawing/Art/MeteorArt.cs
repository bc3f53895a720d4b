using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A meteor: a white-hot head with a glow and a long trail fading behind it, pointing along its flight.</summary>
internal sealed class MeteorArt : ISpriteArt
{
    public Vector2 Size => new(200f, 40f);

    public ArtMotion Motion => ArtMotion.AlongVelocity;

    public void Draw(ArtCanvas c, int frame)
    {
        var clear = Ink.Alpha(Palette.White, 0f);
        c.Quad(new Vector2(0f, 19f), new Vector2(170f, 6f), new Vector2(170f, 34f), new Vector2(0f, 21f),
            clear, Ink.Alpha(Palette.White, 0.7f), Ink.Alpha(Palette.White, 0.7f), clear);
        c.Circle(176f, 20f, 20f, Ink.Alpha(Palette.White, 0.25f));
        c.Circle(176f, 20f, 14f, Ink.Alpha(Palette.White, 0.5f));
        c.Circle(176f, 20f, 9f, Palette.White);
    }
}
