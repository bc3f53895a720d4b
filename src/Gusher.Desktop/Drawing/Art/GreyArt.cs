using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Another art as a control shows it when it cannot be used: the same picture, turned to light greys when the atlas
/// is drawn. Registered under <see cref="NameOf"/> of the picture's name.
/// </summary>
internal sealed class GreyArt : ISpriteArt
{
    private const string Suffix = "~grey";

    public GreyArt(ISpriteArt picture)
    {
        Picture = picture;
    }

    public ISpriteArt Picture { get; }

    public Vector2 Size => Picture.Size;

    public int Frames => Picture.Frames;

    public ArtLayout Layout => Picture.Layout;

    /// <summary>The name of the grey look of the sprite <paramref name="sprite"/>.</summary>
    public static string NameOf(string sprite) => sprite + Suffix;

    public void Draw(ArtCanvas canvas, int frame) => Picture.Draw(canvas, frame);
}
