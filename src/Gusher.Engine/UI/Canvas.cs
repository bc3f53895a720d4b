using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// The root of a tree of interface elements. A screen canvas has a fixed rectangle of
/// <see cref="ReferenceResolution"/> units centred on its origin; it is scaled by
/// <see cref="ScaleFactor"/> = min(screen width / reference width, screen height / reference height) and centred
/// on the screen, leaving bars at two edges when the aspect differs. A canvas that <see cref="ExpandsVertically"/> grows
/// instead to the full height of a screen taller than its reference shape, so that what is anchored to its top or
/// bottom edge sits at the screen's edge. A world canvas takes its size from its rect transform and lives in the world
/// through its object's transform.
/// </summary>
/// <remarks>
/// Screen canvases draw above the world and above world canvases; among canvases of the same kind a higher
/// <see cref="SortingOrder"/> draws on top and is hit first, and at equal order the one created later. A canvas
/// below another canvas starts a tree of its own. A screen canvas places its own transform (screen centre, canvas
/// scale, no rotation) so that its elements' world positions are screen pixels.
/// </remarks>
public sealed class Canvas : Component
{
    private RectTransform? _rectTransform;
    private Vector2 _referenceResolution = new(1920f, 1080f);
    private int _sortingOrder;
    private CanvasRenderMode _renderMode = CanvasRenderMode.ScreenSpace;
    private bool _expandsVertically;

    public CanvasRenderMode RenderMode
    {
        get => _renderMode;
        set
        {
            _renderMode = value;
            if (IsActiveAndEnabled) Engine.EventSystem.MarkCanvasOrderDirty();
            Refresh();
        }
    }

    /// <summary>The size of a screen canvas in canvas units.</summary>
    public Vector2 ReferenceResolution
    {
        get => _referenceResolution;
        set
        {
            _referenceResolution = Vector2.Max(value, Vector2.One);
            Refresh();
        }
    }

    /// <summary>
    /// On a screen taller than the reference resolution's shape, the canvas keeps its reference width and takes the
    /// screen's whole height (in canvas units) rather than leaving bars above and below it.
    /// </summary>
    public bool ExpandsVertically
    {
        get => _expandsVertically;
        set
        {
            _expandsVertically = value;
            Refresh();
        }
    }

    /// <summary>The size of a screen canvas in canvas units: the reference resolution, taller when it expands vertically.</summary>
    public Vector2 Size
    {
        get
        {
            if (!_expandsVertically || RenderMode == CanvasRenderMode.WorldSpace) return _referenceResolution;
            return _referenceResolution with { Y = MathF.Max(_referenceResolution.Y, Engine.Screen.Height / ScaleFactor) };
        }
    }

    /// <summary>Higher orders draw on top and are hit first.</summary>
    public int SortingOrder
    {
        get => _sortingOrder;
        set
        {
            _sortingOrder = value;
            if (IsActiveAndEnabled) Engine.EventSystem.MarkCanvasOrderDirty();
        }
    }

    /// <summary>The canvas's rect transform (added when missing).</summary>
    public RectTransform RectTransform => _rectTransform ??= GetComponent<RectTransform>() ?? GameObject.AddComponent<RectTransform>();

    /// <summary>Screen pixels per canvas unit; 1 on a world canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            if (RenderMode == CanvasRenderMode.WorldSpace) return 1f;
            var screen = Engine.Screen;
            return MathF.Min(screen.Width / _referenceResolution.X, screen.Height / _referenceResolution.Y);
        }
    }

    /// <summary>The canvas's rectangle in screen pixels (for a world canvas, the bounds of its projected corners).</summary>
    public Rect ScreenRect
    {
        get
        {
            if (RenderMode == CanvasRenderMode.WorldSpace) return RectTransform.GetScreenRect();
            var size = Size * ScaleFactor;
            var screen = Engine.Screen;
            return new Rect((screen.Width - size.X) * 0.5f, (screen.Height - size.Y) * 0.5f, size.X, size.Y);
        }
    }

    /// <summary>Maps a point in canvas units to screen pixels (bottom-left origin, y up).</summary>
    public Vector2 CanvasToScreen(Vector2 canvasPoint)
    {
        if (RenderMode == CanvasRenderMode.ScreenSpace) return ScreenCenter + canvasPoint * ScaleFactor;
        var world = Transform.TransformPoint(new Vector3(canvasPoint, 0f));
        if (Engine.MainCamera is not { } camera) return new Vector2(world.X, world.Y);
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Maps a screen point to canvas units; false when a world canvas cannot be reached (no main camera, squashed canvas).</summary>
    public bool TryScreenToCanvas(Vector2 screen, out Vector2 canvasPoint)
    {
        if (RenderMode == CanvasRenderMode.ScreenSpace)
        {
            canvasPoint = (screen - ScreenCenter) / ScaleFactor;
            return true;
        }
        canvasPoint = default;
        return Engine.MainCamera is { } camera && TryWorldToCanvas(camera.ScreenToWorldPoint(new Vector3(screen, 0f)), out canvasPoint);
    }

    /// <summary>Maps a world point to a world canvas's units; false when the canvas is squashed to nothing.</summary>
    internal bool TryWorldToCanvas(Vector3 world, out Vector2 canvasPoint)
    {
        canvasPoint = default;
        if (!Matrix3x2.Invert(Transform.LocalToWorld2D(), out var inverse)) return false;
        canvasPoint = Vector2.Transform(new Vector2(world.X, world.Y), inverse);
        return true;
    }

    /// <summary>Maps a screen point to canvas units (the origin when it cannot be mapped).</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) => TryScreenToCanvas(screen, out var point) ? point : Vector2.Zero;

    /// <summary>Every drawable graphic of this canvas in draw order (bottom first), resolved to screen pixels.</summary>
    public List<UiDrawItem> CollectDrawItems()
    {
        var items = new List<UiDrawItem>();
        CollectDrawItems(items);
        return items;
    }

    /// <summary>Appends every drawable graphic of this canvas to <paramref name="items"/> in draw order (bottom first).</summary>
    public void CollectDrawItems(List<UiDrawItem> items)
    {
        Refresh();
        if (IsActiveAndEnabled) UiTreeWalker.CollectDrawItems(this, items);
    }

    protected override void Awake() => Refresh();

    protected override void OnEnable()
    {
        Refresh();
        Engine.EventSystem.Register(this);
    }

    protected override void OnDisable() => Engine.EventSystem.Unregister(this);

    /// <summary>Keeps a screen canvas's rectangle and transform in step with the screen.</summary>
    internal void Refresh()
    {
        if (GameObject == null || RenderMode != CanvasRenderMode.ScreenSpace) return;
        var rect = RectTransform;
        if (rect.Pivot != new Vector2(0.5f)) rect.Pivot = new Vector2(0.5f);
        if (rect.AnchorMin != rect.AnchorMax) rect.AnchorMax = rect.AnchorMin;
        var size = Size;
        if (rect.SizeDelta != size) rect.SizeDelta = size;
        var center = ScreenCenter;
        var position = new Vector3(center, Transform.Position.Z);
        if (Transform.Position != position) Transform.Position = position;
        var scale = new Vector3(ScaleFactor, ScaleFactor, 1f);
        if (Transform.LocalScale != scale) Transform.LocalScale = scale;
        if (Transform.LocalRotation != 0f) Transform.LocalRotation = 0f;
    }

    private Vector2 ScreenCenter => new(Engine.Screen.Width * 0.5f, Engine.Screen.Height * 0.5f);
}
