/*
 * Draws the scan as half ellipses below a common centre, one more at each step, with a dot at the
 * source. A step adds a small bright ring and pushes the older ones outwards while they fade.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>One step of the explorer's scan: rings spreading through the ground from its feet, wider at each step.</summary>
internal sealed class ScanWaveArt : ISpriteArt
{
    private readonly int _step;

    public ScanWaveArt(int step)
    {
        _step = step;
    }

    public Vector2 Size => new(180f, 60f);

    public void Draw(ArtCanvas c, int frame)
    {
        var wave = Ink.Hex("#7DF3E1");
        for (var ring = 0; ring <= _step; ring++)
        {
            // Ring 0 is the oldest. At step 2 the reaches are 0.76, 0.53 and 0.3 with alphas 0.35,
            // 0.6 and 0.85. Step 3 is the last that fits; at step 4 the first alpha turns
            // negative.
            var reach = 0.3f + 0.23f * (_step - ring);
            var alpha = 0.85f - 0.25f * (_step - ring);
            Arc(c, 90f * reach, 40f * reach, Ink.Alpha(wave, alpha));
        }
        c.Disc(90f, 12f, 6f, wave, 2f);
    }

    private static void Arc(ArtCanvas c, float rx, float ry, Raylib_cs.Color color)
    {
        const int segments = 24;
        var previous = new Vector2(90f - rx, 12f);
        for (var i = 1; i <= segments; i++)
        {
            // Runs from pi down to 0, where the sine isn't negative, so the curve hangs below the
            // centre from left to right.
            var angle = MathF.PI - i * MathF.PI / segments;
            var next = new Vector2(90f + rx * MathF.Cos(angle), 12f + ry * MathF.Sin(angle));
            c.Line(previous, next, 4f, color);
            previous = next;
        }
    }
}
