using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The bubble that collects the well's oil: a white disc with a green rim and a tail pointing down to the well.</summary>
internal sealed class CollectBubbleArt : ISpriteArt
{
    public Vector2 Size => new(130f, 130f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Triangle(new Vector2(48f, 100f), new Vector2(65f, 128f), new Vector2(82f, 100f), Ink.Shade(Palette.Go, -0.2f));
        c.Circle(65f, 60f, 56f, Ink.Shade(Palette.Go, -0.2f));
        c.Circle(65f, 60f, 50f, Palette.White);
        c.Ellipse(52f, 34f, 22f, 9f, Ink.Alpha(Palette.Glass, 0.5f));
    }
}
