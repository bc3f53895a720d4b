using System.Globalization;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// Keeps drawn atlases in a folder, one file per size class, so that a start finds its atlas instead of drawing it.
/// A missing, stale, damaged or unreadable file, or a folder that cannot be written, only means drawing afresh: it is
/// logged at debug level and never reaches the player. Files are written whole under a temporary name and renamed
/// into place, so a crash mid-write leaves the old file or none.
/// </summary>
internal sealed class AtlasCache
{
    private readonly ILog _log;

    public AtlasCache(string folder, ILog log)
    {
        Folder = folder;
        _log = log;
    }

    /// <summary>The cache the game's atlases go through; none (each atlas drawn afresh) until the launcher sets it.</summary>
    public static AtlasCache? Shared { get; set; }

    public string Folder { get; }

    public string PathFor(float scale) => Path.Combine(Folder, $"atlas-{scale.ToString("0.##", CultureInfo.InvariantCulture)}.bin");

    /// <summary>The kept pages for <paramref name="key"/> at <paramref name="scale"/>, or null when there is no usable file.</summary>
    public IReadOnlyList<AtlasCachePage>? Read(float scale, byte[] key, int width, IReadOnlyList<int> heights)
    {
        var path = PathFor(scale);
        byte[] file;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            // Compressed pages are never much larger than their pixels: anything larger is not read into memory at all.
            if (stream.Length > 2L * width * heights.Sum(h => (long)h) * 4 + (1 << 20))
            {
                _log.Debug($"the kept atlas {path} is not used, as it is far larger than an atlas: drawing it");
                return null;
            }
            file = new byte[stream.Length];
            stream.ReadExactly(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            _log.Debug(e is FileNotFoundException or DirectoryNotFoundException
                ? $"no kept atlas at {path}: drawing it"
                : $"the kept atlas {path} could not be read ({e.Message}): drawing it");
            return null;
        }
        var pages = AtlasCacheFile.Decode(file, key, width, heights, out var problem);
        if (pages == null) _log.Debug($"the kept atlas {path} is not used, as {problem}: drawing it");
        return pages;
    }

    /// <summary>Keeps <paramref name="pages"/> for <paramref name="key"/>; a failure is logged and otherwise ignored.</summary>
    public void Write(float scale, byte[] key, IReadOnlyList<AtlasCachePage> pages)
    {
        var path = PathFor(scale);
        var temporary = $"{path}.{Environment.ProcessId}.{Guid.NewGuid():N}.tmp";
        try
        {
            Directory.CreateDirectory(Folder);
            File.WriteAllBytes(temporary, AtlasCacheFile.Encode(key, pages));
            File.Move(temporary, path, overwrite: true);
            _log.Debug($"atlas kept at {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            _log.Debug($"the atlas could not be kept at {path} ({e.Message})");
            TryDelete(temporary);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            // Nothing was written there, or it cannot be reached either way.
        }
    }
}
