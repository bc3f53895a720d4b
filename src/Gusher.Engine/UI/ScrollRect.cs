using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// A scroll view: <see cref="Content"/> moves inside <see cref="Viewport"/> (its own rectangle unless set) when
/// dragged or when the mouse wheel turns over it, and is kept within bounds: content larger than the viewport
/// always covers it, smaller content stays at the viewport's top-left. A viewport that is set clips the content
/// (through a <see cref="RectMask"/>).
/// </summary>
public sealed class ScrollRect : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? _viewport;
    private Vector2 _dragStartContent;
    private Vector2 _dragStartPointer;
    private bool _dragging;

    /// <summary>The moving element, normally a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; setting it gives it a <see cref="RectMask"/> when it has none.</summary>
    public RectTransform? Viewport
    {
        get => _viewport;
        set
        {
            _viewport = value;
            if (value != null && value.GetComponent<RectMask>() == null) value.GameObject.AddComponent<RectMask>();
        }
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units the content moves per unit of mouse wheel.</summary>
    public float ScrollSensitivity { get; set; } = 60f;

    /// <summary>Raised with <see cref="NormalizedPosition"/> whenever the content moves.</summary>
    public UiEvent<Vector2> OnValueChanged { get; set; } = new();

    /// <summary>Where the view is, per axis from 0 to 1: x 0 shows the content's left edge, y 0 its bottom edge.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (!TryGetBounds(out var content, out var view)) return Vector2.Zero;
            return new Vector2(Normalized(content.XMin, content.Width, view.XMin, view.Width, 0f),
                Normalized(content.YMin, content.Height, view.YMin, view.Height, 1f));
        }
        set
        {
            if (!TryGetBounds(out var content, out var view)) return;
            var target = new Vector2(
                view.XMin - Math.Clamp(value.X, 0f, 1f) * MathF.Max(0f, content.Width - view.Width),
                view.YMin - Math.Clamp(value.Y, 0f, 1f) * MathF.Max(0f, content.Height - view.Height));
            var offset = target - content.Min;
            if (!Horizontal) offset.X = 0f;
            if (!Vertical) offset.Y = 0f;
            var before = ContentPosition;
            MoveContentBy(offset);
            KeepInBounds();
            NotifyIfMoved(before);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>Moves the content back within bounds (after its size changed, for instance).</summary>
    public void Clamp()
    {
        var before = ContentPosition;
        KeepInBounds();
        NotifyIfMoved(before);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        _dragging = Content != null && ViewRect.TryScreenToLocal(eventData.PressPosition, out _dragStartPointer);
        if (_dragging) _dragStartContent = Content!.AnchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!_dragging || Content == null || !ViewRect.TryScreenToLocal(eventData.Position, out var pointer)) return;
        var before = Content.AnchoredPosition;
        Content.AnchoredPosition = _dragStartContent;
        var offset = pointer - _dragStartPointer;
        if (!Horizontal) offset.X = 0f;
        if (!Vertical) offset.Y = 0f;
        MoveContentBy(offset);
        KeepInBounds();
        NotifyIfMoved(before);
    }

    public void OnEndDrag(PointerEventData eventData) => _dragging = false;

    public void OnScroll(PointerEventData eventData)
    {
        if (Content == null) return;
        var wheel = eventData.ScrollDelta.Y * ScrollSensitivity;
        var offset = Vertical ? new Vector2(0f, -wheel) : Horizontal ? new Vector2(wheel, 0f) : Vector2.Zero;
        var before = Content.AnchoredPosition;
        MoveContentBy(offset);
        KeepInBounds();
        NotifyIfMoved(before);
    }

    private RectTransform ViewRect => _viewport ?? GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    private static float Normalized(float contentMin, float contentSize, float viewMin, float viewSize, float whenSmaller)
    {
        var room = contentSize - viewSize;
        return room <= 0f ? whenSmaller : Math.Clamp((viewMin - contentMin) / room, 0f, 1f);
    }

    private static float ClampOffset(float contentMin, float contentMax, float viewMin, float viewMax, bool alignMax)
    {
        if (contentMax - contentMin <= viewMax - viewMin) return alignMax ? viewMax - contentMax : viewMin - contentMin;
        if (contentMin > viewMin) return viewMin - contentMin;
        if (contentMax < viewMax) return viewMax - contentMax;
        return 0f;
    }

    private Vector2 ContentPosition => Content?.AnchoredPosition ?? Vector2.Zero;

    private void KeepInBounds()
    {
        if (!TryGetBounds(out var content, out var view)) return;
        var offset = new Vector2(
            Horizontal ? ClampOffset(content.XMin, content.XMax, view.XMin, view.XMax, alignMax: false) : 0f,
            Vertical ? ClampOffset(content.YMin, content.YMax, view.YMin, view.YMax, alignMax: true) : 0f);
        MoveContentBy(offset);
    }

    private void NotifyIfMoved(Vector2 before)
    {
        if (ContentPosition != before) OnValueChanged.Invoke(NormalizedPosition);
    }

    // Content and viewport rectangles, both in the viewport's local space.
    private bool TryGetBounds(out Rect content, out Rect view)
    {
        content = default;
        view = ViewRect.Rect;
        if (Content == null || !Matrix3x2.Invert(ViewRect.ToCanvasMatrix(), out var canvasToView)) return false;
        var corners = Quad.Map(Content.Rect, Content.ToCanvasMatrix() * canvasToView);
        content = corners.Bounds;
        return true;
    }

    // Moves the content by an offset given in the viewport's local units.
    private void MoveContentBy(Vector2 offset)
    {
        if (Content == null || offset == Vector2.Zero) return;
        var parent = Content.ParentRect;
        var viewToCanvas = ViewRect.ToCanvasMatrix();
        var parentToCanvas = parent?.ToCanvasMatrix() ?? Matrix3x2.Identity;
        if (!Matrix3x2.Invert(parentToCanvas, out var canvasToParent)) return;
        var inParent = Vector2.TransformNormal(Vector2.TransformNormal(offset, viewToCanvas), canvasToParent);
        Content.AnchoredPosition += inParent;
    }
}
