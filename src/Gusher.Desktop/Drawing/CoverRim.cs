namespace Gusher.Desktop.Drawing;

/// <summary>
/// How close each covered cell of a ground cover is to a cut: a chamfer distance in cells, capped at
/// <see cref="Reach"/>, from which the cover darkens towards its cut edges.
/// </summary>
internal static class CoverRim
{
    public const int Reach = 5;

    /// <summary>Writes each cell's distance to the nearest uncovered cell (0 for uncovered cells, at most <see cref="Reach"/>).</summary>
    public static void Distances(ReadOnlySpan<byte> mask, int width, int height, Span<byte> distances)
    {
        for (var i = 0; i < width * height; i++) distances[i] = mask[i] == 0 ? (byte)0 : (byte)Reach;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++) Relax(distances, width, height, x, y, -1);
        }
        for (var y = height - 1; y >= 0; y--)
        {
            for (var x = width - 1; x >= 0; x--) Relax(distances, width, height, x, y, 1);
        }
    }

    /// <summary>The brightness a cell keeps at <paramref name="distance"/> from a cut: darkest right at the edge.</summary>
    public static float Shade(byte distance) => distance >= Reach ? 1f : 0.62f + 0.38f * distance / Reach;

    private static void Relax(Span<byte> distances, int width, int height, int x, int y, int step)
    {
        var here = y * width + x;
        var best = (int)distances[here];
        if (best == 0) return;
        var nx = x + step;
        var ny = y + step;
        if (nx >= 0 && nx < width) best = Math.Min(best, distances[y * width + nx] + 1);
        if (ny >= 0 && ny < height)
        {
            best = Math.Min(best, distances[ny * width + x] + 1);
            if (nx >= 0 && nx < width) best = Math.Min(best, distances[ny * width + nx] + 1);
            var back = x - step;
            if (back >= 0 && back < width) best = Math.Min(best, distances[ny * width + back] + 1);
        }
        distances[here] = (byte)best;
    }
}
