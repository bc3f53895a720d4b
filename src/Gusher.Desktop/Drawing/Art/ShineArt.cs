/*
 * Fans out triangles from the centre, opaque there and clear at their tips, then lays a white glow
 * over the middle. The rays' fade comes from the corner colours alone, so it follows each ray's
 * length.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A burst of light behind something won: soft rays in its colour around a glow, fading to nothing at the rim.</summary>
internal sealed class ShineArt : ISpriteArt
{
    private const float Side = 200f;
    private const int Rays = 16;
    private readonly Color _color;

    public ShineArt(Color color)
    {
        _color = color;
    }

    public Vector2 Size => new(Side, Side);

    public void Draw(ArtCanvas c, int frame)
    {
        var centre = new Vector2(Side / 2f);
        for (var i = 0; i < Rays; i++)
        {
            var a = i * MathF.Tau / Rays;
            // Half a ray's width, about 5 degrees. Rays start 22.5 degrees apart, so gaps remain
            // between them.
            var half = MathF.PI / Rays * 0.45f;
            // Long and short rays alternate, which closes evenly round the circle only while Rays
            // is even. The longest stays within the half side of 100.
            var tip = i % 2 == 0 ? 98f : 74f;
            c.Triangle(centre, centre + tip * Direction(a - half), centre + tip * Direction(a + half),
                Ink.Alpha(_color, 0.85f), Ink.Alpha(_color, 0f), Ink.Alpha(_color, 0f));
        }
        // Five faint circles from 60 down to 20 overlap, building up to about 0.41 in the middle.
        for (var r = 60f; r > 10f; r -= 10f) c.Circle(centre.X, centre.Y, r, Ink.Alpha(Palette.White, 0.1f));
    }

    private static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
