namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Art whose picture reaches below the bottom of its sprite's rectangle: the lowest <see cref="Overhang"/> design
/// pixels of <see cref="ISpriteArt.Size"/> are drawn under the rectangle, the rest fills it. The sprite keeps its size
/// and place in the world; only its picture is taller.
/// </summary>
internal interface IOverhangingArt : ISpriteArt
{
    /// <summary>Design pixels of the picture below the sprite's rectangle.</summary>
    float Overhang { get; }
}
