using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A soft white halo, densest along a rounded band and fading outwards: the glow behind a buyer's price sign, tinted.</summary>
internal sealed class PriceGlowArt : ISpriteArt
{
    private const int Layers = 10;

    public Vector2 Size => new(250f, 84f);

    public void Draw(ArtCanvas c, int frame)
    {
        for (var i = 0; i < Layers; i++)
        {
            var inset = i * 3.2f;
            var alpha = 0.05f + 0.09f * i / (Layers - 1f);
            c.RoundRect(inset, inset, 250f - 2f * inset, 84f - 2f * inset, 42f - inset, Ink.Alpha(Palette.White, alpha));
        }
    }
}
