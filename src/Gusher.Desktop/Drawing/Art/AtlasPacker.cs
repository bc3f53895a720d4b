namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Packs cells onto square pages in shelves: tallest first, left to right, a new shelf when a row is full and a new
/// page when a page is. Cells keep <see cref="Padding"/> pixels apart and from the page edges, so filtering never
/// reaches a neighbour.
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
        int page = 0, x = Padding, y = Padding, shelf = 0;
        foreach (var index in order)
        {
            var (width, height) = sizes[index];
            if (width < 1 || height < 1 || width > MaxCellSize || height > MaxCellSize)
            {
                throw new ArgumentException($"A cell of {width} × {height} does not fit a page of {PageSize}.", nameof(sizes));
            }
            if (x + width + Padding > PageSize)
            {
                x = Padding;
                y += shelf + Padding;
                shelf = 0;
            }
            if (y + height + Padding > PageSize)
            {
                page++;
                x = Padding;
                y = Padding;
                shelf = 0;
            }
            slots[index] = new AtlasSlot(page, x, y, width, height);
            x += width + Padding;
            shelf = Math.Max(shelf, height);
        }
        return slots;
    }
}
