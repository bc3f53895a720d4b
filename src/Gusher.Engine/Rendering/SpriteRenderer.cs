using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>
/// Draws a named sprite as a rectangle of <see cref="Size"/> world units (at scale 1) around <see cref="Pivot"/>,
/// moved, turned and scaled by the object's transform. The host owns the art and looks it up by name.
/// </summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>The sprite's name, or null to draw nothing.</summary>
    public string? Sprite { get; set; }

    /// <summary>Tint multiplied into the art, alpha included.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the art left to right; the rectangle stays where it is.</summary>
    public bool FlipX { get; set; }

    /// <summary>Mirrors the art top to bottom; the rectangle stays where it is.</summary>
    public bool FlipY { get; set; }

    /// <summary>Width and height in world units before the transform's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>The point of the rectangle that sits at the transform's position: (0, 0) bottom-left, (1, 1) top-right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    /// <summary>
    /// Writes the rectangle's world corners into <paramref name="corners"/> (at least four): bottom-left,
    /// bottom-right, top-right, top-left of the unflipped art.
    /// </summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        if (corners.Length < 4) throw new ArgumentException("Room for four corners is needed.", nameof(corners));
        var matrix = Transform.LocalToWorld2D();
        var min = -Pivot * Size;
        var max = min + Size;
        corners[0] = Vector2.Transform(min, matrix);
        corners[1] = Vector2.Transform(new Vector2(max.X, min.Y), matrix);
        corners[2] = Vector2.Transform(max, matrix);
        corners[3] = Vector2.Transform(new Vector2(min.X, max.Y), matrix);
    }
}
