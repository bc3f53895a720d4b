using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The ground cover over the unexplored underground: light and grainy, in soft drifting bands, a little darker with
/// depth. The level's tint gives it its hue (sand in the desert, mud under the sea).
/// </summary>
internal sealed class CoverArt : ICoverArt
{
    private readonly LandLook _look;
    private readonly int _seed;

    public CoverArt(LandLook look, int seed)
    {
        _look = look;
        _seed = seed;
    }

    public Vector2 Size => new(200f, 200f);

    public Color Ground(float x, float depth)
    {
        var band = ArtNoise.Smooth(x * 0.35f, depth * 2.2f, _seed);
        var grain = ArtNoise.Hash((int)MathF.Floor(x * 20f), (int)MathF.Floor(depth * 20f), _seed + 1);
        var dark = 0.18f * band + 0.16f * grain + 0.05f * MathF.Min(depth, 8f);
        var color = Ink.Mix(_look.CoverLight, _look.CoverDark, dark);
        return grain > 0.97f ? Ink.Mix(color, _look.CoverDark, 0.7f) : color;
    }

    public void Draw(ArtCanvas c, int frame)
    {
        const float cell = 5f;
        for (var y = 0f; y < 200f; y += cell)
        {
            for (var x = 0f; x < 200f; x += cell) c.Rect(x, y, cell, cell, Ground(x / 100f, y / 100f));
        }
    }
}
