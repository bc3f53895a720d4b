using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>One length of pipe, repeated down the pipe: a steel tube lit from the left with a collar at each joint.</summary>
internal sealed class PipeArt : ISpriteArt
{
    public Vector2 Size => new(16f, 48f);

    public ArtLayout Layout => ArtLayout.TileAlong;

    public void Draw(ArtCanvas c, int frame)
    {
        c.Rect(2f, 0f, 12f, 48f, Ink.Outline(Palette.Steel));
        c.GradientH(3.5f, 0f, 4.5f, 48f, Ink.Shade(Palette.Steel, 0.45f), Palette.Steel);
        c.GradientH(8f, 0f, 4.5f, 48f, Palette.Steel, Palette.DarkSteel);
        c.Rect(0f, 0f, 16f, 7f, Ink.Outline(Palette.DarkSteel));
        c.GradientH(1f, 1f, 14f, 5f, Ink.Shade(Palette.Steel, 0.3f), Palette.DarkSteel);
    }
}
