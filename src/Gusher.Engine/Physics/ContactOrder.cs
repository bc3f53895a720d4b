namespace Gusher.Engine.Physics;

/// <summary>Orders contacts by the physics order of their first and then their second collider.</summary>
internal sealed class ContactOrder : IComparer<TriggerContact>
{
    public static readonly ContactOrder Instance = new();

    public int Compare(TriggerContact? x, TriggerContact? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x is null) return -1;
        if (y is null) return 1;
        var first = x.First.Order.CompareTo(y.First.Order);
        return first != 0 ? first : x.Second.Order.CompareTo(y.Second.Order);
    }
}
