using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A raised button with rounded corners for a caption, nine-sliced so it fits any size: the head-up display's buttons.</summary>
internal sealed class BlockButtonArt : ISpriteArt
{
    private readonly Color _fill;

    public BlockButtonArt(Color fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(100f, 100f);

    public ArtLayout Layout => ArtLayout.Sliced(32f);

    public void Draw(ArtCanvas c, int frame) => ButtonFace.Draw(c, 2f, 2f, 96f, 96f, 26f, _fill);
}
