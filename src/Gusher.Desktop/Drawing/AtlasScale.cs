namespace Gusher.Desktop.Drawing;

/// <summary>
/// The size classes the atlas is drawn at: a window's pixels per design pixel rounds up to the next class, so the
/// atlas is drawn again only when a resize crosses one.
/// </summary>
internal static class AtlasScale
{
    public static readonly float[] Classes = [0.5f, 0.71f, 1f, 1.41f, 2f];

    public static float ClassFor(float pixelsPerDesignPixel)
    {
        foreach (var size in Classes)
        {
            if (pixelsPerDesignPixel <= size * 1.02f) return size;
        }
        return Classes[^1];
    }
}
