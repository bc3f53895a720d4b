/*
 * Paints a still picture back to front, the same for each frame: a wide star, a smaller and
 * lighter one, a pale core, then eight clods over the star's edge.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The moles' blast underground: a star burst of dust and flying clods.</summary>
internal sealed class BlastArt : ISpriteArt
{
    public Vector2 Size => new(100f, 100f);

    public void Draw(ArtCanvas c, int frame)
    {
        Star(c, 48f, 20f, Ink.Hex("#E9A24A"));
        Star(c, 34f, 14f, Ink.Hex("#FFD27A"));
        c.Circle(50f, 50f, 12f, Ink.Hex("#FFF1C4"));
        for (var i = 0; i < 8; i++)
        {
            // The 0.3 radian turn sets the clods beside the star's tips, which stand at multiples
            // of 45°.
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 8f + 0.3f);
            c.Disc(50f + cos * 40f, 50f + sin * 40f, 4f, Ink.Hex("#8A5B3A"), 1.5f);
        }
    }

    private static void Star(ArtCanvas c, float outer, float inner, Raylib_cs.Color color)
    {
        Span<Vector2> points = stackalloc Vector2[18];
        points[0] = new Vector2(50f, 50f);
        // Rim point 16 is a full turn on and even, so it repeats point 0 and closes the outline.
        for (var i = 0; i < 17; i++)
        {
            var angle = i * MathF.Tau / 16f;
            var r = i % 2 == 0 ? outer : inner;
            points[i + 1] = new Vector2(50f + MathF.Cos(angle) * r, 50f + MathF.Sin(angle) * r);
        }
        c.Polygon(points, color);
    }
}
