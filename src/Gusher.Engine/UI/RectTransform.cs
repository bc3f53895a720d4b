using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// The layout of an interface element inside its parent's rectangle: anchors and pivot (fractions 0..1),
/// the anchored position and the size delta, in canvas units. An object is an interface element when it has one.
/// </summary>
/// <remarks>
/// <para>The element's size is the parent's size times (<see cref="AnchorMax"/> − <see cref="AnchorMin"/>) plus
/// <see cref="SizeDelta"/>. <see cref="AnchoredPosition"/> is the place of the pivot relative to the anchor reference
/// point (the anchors' box interpolated by the pivot). An element whose parent has no rect transform (a canvas,
/// or an element under a plain object) lays out against an empty parent rectangle at the parent's origin.</para>
/// <para>The object's <see cref="Core.Transform"/> stays the one source of position, rotation and scale: the rect
/// transform writes the pivot's place in the parent's local space into <c>Transform.LocalPosition</c> (x and y; z is
/// kept), and reads rotation and scale from the transform. On a screen canvas the canvas object sits at the screen
/// centre with the canvas scale, so an element's <c>Transform.Position</c> is its pivot in screen pixels. When the
/// local position is changed from elsewhere (a move tween, setting the world position, re-parenting that keeps the
/// world position), the anchored position follows it at the next access; re-parenting that keeps the local position
/// keeps the anchored position instead, and the transform catches up at the next access (every frame at the latest).</para>
/// </remarks>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _sizeDelta = new(100f);
    private Vector2 _anchoredPosition;
    private Vector3 _writtenLocal;
    private bool _tracked;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => ChangeLayout(() => _anchorMin = value);
    }

    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => ChangeLayout(() => _anchorMax = value);
    }

    /// <summary>The point the element is placed, rotated and scaled around, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => ChangeLayout(() => _pivot = value);
    }

    /// <summary>The size beyond the anchors' box; equal to the size when both anchors coincide.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => ChangeLayout(() => _sizeDelta = value);
    }

    /// <summary>The pivot's position relative to the anchor reference point, in the parent's local units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return _anchoredPosition;
        }
        set
        {
            Sync();
            _anchoredPosition = value;
            Write();
        }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offset = value - OffsetMin;
            var position = AnchoredPosition + offset * (Vector2.One - _pivot);
            SizeDelta = _sizeDelta - offset;
            AnchoredPosition = position;
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offset = value - OffsetMax;
            var position = AnchoredPosition + offset * _pivot;
            SizeDelta = _sizeDelta + offset;
            AnchoredPosition = position;
        }
    }

    /// <summary>The parent's rect transform, if the parent is an interface element.</summary>
    public RectTransform? ParentRect => Transform.Parent?.GameObject.RectTransform;

    /// <summary>The canvas this element belongs to: the nearest one on it or above it.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();

    /// <summary>Width and height in local units.</summary>
    public Vector2 Size
    {
        get
        {
            var parentSize = ParentRect?.Size ?? Vector2.Zero;
            return parentSize * (_anchorMax - _anchorMin) + _sizeDelta;
        }
    }

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>The element's rectangle in its own local space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Changes the size along one axis, keeping the anchors, by adjusting the size delta.</summary>
    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var parentSize = ParentRect?.Size ?? Vector2.Zero;
        var delta = _sizeDelta;
        if (axis == RectAxis.Horizontal) delta.X = size - parentSize.X * (_anchorMax.X - _anchorMin.X);
        else delta.Y = size - parentSize.Y * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = delta;
    }

    /// <summary>The corners in the transform's world space: screen pixels on a screen canvas, world units on a world canvas.</summary>
    public Quad GetWorldCorners()
    {
        SyncChain();
        return Quad.Map(Rect, Transform.LocalToWorld2D());
    }

    /// <summary>The corners in the canvas's own units (on a screen canvas: reference units around the screen centre).</summary>
    public Quad GetCanvasCorners() => Quad.Map(Rect, ToCanvasMatrix());

    /// <summary>The corners in screen pixels (bottom-left origin, y up); the local corners when there is no canvas.</summary>
    public Quad GetScreenCorners()
    {
        var corners = GetCanvasCorners();
        if (Canvas is not { } canvas) return corners;
        return new Quad(
            canvas.CanvasToScreen(corners.BottomLeft),
            canvas.CanvasToScreen(corners.TopLeft),
            canvas.CanvasToScreen(corners.TopRight),
            canvas.CanvasToScreen(corners.BottomRight));
    }

    /// <summary>The axis-aligned rectangle in screen pixels that holds the element.</summary>
    public Rect GetScreenRect() => GetScreenCorners().Bounds;

    /// <summary>Screen pixels per local unit along the element's x and y axes.</summary>
    public Vector2 GetScreenScale()
    {
        if (Canvas is not { } canvas) return Vector2.One;
        var matrix = ToCanvasMatrix();
        var origin = canvas.CanvasToScreen(Vector2.Transform(Vector2.Zero, matrix));
        var x = canvas.CanvasToScreen(Vector2.Transform(Vector2.UnitX, matrix));
        var y = canvas.CanvasToScreen(Vector2.Transform(Vector2.UnitY, matrix));
        return new Vector2(Vector2.Distance(origin, x), Vector2.Distance(origin, y));
    }

    /// <summary>Maps a screen point into the element's local space; false when the element is squashed to nothing or has no canvas.</summary>
    public bool TryScreenToLocal(Vector2 screen, out Vector2 local)
    {
        local = default;
        if (Canvas is not { } canvas || !canvas.TryScreenToCanvas(screen, out var canvasPoint)) return false;
        if (!Matrix3x2.Invert(ToCanvasMatrix(), out var inverse)) return false;
        local = Vector2.Transform(canvasPoint, inverse);
        return true;
    }

    /// <summary>True when the screen point falls inside the element's rectangle.</summary>
    public bool ContainsScreenPoint(Vector2 screen) => TryScreenToLocal(screen, out var local) && Rect.Contains(local);

    /// <summary>The matrix from this element's local space to its canvas's space.</summary>
    internal Matrix3x2 ToCanvasMatrix()
    {
        SyncChain();
        var matrix = Matrix3x2.Identity;
        for (var t = Transform; t != null && t.GameObject.Canvas == null; t = t.Parent) matrix *= LocalMatrix(t);
        return matrix;
    }

    /// <summary>The local matrix of a transform in 2D: scale, then rotation about z, then translation.</summary>
    internal static Matrix3x2 LocalMatrix(Transform transform) => transform.LocalMatrix2D();

    /// <summary>Brings the anchored position and the transform's local position into agreement.</summary>
    internal void Sync()
    {
        var local = Transform.LocalPosition;
        if (!_tracked || local != _writtenLocal)
        {
            _anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference();
            _writtenLocal = local;
            _tracked = true;
            return;
        }
        Write();
    }

    private void SyncChain()
    {
        var parent = ParentRect;
        if (parent != null) parent.SyncChain();
        Sync();
    }

    private void Write()
    {
        var reference = AnchorReference() + _anchoredPosition;
        var local = Transform.LocalPosition;
        var target = new Vector3(reference.X, reference.Y, local.Z);
        if (target != local) Transform.LocalPosition = target;
        _writtenLocal = target;
        _tracked = true;
    }

    private Vector2 AnchorReference()
    {
        var parent = ParentRect;
        if (parent == null) return Vector2.Zero;
        var parentSize = parent.Size;
        var parentMin = -parent._pivot * parentSize;
        return parentMin + parentSize * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);
    }

    // A change of anchors, pivot or size moves the anchor reference of this element and of its descendants:
    // their anchored positions are kept and their transforms rewritten.
    private void ChangeLayout(Action change)
    {
        SyncTree(write: false);
        change();
        SyncTree(write: true);
        Transform.MarkSubtreeChanged();
    }

    private void SyncTree(bool write)
    {
        if (write) Write();
        else Sync();
        foreach (var child in Transform.ChildList)
        {
            child.GameObject.RectTransform?.SyncTree(write);
        }
    }
}
