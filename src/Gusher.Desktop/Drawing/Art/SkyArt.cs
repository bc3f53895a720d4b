using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The sky: a vertical gradient from the zenith to a glow at the horizon. The level stretches it over the whole
/// height of its world, so the horizon sits half-way down; below it the glow's colour carries on.
/// </summary>
internal sealed class SkyArt : ISpriteArt
{
    private readonly LandLook _look;

    public SkyArt(LandLook look)
    {
        _look = look;
    }

    public Vector2 Size => new(16f, 512f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Rect(0f, 0f, 16f, 110f, _look.SkyTop);
        c.GradientV(0f, 110f, 16f, 110f, _look.SkyTop, _look.SkyMiddle);
        c.GradientV(0f, 220f, 16f, 36f, _look.SkyMiddle, _look.SkyHorizon);
        c.Rect(0f, 256f, 16f, 256f, _look.SkyHorizon);
    }
}
