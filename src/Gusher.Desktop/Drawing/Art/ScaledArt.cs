using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Another art drawn into the atlas at a fraction of its size: for big soft pictures (skies, distant views, maps of
/// sand and water) that look the same scaled up and would otherwise take much of the atlas. The sprite shows it at
/// whatever size its rectangle has; only the atlas keeps fewer pixels.
/// </summary>
internal sealed class ScaledArt : ISpriteArt
{
    private readonly ISpriteArt _picture;
    private readonly float _factor;

    public ScaledArt(ISpriteArt picture, float factor)
    {
        _picture = picture;
        _factor = factor;
    }

    public Vector2 Size => _picture.Size * _factor;

    public int Frames => _picture.Frames;

    public ArtLayout Layout => _picture.Layout with { Border = _picture.Layout.Border * _factor };

    public void Draw(ArtCanvas canvas, int frame) => canvas.Inset(_picture, 0f, 0f, Size.X, Size.Y, frame);
}
