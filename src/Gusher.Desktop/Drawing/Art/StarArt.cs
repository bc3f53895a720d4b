using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A five-pointed star with a dark rim and a soft shine: lit in gold for a level bought, dark for one to come.</summary>
internal sealed class StarArt : ISpriteArt
{
    private const float Side = 64f;
    private readonly Color _fill;

    public StarArt(Color fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(Side, Side);

    public void Draw(ArtCanvas c, int frame)
    {
        Star(c, new(Side / 2f, Side / 2f + 2f), 31f, Ink.Alpha(Palette.Ink900, 0.3f));
        Star(c, new(Side / 2f, Side / 2f), 31f, Ink.Outline(_fill));
        Star(c, new(Side / 2f, Side / 2f), 25f, _fill);
        c.Ellipse(Side / 2f - 6f, Side / 2f - 7f, 6f, 4f, Ink.Alpha(Palette.White, 0.45f));
    }

    // Ten triangles from the centre to the alternating outer and inner points.
    private static void Star(ArtCanvas c, Vector2 centre, float radius, Color color)
    {
        var inner = radius * 0.45f;
        for (var i = 0; i < 10; i++)
        {
            var a = Point(centre, i % 2 == 0 ? radius : inner, i);
            var b = Point(centre, i % 2 == 0 ? inner : radius, i + 1);
            c.Triangle(centre, a, b, color);
        }
    }

    private static Vector2 Point(Vector2 centre, float radius, int step)
    {
        var angle = -MathF.PI / 2f + step * MathF.PI / 5f;
        return centre + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
