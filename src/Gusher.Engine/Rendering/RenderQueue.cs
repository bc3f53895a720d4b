using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>
/// The live renderers of one engine's loaded scenes (sprites, lines, particle effects, ground covers) and the order the
/// host draws them in: sorting layer, then sorting order, then z (larger z is further away and drawn first), then
/// creation order.
/// </summary>
public sealed class RenderQueue
{
    private static readonly ConditionalWeakTable<GameEngine, RenderQueue> Queues = new();

    private readonly List<Renderer> _live = new();
    private readonly List<Renderer> _ordered = new();
    private bool _membershipChanged;

    private RenderQueue()
    {
    }

    /// <summary>The sorting layers, back to front; configurable per engine.</summary>
    public SortingLayerList SortingLayers { get; } = new();

    /// <summary>How many renderers are live.</summary>
    public int Count => _live.Count;

    /// <summary>The queue of <paramref name="engine"/>.</summary>
    public static RenderQueue Of(GameEngine engine) => Queues.GetValue(engine, static _ => new RenderQueue());

    /// <summary>
    /// The live renderers, back to front. The span is valid until the next call; building it allocates nothing once
    /// the set of renderers has settled.
    /// </summary>
    public ReadOnlySpan<Renderer> GetDrawOrder()
    {
        if (_membershipChanged)
        {
            _ordered.Clear();
            _ordered.AddRange(_live);
            _membershipChanged = false;
        }
        foreach (var renderer in _ordered)
        {
            renderer.SortLayerIndex = SortingLayers.IndexOf(renderer.SortingLayer);
            renderer.SortDepth = renderer.Transform.WorldDepth();
        }
        _ordered.Sort(RendererDrawOrder.Comparison);
        return CollectionsMarshal.AsSpan(_ordered);
    }

    /// <summary>Adds the live renderers of type <typeparamref name="T"/> to <paramref name="into"/>, in the order they became live.</summary>
    public void CollectLive<T>(List<T> into) where T : Renderer
    {
        foreach (var renderer in _live)
        {
            if (renderer is T match) into.Add(match);
        }
    }

    internal void Add(Renderer renderer)
    {
        _live.Add(renderer);
        _membershipChanged = true;
    }

    internal void Remove(Renderer renderer)
    {
        _live.Remove(renderer);
        _membershipChanged = true;
    }
}
