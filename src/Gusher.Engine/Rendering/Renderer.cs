using Gusher.Engine.Core;

namespace Gusher.Engine.Rendering;

/// <summary>
/// Base of everything the host draws in the world. A renderer joins its engine's <see cref="RenderQueue"/> while it is
/// live (object active, component enabled) and leaves it when it stops being live.
/// </summary>
public abstract class Renderer : Component
{
    private static long _nextSerial;

    protected Renderer()
    {
        Serial = Interlocked.Increment(ref _nextSerial);
    }

    /// <summary>The sorting layer's name; layers are drawn in the order of <see cref="RenderQueue.SortingLayers"/>.</summary>
    public string SortingLayer { get; set; } = SortingLayerList.DefaultLayer;

    /// <summary>Order within the sorting layer: larger numbers are drawn later (on top).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Creation order, the last tie-break of the draw order.</summary>
    internal long Serial { get; }

    internal int SortLayerIndex { get; set; }

    internal float SortDepth { get; set; }

    protected override void OnEnable() => RenderQueue.Of(Engine).Add(this);

    protected override void OnDisable() => RenderQueue.Of(Engine).Remove(this);
}
