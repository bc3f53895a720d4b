namespace Gusher.Engine.Rendering;

/// <summary>How the host fills a sprite renderer's rectangle with the sprite's art.</summary>
public enum SpriteDrawMode
{
    /// <summary>The art stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: corners kept, edges and centre stretched.</summary>
    Sliced,

    /// <summary>The art repeated across the rectangle at its natural size.</summary>
    Tiled,
}
