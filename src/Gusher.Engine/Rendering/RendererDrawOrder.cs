namespace Gusher.Engine.Rendering;

/// <summary>
/// Back-to-front order: sorting layer, then sorting order, then depth (larger z first), then creation order.
/// Compares the keys that <see cref="RenderQueue"/> caches on each renderer before sorting.
/// </summary>
internal static class RendererDrawOrder
{
    /// <summary>The comparison as one cached delegate, so sorting allocates nothing.</summary>
    public static readonly Comparison<Renderer> Comparison = Compare;

    private static int Compare(Renderer x, Renderer y)
    {
        if (ReferenceEquals(x, y)) return 0;
        var byLayer = x.SortLayerIndex.CompareTo(y.SortLayerIndex);
        if (byLayer != 0) return byLayer;
        var byOrder = x.SortingOrder.CompareTo(y.SortingOrder);
        if (byOrder != 0) return byOrder;
        var byDepth = y.SortDepth.CompareTo(x.SortDepth);
        if (byDepth != 0) return byDepth;
        return x.Serial.CompareTo(y.Serial);
    }
}
