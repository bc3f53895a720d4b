/*
 * Paints the sun, then the islands as one ridge whose height comes from a sum of humps, then the
 * water and its glints. The sun comes first so that land can cover it, and the water follows the
 * ridge to hide its foot.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The sea's distance: islands on the horizon, a pale sun and the open water with glints.</summary>
internal sealed class SeaHorizonArt : ISpriteArt
{
    private const float WaterLine = 170f;
    private static readonly LandLook Look = LandLook.Sea;

    public Vector2 Size => new(2070f, 260f);

    public void Draw(ArtCanvas c, int frame)
    {
        SunDisc.Draw(c, 520f, 70f, 36f, Ink.Hex("#FFFBEA"));
        var haze = Ink.Mix(Look.Far, Look.SkyHorizon, 0.35f);
        // The ridge reaches 2 below the water line, and the water painted next covers that
        // overlap, leaving no seam.
        c.Ridge(0f, 2070f, 10f, Islands, WaterLine + 2f, haze, Look.Far, 120f, WaterLine);
        c.GradientV(0f, WaterLine, 2070f, 90f, Ink.Hex("#7CC4E4"), Look.Near);
        for (var i = 0; i < 70; i++)
        {
            var x = ArtNoise.Hash(i, 1, 5) * 2030f;
            var y = WaterLine + 8f + ArtNoise.Hash(i, 2, 5) * 78f;
            // Glints grow towards the viewer: the random part is at most about 4 near the horizon
            // and 38 at the bottom.
            var length = 14f + ArtNoise.Hash(i, 3, 5) * 40f * (y - WaterLine) / 90f;
            c.Rect(x, y, length, 2.5f, Ink.Alpha(Palette.White, 0.35f));
        }
    }

    private static float Islands(float x)
    {
        var y = WaterLine;
        // Subtracting raises the land. The second and third humps overlap between 1260 and 1440,
        // where their heights add up.
        y -= Hump(x, 300f, 150f, 34f);
        y -= Hump(x, 1180f, 260f, 48f);
        y -= Hump(x, 1380f, 120f, 22f);
        y -= Hump(x, 1850f, 170f, 30f);
        return y;
    }

    private static float Hump(float x, float center, float half, float height)
    {
        var t = (x - center) / half;
        // A parabola that falls to 0 at half the width, so islands meet the water without a step.
        // The sine roughens it to between 0.7 and 1 of its height.
        return MathF.Abs(t) >= 1f ? 0f : height * (1f - t * t) * (0.85f + 0.15f * MathF.Sin(x / 11f));
    }
}
