namespace Gusher.Engine.Physics;

/// <summary>A collider's box and trigger flag, copied side by side so that the pair sweep reads contiguous memory.</summary>
internal struct SweepEntry
{
    public SweepEntry(Collider2D collider)
    {
        Collider = collider;
    }

    public Collider2D Collider { get; }
    public Bounds2D Bounds { get; private set; }
    public bool IsTrigger { get; private set; }

    public void Refresh()
    {
        Collider.RefreshShape();
        Bounds = Collider.Shape.Bounds;
        IsTrigger = Collider.IsTrigger;
    }
}
