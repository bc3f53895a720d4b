using System.Runtime.InteropServices;
using Gusher.Engine.Rendering;
using Raylib_cs;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// One texture per ground cover, white with the cover's mask as alpha; it is uploaded again only when the
/// cover has been cut since the last upload.
/// </summary>
internal sealed class GroundCoverTextures : IDisposable
{
    private readonly Dictionary<GroundCover, Entry> _entries = new();
    private readonly List<GroundCover> _stale = new();

    public Texture2D TextureFor(GroundCover cover)
    {
        if (_entries.TryGetValue(cover, out var entry) && entry.Width == cover.Width && entry.Height == cover.Height)
        {
            if (entry.Version != cover.Version) Upload(cover, entry);
            return entry.Texture;
        }
        if (entry != null) Release(cover, entry);
        entry = Create(cover);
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
        foreach (var cover in _stale) Release(cover, _entries[cover]);
    }

    public void Dispose()
    {
        foreach (var entry in _entries.Values) Raylib.UnloadTexture(entry.Texture);
        _entries.Clear();
    }

    private static Entry Create(GroundCover cover)
    {
        var pixels = new byte[cover.Width * cover.Height * 2];
        var entry = new Entry(cover.Width, cover.Height, pixels);
        Fill(cover, pixels);
        var handle = GCHandle.Alloc(pixels, GCHandleType.Pinned);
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
                    Format = PixelFormat.UncompressedGrayAlpha,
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

    private static void Upload(GroundCover cover, Entry entry)
    {
        Fill(cover, entry.Pixels);
        unsafe
        {
            fixed (byte* data = entry.Pixels) Raylib.UpdateTexture(entry.Texture, data);
        }
        entry.Version = cover.Version;
    }

    private static void Fill(GroundCover cover, byte[] pixels)
    {
        var width = cover.Width;
        var height = cover.Height;
        for (var row = 0; row < height; row++)
        {
            var cells = cover.GetRow(row);
            var offset = (height - 1 - row) * width * 2;
            for (var x = 0; x < width; x++)
            {
                pixels[offset + x * 2] = 255;
                pixels[offset + x * 2 + 1] = cells[x];
            }
        }
    }

    private void Release(GroundCover cover, Entry entry)
    {
        Raylib.UnloadTexture(entry.Texture);
        _entries.Remove(cover);
    }

    private sealed class Entry
    {
        public Entry(int width, int height, byte[] pixels)
        {
            Width = width;
            Height = height;
            Pixels = pixels;
        }

        public int Width { get; }
        public int Height { get; }
        public byte[] Pixels { get; }
        public Texture2D Texture { get; set; }
        public long Version { get; set; }
    }
}
