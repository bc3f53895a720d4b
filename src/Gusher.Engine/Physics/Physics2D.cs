using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.Physics;

/// <summary>
/// The 2D physics world of one engine: live colliders, trigger contacts and queries. There are no forces or
/// bodies; shapes only overlap. Every layer meets every layer in contacts; layer masks filter queries.
/// </summary>
/// <remarks>
/// Once a frame, before start and update, the engine finds the overlapping pairs of live colliders of which at
/// least one is a trigger (colliders on the same object never pair) and sends
/// <see cref="Component.OnTriggerExit2D"/> for pairs that ended and then <see cref="Component.OnTriggerEnter2D"/>
/// for new ones, to every live component of both objects, in the order in which the colliders first joined.
/// A collider that stops being live (disabled, deactivated itself or through a parent, destroyed) ends its
/// pairs at once, so no pair outlives its collider.
/// </remarks>
public sealed class Physics2D
{
    private const float ZeroDirection = 1e-12f;

    private readonly GameEngine _engine;
    private readonly List<Collider2D> _colliders = new();
    private SweepEntry[] _sweep = new SweepEntry[16];
    private readonly List<TriggerContact> _contacts = new();
    private readonly List<TriggerContact> _begun = new();
    private readonly List<TriggerContact> _ended = new();
    private int _sweepCount;
    private long _nextOrder;
    private long _stamp;

    internal Physics2D(GameEngine engine)
    {
        _engine = engine;
    }

    internal GameEngine Engine => _engine;

    /// <summary>Whether ray casts and overlap queries report trigger colliders. True unless changed.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>The live colliders in the order in which they first joined.</summary>
    public IReadOnlyList<Collider2D> Colliders => _colliders;

    /// <summary>
    /// The nearest collider that the ray meets within <paramref name="distance"/>; a ray that starts inside a
    /// collider meets it at distance 0. A zero <paramref name="direction"/> tests the origin point only.
    /// </summary>
    public RaycastHit2D? Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Layers.AllLayers)
    {
        RaycastHit2D? best = null;
        var bestOrder = long.MaxValue;
        foreach (var collider in _colliders)
        {
            if (!TryRaycast(collider, origin, direction, distance, layerMask, out var hit)) continue;
            if (best is { } current && (current.Distance < hit.Distance || (current.Distance == hit.Distance && bestOrder < collider.Order))) continue;
            best = hit;
            bestOrder = collider.Order;
        }
        return best;
    }

    /// <summary>Every collider that the ray meets within <paramref name="distance"/>, nearest first.</summary>
    public List<RaycastHit2D> RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = Layers.AllLayers)
    {
        var hits = new List<RaycastHit2D>();
        foreach (var collider in _colliders)
        {
            if (TryRaycast(collider, origin, direction, distance, layerMask, out var hit)) hits.Add(hit);
        }
        hits.Sort(static (a, b) =>
        {
            var byDistance = a.Distance.CompareTo(b.Distance);
            return byDistance != 0 ? byDistance : a.Collider.Order.CompareTo(b.Collider.Order);
        });
        return hits;
    }

    /// <summary>The collider nearest the camera (lowest z) that overlaps the circle.</summary>
    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = Layers.AllLayers) =>
        Nearest(WorldShape.Circle(center, SafeRadius(radius)), layerMask);

    /// <summary>Every collider that overlaps the circle, nearest the camera (lowest z) first.</summary>
    public List<Collider2D> OverlapCircleAll(Vector2 center, float radius, int layerMask = Layers.AllLayers) =>
        All(WorldShape.Circle(center, SafeRadius(radius)), layerMask);

    /// <summary>The collider nearest the camera (lowest z) that contains the point.</summary>
    public Collider2D? OverlapPoint(Vector2 point, int layerMask = Layers.AllLayers) =>
        Nearest(WorldShape.Circle(point, 0f), layerMask);

    /// <summary>Every collider that contains the point, nearest the camera (lowest z) first.</summary>
    public List<Collider2D> OverlapPointAll(Vector2 point, int layerMask = Layers.AllLayers) =>
        All(WorldShape.Circle(point, 0f), layerMask);

    internal void Register(Collider2D collider)
    {
        if (collider.Order < 0) collider.Order = _nextOrder++;
        _colliders.Insert(IndexOf(collider), collider);
        if (_sweepCount == _sweep.Length) Array.Resize(ref _sweep, _sweep.Length * 2);
        _sweep[_sweepCount++] = new SweepEntry(collider);
    }

    internal void Unregister(Collider2D collider)
    {
        var index = IndexOf(collider);
        if (index < _colliders.Count && _colliders[index] == collider) _colliders.RemoveAt(index);
        RemoveFromSweep(collider);
        if (collider.Contacts.Count == 0) return;
        var ending = collider.Contacts.ToArray();
        foreach (var contact in ending) Detach(contact);
        Array.Sort(ending, ContactOrder.Instance);
        foreach (var contact in ending) DeliverExit(contact);
    }

    /// <summary>Finds the overlapping pairs and sends trigger exit for ended pairs, then enter for new ones.</summary>
    internal void Step()
    {
        _stamp++;
        try
        {
            FindPairs();
            CollectEnded();
            _ended.Sort(ContactOrder.Instance);
            _begun.Sort(ContactOrder.Instance);
            foreach (var contact in _ended) DeliverExit(contact);
            foreach (var contact in _begun)
            {
                if (contact.Alive) DeliverEnter(contact);
            }
        }
        finally
        {
            _ended.Clear();
            _begun.Clear();
        }
    }

    private static float SafeRadius(float radius) => float.IsFinite(radius) && radius > 0f ? radius : 0f;

    /// <summary>
    /// Calls every live component of <paramref name="target"/>. An object on its way out of play (deactivated or
    /// destroyed) is already inactive, so its own components hear nothing whatever their order.
    /// </summary>
    private static void Send(GameObject target, Collider2D other, bool enter)
    {
        if (!target.ActiveInHierarchy) return;
        var components = target.Components;
        var count = components.Count;
        for (var i = 0; i < count && i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsLive) continue;
            if (enter) component.Guarded(() => component.OnTriggerEnter2D(other), nameof(Component.OnTriggerEnter2D));
            else component.Guarded(() => component.OnTriggerExit2D(other), nameof(Component.OnTriggerExit2D));
        }
    }

    private static void DeliverEnter(TriggerContact contact)
    {
        contact.FirstEntered = true;
        Send(contact.First.GameObject, contact.Second, enter: true);
        if (!contact.Alive) return;
        contact.SecondEntered = true;
        Send(contact.Second.GameObject, contact.First, enter: true);
    }

    private static void DeliverExit(TriggerContact contact)
    {
        if (contact.FirstEntered)
        {
            contact.FirstEntered = false;
            Send(contact.First.GameObject, contact.Second, enter: false);
        }
        if (contact.SecondEntered)
        {
            contact.SecondEntered = false;
            Send(contact.Second.GameObject, contact.First, enter: false);
        }
    }

    private int IndexOf(Collider2D collider)
    {
        int low = 0, high = _colliders.Count;
        while (low < high)
        {
            var mid = (low + high) / 2;
            if (_colliders[mid].Order < collider.Order) low = mid + 1;
            else high = mid;
        }
        return low;
    }

    private void FindPairs()
    {
        for (var i = 0; i < _sweepCount; i++) _sweep[i].Refresh();
        SortSweep();
        for (var i = 0; i < _sweepCount; i++)
        {
            ref readonly var a = ref _sweep[i];
            var reach = a.Bounds.Max.X;
            for (var j = i + 1; j < _sweepCount; j++)
            {
                ref readonly var b = ref _sweep[j];
                if (b.Bounds.Min.X > reach) break;
                if ((a.IsTrigger || b.IsTrigger) && a.Bounds.Intersects(b.Bounds) && Pairs(a.Collider, b.Collider)) Touch(a.Collider, b.Collider);
            }
        }
    }

    private static bool Pairs(Collider2D a, Collider2D b) =>
        a.GameObject != b.GameObject && ShapeMath.Overlaps(a.Shape, b.Shape);

    /// <summary>Insertion sort by the left edge; the order changes little from frame to frame, so this stays near linear.</summary>
    private void SortSweep()
    {
        for (var i = 1; i < _sweepCount; i++)
        {
            var item = _sweep[i];
            var key = item.Bounds.Min.X;
            var j = i - 1;
            while (j >= 0 && _sweep[j].Bounds.Min.X > key)
            {
                _sweep[j + 1] = _sweep[j];
                j--;
            }
            _sweep[j + 1] = item;
        }
    }

    private void RemoveFromSweep(Collider2D collider)
    {
        for (var i = 0; i < _sweepCount; i++)
        {
            if (_sweep[i].Collider != collider) continue;
            Array.Copy(_sweep, i + 1, _sweep, i, _sweepCount - i - 1);
            _sweep[--_sweepCount] = default;
            return;
        }
    }

    private void Touch(Collider2D a, Collider2D b)
    {
        var (first, second) = a.Order < b.Order ? (a, b) : (b, a);
        foreach (var existing in first.Contacts)
        {
            if (existing.Second != second) continue;
            existing.Stamp = _stamp;
            return;
        }
        var contact = new TriggerContact(first, second, _stamp);
        first.Contacts.Add(contact);
        second.Contacts.Add(contact);
        _contacts.Add(contact);
        _begun.Add(contact);
    }

    private void CollectEnded()
    {
        var kept = 0;
        for (var i = 0; i < _contacts.Count; i++)
        {
            var contact = _contacts[i];
            if (contact.Stamp == _stamp)
            {
                _contacts[kept++] = contact;
                continue;
            }
            contact.Alive = false;
            contact.First.Contacts.Remove(contact);
            contact.Second.Contacts.Remove(contact);
            _ended.Add(contact);
        }
        _contacts.RemoveRange(kept, _contacts.Count - kept);
    }

    private void Detach(TriggerContact contact)
    {
        if (!contact.Alive) return;
        contact.Alive = false;
        contact.First.Contacts.Remove(contact);
        contact.Second.Contacts.Remove(contact);
        _contacts.Remove(contact);
    }

    private bool Accepts(Collider2D collider, int layerMask) =>
        collider.IsLive
        && (layerMask & Layers.MaskOf(collider.GameObject.Layer)) != 0
        && (QueriesHitTriggers || !collider.IsTrigger);

    private bool TryRaycast(Collider2D collider, Vector2 origin, Vector2 direction, float distance, int layerMask, out RaycastHit2D hit)
    {
        hit = default;
        if (!Accepts(collider, layerMask)) return false;
        var shape = collider.ComputeShape();
        if (direction.LengthSquared() < ZeroDirection || !(distance > 0f))
        {
            if (!ShapeMath.Contains(shape, origin)) return false;
            hit = new RaycastHit2D(collider, origin, 0f);
            return true;
        }
        var unit = Vector2.Normalize(direction);
        if (!ShapeMath.Raycast(shape, origin, unit, distance, out var along)) return false;
        hit = new RaycastHit2D(collider, origin + unit * along, along);
        return true;
    }

    private Collider2D? Nearest(in WorldShape probe, int layerMask)
    {
        Collider2D? best = null;
        var bestDepth = 0f;
        foreach (var collider in _colliders)
        {
            if (!Accepts(collider, layerMask) || !ShapeMath.Overlaps(probe, collider.ComputeShape())) continue;
            var depth = collider.Transform.Position.Z;
            if (best != null && bestDepth <= depth) continue;
            best = collider;
            bestDepth = depth;
        }
        return best;
    }

    private List<Collider2D> All(in WorldShape probe, int layerMask)
    {
        var found = new List<(float Depth, Collider2D Collider)>();
        foreach (var collider in _colliders)
        {
            if (Accepts(collider, layerMask) && ShapeMath.Overlaps(probe, collider.ComputeShape()))
            {
                found.Add((collider.Transform.Position.Z, collider));
            }
        }
        found.Sort(static (a, b) =>
        {
            var byDepth = a.Depth.CompareTo(b.Depth);
            return byDepth != 0 ? byDepth : a.Collider.Order.CompareTo(b.Collider.Order);
        });
        return found.ConvertAll(static f => f.Collider);
    }
}
