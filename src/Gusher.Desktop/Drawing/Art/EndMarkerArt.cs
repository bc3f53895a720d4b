using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The target of the pipe being laid: a white ring with ticks and a bright centre.</summary>
internal sealed class EndMarkerArt : ISpriteArt
{
    public Vector2 Size => new(40f, 40f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Ring(20f, 20f, 12f, 17f, 0f, 360f, Ink.Alpha(Palette.Ink900, 0.45f));
        c.Ring(20f, 20f, 13f, 16f, 0f, 360f, Palette.White);
        for (var i = 0; i < 4; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 2f);
            c.Line(new Vector2(20f + cos * 8f, 20f + sin * 8f), new Vector2(20f + cos * 19f, 20f + sin * 19f), 2.5f, Palette.White);
        }
        c.Disc(20f, 20f, 4.5f, Palette.Safety, 1.5f);
    }
}
