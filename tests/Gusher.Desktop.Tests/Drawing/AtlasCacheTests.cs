/*
 * Exercises the cache on a real temporary folder, with no atlas drawn. Write keeps compressed
 * pages under a file named for the scale, and Read returns them when the key and page sizes fit,
 * or null otherwise. ReadAhead loads files before they are asked for, and the next Read uses up
 * what it loaded. Trouble with the disk must end in a null result and a debug line, not an
 * exception.
 */
using Gusher.Desktop.Drawing.Art;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Tests.Drawing;

public sealed class AtlasCacheTests : IDisposable
{
    private static readonly byte[] Key = new byte[AtlasCacheFile.KeyLength];
    /// <summary>
    /// One page of 4 rows; with the width of 2 used below it takes 2 * 4 * 4 = 32 bytes.
    /// </summary>
    private static readonly int[] Heights = [4];
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "gusher-atlas-cache-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog _log = new();

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// An absolute XDG_CACHE_HOME wins. When it is empty, unset or relative, HOME with .cache is
    /// used, and if HOME is unset or relative too there is no folder at all.
    /// </summary>
    [Theory]
    [InlineData("/cache", "/home/ann", "/cache/gusher")]
    [InlineData("", "/home/ann", "/home/ann/.cache/gusher")]
    [InlineData(null, "/home/ann", "/home/ann/.cache/gusher")]
    [InlineData("relative/cache", "/home/ann", "/home/ann/.cache/gusher")]
    [InlineData(null, null, null)]
    [InlineData(null, "relative/home", null)]
    public void Finds_the_folder_from_xdg_then_home(string? cacheHome, string? home, string? expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = cacheHome, ["HOME"] = home };

        Assert.Equal(expected, AtlasCacheFolder.Resolve(name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_kept_atlas_is_read_back_and_leaves_no_temporary_file()
    {
        var cache = new AtlasCache(_folder, _log);

        // Nothing has been written and the folder doesn't exist yet, which counts as a miss and
        // not as a failure.
        Assert.Null(cache.Read(1f, Key, 2, Heights));
        cache.Write(1f, Key, [AtlasCachePage.Compress(new byte[2 * 4 * 4], 2, 4)]);

        Assert.NotNull(cache.Read(1f, Key, 2, Heights));
        // The same key at another scale is a miss, since each scale has its own file.
        Assert.Null(cache.Read(0.5f, Key, 2, Heights));
        // Listing the whole folder shows both the final name and that no temporary file stayed
        // behind.
        Assert.Equal([Path.Combine(_folder, "atlas-1.bin")], Directory.GetFiles(_folder));
    }

    [Fact]
    public async Task The_first_read_takes_the_file_read_ahead_and_later_reads_go_to_the_disk()
    {
        // A separate instance writes the file, so the cache under test starts out knowing nothing
        // of it.
        new AtlasCache(_folder, _log).Write(1f, Key, [AtlasCachePage.Compress(new byte[2 * 4 * 4], 2, 4)]);
        var cache = new AtlasCache(_folder, _log);

        await cache.ReadAhead();
        // With the file gone, the first read can succeed just from the bytes read ahead. The
        // second finds them used up, goes to the disk and misses.
        File.Delete(cache.PathFor(1f));

        Assert.NotNull(cache.Read(1f, Key, 2, Heights));
        Assert.Null(cache.Read(1f, Key, 2, Heights));
    }

    [Fact]
    public void A_file_far_larger_than_an_atlas_is_not_read()
    {
        var cache = new AtlasCache(_folder, _log);
        Directory.CreateDirectory(_folder);
        // Sets a length of 4 GiB without writing any content.
        using (var huge = File.Create(cache.PathFor(1f))) huge.SetLength(1L << 32);

        Assert.Null(cache.Read(1f, Key, 2, Heights));
        Assert.True(_log.Contains("far larger"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_or_read_is_only_a_debug_line()
    {
        Directory.CreateDirectory(_folder);
        var blocker = Path.Combine(_folder, "a-file");
        File.WriteAllText(blocker, "not a folder");
        // The parent of this folder is a plain file, so creating the folder must fail.
        var cache = new AtlasCache(Path.Combine(blocker, "gusher"), _log);

        cache.Write(1f, Key, [AtlasCachePage.Compress(new byte[2 * 4 * 4], 2, 4)]);

        Assert.Null(cache.Read(1f, Key, 2, Heights));
        // Needed before the check below, which would also pass on an empty log.
        Assert.NotEmpty(_log.Entries);
        Assert.All(_log.Entries, entry => Assert.Equal(LogLevel.Debug, entry.Level));
    }
}
