using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Where each live world canvas is drawn among the world's renderers. A canvas belongs to the nearest object above it
/// that has pictures of its own. When the canvas lies wholly on one of those pictures (a truck's load window on its
/// tank, a tank's gauge on its body) it is drawn right after that picture, so that whatever stands in front of the
/// picture hides it too. Otherwise (a label or gauge floating by its object, a button, a pop-up) it is drawn after
/// the last renderer of its object's sorting layer: over the world it labels, under the layers in front of it (a prop
/// being dragged, the weather). A canvas whose object has no pictures is drawn after every renderer.
/// </summary>
internal sealed class WorldCanvasOrder
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Planned> _plans = new();
    private readonly List<Link> _links = new();
    private readonly Dictionary<Transform, int> _firstLink = new();
    private readonly HashSet<Transform> _canvasRoots = new();
    private readonly List<(string Layer, int Last)> _layerEnds = new();
    private readonly List<int> _drawOrder = new();
    private readonly Comparison<int> _bySlot;

    public WorldCanvasOrder()
    {
        _bySlot = (a, b) =>
        {
            var bySlot = _plans[a].Slot.CompareTo(_plans[b].Slot);
            return bySlot != 0 ? bySlot : a.CompareTo(b);
        };
    }

    /// <summary>How many world canvases were planned.</summary>
    public int Count => _drawOrder.Count;

    /// <summary>The <paramref name="index"/>th canvas to draw, in drawing order.</summary>
    public Canvas this[int index] => _canvases[_drawOrder[index]];

    /// <summary>The index in the renderers' draw order after which the <paramref name="index"/>th canvas is drawn.</summary>
    public int SlotOf(int index) => _plans[_drawOrder[index]].Slot;

    /// <summary>Places the live world canvases among <paramref name="renderers"/>, which are in draw order.</summary>
    public void Plan(IReadOnlyList<Canvas> canvases, ReadOnlySpan<Renderer> renderers)
    {
        Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].RenderMode == CanvasRenderMode.WorldSpace && canvases[i].IsActiveAndEnabled) Add(canvases[i]);
        }
        if (_canvases.Count == 0) return;
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var index = 0; index < renderers.Length; index++)
        {
            var renderer = renderers[index];
            NoteLayer(renderer.SortingLayer, index);
            // Most renderers share no tree with a canvas: one look-up of their root passes them by.
            if (!_canvasRoots.Contains(RootOf(renderer.Transform))) continue;
            for (var t = renderer.Transform; t != null; t = t.Parent)
            {
                if (_firstLink.TryGetValue(t, out var link)) Claim(link, renderer, index, corners);
            }
        }
        for (var i = 0; i < _plans.Count; i++)
        {
            var plan = _plans[i];
            plan.Slot = plan.OnPicture >= 0 ? plan.OnPicture : plan.Layer is { } layer ? LastOf(layer) : renderers.Length - 1;
            _plans[i] = plan;
            _drawOrder.Add(i);
        }
        _drawOrder.Sort(_bySlot);
    }

    private void Clear()
    {
        _canvases.Clear();
        _plans.Clear();
        _links.Clear();
        _firstLink.Clear();
        _canvasRoots.Clear();
        _layerEnds.Clear();
        _drawOrder.Clear();
    }

    // The canvas is linked to each of its ancestors with how far up that ancestor is.
    private void Add(Canvas canvas)
    {
        var index = _canvases.Count;
        _canvases.Add(canvas);
        _plans.Add(new Planned(canvas.RectTransform.GetWorldCorners().Bounds));
        var depth = 1;
        for (var t = canvas.Transform.Parent; t != null; t = t.Parent, depth++)
        {
            _links.Add(new Link(index, depth, _firstLink.GetValueOrDefault(t, -1)));
            _firstLink[t] = _links.Count - 1;
        }
        _canvasRoots.Add(RootOf(canvas.Transform));
    }

    private static Transform RootOf(Transform transform)
    {
        var root = transform;
        while (root.Parent != null) root = root.Parent;
        return root;
    }

    // A renderer below an ancestor of some canvases: the nearest such ancestor owns the canvas, and among its
    // renderers (met back to front) the last one sets the layer and the last one under the whole canvas its place.
    private void Claim(int link, Renderer renderer, int index, Span<Vector2> corners)
    {
        for (; link >= 0; link = _links[link].Next)
        {
            var (planned, depth, _) = _links[link];
            var plan = _plans[planned];
            if (depth > plan.OwnerDepth) continue;
            if (depth < plan.OwnerDepth) plan = plan with { OwnerDepth = depth, OnPicture = -1 };
            plan.Layer = renderer.SortingLayer;
            if (renderer is SpriteRenderer sprite && Covers(sprite, plan.Area, corners)) plan.OnPicture = index;
            _plans[planned] = plan;
        }
    }

    private static bool Covers(SpriteRenderer sprite, Rect area, Span<Vector2> corners)
    {
        if (sprite.Sprite == null) return false;
        sprite.GetWorldCorners(corners);
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        return area.XMin >= min.X && area.XMax <= max.X && area.YMin >= min.Y && area.YMax <= max.Y;
    }

    private void NoteLayer(string layer, int index)
    {
        if (_layerEnds.Count > 0 && _layerEnds[^1].Layer == layer) _layerEnds[^1] = (layer, index);
        else _layerEnds.Add((layer, index));
    }

    private int LastOf(string layer)
    {
        foreach (var (name, last) in _layerEnds)
        {
            if (name == layer) return last;
        }
        return -1;
    }

    // One canvas (by its index) under one ancestor, how many levels up; the ancestor's next link, or −1.
    private readonly record struct Link(int Planned, int Depth, int Next);

    private record struct Planned(Rect Area)
    {
        public int OwnerDepth { get; set; } = int.MaxValue;
        public int OnPicture { get; set; } = -1;
        public string? Layer { get; set; }
        public int Slot { get; set; }
    }
}
