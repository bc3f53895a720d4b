using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.Physics;

/// <summary>
/// A 2D shape on an object, placed by the object's transform. Colliders take part in physics while live
/// (enabled on an active object). Each frame, pairs of overlapping colliders of which at least one is a
/// trigger send <see cref="Component.OnTriggerEnter2D"/> and <see cref="Component.OnTriggerExit2D"/> to
/// the components of both objects. The layer and tag are those of the object.
/// </summary>
public abstract class Collider2D : Component
{
    private WorldShape _shape;
    private WorldShape _built;
    private Vector2 _offset;
    private long _builtAtStamp = -1;
    private int _form;
    private int _builtForm = -1;

    private protected Collider2D()
    {
    }

    /// <summary>Whether this collider is a trigger area. Pairs report contacts only when at least one side is a trigger.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the object's local space.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            _offset = value;
            FormChanged();
        }
    }

    /// <summary>The object's layer index.</summary>
    public int Layer => GameObject.Layer;

    /// <summary>The object's tag.</summary>
    public string Tag => GameObject.Tag;

    /// <summary>The world-space box around the shape where the transform has it now.</summary>
    public Bounds2D Bounds => ComputeShape().Bounds;

    /// <summary>True when the world point lies inside the shape where the transform has it now (edges included).</summary>
    public bool OverlapPoint(Vector2 world) => ShapeMath.Contains(ComputeShape(), world);

    /// <summary>True when the two shapes overlap where their transforms have them now (edges included).</summary>
    public bool Overlaps(Collider2D other) => ShapeMath.Overlaps(ComputeShape(), other.ComputeShape());

    /// <summary>Place in the physics order, given when the collider first joins; contacts are delivered in this order.</summary>
    internal long Order { get; set; } = -1;

    /// <summary>The shape as of the latest contact step, by reference so that the sweep does not copy it.</summary>
    internal ref readonly WorldShape Shape => ref _shape;

    /// <summary>The contacts this collider takes part in.</summary>
    internal List<TriggerContact> Contacts { get; } = new();

    /// <remarks>Kept until the transform's place or the collider's own form changes.</remarks>
    internal WorldShape ComputeShape()
    {
        var stamp = Transform.NewestStamp();
        if (stamp == _builtAtStamp && _form == _builtForm) return _built;
        _built = BuildShape(Transform.WorldMatrixAt(stamp));
        _builtAtStamp = stamp;
        _builtForm = _form;
        return _built;
    }

    internal void RefreshShape() => _shape = ComputeShape();

    private protected abstract WorldShape BuildShape(Matrix3x2 world);

    /// <summary>Called by every change of the shape's own form (offset, size, radius).</summary>
    private protected void FormChanged() => _form++;

    /// <summary>The world axes of the transform: the unit x axis and the scale along x and y.</summary>
    private protected static (Vector2 AxisX, float ScaleX, float ScaleY) Frame(Matrix3x2 world)
    {
        var x = new Vector2(world.M11, world.M12);
        var y = new Vector2(world.M21, world.M22);
        var scaleX = x.Length();
        var scaleY = y.Length();
        if (scaleX > 0f) return (x / scaleX, scaleX, scaleY);
        if (scaleY > 0f) return (new Vector2(y.Y, -y.X) / scaleY, scaleX, scaleY);
        return (Vector2.UnitX, scaleX, scaleY);
    }

    protected sealed override void OnEnable() => Engine.Physics.Register(this);

    protected sealed override void OnDisable() => Engine.Physics.Unregister(this);
}
