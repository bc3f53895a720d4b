/*
 * Checks what opening does with files that are missing, damaged, foreign, half-built or
 * unreadable. Most tests put a file in place or alter a closed save, call Open, and compare the
 * status, the message, the log and the files left in the folder. The outcomes differ in how much
 * is moved: a whole unusable file goes aside under a dated name, a single bad value goes to the
 * set_aside table, and a save that may still be good is left untouched. PutRaw and SetAsideValue
 * go around the store with their own connections to plant and read such values.
 */
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

public sealed class SaveRecoveryTests : IDisposable
{
    private readonly SaveStoreFixture _saves = new();

    public void Dispose() => _saves.Dispose();

    /// <summary>
    /// Repeats the name given to a moved file, whose date and time are the fixture's clock. The
    /// suffix goes before the extension, as in save.corrupt-20260301-090507-2.db.
    /// </summary>
    private string AsidePath(string suffix = "") => _saves.Folder.File($"save.corrupt-20260301-090507{suffix}.db");

    [Theory]
    [InlineData("garbage", "not a SQLite database file")]
    [InlineData("sqlite header then garbage", "damaged")]
    [InlineData("truncated save", "damaged")]
    [InlineData("truncated header", "damaged")]
    [InlineData("another application's database", "another application")]
    [InlineData("another application's id", "another application")]
    [InlineData("gusher id without its tables", "format record is missing")]
    public void AnUnusableFileIsMovedAsideUnchangedAndANewSaveStarts(string kind, string reason)
    {
        BadSaveFiles.Write(kind, _saves.SavePath);
        // Taken before opening, so that the moved file can be compared byte for byte and any write
        // made while examining it would show.
        var original = File.ReadAllBytes(_saves.SavePath);

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Recovered, result.Status);
        Assert.Equal(AsidePath(), result.MovedTo);
        Assert.Equal(original, File.ReadAllBytes(AsidePath()));
        Assert.StartsWith($"The save {_saves.SavePath} could not be used (", result.Message, StringComparison.Ordinal);
        // The reason stands in brackets in the middle of a sentence, so it must not bring its own
        // full stop along.
        Assert.DoesNotContain(".)", result.Message, StringComparison.Ordinal);
        Assert.Contains(reason, result.Message, StringComparison.Ordinal);
        Assert.EndsWith($"It was moved to {AsidePath()} and a new save was started.", result.Message, StringComparison.Ordinal);
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Warning && e.Message == result.Message);

        result.Store!.SetInt("coins", 12);
        var reopened = _saves.Reopen(result.Store);
        Assert.Equal(12, reopened.GetInt("coins"));
        // The new save must start empty, with no key carried over from the file that was moved.
        Assert.False(reopened.HasKey("key1"));
    }

    [Fact]
    public void JournalFilesTravelWithTheFileTheyBelongTo()
    {
        BadSaveFiles.Write("garbage", _saves.SavePath);
        // Side files are matched to a database by name, so they have to be renamed together with
        // it. Left behind, they would lie beside the new save under the names SQLite looks for.
        File.WriteAllText(_saves.SavePath + "-wal", "wal bytes");
        File.WriteAllText(_saves.SavePath + "-journal", "journal bytes");

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Recovered, result.Status);
        Assert.Equal("wal bytes", File.ReadAllText(AsidePath() + "-wal"));
        Assert.Equal("journal bytes", File.ReadAllText(AsidePath() + "-journal"));
        // Only the rollback journal is checked for absence, since the new save makes a write-ahead
        // log of its own under the other name.
        Assert.False(File.Exists(_saves.SavePath + "-journal"));
    }

    [Fact]
    public void JournalFilesWithoutTheirSaveAreMovedAsideBeforeANewSaveStarts()
    {
        File.WriteAllText(_saves.SavePath + "-wal", "stale log");

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Recovered, result.Status);
        // There is no main file to name here, so the message gives the shared beginning of the
        // moved names followed by -*.
        Assert.Equal(
            $"Journal files without their save were found beside {_saves.SavePath}. They were moved to {AsidePath()}-* and a new save was started.",
            result.Message);
        Assert.Equal("stale log", File.ReadAllText(AsidePath() + "-wal"));
        Assert.False(File.Exists(AsidePath()));
        result.Store!.SetInt("x", 1);
        Assert.Equal(1, _saves.Reopen(result.Store).GetInt("x"));
    }

    [Fact]
    public void AnEarlierMovedFileWithTheSameTimeIsNotOverwritten()
    {
        // Takes the name that the clock would give. The next moved file therefore has to use the
        // suffix -2, and the first keeps its content.
        File.WriteAllText(AsidePath(), "first");
        BadSaveFiles.Write("garbage", _saves.SavePath);

        var result = _saves.Open();

        Assert.Equal(AsidePath("-2"), result.MovedTo);
        Assert.Equal("first", File.ReadAllText(AsidePath()));
        Assert.True(File.Exists(AsidePath("-2")));
    }

    /// <summary>
    /// Each case pairs a declared type with a stored value that contradicts it. The two large
    /// integers lie beyond the int limits of -2147483648 and 2147483647, one on each side, and must
    /// be set aside rather than cut down to 32 bits.
    /// </summary>
    [Theory]
    [InlineData("int", "abc", "a text where an integer belongs")]
    [InlineData("int", 1099511627776L, "an integer outside the 32-bit range")]
    [InlineData("int", -5000000000L, "an integer outside the 32-bit range")]
    [InlineData("int", 1.5, "a decimal number where an integer belongs")]
    [InlineData("text", 42L, "a number where a text belongs")]
    [InlineData("text", new byte[] { 0, 1, 2 }, "a block of bytes")]
    public void AValueThatDoesNotFitItsKeyIsSetAsideAloneAndEverythingElseIsKept(string type, object stored, string why)
    {
        var store = _saves.OpenStore();
        store.SetInt("Charles", 25000);
        store.SetString("LanguageType", "Arabic");
        store.Dispose();
        // The value goes in after the store is closed and past its typed setters, which could not
        // produce such a row.
        PutRaw(type, stored);

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Repaired, result.Status);
        Assert.Contains($"\"MapLevel\" ({why})", result.Message, StringComparison.Ordinal);
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Warning && e.Message == result.Message);
        // Repair happens inside the save, so no file may be moved aside for the sake of one value.
        Assert.Empty(Directory.GetFiles(_saves.Folder.Path, "*corrupt*"));
        var repaired = result.Store!;
        Assert.False(repaired.HasKey("MapLevel"));
        // The key now counts as absent, so the caller's default of 1 is returned.
        Assert.Equal(1, repaired.GetInt("MapLevel", 1));
        Assert.Equal(25000, repaired.GetInt("Charles"));
        Assert.Equal("Arabic", repaired.GetString("LanguageType"));

        repaired.SetInt("MapLevel", 2);
        repaired.Dispose();
        var again = _saves.Open();

        // The second open reports a plain Opened: the repair was stored, and nothing is left to
        // mend or to warn about.
        Assert.Equal(StoreOpenStatus.Opened, again.Status);
        Assert.Equal(2, again.Store!.GetInt("MapLevel"));
        again.Store.Dispose();
        // Writing the key anew must not touch the value set aside earlier. SQLite hands integers
        // back as long, which is why the whole numbers in the cases are written as long.
        Assert.Equal(stored, SetAsideValue());
    }

    [Fact]
    public void AValueThatCannotBeSetAsideYetIsMovedBeforeItsKeyIsWrittenAgain()
    {
        _saves.OpenStore().Dispose();
        PutRaw("int", 1099511627776L);
        var outside = new Microsoft.Data.Sqlite.SqliteConnectionStringBuilder { DataSource = _saves.SavePath, Pooling = false }.ToString();
        using var tool = new Microsoft.Data.Sqlite.SqliteConnection(outside);
        tool.Open();
        // A transaction that is not deferred takes SQLite's write lock at once. The store can
        // still open and read the save, but it can neither move the bad value nor write the key.
        var writeLock = tool.BeginTransaction(deferred: false);

        var repaired = _saves.OpenStore();
        repaired.SetInt("MapLevel", 2);

        Assert.Equal(SaveProblemKind.Busy, repaired.SaveProblem?.Kind);
        // Ends the outside lock, after which the retry can store what was waiting. The move has to
        // come before the new value, or the 2 would replace 1099511627776 before it was kept.
        writeLock.Rollback();
        repaired.RetryPendingWrites();
        Assert.Null(repaired.SaveProblem);
        Assert.Equal(2, _saves.Reopen(repaired).GetInt("MapLevel"));
        Assert.Equal(1099511627776L, SetAsideValue());
    }

    [Theory]
    [InlineData("an empty save and its rollback journal")]
    [InlineData("a half-built new save and its journal")]
    [InlineData("a complete new save not yet in place")]
    public void WhatAFirstStartKilledHalfWayLeavesIsTakenAsNoSaveWithoutAWarning(string leftover)
    {
        // A new save is built under this name and only then put in place, so a start that is
        // killed can leave the file at any stage.
        var building = _saves.SavePath + ".new";
        switch (leftover)
        {
            case "an empty save and its rollback journal":
                // An empty file holds no data to lose, so even with a rollback journal beside it,
                // it counts as no save.
                File.WriteAllBytes(_saves.SavePath, []);
                File.WriteAllText(_saves.SavePath + "-journal", "rollback of an empty file");
                break;
            case "a half-built new save and its journal":
                // The bytes begin like a SQLite database but stop after 19, well short of its
                // 100-byte header.
                File.WriteAllBytes(building, [.. "SQLite format 3\0"u8, 1, 2, 3]);
                File.WriteAllText(building + "-journal", "journal");
                break;
            default:
                _saves.OpenStore(building).Dispose();
                // Opening the store under the building name also made a lock file for that name.
                // It is removed so that only the finished database remains, and the file list
                // below would otherwise include it.
                File.Delete(building + ".lock");
                break;
        }

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Created, result.Status);
        Assert.DoesNotContain(_saves.Log.Entries, e => e.Level >= LogLevel.Warning);
        // The listing is taken while the store is open, so the log, its shared memory file and the
        // lock belong there. No .new file and no leftover journal may remain.
        Assert.Equal(["save.db", "save.db-shm", "save.db-wal", "save.db.lock"], Directory.GetFiles(_saves.Folder.Path).Select(Path.GetFileName).Order());
        result.Store!.SetInt("x", 1);
        Assert.Equal(1, _saves.Reopen(result.Store).GetInt("x"));
    }

    [Fact]
    public void ASaveThatCannotBeReadForAnotherReasonThanDamageIsLeftExactlyAsItIs()
    {
        var blocked = _saves.SavePath;
        var store = _saves.OpenStore();
        store.SetInt("Charles", 25000);
        store.Dispose();
        // Nothing can be made where the write-ahead log belongs: reading fails as on a full or locked-down disk.
        Directory.CreateDirectory(blocked + "-wal");
        var before = File.ReadAllBytes(blocked);

        var result = _saves.Open(blocked);

        Assert.Equal(StoreOpenStatus.Failed, result.Status);
        // A read that fails for an outside reason is no proof of damage, so the save must be
        // neither moved nor replaced.
        Assert.StartsWith($"The save {blocked} could not be opened: it could not be read because ", result.Message, StringComparison.Ordinal);
        Assert.Contains("It was left as it is. Free some space on the disk or check the permissions", result.Message, StringComparison.Ordinal);
        Assert.Equal(before, File.ReadAllBytes(blocked));
        Assert.Empty(Directory.GetFiles(_saves.Folder.Path, "*corrupt*"));
        Assert.False(File.Exists(blocked + ".new"));
        // With the obstacle gone the same file opens with its 25000, which shows that the failure
        // had cost nothing.
        Directory.Delete(blocked + "-wal");
        Assert.Equal(25000, _saves.OpenStore(blocked).GetInt("Charles"));
    }

    [Fact]
    public void AnEmptyFileBesideAJournalWithDataIsMovedAside()
    {
        File.WriteAllBytes(_saves.SavePath, []);
        // The counterpart of the empty save with a rollback journal: a write-ahead log can hold
        // changes that never reached the main file, so these files are kept aside instead of being
        // dropped.
        File.WriteAllText(_saves.SavePath + "-wal", "frames");

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Recovered, result.Status);
        Assert.Equal("frames", File.ReadAllText(AsidePath() + "-wal"));
    }

    [Fact]
    public void ASaveOfANewerLayoutIsLeftAloneAndNotOpened()
    {
        _saves.OpenStore().Dispose();
        // Raises the recorded layout number to one that the store does not know. Such a save is
        // whole, so it is refused with an error and is not treated as corrupt.
        BadSaveFiles.Execute(_saves.SavePath, "UPDATE meta SET value = '2' WHERE name = 'schema'");
        var original = File.ReadAllBytes(_saves.SavePath);

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Failed, result.Status);
        Assert.Null(result.Store);
        Assert.Contains("newer version of Gusher", result.Message, StringComparison.Ordinal);
        Assert.Equal(original, File.ReadAllBytes(_saves.SavePath));
        Assert.Empty(Directory.GetFiles(_saves.Folder.Path, "*corrupt*"));
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void ALockFileThatCannotBeMadeFailsWithoutClaimingAnotherWindow()
    {
        // A folder in the lock file's place makes creating the lock fail although nobody holds the
        // save, so the status must be Failed and not InUse.
        Directory.CreateDirectory(_saves.SavePath + ".lock");

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Failed, result.Status);
        Assert.StartsWith($"The save {_saves.SavePath} could not be opened: its lock file could not be created", result.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("folder/")]
    [InlineData("")]
    public void APathThatIsNotAFileFailsWithAMessage(string relative)
    {
        Directory.CreateDirectory(_saves.Folder.File("folder"));
        // Plain joining keeps the trailing slash of the second case. The last case is passed on as
        // it stands, because the fixture puts in its own path only for null.
        var path = relative.Length == 0 ? "" : _saves.Folder.Path + "/" + relative;

        var result = _saves.Open(path);

        Assert.Equal(StoreOpenStatus.Failed, result.Status);
        Assert.Null(result.Store);
        Assert.StartsWith("The save ", result.Message, StringComparison.Ordinal);
        Assert.True(Directory.Exists(_saves.Folder.File("folder")));
    }

    [Fact]
    public void A_value_the_game_sets_aside_is_kept_in_the_set_aside_table_and_the_key_reads_as_absent_after_reopening()
    {
        var store = _saves.OpenStore();
        store.SetString("MapLevel", "two");
        store.SetInt("CarCount", 2);

        // Here the caller rejects a value that the store itself finds valid: a proper text under a
        // key that the game wants as a number.
        store.SetAside("MapLevel", "a text where a number belongs");
        Assert.False(store.HasKey("MapLevel"));
        store = _saves.Reopen(store);

        Assert.False(store.HasKey("MapLevel"));
        Assert.Equal(2, store.GetInt("CarCount"));
        Assert.Equal("two", SetAsideValue());
    }

    /// <summary>
    /// Plants a MapLevel row whose type and value need not agree. It inserts and does not replace,
    /// so the tests call it on a save that has no such key, and only while no store is open.
    /// </summary>
    private void PutRaw(string type, object stored)
    {
        var connectionString = new Microsoft.Data.Sqlite.SqliteConnectionStringBuilder { DataSource = _saves.SavePath, Pooling = false }.ToString();
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT INTO entries (key, type, value) VALUES ('MapLevel', $type, $value)";
        command.Parameters.AddWithValue("$type", type);
        command.Parameters.AddWithValue("$value", stored);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads the first MapLevel row that was set aside, or null if there is none. The connection is
    /// read-only and unpooled, so looking changes nothing and leaves no handle on the file.
    /// </summary>
    private object? SetAsideValue()
    {
        var connectionString = new Microsoft.Data.Sqlite.SqliteConnectionStringBuilder { DataSource = _saves.SavePath, Pooling = false, Mode = Microsoft.Data.Sqlite.SqliteOpenMode.ReadOnly }.ToString();
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(connectionString);
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM set_aside WHERE key = 'MapLevel'";
        return command.ExecuteScalar();
    }
}
