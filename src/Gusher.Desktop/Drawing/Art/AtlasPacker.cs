namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Packs cells onto square pages along a skyline: tallest first, each at the lowest place where it fits (left first)
/// on the first page with room, so short cells fill the gaps beside tall ones; a new page when none has room. Cells
/// keep <see cref="Padding"/> pixels apart and from the page edges, so filtering never reaches a neighbour.
/// </summary>
internal sealed class AtlasPacker
{
    public AtlasPacker(int pageSize, int padding)
    {
        if (pageSize <= 2 * padding) throw new ArgumentOutOfRangeException(nameof(pageSize), "A page must be larger than its padding.");
        PageSize = pageSize;
        Padding = padding;
    }

    public int PageSize { get; }

    public int Padding { get; }

    /// <summary>The largest cell side a page can hold.</summary>
    public int MaxCellSize => PageSize - 2 * Padding;

    /// <summary>Places cells of the given sizes; the slots come back in the order of the sizes.</summary>
    public AtlasSlot[] Pack(IReadOnlyList<(int Width, int Height)> sizes)
    {
        var order = Enumerable.Range(0, sizes.Count).OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ToList();
        var slots = new AtlasSlot[sizes.Count];
        var pages = new List<List<Segment>>();
        foreach (var index in order)
        {
            var (width, height) = sizes[index];
            if (width < 1 || height < 1 || width > MaxCellSize || height > MaxCellSize)
            {
                throw new ArgumentException($"A cell of {width} × {height} does not fit a page of {PageSize}.", nameof(sizes));
            }
            slots[index] = Place(pages, width, height);
        }
        return slots;
    }

    // The lowest place on the first page that has room, left first; a new page when none has.
    private AtlasSlot Place(List<List<Segment>> pages, int width, int height)
    {
        for (var page = 0; page < pages.Count; page++)
        {
            if (Lowest(pages[page], width, height) is not { } spot) continue;
            Raise(pages[page], spot.X, spot.Y + height + Padding, width + Padding);
            return new AtlasSlot(page, spot.X, spot.Y, width, height);
        }
        var skyline = new List<Segment> { new(Padding, Padding, PageSize - Padding) };
        pages.Add(skyline);
        Raise(skyline, Padding, Padding + height + Padding, width + Padding);
        return new AtlasSlot(pages.Count - 1, Padding, Padding, width, height);
    }

    // Where a cell's left edge may stand on a segment's start: above every segment it spans, inside the page.
    private (int X, int Y)? Lowest(List<Segment> skyline, int width, int height)
    {
        (int X, int Y)? best = null;
        for (var i = 0; i < skyline.Count; i++)
        {
            var x = skyline[i].X;
            if (x + width + Padding > PageSize) break;
            var y = 0;
            for (var j = i; j < skyline.Count && skyline[j].X < x + width + Padding; j++) y = Math.Max(y, skyline[j].Y);
            if (y + height + Padding > PageSize) continue;
            if (best is not { } known || y < known.Y) best = (x, y);
        }
        return best;
    }

    // The skyline after a cell: the span it covers rises to its top, segments under it shrink or go, equal neighbours join.
    private static void Raise(List<Segment> skyline, int x, int top, int width)
    {
        var end = x + width;
        var next = new List<Segment>(skyline.Count + 2);
        foreach (var segment in skyline)
        {
            var segmentEnd = segment.X + segment.Width;
            if (segmentEnd <= x || segment.X >= end)
            {
                next.Add(segment);
                continue;
            }
            if (segment.X < x) next.Add(segment with { Width = x - segment.X });
            if (segment.X <= x) next.Add(new Segment(x, top, width));
            if (segmentEnd > end) next.Add(new Segment(end, segment.Y, segmentEnd - end));
        }
        next.Sort((a, b) => a.X.CompareTo(b.X));
        skyline.Clear();
        foreach (var segment in next)
        {
            if (skyline.Count > 0 && skyline[^1].Y == segment.Y && skyline[^1].X + skyline[^1].Width == segment.X) skyline[^1] = skyline[^1] with { Width = skyline[^1].Width + segment.Width };
            else skyline.Add(segment);
        }
    }

    private readonly record struct Segment(int X, int Y, int Width);
}
