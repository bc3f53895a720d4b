using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A twinkling four-pointed star, white for its tint; its frames grow and shrink it over a particle's life.</summary>
internal sealed class SparkleArt : ISpriteArt
{
    public Vector2 Size => new(40f, 40f);

    public int Frames => 4;

    public void Draw(ArtCanvas c, int frame)
    {
        var reach = frame switch { 0 => 12f, 1 => 19f, 2 => 15f, _ => 9f };
        c.Circle(20f, 20f, reach * 0.6f, Ink.Alpha(Palette.White, 0.3f));
        Span<Vector2> star =
        [
            new(20f, 20f), new(20f, 20f - reach), new(23f, 17f), new(20f + reach, 20f), new(23f, 23f), new(20f, 20f + reach), new(17f, 23f),
            new(20f - reach, 20f), new(17f, 17f), new(20f, 20f - reach),
        ];
        c.Polygon(star, Palette.White);
    }
}
