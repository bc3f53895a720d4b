/*
 * Keeps a cache of GPU textures keyed by ground cover, along with the pixel buffers they are built
 * from. TextureFor is the way in: it returns the cached texture, refreshes its pixels when the
 * cover's version has moved on, or builds a new one when size or art has changed. Colours are
 * sampled from the art once per entry, while shade and alpha are worked out again at each upload.
 * Sweep must be called to free the textures of destroyed covers, and Dispose frees the rest.
 */
using System.Runtime.InteropServices;
using Gusher.Desktop.Drawing.Art;
using Gusher.Engine.Rendering;
using Raylib_cs;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// One texture per ground cover: its art's colours (white for a cover without art) with the cover's cells as alpha,
/// darker towards cut edges. It is uploaded again only when the cover has been cut since the last upload.
/// </summary>
internal sealed class GroundCoverTextures : IDisposable
{
    private readonly SpriteArtRegistry _registry;
    private readonly Dictionary<GroundCover, Entry> _entries = new();
    private readonly List<GroundCover> _stale = new();

    public GroundCoverTextures(SpriteArtRegistry registry)
    {
        _registry = registry;
    }

    /// <summary>Whether the cover is drawn in its art's colours rather than the placeholder's.</summary>
    public bool HasArt(GroundCover cover) => ArtOf(cover) != null;

    /// <summary>
    /// The texture stays owned by this cache, so callers must not unload it or hold on to it: a
    /// change of size or art, or a Sweep after the cover is destroyed, frees it.
    /// </summary>
    public Texture2D TextureFor(GroundCover cover)
    {
        if (_entries.TryGetValue(cover, out var entry) && entry.Width == cover.Width && entry.Height == cover.Height
            && ReferenceEquals(entry.Art, ArtOf(cover)))
        {
            if (entry.Version != cover.Version) Upload(cover, entry);
            return entry.Texture;
        }
        // An entry found here has the wrong size or art; its texture is unloaded first, or it
        // would leak once the entry is replaced.
        if (entry != null) Release(cover, entry);
        entry = Create(cover, ArtOf(cover));
        _entries[cover] = entry;
        return entry.Texture;
    }

    /// <summary>Frees the textures of covers that are gone.</summary>
    public void Sweep()
    {
        _stale.Clear();
        foreach (var cover in _entries.Keys)
        {
            if (cover.IsDestroyed) _stale.Add(cover);
        }
        // Release removes from the dictionary, so the covers are gathered before any is released.
        foreach (var cover in _stale) Release(cover, _entries[cover]);
    }

    /// <summary>
    /// Unloading needs the graphics context, so this must run before the window closes.
    /// </summary>
    public void Dispose()
    {
        foreach (var entry in _entries.Values) Raylib.UnloadTexture(entry.Texture);
        _entries.Clear();
    }

    /// <summary>
    /// Null when the cover names no sprite, the name is not registered, or the art found is not a
    /// cover art.
    /// </summary>
    private ICoverArt? ArtOf(GroundCover cover) =>
        cover.Sprite is { } name && _registry.TryGet(name, out var art) ? art as ICoverArt : null;

    private static Entry Create(GroundCover cover, ICoverArt? art)
    {
        var entry = new Entry(cover.Width, cover.Height, art);
        // Paint must come before Fill, which multiplies the colours Paint stores.
        Paint(cover, entry);
        Fill(cover, entry);
        // Pinned so the garbage collector cannot move the array while Raylib reads it through a
        // raw pointer; the pixels are on the GPU once the load returns, so the handle can go.
        var handle = GCHandle.Alloc(entry.Pixels, GCHandleType.Pinned);
        try
        {
            unsafe
            {
                var image = new Image
                {
                    Data = (void*)handle.AddrOfPinnedObject(),
                    Width = cover.Width,
                    Height = cover.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                entry.Texture = Raylib.LoadTextureFromImage(image);
            }
        }
        finally
        {
            handle.Free();
        }
        Raylib.SetTextureFilter(entry.Texture, TextureFilter.Bilinear);
        entry.Version = cover.Version;
        return entry;
    }

    // The art's colours per cell, once; texture rows run top-down.
    private static void Paint(GroundCover cover, Entry entry)
    {
        // A cell's side in world units. Cells are sampled at their centres: with 4 cells per unit
        // the step is 0.25 and the top row's depth is 0.125.
        var step = 1f / cover.CellsPerUnit;
        for (var row = 0; row < entry.Height; row++)
        {
            var depth = (row + 0.5f) * step;
            for (var x = 0; x < entry.Width; x++)
            {
                var color = entry.Art?.Ground(cover.Min.X + (x + 0.5f) * step, depth) ?? Color.White;
                var at = (row * entry.Width + x) * 3;
                entry.Colors[at] = color.R;
                entry.Colors[at + 1] = color.G;
                entry.Colors[at + 2] = color.B;
            }
        }
    }

    /// <summary>
    /// Overwrites the existing texture in place, which works only while the cover keeps the entry's
    /// size; TextureFor checks that first.
    /// </summary>
    private static void Upload(GroundCover cover, Entry entry)
    {
        Fill(cover, entry);
        unsafe
        {
            fixed (byte* data = entry.Pixels) Raylib.UpdateTexture(entry.Texture, data);
        }
        entry.Version = cover.Version;
    }

    private static void Fill(GroundCover cover, Entry entry)
    {
        var width = entry.Width;
        var height = entry.Height;
        CoverRim.Distances(cover.Mask, width, height, entry.Distances);
        for (var row = 0; row < height; row++)
        {
            var cells = cover.GetRow(row);
            // Cover rows run bottom-up, so they are flipped for the texture: with height 4, row 0
            // lands in texture row 3. Distances are indexed by cover row, colours and pixels by
            // texture row.
            var top = height - 1 - row;
            for (var x = 0; x < width; x++)
            {
                // At distance 1 the shade is 0.62 + 0.38 / 5 = 0.696, so a channel of 200 becomes
                // 139.
                var shade = CoverRim.Shade(entry.Distances[row * width + x]);
                var color = (top * width + x) * 3;
                var pixel = (top * width + x) * 4;
                entry.Pixels[pixel] = (byte)(entry.Colors[color] * shade);
                entry.Pixels[pixel + 1] = (byte)(entry.Colors[color + 1] * shade);
                entry.Pixels[pixel + 2] = (byte)(entry.Colors[color + 2] * shade);
                entry.Pixels[pixel + 3] = cells[x];
            }
        }
    }

    private void Release(GroundCover cover, Entry entry)
    {
        Raylib.UnloadTexture(entry.Texture);
        _entries.Remove(cover);
    }

    /// <summary>
    /// Colors holds the unshaded art, so each refill darkens from the source and not from pixels
    /// already darkened. Width, Height and Art record what the texture was built for.
    /// </summary>
    private sealed class Entry
    {
        public Entry(int width, int height, ICoverArt? art)
        {
            Width = width;
            Height = height;
            Art = art;
            Pixels = new byte[width * height * 4];
            Colors = new byte[width * height * 3];
            Distances = new byte[width * height];
        }

        public int Width { get; }
        public int Height { get; }
        public ICoverArt? Art { get; }
        public byte[] Pixels { get; }
        public byte[] Colors { get; }
        public byte[] Distances { get; }
        public Texture2D Texture { get; set; }
        /// <summary>
        /// The cover's version at the last upload; a difference triggers the next one.
        /// </summary>
        public long Version { get; set; }
    }
}
