using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The art of a ground cover: besides its picture, the colour of the cover at any point, before the cover's tint.</summary>
internal interface ICoverArt : ISpriteArt
{
    /// <summary>The colour at world <paramref name="x"/>, <paramref name="depth"/> world units below the cover's top edge.</summary>
    Color Ground(float x, float depth);
}
