namespace Gusher.Engine.Services;

/// <summary>Where the save lives, and the checks an override path must pass.</summary>
public static class SavePaths
{
    public const string FolderName = "gusher";

    public const string FileName = "save.db";

    /// <summary><c>$XDG_DATA_HOME/gusher/save.db</c>, else <c>~/.local/share/gusher/save.db</c>.</summary>
    public static string Default() =>
        Default(
            Environment.GetEnvironmentVariable("XDG_DATA_HOME"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// The default path for the given data folder and home folder. A data folder that is empty or relative is
    /// ignored, as the base-directory convention says; without a home folder the current folder stands in.
    /// </summary>
    public static string Default(string? dataHome, string? home)
    {
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathFullyQualified(dataHome))
            return Path.Combine(dataHome, FolderName, FileName);
        var root = string.IsNullOrEmpty(home) ? Environment.CurrentDirectory : home;
        return Path.Combine(root, ".local", "share", FolderName, FileName);
    }

    /// <summary>
    /// Resolves <paramref name="path"/> to a full path and checks that it names a file, not a folder.
    /// On failure <paramref name="error"/> says why, in words for the player.
    /// </summary>
    public static bool TryGetFullPath(string? path, out string fullPath, out string error)
    {
        fullPath = path ?? "";
        error = "";
        if (string.IsNullOrWhiteSpace(path))
        {
            error = "no save path was given";
            return false;
        }
        if (Path.EndsInDirectorySeparator(path))
        {
            error = "it names a folder, not a file";
            return false;
        }
        try
        {
            fullPath = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            error = $"it is not a valid path ({e.Message})";
            return false;
        }
        if (Directory.Exists(fullPath))
        {
            error = "it is a folder, not a file";
            return false;
        }
        return true;
    }

    /// <summary>
    /// The path of the file that <paramref name="fullPath"/> finally leads to through symbolic links (the file
    /// itself, or the folders on its way), so that every name of one save finds the same lock and the same folder.
    /// </summary>
    /// <exception cref="IOException">A link could not be followed.</exception>
    public static string FollowLinks(string fullPath)
    {
        var folder = RealFolder(Path.GetDirectoryName(fullPath)!);
        var path = Path.Combine(folder, Path.GetFileName(fullPath));
        if (new FileInfo(path).LinkTarget is null) return path;
        var target = File.ResolveLinkTarget(path, returnFinalTarget: true)!;
        return FollowLinks(Path.GetFullPath(target.FullName));
    }

    // Each part of the folder that is a link is replaced by where it leads, from the root down.
    private static string RealFolder(string folder)
    {
        var parent = Path.GetDirectoryName(folder);
        if (parent is null) return folder;
        var real = Path.Combine(RealFolder(parent), Path.GetFileName(folder));
        if (new DirectoryInfo(real).LinkTarget is null) return real;
        return RealFolder(Path.GetFullPath(Directory.ResolveLinkTarget(real, returnFinalTarget: true)!.FullName));
    }

    /// <summary>
    /// True when the disk that holds <paramref name="path"/> has (almost) no space left: SQLite often reports a full
    /// disk as a plain I/O error, when the file it could not grow is its shared-memory or log file.
    /// </summary>
    public static bool IsOnFullDisk(string path)
    {
        try
        {
            return new DriveInfo(Path.GetDirectoryName(path) ?? path).AvailableFreeSpace < NearlyFullBytes;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    private const long NearlyFullBytes = 64 * 1024;
}
