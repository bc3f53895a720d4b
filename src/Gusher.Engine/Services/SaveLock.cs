namespace Gusher.Engine.Services;

/// <summary>
/// Keeps one game process on a save: an OS lock on a lock file beside the save's real path, and one on the save
/// file itself, which follows the file under any name it is reached by (a symbolic or a hard link). The OS drops
/// both when the process ends, even when it is killed.
/// </summary>
internal sealed class SaveLock : IDisposable
{
    public const string Suffix = ".lock";

    private readonly FileStream _lockFile;
    private FileStream? _saveFile;

    private SaveLock(FileStream lockFile)
    {
        _lockFile = lockFile;
    }

    /// <summary>The held save file, positioned anywhere; null while there is no file.</summary>
    public FileStream? SaveFile => _saveFile;

    /// <summary>Takes the lock file of <paramref name="savePath"/>; null when another process holds it.</summary>
    /// <exception cref="IOException">The lock file could not be made.</exception>
    /// <exception cref="UnauthorizedAccessException">The lock file could not be made.</exception>
    public static SaveLock? TryTake(string savePath)
    {
        var lockFile = TryHold(savePath + Suffix, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        return lockFile is null ? null : new SaveLock(lockFile);
    }

    /// <summary>Holds the existing file at <paramref name="path"/> itself; false when another process holds it.</summary>
    public bool TryHoldSaveFile(string path)
    {
        ReleaseSaveFile();
        _saveFile = TryHoldDatabase(path, FileMode.Open, FileAccess.Read);
        return _saveFile is not null;
    }

    /// <summary>
    /// Opens a database file under an exclusive OS lock that SQLite's own locks do not see; null when another
    /// process holds it. Windows would lock such a file against SQLite itself: there it is opened shared, and the
    /// lock file alone guards the save.
    /// </summary>
    public static FileStream? TryHoldDatabase(string path, FileMode mode, FileAccess access) =>
        OperatingSystem.IsWindows()
            ? new FileStream(path, mode, access, FileShare.ReadWrite | FileShare.Delete)
            : TryHold(path, mode, access);

    /// <summary>Takes over <paramref name="file"/>, already held, as the save file.</summary>
    public void HoldSaveFile(FileStream file)
    {
        ReleaseSaveFile();
        _saveFile = file;
    }

    public void ReleaseSaveFile()
    {
        _saveFile?.Dispose();
        _saveFile = null;
    }

    /// <summary>Opens <paramref name="path"/> under an exclusive OS lock; null when another process holds it.</summary>
    private static FileStream? TryHold(string path, FileMode mode, FileAccess access)
    {
        try
        {
            // FileShare.None takes an exclusive OS lock on the file itself, whatever name it is opened by.
            return new FileStream(path, mode, access, FileShare.None);
        }
        catch (IOException e) when (IsHeldByAnotherProcess(e))
        {
            return null;
        }
    }

    public void Dispose()
    {
        ReleaseSaveFile();
        _lockFile.Dispose();
    }

    /// <summary>
    /// The lock is held elsewhere: the OS reports "would block" (EAGAIN on Linux, EWOULDBLOCK on macOS) or a
    /// sharing or lock violation on Windows. Any other failure, such as a read-only disk, is not a second window.
    /// </summary>
    private static bool IsHeldByAnotherProcess(IOException e) =>
        e.GetType() == typeof(IOException)
        && e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);
}
