using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The glow behind a buyer's price sign, white to be tinted: a soft halo fading outwards round a lit plate with a
/// brighter rim, so the sign stands out over the sky and the sea alike.
/// </summary>
internal sealed class PriceGlowArt : ISpriteArt
{
    private const int HaloLayers = 8;
    private const float HaloStep = 2.5f;
    private const float Width = 250f;
    private const float Height = 84f;

    public Vector2 Size => new(Width, Height);

    public void Draw(ArtCanvas c, int frame)
    {
        for (var i = 0; i < HaloLayers; i++)
        {
            var inset = i * HaloStep;
            c.RoundRect(inset, inset, Width - 2f * inset, Height - 2f * inset, Height / 2f - inset, Ink.Alpha(Palette.White, 0.1f + 0.04f * i));
        }
        var plate = HaloLayers * HaloStep;
        c.RoundRect(plate, plate, Width - 2f * plate, Height - 2f * plate, Height / 2f - plate, Ink.Alpha(Palette.White, 0.95f));
        c.RoundRect(plate + 4f, plate + 4f, Width - 2f * plate - 8f, Height - 2f * plate - 8f, Height / 2f - plate - 4f, Ink.Alpha(Palette.White, 0.75f));
    }
}
