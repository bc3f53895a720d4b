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
    // A read-ahead never holds a file larger than this (a page of 2048 × 2048 at most packs into some megabytes).
    private const long ReadAheadLimit = 64L << 20;

    private readonly ILog _log;
    private Task<Dictionary<string, byte[]>>? _readAhead;

    public AtlasCache(string folder, ILog log)
    {
        Folder = folder;
        _log = log;
    }

    /// <summary>The cache the game's atlases go through; none (each atlas drawn afresh) until the launcher sets it.</summary>
    public static AtlasCache? Shared { get; set; }

    public string Folder { get; }

    public string PathFor(float scale) => Path.Combine(Folder, $"atlas-{scale.ToString("0.##", CultureInfo.InvariantCulture)}.bin");

    /// <summary>
    /// Starts reading the kept atlas of every size class on the thread pool (while the window opens), so that the first
    /// <see cref="Read"/> finds its file in memory; the files it does not ask for are dropped then.
    /// </summary>
    public Task ReadAhead() => _readAhead = Task.Run(ReadKeptFiles);

    /// <summary>The kept pages for <paramref name="key"/> at <paramref name="scale"/>, or null when there is no usable file.</summary>
    public IReadOnlyList<AtlasCachePage>? Read(float scale, byte[] key, int width, IReadOnlyList<int> heights)
    {
        var path = PathFor(scale);
        // Compressed pages are never much larger than their pixels: anything larger is not read into memory at all.
        var limit = 2L * width * heights.Sum(h => (long)h) * 4 + (1 << 20);
        var file = TakeReadAhead(path) ?? ReadFile(path, limit);
        if (file == null) return null;
        if (file.Length > limit)
        {
            TooLarge(path);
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

    // The file at path; null when it cannot be read or is larger than limit.
    private byte[]? ReadFile(string path, long limit)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            if (stream.Length > limit) return TooLarge(path);
            var file = new byte[stream.Length];
            stream.ReadExactly(file);
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            _log.Debug(e is FileNotFoundException or DirectoryNotFoundException
                ? $"no kept atlas at {path}: drawing it"
                : $"the kept atlas {path} could not be read ({e.Message}): drawing it");
            return null;
        }
    }

    private byte[]? TooLarge(string path)
    {
        _log.Debug($"the kept atlas {path} is not used, as it is far larger than an atlas: drawing it");
        return null;
    }

    private byte[]? TakeReadAhead(string path)
    {
        if (_readAhead is not { } reading) return null;
        _readAhead = null;
        return reading.GetAwaiter().GetResult().GetValueOrDefault(path);
    }

    private Dictionary<string, byte[]> ReadKeptFiles()
    {
        var files = new Dictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var scale in AtlasScale.Classes)
        {
            var path = PathFor(scale);
            try
            {
                var info = new FileInfo(path);
                if (info.Exists && info.Length <= ReadAheadLimit) files[path] = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // Read tries this file again and says why it cannot.
            }
        }
        return files;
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
