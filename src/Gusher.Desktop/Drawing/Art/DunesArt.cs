/*
 * Layers the desert horizon from far to near: sun, hazy mesas, then two rows of dunes, each
 * covering the foot of what is behind it. Mesas and Dunes give the height of a skyline at a given
 * x and are handed to the canvas as functions. Since y grows downwards, a smaller result is a
 * higher hill.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The desert's distance: a low sun, hazy mesas and the near dunes along the horizon.</summary>
internal sealed class DunesArt : ISpriteArt
{
    private static readonly LandLook Look = LandLook.Desert;

    public Vector2 Size => new(2070f, 260f);

    public void Draw(ArtCanvas c, int frame)
    {
        SunDisc.Draw(c, 1460f, 96f, 50f, Ink.Hex("#FFF4CC"));
        var haze = Ink.Mix(Look.Far, Look.SkyHorizon, 0.45f);
        c.Ridge(0f, 2070f, 10f, Mesas, 260f, haze, Look.Far, 110f, 250f);
        c.Ridge(0f, 2070f, 10f, x => Mesas(x) + 2f, Mesas(0f) + 6f, Ink.Shade(haze, 0.15f), haze, 110f, 120f);
        c.Ridge(0f, 2070f, 8f, Dunes, 260f, Ink.Shade(Look.Near, 0.1f), Ink.Shade(Look.Near, -0.12f), 190f, 260f);
        c.Ridge(0f, 2070f, 8f, x => Dunes(x) + 26f, 260f, Look.Near, Ink.Shade(Look.Near, -0.2f), 215f, 260f);
    }

    // Flat-topped hills with steep sides, a few across the width.
    private static float Mesas(float x)
    {
        // Flat ground lies at 214. The plateaus stay clear of each other even with their slopes,
        // so their heights never add up.
        var y = 214f;
        y -= Plateau(x, 180f, 420f, 62f);
        y -= Plateau(x, 640f, 760f, 40f);
        y -= Plateau(x, 1050f, 1380f, 78f);
        y -= Plateau(x, 1700f, 1900f, 52f);
        return y + 6f * MathF.Sin(x / 37f);
    }

    /// <summary>
    /// Height gained at x: full between from and to, falling to zero over 46 units outside. For the
    /// first plateau, x = 157 gives 62 * 23 / 46 = 31. The first test keeps the slopes from going
    /// negative.
    /// </summary>
    private static float Plateau(float x, float from, float to, float height)
    {
        const float slope = 46f;
        if (x < from - slope || x > to + slope) return 0f;
        if (x < from) return height * (x - from + slope) / slope;
        if (x > to) return height * (to + slope - x) / slope;
        return height;
    }

    /// <summary>
    /// Three waves of unlike length keep the crests from looking evenly spaced.
    /// </summary>
    private static float Dunes(float x) => 214f + 14f * MathF.Sin(x / 130f) + 9f * MathF.Sin(x / 57f + 1.3f) + 5f * MathF.Sin(x / 23f);
}
