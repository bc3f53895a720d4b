using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A drilling derrick's lattice tower in one colour, for silhouettes and small marks: two legs narrowing to the
/// crown, cross braces between them and a crown block on top, standing on <c>ground</c>.
/// </summary>
internal static class DerrickShape
{
    public static void Draw(ArtCanvas c, float x, float ground, float height, Color color, float line)
    {
        var halfBase = height * 0.24f;
        var halfTop = height * 0.05f;
        var top = ground - height;
        var leftFoot = new Vector2(x - halfBase, ground);
        var rightFoot = new Vector2(x + halfBase, ground);
        var leftTop = new Vector2(x - halfTop, top + height * 0.08f);
        var rightTop = new Vector2(x + halfTop, top + height * 0.08f);
        c.Line(leftFoot, leftTop, line * 1.3f, color);
        c.Line(rightFoot, rightTop, line * 1.3f, color);
        const int braces = 5;
        for (var i = 0; i < braces; i++)
        {
            var lower = Vector2.Lerp(leftFoot, leftTop, i / (float)braces);
            var upper = Vector2.Lerp(rightFoot, rightTop, (i + 1) / (float)braces);
            var lowerRight = Vector2.Lerp(rightFoot, rightTop, i / (float)braces);
            c.Line(lower, upper, line * 0.7f, color);
            c.Line(lower, lowerRight, line * 0.8f, color);
        }
        c.Rect(x - halfTop * 2.4f, top, halfTop * 4.8f, height * 0.09f, color);
        c.Rect(x - halfBase * 1.25f, ground - line, halfBase * 2.5f, line * 1.4f, color);
    }
}
