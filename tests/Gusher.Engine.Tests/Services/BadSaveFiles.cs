/*
 * Puts an unusable file at a path, chosen by a descriptive kind. Some kinds are plain bytes, some
 * a real save cut short, and others valid databases with a foreign layout or an entry that
 * contradicts its declared type. WriteFullSave makes the real save through the store, and Execute
 * builds or alters databases with raw SQL.
 */
using System.Text;
using Gusher.Engine.Services;
using Microsoft.Data.Sqlite;

namespace Gusher.Engine.Tests.Services;

/// <summary>Writes the kinds of unusable file a save path can hold.</summary>
public static class BadSaveFiles
{
    public static void Write(string kind, string path)
    {
        switch (kind)
        {
            case "garbage":
                File.WriteAllBytes(path, Encoding.ASCII.GetBytes(string.Concat(Enumerable.Repeat("not a database at all ", 200))));
                break;
            case "sqlite header then garbage":
                // The 16-byte signature, including its closing zero, is genuine, so a check of the
                // signature alone would accept the file. The cast wraps the values: i = 9 gives
                // 279, stored as 23.
                File.WriteAllBytes(path, [.. "SQLite format 3\0"u8, .. Enumerable.Range(0, 5000).Select(i => (byte)(i * 31))]);
                break;
            case "truncated save":
                WriteFullSave(path);
                var bytes = File.ReadAllBytes(path);
                // Half the file keeps the database header intact but loses pages that the header
                // accounts for.
                File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);
                break;
            case "truncated header":
                WriteFullSave(path);
                // An SQLite header takes 100 bytes, so 40 end in the middle of it.
                File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
                break;
            case "another application's database":
                Execute(path, "CREATE TABLE notes (id INTEGER PRIMARY KEY, body TEXT); INSERT INTO notes (body) VALUES ('hello');");
                break;
            case "another application's id":
                Execute(path, "PRAGMA application_id = 1234; CREATE TABLE entries (key TEXT, type TEXT, value);");
                break;
            case "gusher id without its tables":
                // The application id matches but the tables do not, so a reader that trusts the id
                // alone is caught out.
                Execute(path, $"PRAGMA application_id = {SaveSchemaId}; CREATE TABLE other (x);");
                break;
            case "save with a text under an integer key":
                WriteFullSave(path);
                Execute(path, "INSERT INTO entries (key, type, value) VALUES ('bad', 'int', 'abc')");
                break;
            case "save with an integer too large":
                WriteFullSave(path);
                // The value fits SQLite's 64-bit integers but exceeds the int maximum of
                // 2,147,483,647.
                Execute(path, "INSERT INTO entries (key, type, value) VALUES ('bad', 'int', 5000000000)");
                break;
            default:
                // A misspelt kind throws instead of leaving the path without a file.
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>The save mark, spelled out here so a change to it in the store is noticed.</summary>
    public const int SaveSchemaId = 0x47555348;

    /// <summary>Runs SQL on a database file directly, bypassing the store, and closes it.</summary>
    public static void Execute(string path, string sql)
    {
        // Without pooling, disposing the connection releases the file; a pooled one could keep it
        // open and block later access to it.
        var connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static void WriteFullSave(string path)
    {
        var result = SqliteKeyValueStore.Open(path, new FakeClock(new DateTime(2026, 1, 1)), new MemoryLog());
        // The store is disposed when the method returns, before a caller reads or cuts the file.
        using var store = result.Store!;
        // About 48,000 characters spread the save over many pages, so cutting it in half loses
        // data.
        for (var i = 0; i < 400; i++) store.SetString($"key{i}", new string((char)('a' + i % 26), 120));
    }
}
