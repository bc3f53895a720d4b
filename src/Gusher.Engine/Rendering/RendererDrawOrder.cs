namespace Gusher.Engine.Rendering;

/// <summary>
/// Back-to-front order: sorting layer, then sorting order, then depth (larger z first), then creation order.
/// Compares the keys that <see cref="RenderQueue"/> caches on each renderer before sorting.
/// </summary>
internal sealed class RendererDrawOrder : IComparer<Renderer>
{
    public static readonly RendererDrawOrder Instance = new();

    public int Compare(Renderer? x, Renderer? y)
    {
        if (ReferenceEquals(x, y)) return 0;
        if (x == null) return -1;
        if (y == null) return 1;
        var byLayer = x.SortLayerIndex.CompareTo(y.SortLayerIndex);
        if (byLayer != 0) return byLayer;
        var byOrder = x.SortingOrder.CompareTo(y.SortingOrder);
        if (byOrder != 0) return byOrder;
        var byDepth = y.SortDepth.CompareTo(x.SortDepth);
        if (byDepth != 0) return byDepth;
        return x.Serial.CompareTo(y.Serial);
    }
}
