using System.Numerics;
using Gusher.Engine.UI;

namespace Gusher.Engine.Core;

/// <summary>
/// Position, rotation and scale of an object, relative to its parent, and its ordered children.
/// Rotation is in degrees; in 2D only the z angle turns the object.
/// </summary>
public sealed class Transform : Component
{
    private readonly List<Transform> _children = new();
    private Vector3 _localPosition;
    private Vector3 _localEulerAngles;
    private Vector3 _localScale = Vector3.One;
    private long _stamp;
    private bool _moved;
    private long _worldStamp = -1;
    private Matrix3x2 _world;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => SetMoving(ref _localPosition, value);
    }

    /// <summary>Euler angles in degrees; x and y are kept for tweens and art, only z rotates in 2D.</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEulerAngles;
        set => SetMoving(ref _localEulerAngles, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => SetMoving(ref _localScale, value);
    }

    private void SetMoving(ref Vector3 field, Vector3 value)
    {
        var changed = !SameBits(value, field);
        field = value;
        if (changed) Moved();
    }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => _children;

    /// <summary>The children as the list itself, whose enumerator needs no allocation.</summary>
    internal List<Transform> ChildList => _children;

    public int ChildCount => _children.Count;

    /// <summary>
    /// Grows whenever this transform or anything below it changes in a way that can widen where the subtree takes
    /// pointer hits: position, rotation, scale, parent, activity, components coming, going, waking or sleeping, rect
    /// layout and canvas groups letting rays through. Equal numbers mean no such change happened in between.
    /// </summary>
    internal int HierarchyVersion { get; private set; }

    /// <summary>What the interface's hit test remembered of this subtree, at which <see cref="HierarchyVersion"/>.</summary>
    internal UiHitCache? HitCache { get; set; }

    public Transform Root => Parent == null ? this : Parent.Root;

    /// <summary>Rotation around z in degrees, relative to the parent.</summary>
    public float LocalRotation
    {
        get => LocalEulerAngles.Z;
        set => LocalEulerAngles = LocalEulerAngles with { Z = value };
    }

    /// <summary>World rotation around z in degrees.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0f);
        set => LocalRotation = value - (Parent?.Rotation ?? 0f);
    }

    public Vector3 EulerAngles
    {
        get => Parent == null ? LocalEulerAngles : LocalEulerAngles + Parent.EulerAngles;
        set => LocalEulerAngles = Parent == null ? value : value - Parent.EulerAngles;
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>The depth of <see cref="Position"/> alone, worked out as it is there, bit for bit, without the plane's turns.</summary>
    internal float WorldDepth()
    {
        var depth = LocalPosition.Z;
        for (var t = Parent; t != null; t = t.Parent) depth = depth * t.LocalScale.Z + t.LocalPosition.Z;
        return depth;
    }

    /// <summary>World scale, ignoring any shear that rotated parents with uneven scale would add.</summary>
    public Vector3 LossyScale => Parent == null ? LocalScale : LocalScale * Parent.LossyScale;

    /// <summary>The object's local x axis in world space.</summary>
    public Vector3 Right
    {
        get
        {
            var radians = Rotation * MathF.PI / 180f;
            return new Vector3(MathF.Cos(radians), MathF.Sin(radians), 0f);
        }
    }

    /// <summary>The object's local y axis in world space.</summary>
    public Vector3 Up
    {
        get
        {
            var radians = Rotation * MathF.PI / 180f;
            return new Vector3(-MathF.Sin(radians), MathF.Cos(radians), 0f);
        }
    }

    /// <summary>Maps a point from this transform's local space to world space.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = local * LocalScale;
        var radians = LocalRotation * MathF.PI / 180f;
        var (sin, cos) = SinCos(radians);
        var rotated = new Vector3(scaled.X * cos - scaled.Y * sin, scaled.X * sin + scaled.Y * cos, scaled.Z);
        var inParent = rotated + LocalPosition;
        return Parent == null ? inParent : Parent.TransformPoint(inParent);
    }

    // Most transforms are unturned: their sine and cosine are known, the very values the library gives (the sign of a
    // zero angle included), so every point maps bit for bit as it would through the library.
    private static (float Sin, float Cos) SinCos(float radians) => radians == 0f ? (radians, 1f) : MathF.SinCos(radians);

    /// <summary>Maps a world point into this transform's local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent == null ? world : Parent.InverseTransformPoint(world);
        var offset = inParent - LocalPosition;
        var radians = -LocalRotation * MathF.PI / 180f;
        var (sin, cos) = SinCos(radians);
        var rotated = new Vector3(offset.X * cos - offset.Y * sin, offset.X * sin + offset.Y * cos, offset.Z);
        return new Vector3(SafeDivide(rotated.X, LocalScale.X), SafeDivide(rotated.Y, LocalScale.Y), SafeDivide(rotated.Z, LocalScale.Z));
    }

    /// <summary>Moves the object by a world offset.</summary>
    public void Translate(Vector3 offset) => Position += offset;

    /// <summary>Changes the parent; with <paramref name="worldPositionStays"/> the world position and rotation are kept.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var t = parent; t != null; t = t.Parent)
        {
            if (t == this) throw new InvalidOperationException("An object cannot become its own descendant.");
        }
        var position = Position;
        var rotation = EulerAngles;
        var scale = LossyScale;
        Detach();
        if (parent == null) GameObject.Engine.SceneManager.AddRoot(GameObject, GameObject.Engine.SceneManager.SceneOf(this));
        else parent._children.Add(this);
        Parent = parent;
        Moved();
        if (worldPositionStays)
        {
            Position = position;
            EulerAngles = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDivide(scale.X, parentScale.X), SafeDivide(scale.Y, parentScale.Y), SafeDivide(scale.Z, parentScale.Z));
        }
        GameObject.RefreshActive();
    }

    public Transform GetChild(int index) => _children[index];

    /// <summary>The first direct child with this name, or a path of names separated by "/".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            current = current._children.FirstOrDefault(c => c.GameObject.Name == part);
            if (current == null) return null;
        }
        return current;
    }

    public int GetSiblingIndex() => Siblings().IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        var siblings = Siblings();
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.Parent)
        {
            if (t == other) return true;
        }
        return false;
    }

    /// <summary>The world matrix in 2D (scale, then rotation about z, then translation, through the parents).</summary>
    /// <remarks>Kept until this transform or one above it moves, turns, scales or changes parent.</remarks>
    public Matrix3x2 LocalToWorld2D() => WorldMatrixAt(NewestStamp());

    /// <summary>
    /// A number that changes whenever the place (position, rotation, scale or parent) of this transform or of one above
    /// it has changed since it was last asked, and so whenever <see cref="LocalToWorld2D"/> may: the engine's count at the
    /// newest such change, handed out when first asked for after it.
    /// </summary>
    internal long NewestStamp()
    {
        var newest = Stamp();
        for (var t = Parent; t != null; t = t.Parent)
        {
            var stamp = t.Stamp();
            if (stamp > newest) newest = stamp;
        }
        return newest;
    }

    /// <summary>The world matrix, given this transform's <see cref="NewestStamp"/> as just read.</summary>
    internal Matrix3x2 WorldMatrixAt(long newest)
    {
        if (newest == _worldStamp) return _world;
        var local = LocalMatrix2D();
        _world = Parent == null ? local : local * Parent.LocalToWorld2D();
        _worldStamp = newest;
        return _world;
    }

    /// <summary>The local matrix in 2D: scale, then rotation about z, then translation.</summary>
    internal Matrix3x2 LocalMatrix2D()
    {
        var rotation = _localEulerAngles.Z;
        // Unturned (the common case) the product is known without the sine and cosine; an infinite or undefined scale
        // takes the product, whose zeros it turns undefined.
        if (rotation == 0f && float.IsFinite(_localScale.X) && float.IsFinite(_localScale.Y))
        {
            return new Matrix3x2(_localScale.X, 0f, 0f, _localScale.Y, _localPosition.X, _localPosition.Y);
        }
        return Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
            * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(_localPosition.X, _localPosition.Y);
    }

    /// <summary>Counts a change of this transform for itself and every transform above it.</summary>
    internal void MarkChanged()
    {
        for (var t = this; t != null; t = t.Parent) t.HierarchyVersion++;
    }

    /// <summary>Counts a change that reaches every transform below this one too (a layout they depend on).</summary>
    internal void MarkSubtreeChanged()
    {
        MarkDescendantsChanged();
        Parent?.MarkChanged();
    }

    internal void Detach()
    {
        if (Parent != null) Parent._children.Remove(this);
        else GameObject.Engine.SceneManager.RemoveRoot(GameObject);
        Parent = null;
        _moved = true;
    }

    internal List<Transform> Siblings() =>
        Parent != null ? Parent._children : GameObject.Engine.SceneManager.RootsOf(GameObject);

    private void Moved()
    {
        _moved = true;
        MarkChanged();
    }

    // Changes only flag the transform; the number is drawn when someone asks, once however many changes came between.
    private long Stamp()
    {
        if (!_moved) return _stamp;
        _moved = false;
        _stamp = GameObject.Engine.NextTransformStamp();
        return _stamp;
    }

    // Bit for bit, so that a cached matrix is always the one recomputing would give (zero signs and all).
    private static bool SameBits(Vector3 a, Vector3 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y)
        && BitConverter.SingleToInt32Bits(a.Z) == BitConverter.SingleToInt32Bits(b.Z);

    private void MarkDescendantsChanged()
    {
        HierarchyVersion++;
        foreach (var child in _children) child.MarkDescendantsChanged();
    }

    private static float SafeDivide(float value, float by) => by == 0f ? 0f : value / by;
}
