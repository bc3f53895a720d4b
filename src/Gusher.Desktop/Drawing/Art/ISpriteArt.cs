using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The picture of one sprite name, drawn in code. Sizes are in design pixels: pixels of a 1080-pixel-high screen,
/// where a world unit is 100 design pixels and a canvas unit of the interface is one.
/// </summary>
internal interface ISpriteArt
{
    /// <summary>The size of one frame in design pixels.</summary>
    Vector2 Size { get; }

    /// <summary>How many frames the art has; renderers pick one by an animator's progress or by time.</summary>
    int Frames => 1;

    /// <summary>How the art covers a sprite's rectangle.</summary>
    ArtLayout Layout => ArtLayout.Stretch;

    /// <summary>How the world renderer moves the art beyond its transform.</summary>
    ArtMotion Motion => ArtMotion.None;

    /// <summary>Draws <paramref name="frame"/> onto <paramref name="canvas"/>, whose design area is <see cref="Size"/>.</summary>
    void Draw(ArtCanvas canvas, int frame);
}
