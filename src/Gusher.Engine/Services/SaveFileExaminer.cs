/*
 * Judges one save file and reports the verdict as a SaveExamination, whose kind decides what
 * SaveFileOpener does with the file. Inspect goes from the cheapest test to the deepest: presence,
 * length, leading bytes, then ReadDatabase for integrity and ownership, ReadSave for the format
 * marks and layout, and ReadValues for the entries and ledger. Each stage relies on the ones
 * before it, and the first that fails ends the examination. The helpers let exceptions escape, and
 * Inspect sorts them into a bad file or an unreadable one. No state is kept between calls.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Gusher.Engine.Services;

/// <summary>
/// Looks at a save file without changing it: its header, an integrity check, its marks, its layout version
/// and its values. The file is opened read-only so a file that is not ours keeps its exact bytes.
/// </summary>
internal static class SaveFileExaminer
{
    /// <summary>
    /// These are SQLite's primary result codes. An extended code keeps its primary code in the low
    /// byte, so comparisons mask with 0xFF first: 267 &amp; 0xFF is 11, which counts as corrupt.
    /// </summary>
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqlitePermission = 3;
    private const int SqliteReadOnly = 8;
    private const int SqliteFull = 13;

    /// <summary>
    /// The literal spells out its closing zero byte, which is part of the header, so the array is
    /// 16 bytes long and its length also sets how much HasSqliteHeader reads.
    /// </summary>
    private static readonly byte[] SqliteMagic = "SQLite format 3\0"u8.ToArray();

    /// <summary>The journal files that belong with a database file and travel with it.</summary>
    public static readonly string[] JournalSuffixes = ["-wal", "-shm", "-journal"];

    /// <summary>Looks at the save at <paramref name="path"/>, whose file this process holds open as <paramref name="held"/> (null when there is none).</summary>
    public static SaveExamination Inspect(string path, FileStream? held)
    {
        try
        {
            if (held is null) return SaveExamination.Of(SaveExaminationKind.Missing);
            if (held.Length == 0)
            {
                // A rollback journal beside an empty file can only roll it back to empty: a first start was cut short.
                return WriteAheadLogHoldsData(path)
                    ? Bad("it is empty while journal files beside it hold data")
                    : SaveExamination.Of(SaveExaminationKind.Empty);
            }
            if (!HasSqliteHeader(held)) return Bad("it is not a SQLite database file");
            return ReadDatabase(path);
        }
        catch (SqliteException e) when ((e.SqliteErrorCode & 0xFF) is SqliteCorrupt or SqliteNotADatabase)
        {
            // This filter must stay ahead of the general SqliteException one below. Bad makes the
            // opener move the file aside, while Unreadable leaves it in place, so only codes that
            // speak about the content itself may end here.
            return Bad($"it is damaged: {e.Message.TrimEnd('.')}");
        }
        catch (Exception e) when (e is InvalidOperationException or InvalidCastException)
        {
            // The typed reader calls raise these, for instance GetString on a NULL column, so they
            // point to an unexpected table layout and not to a failing disk.
            return Bad($"its tables are not those of a Gusher save: {e.Message.TrimEnd('.')}");
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            // These failures say nothing about the content, so the verdict is Unreadable and the
            // opener will not replace the file.
            return SaveExamination.Of(SaveExaminationKind.Unreadable, UnreadableReason(e, SavePaths.IsOnFullDisk(path)));
        }
    }

    /// <summary>True when any journal file of <paramref name="path"/> exists.</summary>
    public static bool HasJournals(string path) => JournalSuffixes.Any(suffix => File.Exists(path + suffix));

    /// <summary>
    /// A leftover log of zero length does not count; only a -wal file with at least one byte turns
    /// an empty save from Empty into Bad.
    /// </summary>
    private static bool WriteAheadLogHoldsData(string path) =>
        File.Exists(path + "-wal") && new FileInfo(path + "-wal").Length > 0;

    private static bool HasSqliteHeader(FileStream file)
    {
        // The stream belongs to the save's lock and may stand anywhere, so it is rewound before
        // reading.
        file.Position = 0;
        var header = new byte[SqliteMagic.Length];
        // With throwOnEndOfStream off, a 10-byte file returns 10, fails the length test and is
        // reported as not a database. An end-of-stream exception is an IOException and would make
        // it Unreadable instead.
        return file.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) == header.Length
            && header.AsSpan().SequenceEqual(SqliteMagic);
    }

    private static string UnreadableReason(Exception e, bool diskFull)
    {
        // The arms run in order, and the disk test comes first because it overrules whatever the
        // exception says: a plain I/O error on a nearly full disk is still told as a full disk.
        var what = e switch
        {
            _ when diskFull => "the disk is full",
            SqliteException { SqliteErrorCode: var code } when (code & 0xFF) == SqliteFull => "the disk is full",
            SqliteException { SqliteErrorCode: var code } when (code & 0xFF) is SqlitePermission or SqliteReadOnly => "permission was refused",
            UnauthorizedAccessException => "permission was refused",
            _ => "the disk reported an error",
        };
        return $"it could not be read because {what} ({e.Message.TrimEnd('.')})";
    }

    private static SaveExamination ReadDatabase(string path)
    {
        // Without pooling, disposing the connection really closes the file. A pooled one could
        // keep it open while the opener moves it aside or opens it for the store.
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();

        // A sound database answers with the single row "ok". Otherwise the first row describes a
        // problem, and that text becomes the reason.
        var check = Convert.ToString(Scalar(connection, "PRAGMA quick_check"), CultureInfo.InvariantCulture);
        if (check != "ok") return Bad($"it is damaged: {check}");

        if (Convert.ToInt64(Scalar(connection, "PRAGMA application_id"), CultureInfo.InvariantCulture) != SaveSchema.ApplicationId)
        {
            // Despite its name, CountTables counts every row of the schema, indexes and views
            // included. Zero means that nothing was ever defined in the database, so it is treated
            // like an empty file and not as another program's data.
            return Convert.ToInt64(Scalar(connection, SaveSchema.CountTables), CultureInfo.InvariantCulture) == 0
                ? SaveExamination.Of(SaveExaminationKind.Empty)
                : Bad("it is a database of another application, not a Gusher save");
        }
        return ReadSave(connection);
    }

    private static SaveExamination ReadSave(SqliteConnection connection)
    {
        var meta = ReadMeta(connection);
        if (meta is null || !meta.TryGetValue("format", out var format) || format != SaveSchema.FormatName)
            return Bad("its format record is missing");
        // NumberStyles.None takes digits only, so "1" passes while "-1", "+1" and " 1" are
        // reported as a missing version.
        if (!meta.TryGetValue("schema", out var schemaText)
            || !int.TryParse(schemaText, NumberStyles.None, CultureInfo.InvariantCulture, out var schema))
            return Bad("its layout version is missing");
        // This comes before any look at the entries table, because a newer layout may store its
        // values differently. Tested later, such a save could be called Bad and moved aside. With
        // Version at 1, layout 1 goes on and layout 2 stops here.
        if (schema > SaveSchema.Version)
        {
            return SaveExamination.Of(
                SaveExaminationKind.Newer,
                $"it was written by a newer version of Gusher (layout {schema}; this version reads up to layout {SaveSchema.Version})");
        }
        // Asking first gives a clear Bad. Selecting from a missing table would raise a general
        // SQLite error, which Inspect reports as Unreadable.
        if (Convert.ToInt64(Scalar(connection, SaveSchema.HasEntriesTable), CultureInfo.InvariantCulture) == 0)
            return Bad("its table of values is missing");
        return ReadValues(connection);
    }

    private static Dictionary<string, string>? ReadMeta(SqliteConnection connection)
    {
        // Null tells ReadSave that there is no meta table, which it treats the same as a missing
        // format record.
        if (Convert.ToInt64(Scalar(connection, SaveSchema.HasMetaTable), CultureInfo.InvariantCulture) == 0) return null;

        var meta = new Dictionary<string, string>(StringComparer.Ordinal);
        using var command = connection.CreateCommand();
        command.CommandText = SaveSchema.SelectMeta;
        using var reader = command.ExecuteReader();
        while (reader.Read()) meta[reader.GetString(0)] = reader.GetString(1);
        return meta;
    }

    private static SaveExamination ReadValues(SqliteConnection connection)
    {
        // The verdict is already Valid: values that do not fit are listed in SetAside and do not
        // condemn the save, even if no other value remains.
        var inspection = SaveExamination.Of(SaveExaminationKind.Valid);
        using var command = connection.CreateCommand();
        command.CommandText = SaveSchema.SelectEntries;
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetString(0);
            var type = reader.GetString(1);
            var value = ReadValue(type, reader.GetValue(2));
            // The row is only noted here, since the connection is read-only. A non-empty list
            // makes the opener report Repaired.
            if (value is null) inspection.SetAside.Add(new SetAsideValue(key, WhyNot(type, reader.GetValue(2))));
            else inspection.Values[key] = value;
        }
        ReadLedger(connection, inspection);
        return inspection;
    }

    // A row that does not fit is left in the file and skipped; the ledger is a record, never a source of cash.
    private static void ReadLedger(SqliteConnection connection, SaveExamination inspection)
    {
        // A save without a ledger table is still valid, so this returns without a complaint.
        if (Convert.ToInt64(Scalar(connection, SaveSchema.HasLedgerTable), CultureInfo.InvariantCulture) == 0) return;
        // Names, order and count must all match, so one extra column is enough to make the ledger
        // foreign. LedgerEntryOf reads by position and depends on this layout.
        if (!LedgerColumnsOf(connection).SequenceEqual(SaveSchema.LedgerColumns, StringComparer.Ordinal))
        {
            inspection.ForeignLedger = true;
            return;
        }
        inspection.Ledger = [];
        using var command = connection.CreateCommand();
        command.CommandText = SaveSchema.SelectLedger;
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (LedgerEntryOf(reader) is { } entry) inspection.Ledger.Add(entry);
            else inspection.UnreadableLedgerRows++;
        }
    }

    private static List<string> LedgerColumnsOf(SqliteConnection connection)
    {
        var names = new List<string>();
        using var command = connection.CreateCommand();
        command.CommandText = SaveSchema.LedgerColumnNames;
        using var reader = command.ExecuteReader();
        while (reader.Read()) names.Add(reader.GetString(0));
        return names;
    }

    /// <summary>
    /// SQLite can store a text in an INTEGER column, so each cell is checked for its actual type
    /// and range before it is narrowed to int. A settlement of -1, a cash of 3000000000 or a
    /// challenge of 2 makes the whole row null, and ReadLedger counts it as unreadable.
    /// </summary>
    private static LedgerEntry? LedgerEntryOf(SqliteDataReader reader) =>
        (reader.GetValue(0), reader.GetValue(1), reader.GetValue(2), reader.GetValue(3), reader.GetValue(4), reader.GetValue(5)) switch
        {
            (long settlement and >= 0 and <= int.MaxValue, string member, long cash and >= int.MinValue and <= int.MaxValue,
                long profit and >= int.MinValue and <= int.MaxValue, string map, long challenge and (0 or 1)) =>
                new LedgerEntry((int)settlement, member, (int)cash, (int)profit, map, challenge == 1),
            _ => null,
        };

    /// <summary>
    /// Integers arrive from SQLite as long, so 2147483647 is accepted and 2147483648 gives null.
    /// Null can only mean a refusal, because neither accepting arm returns it.
    /// </summary>
    private static object? ReadValue(string type, object stored) => (type, stored) switch
    {
        (SaveSchema.IntType, long number) when number is >= int.MinValue and <= int.MaxValue => (int)number,
        (SaveSchema.TextType, string text) => text,
        _ => null,
    };

    /// <summary>
    /// Called only after ReadValue has refused the pair, which is why an "int" row holding a long
    /// must be out of range. Bytes are matched first, whatever the type says, so the later arms
    /// need not consider them.
    /// </summary>
    private static string WhyNot(string type, object stored) => (type, stored) switch
    {
        (_, byte[]) => "a block of bytes",
        (SaveSchema.IntType, long) => "an integer outside the 32-bit range",
        (SaveSchema.IntType, string) => "a text where an integer belongs",
        (SaveSchema.IntType, _) => "a decimal number where an integer belongs",
        (SaveSchema.TextType, _) => "a number where a text belongs",
        _ => $"a value of the unknown type '{type}'",
    };

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar();
    }

    private static SaveExamination Bad(string reason) => SaveExamination.Of(SaveExaminationKind.Bad, reason);
}
