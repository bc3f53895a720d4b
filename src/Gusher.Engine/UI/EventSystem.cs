using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// Hit-tests the pointer against interface elements and world colliders and dispatches pointer events, once a
/// frame right after input.
/// </summary>
/// <remarks>
/// <para>Interface elements are tested first, top-most first (see <see cref="RaycastAll"/>). Only when none is
/// under the pointer does the pointer reach the world: the top-most world object under it, chosen by
/// <see cref="FindWorldTarget"/>, receives the same pointer events.</para>
/// <para>Each event goes to the first object, from the hit object up through its parents, with a live component
/// implementing the event's interface, and to every such component on that object. Enter and exit follow the
/// hovered object and its parents; down, up, click and the drag events follow the press: up goes to the pressed
/// object wherever the pointer is released, click only when released over the same click handler. A press that moves
/// <see cref="DragThreshold"/> pixels starts a drag; when the drag handler is another object than the pressed one,
/// the pressed object gets its up at once and no click follows (a scroll view dragged from one of its buttons).</para>
/// </remarks>
public sealed class EventSystem
{
    /// <summary>Two clicks on the same object within this many real seconds count as a double click.</summary>
    public const float DoubleClickTime = 0.3f;

    private readonly GameEngine _engine;
    private readonly List<Canvas> _canvases = new();
    private readonly List<GameObject> _hovered = new();
    private readonly List<GameObject> _chain = new();
    private readonly List<Graphic> _scratchHits = new();
    private bool _canvasOrderDirty;
    private PointerEventData? _press;
    private GameObject? _pressClickHandler;
    private GameObject? _lastClicked;
    private double _lastClickTime;
    private int _clickCount;

    internal EventSystem(GameEngine engine)
    {
        _engine = engine;
    }

    internal GameEngine Engine => _engine;

    /// <summary>Pixels a press must move before it becomes a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The top-most object under the pointer in this frame (interface element or world object).</summary>
    public GameObject? HoveredObject { get; private set; }

    /// <summary>The object holding the current press, if any.</summary>
    public GameObject? PressedObject => _press?.PointerPress;

    /// <summary>The selectable control pressed last; cleared by a press on anything else.</summary>
    public GameObject? CurrentSelected { get; private set; }

    /// <summary>The screen rectangle (y up) the keyboard focus ring surrounds this frame; null when no ring shows.</summary>
    public Rect? FocusRing { get; internal set; }

    /// <summary>Points across and down an interface element tried when its centre is covered.</summary>
    public const int VisibilityGrid = 5;

    /// <summary>
    /// Where a finger can reach an interface element: its centre, or else the first point of a grid over it where
    /// nothing else lies on top; null when the element is hidden or wholly covered.
    /// </summary>
    public Vector2? VisiblePointOf(GameObject element)
    {
        if (!element.ActiveInHierarchy || element.GetComponent<RectTransform>() is not { } rect) return null;
        var area = rect.GetScreenRect();
        if (IsOnTop(element, area.Center)) return area.Center;
        for (var row = 0; row < VisibilityGrid; row++)
        {
            for (var column = 0; column < VisibilityGrid; column++)
            {
                var point = new Vector2(area.X + area.Width * (column + 0.5f) / VisibilityGrid, area.Y + area.Height * (row + 0.5f) / VisibilityGrid);
                if (IsOnTop(element, point)) return point;
            }
        }
        return null;
    }

    /// <summary>True when the top-most interface element at <paramref name="point"/> is <paramref name="element"/> or lies in it.</summary>
    public bool IsOnTop(GameObject element, Vector2 point)
    {
        Raycast(point, _scratchHits);
        var onTop = _scratchHits.Count > 0 && _scratchHits[0].Transform.IsChildOf(element.Transform);
        _scratchHits.Clear();
        return onTop;
    }

    /// <summary>True while the current press is a drag.</summary>
    public bool IsDragging => _press?.Dragging == true;

    /// <summary>The live canvases in draw order, bottom first: world canvases, then screen canvases, each by sorting order, then creation.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            SortCanvases();
            return _canvases;
        }
    }

    /// <summary>True when an interface element that takes hits is under the pointer.</summary>
    public bool IsPointerOverUI() => IsPointerOverUI(_engine.Input.MousePosition);

    /// <summary>True when an interface element that takes hits is under the screen point.</summary>
    public bool IsPointerOverUI(Vector2 screenPoint)
    {
        Raycast(screenPoint, _scratchHits);
        var over = _scratchHits.Count > 0;
        _scratchHits.Clear();
        return over;
    }

    /// <summary>
    /// The interface graphics under a screen point that take hits, top-most first: canvases from the top one down,
    /// and within a canvas later siblings and children before earlier ones. Only live graphics with
    /// <see cref="Graphic.RaycastTarget"/> count, inside their rectangle and the rectangles of the masks above them
    /// (scroll view viewports); elements scaled to nothing and those under a canvas group that does not block
    /// raycasts are passed through.
    /// </summary>
    public List<Graphic> RaycastAll(Vector2 screenPoint)
    {
        var hits = new List<Graphic>();
        Raycast(screenPoint, hits);
        return hits;
    }

    private void Raycast(Vector2 screenPoint, List<Graphic> hits)
    {
        SortCanvases();
        // Every world canvas maps the same world point under the pointer; it is found once, when the first needs it.
        Vector3? world = null;
        for (var i = _canvases.Count - 1; i >= 0; i--)
        {
            var canvas = _canvases[i];
            if (!canvas.IsActiveAndEnabled) continue;
            canvas.Refresh();
            Vector2 point;
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpace)
            {
                if (!canvas.TryScreenToCanvas(screenPoint, out point)) continue;
            }
            else
            {
                world ??= _engine.MainCamera?.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
                if (world is not { } at || !canvas.TryWorldToCanvas(at, out point)) continue;
            }
            UiTreeWalker.CollectHits(canvas, point, hits);
        }
    }

    /// <summary>
    /// The world object under a screen point that pointer events go to when no interface element is there: of the
    /// live colliders containing the point (through the main camera), the one nearest the camera (smallest z), and at
    /// equal z the one that joined the physics world last. Null without a main camera.
    /// </summary>
    public GameObject? FindWorldTarget(Vector2 screenPoint)
    {
        if (_engine.MainCamera is not { } camera) return null;
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0f));
        var hits = _engine.Physics.OverlapPointAll(new Vector2(world.X, world.Y));
        if (hits.Count == 0) return null;
        // Hits come nearest first and, at equal depth, in joining order: the last of the nearest group is on top.
        var depth = hits[0].Transform.Position.Z;
        var top = hits[0];
        foreach (var hit in hits)
        {
            if (hit.Transform.Position.Z == depth) top = hit;
        }
        return top.GameObject;
    }

    internal void Register(Canvas canvas)
    {
        if (_canvases.Contains(canvas)) return;
        _canvases.Add(canvas);
        _canvasOrderDirty = true;
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    internal void MarkCanvasOrderDirty() => _canvasOrderDirty = true;

    internal void Process()
    {
        var input = _engine.Input;
        var position = input.MousePosition;
        Raycast(position, _scratchHits);
        var overUi = _scratchHits.Count > 0;
        var target = overUi ? _scratchHits[0].GameObject : FindWorldTarget(position);
        _scratchHits.Clear();
        HoveredObject = target;
        UpdateHover(target, position, overUi);
        if (input.PrimaryPressedThisFrame) Press(target, position, overUi);
        else if (_press != null) Move(position);
        if (input.PrimaryReleasedThisFrame && _press != null) Release(target, position);
        if (input.ScrollDelta != 0f) Scroll(target, position, input.ScrollDelta, overUi);
    }

    private void UpdateHover(GameObject? target, Vector2 position, bool overUi)
    {
        var chain = _chain;
        chain.Clear();
        for (var t = target?.Transform; t != null; t = t.Parent) chain.Add(t.GameObject);
        var data = _press;
        if (data != null)
        {
            data.PointerEnter = target;
            data.IsOverUI = overUi;
        }
        foreach (var old in _hovered)
        {
            if (!chain.Contains(old)) EventHandlers.Send<IPointerExitHandler>(old, data ??= HoverData(target, position, overUi), (h, e) => h.OnPointerExit(e));
        }
        foreach (var entered in chain)
        {
            if (!_hovered.Contains(entered)) EventHandlers.Send<IPointerEnterHandler>(entered, data ??= HoverData(target, position, overUi), (h, e) => h.OnPointerEnter(e));
        }
        _hovered.Clear();
        _hovered.AddRange(chain);
    }

    private static PointerEventData HoverData(GameObject? target, Vector2 position, bool overUi) =>
        new() { Position = position, PressPosition = position, PointerEnter = target, IsOverUI = overUi };

    private void Press(GameObject? target, Vector2 position, bool overUi)
    {
        var data = new PointerEventData
        {
            Position = position,
            PressPosition = position,
            PointerEnter = target,
            IsOverUI = overUi,
            EligibleForClick = true,
        };
        _press = data;
        var down = EventHandlers.Find<IPointerDownHandler>(target);
        _pressClickHandler = EventHandlers.Find<IPointerClickHandler>(target);
        data.PointerPress = down ?? _pressClickHandler;
        data.PointerDrag = EventHandlers.Find<IDragHandler>(target);
        CurrentSelected = data.PointerPress?.GetComponent<Selectable>() != null ? data.PointerPress : null;
        EventHandlers.Send<IPointerDownHandler>(down, data, (h, e) => h.OnPointerDown(e));
    }

    private void Move(Vector2 position)
    {
        var data = _press!;
        data.Delta = position - data.Position;
        data.Position = position;
        if (data.Delta == Vector2.Zero || data.PointerDrag == null) return;
        if (!data.Dragging && Vector2.Distance(position, data.PressPosition) >= DragThreshold) BeginDrag(data);
        if (data.Dragging) EventHandlers.Send<IDragHandler>(data.PointerDrag, data, (h, e) => h.OnDrag(e));
    }

    private static void BeginDrag(PointerEventData data)
    {
        data.Dragging = true;
        EventHandlers.Send<IBeginDragHandler>(data.PointerDrag, data, (h, e) => h.OnBeginDrag(e));
        if (data.PointerPress == data.PointerDrag) return;
        EventHandlers.Send<IPointerUpHandler>(data.PointerPress, data, (h, e) => h.OnPointerUp(e));
        data.PointerPress = null;
        data.EligibleForClick = false;
    }

    private void Release(GameObject? target, Vector2 position)
    {
        var data = _press!;
        _press = null;
        data.Position = position;
        EventHandlers.Send<IPointerUpHandler>(data.PointerPress, data, (h, e) => h.OnPointerUp(e));
        var clickHandler = EventHandlers.Find<IPointerClickHandler>(target);
        if (data.EligibleForClick && clickHandler != null && clickHandler == _pressClickHandler)
        {
            var now = _engine.Time.UnscaledElapsedTime;
            _clickCount = clickHandler == _lastClicked && now - _lastClickTime <= DoubleClickTime ? _clickCount + 1 : 1;
            _lastClicked = clickHandler;
            _lastClickTime = now;
            data.ClickCount = _clickCount;
            EventHandlers.Send<IPointerClickHandler>(clickHandler, data, (h, e) => h.OnPointerClick(e));
        }
        if (data.Dragging) EventHandlers.Send<IEndDragHandler>(data.PointerDrag, data, (h, e) => h.OnEndDrag(e));
        _pressClickHandler = null;
    }

    private void Scroll(GameObject? target, Vector2 position, float delta, bool overUi)
    {
        var data = new PointerEventData
        {
            Position = position,
            PressPosition = position,
            PointerEnter = target,
            IsOverUI = overUi,
            ScrollDelta = new Vector2(0f, delta),
        };
        EventHandlers.Send<IScrollHandler>(EventHandlers.Find<IScrollHandler>(target), data, (h, e) => h.OnScroll(e));
    }

    private void SortCanvases()
    {
        _canvases.RemoveAll(c => c.IsDestroyed);
        if (!_canvasOrderDirty) return;
        _canvases.Sort(CompareDrawOrder);
        _canvasOrderDirty = false;
    }

    private static int CompareDrawOrder(Canvas a, Canvas b)
    {
        var mode = (a.RenderMode == CanvasRenderMode.ScreenSpace).CompareTo(b.RenderMode == CanvasRenderMode.ScreenSpace);
        if (mode != 0) return mode;
        var order = a.SortingOrder.CompareTo(b.SortingOrder);
        return order != 0 ? order : a.GameObject.Id.CompareTo(b.GameObject.Id);
    }
}
