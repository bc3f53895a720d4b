namespace Gusher.Desktop.Drawing.Art;

/// <summary>How an art covers a sprite's rectangle; <see cref="Border"/> is the corner size of sliced art in design pixels.</summary>
internal readonly record struct ArtLayout(ArtFit Fit, float Border = 0f)
{
    public static ArtLayout Stretch { get; } = new(ArtFit.Stretch);

    public static ArtLayout TileAcross { get; } = new(ArtFit.TileAcross);

    public static ArtLayout TileAlong { get; } = new(ArtFit.TileAlong);

    public static ArtLayout Sliced(float border) => new(ArtFit.Sliced, border);
}
