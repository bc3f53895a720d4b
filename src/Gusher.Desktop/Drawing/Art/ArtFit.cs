namespace Gusher.Desktop.Drawing.Art;

/// <summary>How a sprite's art covers its rectangle.</summary>
internal enum ArtFit
{
    /// <summary>Stretched over the whole rectangle.</summary>
    Stretch,

    /// <summary>Repeated along the rectangle's width, each tile as high as the rectangle and keeping its shape.</summary>
    TileAcross,

    /// <summary>Repeated along the rectangle's height, each tile as wide as the rectangle and keeping its shape.</summary>
    TileAlong,

    /// <summary>Nine slices: the corners keep their size, the edges and the middle stretch.</summary>
    Sliced,
}
