using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A raised pill-shaped button for a caption, nine-sliced so it fits any width.</summary>
internal sealed class PillButtonArt : ISpriteArt
{
    private readonly Color _fill;

    public PillButtonArt(Color fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(120f, 100f);

    public ArtLayout Layout => ArtLayout.Sliced(44f);

    public void Draw(ArtCanvas c, int frame) => ButtonFace.Draw(c, 2f, 2f, 116f, 96f, 40f, _fill);
}
