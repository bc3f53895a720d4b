namespace Gusher.Engine.Physics;

/// <summary>
/// A pair of overlapping colliders, <see cref="First"/> being the earlier in physics order. Each side is told of
/// the end of the contact only if it was told of its start.
/// </summary>
internal sealed class TriggerContact
{
    public TriggerContact(Collider2D first, Collider2D second, long stamp)
    {
        First = first;
        Second = second;
        Stamp = stamp;
    }

    public Collider2D First { get; }
    public Collider2D Second { get; }

    /// <summary>The latest step that found the pair overlapping.</summary>
    public long Stamp { get; set; }

    public bool Alive { get; set; } = true;
    public bool FirstEntered { get; set; }
    public bool SecondEntered { get; set; }
}
