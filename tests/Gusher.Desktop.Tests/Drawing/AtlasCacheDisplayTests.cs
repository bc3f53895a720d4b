/*
 * Builds sprite atlases through a cache in a temporary folder and compares the pixels read back
 * from their textures. The usual path is a first build that draws and keeps the atlas, then a
 * second build with the same cache and scale that should load it. Between the two a test may spoil
 * the kept file or change the art, and FromCache then tells which way the second atlas came about.
 * Pixel equality shows that loading and drawing give the same picture.
 */
using Gusher.Desktop.Drawing.Art;
using Gusher.Desktop.Tests.Text;
using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Desktop.Tests.Drawing;

/// <summary>Keeps and loads the real atlas in the shared hidden window: run under a display (xvfb-run in CI).</summary>
[Trait("Category", "Display")]
[Collection(TextWindowCollection.Name)]
public sealed class AtlasCacheDisplayTests : IDisposable
{
    private const float Scale = 0.5f;
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case gets its own empty cache and
    /// can't load what another one kept.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "gusher-atlas-display-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog _log = new();

    public void Dispose()
    {
        // Deleting a missing folder throws, and a case that fails early may not have made one.
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void A_kept_atlas_loads_the_very_pixels_it_was_drawn_with()
    {
        var registry = LevelArt.CreateRegistry();
        var cache = new AtlasCache(_folder, _log);
        List<uint[]> drawn;
        using (var first = SpriteAtlas.Build(registry, Scale, cache))
        {
            Assert.False(first.FromCache);
            drawn = PixelsOf(first);
            // A build without a cache must give the same pixels, so keeping an atlas doesn't alter
            // what is drawn.
            Assert.Equal(drawn, PixelsOf(SpriteAtlasWithoutCache(registry)));
        }

        using var second = SpriteAtlas.Build(registry, Scale, cache);

        Assert.True(second.FromCache);
        Assert.Equal(drawn, PixelsOf(second));
    }

    /// <summary>
    /// Each spoiler gets the path of a kept file and damages it in place. The folder case deletes
    /// the file first, because a directory can't be created where a file stands.
    /// </summary>
    public static TheoryData<string, Action<string>> Spoilers => new()
    {
        { "truncated", path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..^100]) },
        { "a byte changed", path => Spoil(path, bytes => bytes[bytes.Length / 3] ^= 0x10) },
        { "garbage", path => File.WriteAllBytes(path, Enumerable.Repeat((byte)0xA7, 5000).ToArray()) },
        { "empty", path => File.WriteAllBytes(path, []) },
        { "a folder in its place", path => { File.Delete(path); Directory.CreateDirectory(path); } },
    };

    [Theory]
    [MemberData(nameof(Spoilers))]
    public void A_damaged_kept_atlas_is_drawn_again_the_same(string damage, Action<string> spoil)
    {
        var registry = new SpriteArtRegistry().Add(new CoinArt(), "coin").Add(new CloudArt(), "cloud");
        var cache = new AtlasCache(_folder, _log);
        List<uint[]> drawn;
        using (var first = SpriteAtlas.Build(registry, Scale, cache)) drawn = PixelsOf(first);
        // The first build has already written this file, so the spoiler has something to damage;
        // the path depends on the scale.
        spoil(cache.PathFor(Scale));

        using var again = SpriteAtlas.Build(registry, Scale, cache);

        Assert.False(again.FromCache, damage);
        Assert.Equal(drawn, PixelsOf(again));
        // Damage to a cache is no error for the player, so nothing above Debug may be logged.
        Assert.All(_log.Entries, entry => Assert.Equal(LogLevel.Debug, entry.Level));
    }

    [Fact]
    public void Other_art_is_drawn_afresh_and_then_kept_in_place_of_the_stale_atlas()
    {
        var cache = new AtlasCache(_folder, _log);
        // Built and released just to leave a kept atlas with the coin alone at this scale.
        using (SpriteAtlas.Build(new SpriteArtRegistry().Add(new CoinArt(), "coin"), Scale, cache))
        {
        }
        var other = new SpriteArtRegistry().Add(new CoinArt(), "coin").Add(new CloudArt(), "cloud");

        // The folder and scale match the kept file but the art doesn't, so this build must draw.
        // It also replaces the file, which is why the next build with the same registry can load.
        using var stale = SpriteAtlas.Build(other, Scale, cache);
        using var kept = SpriteAtlas.Build(other, Scale, cache);

        Assert.False(stale.FromCache);
        Assert.True(kept.FromCache);
        Assert.Equal(PixelsOf(stale), PixelsOf(kept));
    }

    private static SpriteAtlas SpriteAtlasWithoutCache(SpriteArtRegistry registry) => SpriteAtlas.Build(registry, Scale, null);

    private static void Spoil(string path, Action<byte[]> change)
    {
        var bytes = File.ReadAllBytes(path);
        change(bytes);
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>
    /// Copies each page back from the graphics card and returns one array per page, in page order,
    /// so that a comparison also catches a different page count.
    /// </summary>
    private static List<uint[]> PixelsOf(SpriteAtlas atlas)
    {
        var pages = new List<uint[]>();
        foreach (var page in atlas.Pages)
        {
            var image = Raylib.LoadImageFromTexture(page);
            try
            {
                var pixels = new uint[image.Width * image.Height];
                for (var y = 0; y < image.Height; y++)
                {
                    for (var x = 0; x < image.Width; x++)
                    {
                        var c = Raylib.GetImageColor(image, x, y);
                        // Packs a colour with red in the lowest byte: R 1, G 2, B 3, A 4 become
                        // 0x04030201.
                        pixels[y * image.Width + x] = (uint)(c.R | c.G << 8 | c.B << 16 | c.A << 24);
                    }
                }
                pages.Add(pixels);
            }
            finally
            {
                // The image lives in native memory that the garbage collector doesn't free, so it
                // is released even if reading a pixel throws.
                Raylib.UnloadImage(image);
            }
        }
        return pages;
    }
}
