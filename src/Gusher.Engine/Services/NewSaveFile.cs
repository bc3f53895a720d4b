using Microsoft.Data.Sqlite;

namespace Gusher.Engine.Services;

/// <summary>
/// Makes a new, empty save so that a kill at any moment leaves either no save or a complete one: the file is built
/// under a temporary name beside the save, closed, and renamed into place.
/// </summary>
internal static class NewSaveFile
{
    public const string TemporarySuffix = ".new";

    /// <summary>
    /// Builds the new save at <paramref name="fullPath"/> and opens it; null when another process is building one
    /// there at the same moment. <paramref name="replaceEmpty"/> lets it replace the empty file or database there,
    /// with its journals; otherwise nothing may be at the path.
    /// </summary>
    /// <exception cref="KeyValueStoreException">The new save could not be made; nothing was left behind.</exception>
    public static SqliteKeyValueStore? Create(string fullPath, SaveLock saveLock, bool replaceEmpty, ILog log)
    {
        var temporary = fullPath + TemporarySuffix;
        var file = SaveLock.TryHoldDatabase(temporary, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        if (file is null) return null;
        try
        {
            // What an earlier start left here never held any progress: the save takes the name only when complete.
            file.SetLength(0);
            DeleteJournals(temporary);
            Build(temporary);
            if (replaceEmpty) DeleteJournals(fullPath);
            File.Move(temporary, fullPath, overwrite: replaceEmpty);
            saveLock.HoldSaveFile(file);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            file.Dispose();
            TryDelete(temporary);
            var why = SavePaths.IsOnFullDisk(fullPath) ? "the disk is full" : "the disk refused it";
            throw new KeyValueStoreException($"a new save could not be made because {why} ({e.Message.TrimEnd('.')})", e);
        }
        return SqliteKeyValueStore.Create(fullPath, saveLock, SaveExamination.Of(SaveExaminationKind.Missing), "", log);
    }

    private static void Build(string path)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using (var transaction = connection.BeginTransaction())
        {
            using var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = SaveSchema.Create;
            command.ExecuteNonQuery();
            transaction.Commit();
        }
        using var wal = connection.CreateCommand();
        // The mode is kept in the file; closing the only connection folds the log back into the file.
        wal.CommandText = "PRAGMA journal_mode = WAL";
        wal.ExecuteNonQuery();
    }

    private static void DeleteJournals(string path)
    {
        foreach (var suffix in SaveFileExaminer.JournalSuffixes) File.Delete(path + suffix);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            DeleteJournals(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is cleared by the next start.
        }
    }
}
