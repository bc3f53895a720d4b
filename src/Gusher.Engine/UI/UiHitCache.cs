namespace Gusher.Engine.UI;

/// <summary>
/// What the hit test last found of one subtree: the area, in its parent's space (the canvas's for a canvas), where
/// it can take hits, and the <see cref="Core.Transform.HierarchyVersion"/> it was found at. While that version
/// stands, a point outside the area hits nothing in the subtree and the walk passes it by.
/// </summary>
internal sealed class UiHitCache
{
    public int Version { get; set; }

    public bool IsValid { get; set; }

    public bool IsRoot { get; set; }

    public HitArea Area { get; set; }

    public bool Excludes(int version, bool isRoot, System.Numerics.Vector2 parentPoint) =>
        IsValid && Version == version && IsRoot == isRoot && Area.Excludes(parentPoint);
}
