namespace Gusher.Desktop.Text;

/// <summary>
/// How many whole window pixels an outline reaches out from a line of glyphs on each side. Lines are placed on whole
/// pixels, and an outline is the line drawn again shifted by its width each way and placed on whole pixels too, so
/// on each side it reaches the rounded shift, which depends on where the unrounded line falls.
/// </summary>
internal readonly record struct OutlineReach(int Left, int Right, int Up, int Down)
{
    /// <summary>The reach of an outline <paramref name="width"/> pixels wide around a line whose unrounded left edge is at <paramref name="x"/> and baseline at <paramref name="y"/>.</summary>
    public static OutlineReach Around(float x, float y, float width)
    {
        var (left, baseline) = (MathF.Round(x), MathF.Round(y));
        return new OutlineReach(
            (int)(left - MathF.Round(x - width)),
            (int)(MathF.Round(x + width) - left),
            (int)(baseline - MathF.Round(y - width)),
            (int)(MathF.Round(y + width) - baseline));
    }
}
