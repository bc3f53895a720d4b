using System.Numerics;
using System.Runtime.InteropServices;
using Gusher.Desktop.Host;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Every art of a registry drawn once into a few large textures, at one scale (atlas pixels per design pixel). Pages
/// are drawn at twice their size into a render texture and halved on the way back, which smooths every edge; through
/// an <see cref="AtlasCache"/> they are drawn once per build of the game and size class and loaded at later starts.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int PageSize = 2048;
    public const int Padding = 2;

    /// <summary>Page rows drawn at a time (at twice the size, twice as many).</summary>
    public const int BandRows = 256;

    /// <summary>Bands of a kept page unpacked side by side.</summary>
    private const int BandsAtOnce = 4;

    // Colours over a clear target come out premultiplied, and alpha adds up as it should for layered shapes.
    private const int SrcAlpha = 0x0302;
    private const int OneMinusSrcAlpha = 0x0303;
    private const int One = 1;
    private const int FuncAdd = 0x8006;

    private readonly Dictionary<string, AtlasEntry> _byName = new(StringComparer.Ordinal);
    private readonly List<Texture2D> _pages = new();

    private SpriteAtlas(float scale)
    {
        Scale = scale;
    }

    /// <summary>Atlas pixels per design pixel.</summary>
    public float Scale { get; }

    public int PageCount => _pages.Count;

    /// <summary>Whether the pages came from the cache rather than being drawn.</summary>
    public bool FromCache { get; private set; }

    /// <summary>The page textures, first page first.</summary>
    public IReadOnlyList<Texture2D> Pages => _pages;

    /// <summary>
    /// The atlas of every art of <paramref name="registry"/> at <paramref name="scale"/>: the one kept in
    /// <see cref="AtlasCache.Shared"/> when it was drawn from the same art, else drawn afresh (and then kept). Needs the
    /// window's graphics context.
    /// </summary>
    public static SpriteAtlas Build(SpriteArtRegistry registry, float scale) => Build(registry, scale, AtlasCache.Shared);

    /// <summary>As <see cref="Build(SpriteArtRegistry, float)"/>, through <paramref name="cache"/> (none: always drawn).</summary>
    public static SpriteAtlas Build(SpriteArtRegistry registry, float scale, AtlasCache? cache)
    {
        var atlas = new SpriteAtlas(scale);
        var arts = registry.Arts.ToList();
        var packer = new AtlasPacker(PageSize, Padding);
        var cells = Plan(arts, scale, packer.MaxCellSize);
        var slots = packer.Pack(cells.Select(c => (c.Width, c.Height)).ToList());
        var heights = PageHeights(slots);
        if (cache == null)
        {
            atlas.Draw(cells, slots, heights, keep: null);
        }
        else
        {
            var key = AtlasCacheKey.For(registry, scale, cells, slots);
            if (cache.Read(scale, key, PageSize, heights) is { } kept && atlas.TryUpload(kept)) atlas.FromCache = true;
            else atlas.Draw(cells, slots, heights, pages => cache.Write(scale, key, pages));
        }
        atlas.Index(registry, cells, slots);
        return atlas;
    }

    public bool TryGet(string name, out AtlasEntry entry) => _byName.TryGetValue(name, out entry!);

    public void Dispose()
    {
        foreach (var page in _pages) Raylib.UnloadTexture(page);
        _pages.Clear();
        _byName.Clear();
    }

    /// <summary>One cell per frame of every art, scaled down to fit a page where an art is larger.</summary>
    internal static List<PlannedCell> Plan(IReadOnlyList<ISpriteArt> arts, float scale, int maxCell)
    {
        var cells = new List<PlannedCell>();
        foreach (var art in arts)
        {
            var artScale = MathF.Min(scale, maxCell / MathF.Max(art.Size.X, art.Size.Y));
            var width = Math.Clamp((int)MathF.Ceiling(art.Size.X * artScale), 1, maxCell);
            var height = Math.Clamp((int)MathF.Ceiling(art.Size.Y * artScale), 1, maxCell);
            for (var frame = 0; frame < art.Frames; frame++) cells.Add(new PlannedCell(art, frame, width, height, artScale));
        }
        return cells;
    }

    // Gives every name of the registry its art's frames on the pages.
    private void Index(SpriteArtRegistry registry, List<PlannedCell> cells, AtlasSlot[] slots)
    {
        var entries = new Dictionary<ISpriteArt, AtlasEntry>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < cells.Count; i++)
        {
            var (art, frame, _, _, scale) = cells[i];
            if (!entries.TryGetValue(art, out var entry)) entries[art] = entry = new AtlasEntry(art, new AtlasCell[art.Frames], scale);
            var slot = slots[i];
            entry.Frames[frame] = new AtlasCell(_pages[slot.Page], new Rectangle(slot.X, slot.Y, slot.Width, slot.Height));
        }
        foreach (var name in registry.Names)
        {
            registry.TryGet(name, out var art);
            _byName[name] = entries[art];
        }
    }

    private static int[] PageHeights(AtlasSlot[] slots)
    {
        var pageCount = slots.Length == 0 ? 0 : slots.Max(s => s.Page) + 1;
        var heights = new int[pageCount];
        foreach (var slot in slots) heights[slot.Page] = Math.Max(heights[slot.Page], slot.Y + slot.Height + Padding);
        return heights;
    }

    // Draws the pages and uploads them; with keep, also hands their compressed pixels on to be kept.
    private void Draw(List<PlannedCell> cells, AtlasSlot[] slots, int[] heights, Action<IReadOnlyList<AtlasCachePage>>? keep)
    {
        var kept = new List<AtlasCachePage>();
        for (var page = 0; page < heights.Length; page++)
        {
            var pixels = DrawPage(cells, slots, page, heights[page]);
            _pages.Add(Upload(pixels, heights[page]));
            if (keep != null) kept.Add(AtlasCachePage.Compress(pixels, PageSize, heights[page]));
        }
        keep?.Invoke(kept);
        // The pages' pixels and the bleed's masks are large objects, freed only by a full collection, and the read-back
        // images go back to the C heap: the game should not carry them into play.
        GC.Collect();
        NativeHeap.ReturnFreePages();
    }

    // Uploads kept pages a few bands at a time, unpacked side by side, so that only those bands are in memory at once;
    // false (and no page kept) when a band is damaged.
    private unsafe bool TryUpload(IReadOnlyList<AtlasCachePage> pages)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        var bandBytes = PageSize * AtlasCachePage.BandRows * 4;
        var buffers = new nint[BandsAtOnce];
        for (var i = 0; i < buffers.Length; i++) buffers[i] = (nint)NativeMemory.Alloc((nuint)bandBytes);
        try
        {
            foreach (var page in pages)
            {
                var id = Rlgl.LoadTexture(null, PageSize, page.Height, format, 1);
                var texture = new Texture2D { Id = id, Width = PageSize, Height = page.Height, Mipmaps = 1, Format = format };
                _pages.Add(texture);
                for (var first = 0; first < page.Bands.Count; first += BandsAtOnce)
                {
                    var count = Math.Min(BandsAtOnce, page.Bands.Count - first);
                    var from = first;
                    Parallel.For(0, count, i => page.Inflate(from + i, new Span<byte>((void*)buffers[i], page.Rows(from + i) * PageSize * 4)));
                    for (var i = 0; i < count; i++)
                    {
                        Rlgl.UpdateTexture(id, 0, (first + i) * AtlasCachePage.BandRows, PageSize, page.Rows(first + i), format, (void*)buffers[i]);
                    }
                }
                Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            }
            return true;
        }
        catch (AggregateException e) when (e.InnerExceptions.All(inner => inner is InvalidDataException))
        {
            foreach (var page in _pages) Raylib.UnloadTexture(page);
            _pages.Clear();
            return false;
        }
        finally
        {
            foreach (var buffer in buffers) NativeMemory.Free((void*)buffer);
        }
    }

    // The page is drawn at twice its size and halved, a band of rows at a time: a whole page's target at twice the
    // size, with its depth buffer and its read-back copy, would take some hundreds of megabytes under software drawing.
    private static byte[] DrawPage(List<PlannedCell> cells, AtlasSlot[] slots, int page, int height)
    {
        var pixels = new byte[PageSize * height * 4];
        var bandRows = Math.Min(BandRows, height);
        var target = Raylib.LoadRenderTexture(2 * PageSize, 2 * bandRows);
        try
        {
            for (var top = 0; top < height; top += bandRows)
            {
                DrawBand(cells, slots, page, target, top, bandRows);
                CopyHalved(target, pixels, top, Math.Min(bandRows, height - top));
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
        for (var i = 0; i < cells.Count; i++)
        {
            if (slots[i].Page == page && cells[i].Art is GreyArt) AtlasPixels.Greyen(pixels, PageSize, slots[i].X, slots[i].Y, slots[i].Width, slots[i].Height);
        }
        AtlasPixels.Bleed(pixels, PageSize, height, passes: 2);
        return pixels;
    }

    // Draws the cells that reach into the band of page rows from top, shifted up so that the band starts at the target's top.
    private static void DrawBand(List<PlannedCell> cells, AtlasSlot[] slots, int page, RenderTexture2D target, int top, int bandRows)
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        for (var i = 0; i < cells.Count; i++)
        {
            var slot = slots[i];
            if (slot.Page != page) continue;
            var from = Math.Max(0, 2 * (slot.Y - top));
            var to = Math.Min(2 * bandRows, 2 * (slot.Y + slot.Height - top));
            if (to <= from) continue;
            Raylib.BeginScissorMode(2 * slot.X, from, 2 * slot.Width, to - from);
            var cell = cells[i];
            cell.Art.Draw(new ArtCanvas(new Vector2(2 * slot.X, 2 * (slot.Y - top)), 2f * cell.Scale, cell.Art.Size), cell.Frame);
            Raylib.EndScissorMode();
        }
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
    }

    private static unsafe void CopyHalved(RenderTexture2D target, byte[] pixels, int top, int rows)
    {
        var drawn = Raylib.LoadImageFromTexture(target.Texture);
        try
        {
            AtlasPixels.HalveInto(new ReadOnlySpan<byte>(drawn.Data, drawn.Width * drawn.Height * 4), drawn.Width, drawn.Height, flipRows: true, pixels,
                PageSize * top * 4, rows);
        }
        finally
        {
            Raylib.UnloadImage(drawn);
        }
    }

    private static unsafe Texture2D Upload(byte[] pixels, int height)
    {
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            var image = new Image
            {
                Data = (void*)handle.AddrOfPinnedObject(),
                Width = PageSize,
                Height = height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
        finally
        {
            handle.Free();
        }
    }

    internal readonly record struct PlannedCell(ISpriteArt Art, int Frame, int Width, int Height, float Scale);
}
