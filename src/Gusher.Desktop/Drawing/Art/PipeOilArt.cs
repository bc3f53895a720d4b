using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The oil column inside a pipe, repeated down it: black with a violet sheen and a moving-looking glint.</summary>
internal sealed class PipeOilArt : ISpriteArt
{
    public Vector2 Size => new(8f, 48f);

    public ArtLayout Layout => ArtLayout.TileAlong;

    public void Draw(ArtCanvas c, int frame)
    {
        c.Rect(0f, 0f, 8f, 48f, Palette.Oil);
        c.GradientH(1f, 0f, 3f, 48f, Ink.Alpha(Palette.OilSheen, 0.9f), Ink.Alpha(Palette.OilSheen, 0.2f));
        c.RoundRect(2f, 10f, 2f, 14f, 1f, Ink.Alpha(Palette.White, 0.55f));
    }
}
