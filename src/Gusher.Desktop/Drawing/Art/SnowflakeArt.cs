/*
 * Builds the flake from one arm pattern turned in 60° steps about the centre, then covers the
 * joint with a disc.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A six-armed snowflake with little branches, white for its tint.</summary>
internal sealed class SnowflakeArt : ISpriteArt
{
    public Vector2 Size => new(40f, 40f);

    public void Draw(ArtCanvas c, int frame)
    {
        var center = new Vector2(20f, 20f);
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 3f);
            var arm = new Vector2(cos, sin);
            // At right angles to arm, so arm + side and arm - side point 45° to either side; times
            // 4, each twig is about 5.7 long.
            var side = new Vector2(-sin, cos);
            c.Line(center, center + arm * 17f, 3f, Palette.White);
            var branch = center + arm * 10f;
            c.Line(branch, branch + (arm + side) * 4f, 2f, Palette.White);
            c.Line(branch, branch + (arm - side) * 4f, 2f, Palette.White);
        }
        c.Circle(20f, 20f, 4f, Palette.White);
    }
}
