using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Gusher.Engine.Services;

/// <summary>
/// Opens a save for one game process: takes the lock beside it, inspects the file, moves an unusable file
/// aside (never deletes or overwrites it) and opens the store.
/// </summary>
internal static class SaveFileOpener
{
    public const string LockSuffix = ".lock";

    public static StoreOpenResult Open(string path, IClock clock, ILog log)
    {
        var result = TryOpen(path, clock);
        log.Write(LevelOf(result.Status), result.Message);
        return result;
    }

    private static StoreOpenResult TryOpen(string path, IClock clock)
    {
        if (!SavePaths.TryGetFullPath(path, out var fullPath, out var pathError)) return Failed(path, pathError);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(fullPath, $"its folder could not be created ({e.Message})");
        }

        FileStream lockFile;
        try
        {
            // FileShare.None takes an exclusive OS lock, which the OS drops when the process ends, even when killed.
            lockFile = new FileStream(fullPath + LockSuffix, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsHeldByAnotherProcess(e))
        {
            return new StoreOpenResult(
                StoreOpenStatus.InUse,
                null,
                $"The save {fullPath} is in use by another Gusher window. Close that window and start again.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(fullPath, $"its lock file could not be created ({e.Message})");
        }

        try
        {
            var result = OpenLocked(fullPath, lockFile, clock);
            if (!result.Succeeded) lockFile.Dispose();
            return result;
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            lockFile.Dispose();
            return Failed(fullPath, e.Message);
        }
    }

    private static StoreOpenResult OpenLocked(string fullPath, FileStream lockFile, IClock clock)
    {
        var inspection = SaveFileExaminer.Inspect(fullPath);
        switch (inspection.Kind)
        {
            case SaveExaminationKind.Valid:
                var store = SqliteKeyValueStore.Create(fullPath, lockFile, inspection.Values, initialise: false);
                return new StoreOpenResult(StoreOpenStatus.Opened, store, $"Opened the save {fullPath}.");
            case SaveExaminationKind.Newer:
                return Failed(fullPath, inspection.Reason + ". It was left as it is");
            case SaveExaminationKind.Bad:
                return Recover(
                    fullPath,
                    lockFile,
                    clock,
                    movedTo => $"The save {fullPath} could not be used ({inspection.Reason}). It was moved to {movedTo} and a new save was started.");
            case SaveExaminationKind.Missing when SaveFileExaminer.HasJournals(fullPath):
                return Recover(
                    fullPath,
                    lockFile,
                    clock,
                    movedTo => $"Journal files without their save were found beside {fullPath}. They were moved to {movedTo}-* and a new save was started.");
            default:
                var created = SqliteKeyValueStore.Create(fullPath, lockFile, inspection.Values, initialise: true);
                return new StoreOpenResult(StoreOpenStatus.Created, created, $"Started a new save at {fullPath}.");
        }
    }

    private static StoreOpenResult Recover(string fullPath, FileStream lockFile, IClock clock, Func<string, string> message)
    {
        string movedTo;
        try
        {
            movedTo = MoveAside(fullPath, clock);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(fullPath, $"it could not be used, nor moved aside ({e.Message})");
        }
        var store = SqliteKeyValueStore.Create(fullPath, lockFile, new Dictionary<string, object>(StringComparer.Ordinal), initialise: true);
        return new StoreOpenResult(StoreOpenStatus.Recovered, store, message(movedTo), movedTo);
    }

    /// <summary>Moves the file and its journals to <c>name.corrupt-yyyyMMdd-HHmmss[-n].db</c> beside it; returns the new path.</summary>
    private static string MoveAside(string fullPath, IClock clock)
    {
        var target = FreeAsideName(fullPath, clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture));
        if (File.Exists(fullPath)) File.Move(fullPath, target);
        foreach (var suffix in SaveFileExaminer.JournalSuffixes)
        {
            if (File.Exists(fullPath + suffix)) File.Move(fullPath + suffix, target + suffix);
        }
        return target;
    }

    private static string FreeAsideName(string fullPath, string stamp)
    {
        var folder = Path.GetDirectoryName(fullPath)!;
        var stem = Path.GetFileNameWithoutExtension(fullPath);
        for (var counter = 1; ; counter++)
        {
            var name = counter == 1 ? $"{stem}.corrupt-{stamp}.db" : $"{stem}.corrupt-{stamp}-{counter}.db";
            var target = Path.Combine(folder, name);
            if (!File.Exists(target) && !SaveFileExaminer.HasJournals(target)) return target;
        }
    }

    /// <summary>
    /// The lock is held elsewhere: the OS reports "would block" (EAGAIN on Linux, EWOULDBLOCK on macOS) or a
    /// sharing or lock violation on Windows. Any other failure, such as a read-only disk, is not a second window.
    /// </summary>
    private static bool IsHeldByAnotherProcess(IOException e) =>
        e.GetType() == typeof(IOException)
        && e.HResult is 11 or 35 or unchecked((int)0x80070020) or unchecked((int)0x80070021);

    private static StoreOpenResult Failed(string path, string reason) =>
        new(StoreOpenStatus.Failed, null, $"The save {path} could not be opened: {reason.TrimEnd('.')}.");

    private static LogLevel LevelOf(StoreOpenStatus status) => status switch
    {
        StoreOpenStatus.Opened or StoreOpenStatus.Created => LogLevel.Info,
        StoreOpenStatus.Recovered => LogLevel.Warning,
        _ => LogLevel.Error,
    };
}
