using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A plain white dot, to be tinted or laid on a swatch.</summary>
internal sealed class WhiteDotArt : ISpriteArt
{
    public Vector2 Size => new(24f, 24f);

    public void Draw(ArtCanvas c, int frame) => c.Circle(12f, 12f, 11f, Palette.White);
}
