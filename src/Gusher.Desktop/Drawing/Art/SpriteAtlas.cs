using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Every art of a registry drawn once into a few large textures, at one scale (atlas pixels per design pixel). Pages
/// are drawn at twice their size into a render texture and halved on the way back, which smooths every edge.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int PageSize = 2048;
    public const int Padding = 2;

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

    /// <summary>Draws every art of <paramref name="registry"/> at <paramref name="scale"/>. Needs the window's graphics context.</summary>
    public static SpriteAtlas Build(SpriteArtRegistry registry, float scale)
    {
        var atlas = new SpriteAtlas(scale);
        var arts = registry.Arts.ToList();
        var packer = new AtlasPacker(PageSize, Padding);
        var cells = Plan(arts, scale, packer.MaxCellSize);
        var slots = packer.Pack(cells.Select(c => (c.Width, c.Height)).ToList());
        var pageCount = slots.Length == 0 ? 0 : slots.Max(s => s.Page) + 1;
        for (var page = 0; page < pageCount; page++) atlas._pages.Add(DrawPage(cells, slots, page));
        var entries = new Dictionary<ISpriteArt, AtlasEntry>(ReferenceEqualityComparer.Instance);
        foreach (var art in arts)
        {
            var frames = new AtlasCell[art.Frames];
            var artScale = 0f;
            for (var i = 0; i < cells.Count; i++)
            {
                if (!ReferenceEquals(cells[i].Art, art)) continue;
                var slot = slots[i];
                frames[cells[i].Frame] = new AtlasCell(atlas._pages[slot.Page], new Rectangle(slot.X, slot.Y, slot.Width, slot.Height));
                artScale = cells[i].Scale;
            }
            entries[art] = new AtlasEntry(art, frames, artScale);
        }
        foreach (var name in registry.Names)
        {
            registry.TryGet(name, out var art);
            atlas._byName[name] = entries[art];
        }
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

    private static Texture2D DrawPage(List<PlannedCell> cells, AtlasSlot[] slots, int page)
    {
        var height = 0;
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i].Page == page) height = Math.Max(height, slots[i].Y + slots[i].Height + Padding);
        }
        var target = Raylib.LoadRenderTexture(2 * PageSize, 2 * height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetBlendFactorsSeparate(SrcAlpha, OneMinusSrcAlpha, One, OneMinusSrcAlpha, FuncAdd, FuncAdd);
        Raylib.BeginBlendMode(BlendMode.CustomSeparate);
        for (var i = 0; i < cells.Count; i++)
        {
            var slot = slots[i];
            if (slot.Page != page) continue;
            Raylib.BeginScissorMode(2 * slot.X, 2 * slot.Y, 2 * slot.Width, 2 * slot.Height);
            var cell = cells[i];
            cell.Art.Draw(new ArtCanvas(new Vector2(2 * slot.X, 2 * slot.Y), 2f * cell.Scale, cell.Art.Size), cell.Frame);
            Raylib.EndScissorMode();
        }
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
        Raylib.EndTextureMode();
        var greys = new List<AtlasSlot>();
        for (var i = 0; i < cells.Count; i++)
        {
            if (slots[i].Page == page && cells[i].Art is GreyArt) greys.Add(slots[i]);
        }
        var texture = Finish(target, height, greys);
        Raylib.UnloadRenderTexture(target);
        return texture;
    }

    private static unsafe Texture2D Finish(RenderTexture2D target, int height, List<AtlasSlot> greys)
    {
        var drawn = Raylib.LoadImageFromTexture(target.Texture);
        byte[] pixels;
        try
        {
            pixels = AtlasPixels.Halve(new ReadOnlySpan<byte>(drawn.Data, drawn.Width * drawn.Height * 4), drawn.Width, drawn.Height, flipRows: true);
        }
        finally
        {
            Raylib.UnloadImage(drawn);
        }
        foreach (var slot in greys) AtlasPixels.Greyen(pixels, PageSize, slot.X, slot.Y, slot.Width, slot.Height);
        AtlasPixels.Bleed(pixels, PageSize, height, passes: 2);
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

    /// <summary>One frame of an art to be placed: its size in atlas pixels and its atlas pixels per design pixel.</summary>
    internal readonly record struct PlannedCell(ISpriteArt Art, int Frame, int Width, int Height, float Scale);
}
