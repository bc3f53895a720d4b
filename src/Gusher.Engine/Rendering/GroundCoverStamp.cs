using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>
/// Cuts ground covers at its object's position every frame while live (after the frame's updates and tweens), so
/// moving, growing or showing it again cuts where it now is. Its cut is <see cref="Size"/> times the object's scale,
/// turned with the object.
/// </summary>
public sealed class GroundCoverStamp : Component
{
    private readonly List<GroundCover> _covers = new();

    /// <summary>The cover to cut, or null for every live cover.</summary>
    public GroundCover? Cover { get; set; }

    public StampShape Shape { get; set; } = StampShape.Circle;

    /// <summary>Width and height of the cut in world units before the object's scale; (0, 0) cuts nothing.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>When set, decides within the cut's rectangle which cells are cut.</summary>
    public StampMask? Mask { get; set; }

    /// <summary>Cuts now; returns how many cells were uncovered.</summary>
    public int CutNow()
    {
        var scale = Transform.LossyScale;
        var size = Size * new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var position = Transform.Position;
        var center = new Vector2(position.X, position.Y);
        var rotation = Transform.Rotation;
        if (Cover != null) return Cover.Stamp(center, size, rotation, Shape, Mask);
        _covers.Clear();
        RenderQueue.Of(Engine).CollectLive(_covers);
        var cut = 0;
        foreach (var cover in _covers) cut += cover.Stamp(center, size, rotation, Shape, Mask);
        return cut;
    }

    protected override void LateUpdate() => CutNow();
}
