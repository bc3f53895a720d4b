/*
 * Turns a path into an open store, or into a status and a message for the player. TryOpen resolves
 * the path, makes the folder and takes the lock file; OpenLocked then holds the save itself, has
 * SaveFileExaminer judge it and picks a course by the verdict: open, create, recover or refuse.
 * The order matters, because nothing may be inspected or moved before the lock is held. The lock
 * is handed to the store on success, and TryOpen releases it on every other outcome.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Gusher.Engine.Services;

/// <summary>
/// Opens a save for one game process: takes the save's locks, inspects the file, moves a damaged or foreign file
/// aside (never deletes or overwrites it), sets aside values that do not fit their keys, leaves a file it cannot
/// read for another reason exactly as it is, and opens the store.
/// </summary>
internal static class SaveFileOpener
{
    private const string WhatToDo = "Free some space on the disk or check the permissions of the save and its folder, then start again.";

    public static StoreOpenResult Open(string path, IClock clock, ILog log)
    {
        var result = TryOpen(path, clock, log);
        log.Write(LevelOf(result.Status), result.Message);
        return result;
    }

    private static StoreOpenResult TryOpen(string path, IClock clock, ILog log)
    {
        if (!SavePaths.TryGetFullPath(path, out var fullPath, out var pathError)) return Failed(path, pathError);
        try
        {
            // Links are resolved before the lock is taken, so that two names of one save lead to
            // the same lock file. The folder must exist by then too, since the lock file is
            // created beside the save.
            fullPath = SavePaths.FollowLinks(fullPath);
            Directory.CreateDirectory(Path.GetDirectoryName(fullPath)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(fullPath, $"its folder could not be created ({e.Message.TrimEnd('.')}). {WhatToDo}");
        }

        SaveLock? saveLock;
        try
        {
            // Null means that another process holds the lock, which is reported as in use. An
            // exception means that the lock file could not be made at all, which is a failure with
            // different advice.
            saveLock = SaveLock.TryTake(fullPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(fullPath, $"its lock file could not be created ({e.Message.TrimEnd('.')}). {WhatToDo}");
        }
        if (saveLock is null) return InUse(fullPath);

        try
        {
            var result = OpenLocked(fullPath, saveLock, clock, log);
            // A successful result carries a store that was given the lock, so it must stay held.
            // Any other result has no store to release it, and keeping it would block the next
            // attempt to open this save.
            if (!result.Succeeded) saveLock.Dispose();
            return result;
        }
        catch (KeyValueStoreException e)
        {
            saveLock.Dispose();
            return Failed(fullPath, $"{e.Message}. {WhatToDo}");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            saveLock.Dispose();
            return Failed(fullPath, $"{e.Message.TrimEnd('.')}. It was left as it is. {WhatToDo}");
        }
    }

    private static StoreOpenResult OpenLocked(string fullPath, SaveLock saveLock, IClock clock, ILog log)
    {
        // The existence test comes first because holding opens the file with FileMode.Open, which
        // throws when there is none and would turn a first start into a failure. The second lock
        // catches a process that reached the same file by a hard link, whose lock file has another
        // name.
        if (File.Exists(fullPath) && !saveLock.TryHoldSaveFile(fullPath)) return InUse(fullPath);
        // This stamp becomes part of a file name, so it has no colons or spaces, unlike the
        // readable one given to the store below.
        var stamp = clock.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var inspection = SaveFileExaminer.Inspect(fullPath, saveLock.SaveFile);
        switch (inspection.Kind)
        {
            case SaveExaminationKind.Valid:
                var found = clock.Now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);
                var store = SqliteKeyValueStore.Create(fullPath, saveLock, inspection, found, log);
                return inspection.SetAside.Count == 0
                    ? new StoreOpenResult(StoreOpenStatus.Opened, store, $"Opened the save {fullPath}.")
                    : new StoreOpenResult(StoreOpenStatus.Repaired, store, SetAsideMessage(fullPath, inspection.SetAside));
            // This kind and the next return without a store and without touching the file, because
            // its content may be perfectly good.
            case SaveExaminationKind.Newer:
                return Failed(fullPath, inspection.Reason + ". It was left as it is");
            case SaveExaminationKind.Unreadable:
                return Failed(fullPath, $"{inspection.Reason}. It was left as it is. {WhatToDo}");
            case SaveExaminationKind.Bad:
                return Recover(
                    fullPath,
                    saveLock,
                    stamp,
                    log,
                    movedTo => $"The save {fullPath} could not be used ({inspection.Reason}). It was moved to {movedTo} and a new save was started.");
            // SQLite pairs journals with a database by name alone, so leftovers would end up
            // beside the new save as if they were its own. They are moved away first.
            case SaveExaminationKind.Missing when SaveFileExaminer.HasJournals(fullPath):
                return Recover(
                    fullPath,
                    saveLock,
                    stamp,
                    log,
                    movedTo => $"Journal files without their save were found beside {fullPath}. They were moved to {movedTo}-* and a new save was started.");
            // Reached for an empty save, or for a missing one without journals. Only the empty one
            // leaves a file in the way, hence the flag passed to Create.
            default:
                var created = NewSaveFile.Create(fullPath, saveLock, inspection.Kind == SaveExaminationKind.Empty, log);
                return created is null ? InUse(fullPath) : new StoreOpenResult(StoreOpenStatus.Created, created, $"Started a new save at {fullPath}.");
        }
    }

    /// <summary>
    /// The message is a function because the name of the moved file is known only after the move.
    /// </summary>
    private static StoreOpenResult Recover(string fullPath, SaveLock saveLock, string stamp, ILog log, Func<string, string> message)
    {
        string movedTo;
        try
        {
            movedTo = MoveAside(fullPath, stamp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(fullPath, $"it could not be used, nor moved aside ({e.Message.TrimEnd('.')}). {WhatToDo}");
        }
        // The held stream still refers to the file that was just moved, so it is let go before a
        // new save takes its place. The lock file stays held throughout and keeps other processes
        // out in between.
        saveLock.ReleaseSaveFile();
        var store = NewSaveFile.Create(fullPath, saveLock, replaceEmpty: false, log);
        return store is null ? InUse(fullPath) : new StoreOpenResult(StoreOpenStatus.Recovered, store, message(movedTo), movedTo);
    }

    /// <summary>Moves the file and its journals to <c>name.corrupt-yyyyMMdd-HHmmss[-n].db</c> beside it; returns the new path.</summary>
    private static string MoveAside(string fullPath, string stamp)
    {
        // One target name serves the database and its journals, so SQLite still finds them
        // together: save.db-wal ends up as the new name followed by -wal.
        var target = FreeAsideName(fullPath, stamp);
        // The save itself may be absent, when only its journals were found.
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
        // The first try has no number and the next ends in -2. The extension becomes .db whatever
        // the save's own was.
        for (var counter = 1; ; counter++)
        {
            var name = counter == 1 ? $"{stem}.corrupt-{stamp}.db" : $"{stem}.corrupt-{stamp}-{counter}.db";
            var target = Path.Combine(folder, name);
            // Journals are checked as well, because an earlier recovery may have moved journals
            // without a database. Looking for the database alone would then hand out the same name
            // again.
            if (!File.Exists(target) && !SaveFileExaminer.HasJournals(target)) return target;
        }
    }

    private static string SetAsideMessage(string fullPath, IEnumerable<SetAsideValue> values)
    {
        var list = string.Join(", ", values.Select(v => $"\"{v.Key}\" ({v.Why})"));
        return $"The save {fullPath} held values that do not fit their keys: {list}. They were set aside in the save's table "
            + $"{SaveSchema.SetAsideTable}, those keys start from their defaults, and everything else was kept.";
    }

    private static StoreOpenResult InUse(string fullPath) => new(
        StoreOpenStatus.InUse,
        null,
        $"The save {fullPath} is in use by another Gusher window. Close that window and start again.");

    /// <summary>
    /// Reasons come with or without a closing period, so it is trimmed and added back once.
    /// </summary>
    private static StoreOpenResult Failed(string path, string reason) =>
        new(StoreOpenStatus.Failed, null, $"The save {path} could not be opened: {reason.TrimEnd('.')}.");

    /// <summary>
    /// InUse and Failed fall to the last arm, as would a status added later, so an unknown outcome
    /// is logged as an error.
    /// </summary>
    private static LogLevel LevelOf(StoreOpenStatus status) => status switch
    {
        StoreOpenStatus.Opened or StoreOpenStatus.Created => LogLevel.Info,
        StoreOpenStatus.Recovered or StoreOpenStatus.Repaired => LogLevel.Warning,
        _ => LogLevel.Error,
    };
}
