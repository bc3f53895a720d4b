/*
 * Checks that a key-value store backed by an SQLite file keeps integers and texts across a reopen,
 * and how it behaves when the file is locked, full or closed. xUnit builds a new instance of the
 * class for each test case, so no two cases share a SaveStoreFixture. A typical test opens a store
 * through the fixture, changes it, passes it to Reopen and asserts on the store that comes back.
 * The refusal tests block writes for real, with a lock held by a second connection or a page limit
 * set by SetPageLimit, then look at SaveProblem, the log and the values read back.
 */
using Gusher.Engine.Services;
using Microsoft.Data.Sqlite;

namespace Gusher.Engine.Tests.Services;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly SaveStoreFixture _saves = new();

    public void Dispose() => _saves.Dispose();

    [Theory]
    [InlineData("coins", 0)]
    [InlineData("Charles", 10000)]
    [InlineData("LoanCoin", -250)]
    [InlineData("max", int.MaxValue)]
    [InlineData("min", int.MinValue)]
    public void IntegersSurviveReopen(string key, int value)
    {
        var store = _saves.OpenStore();
        store.SetInt(key, value);

        var reopened = _saves.Reopen(store);

        Assert.True(reopened.HasKey(key));
        // The default of 7 matches none of the rows, so a lost entry fails. Without it the "coins"
        // row would pass even if nothing was stored, as GetInt gives 0 for an absent key.
        Assert.Equal(value, reopened.GetInt(key, 7));
    }

    [Theory]
    [InlineData("LanguageType", "English")]
    [InlineData("DesertMaster", "\n\nEliza\n")]
    [InlineData("empty", "")]
    [InlineData("OilLastTime", "03/01/2026 09:00:00")]
    [InlineData("unicode", "النفط 石油 нефть")]
    public void TextsSurviveReopen(string key, string value)
    {
        var store = _saves.OpenStore();
        store.SetString(key, value);

        var reopened = _saves.Reopen(store);

        Assert.True(reopened.HasKey(key));
        // A default other than the stored text is what lets the "empty" row tell a stored empty
        // text from a missing entry.
        Assert.Equal(value, reopened.GetString(key, "default"));
    }

    [Fact]
    public void AbsentKeysGiveTheCallersDefault()
    {
        var store = _saves.OpenStore();

        Assert.False(store.HasKey("Voice"));
        Assert.Equal(1, store.GetInt("Voice", 1));
        Assert.Equal(0, store.GetInt("Voice"));
        Assert.Equal("English", store.GetString("LanguageType", "English"));
        Assert.Equal("", store.GetString("LanguageType"));
    }

    [Fact]
    public void ReadingAKeyAsTheOtherTypeGivesTheDefaultAndSettingItReplacesTheType()
    {
        var store = _saves.OpenStore();
        store.SetString("Player", "Hassan");
        store.SetInt("MapLevel", 2);

        // A value of the other type is neither converted nor an error: the stored 2 reads as
        // "none" through GetString, not as "2".
        Assert.Equal(5, store.GetInt("Player", 5));
        Assert.Equal("none", store.GetString("MapLevel", "none"));

        // A key holds one type at a time, so this replaces "Hassan" and leaves no text behind for
        // GetString to find.
        store.SetInt("Player", 3);
        var reopened = _saves.Reopen(store);
        Assert.Equal(3, reopened.GetInt("Player"));
        Assert.Equal("none", reopened.GetString("Player", "none"));
    }

    [Fact]
    public void DeletedKeysReadAsDefaultAgainAfterReopen()
    {
        var store = _saves.OpenStore();
        store.SetInt("TotalProfit", 5000);
        store.SetString("AuctionMapTemp", "1|2|3|4");
        store.SetInt("kept", 1);

        store.DeleteKey("TotalProfit");
        store.DeleteKey("AuctionMapTemp");
        // Deleting a key that was never set must do nothing; an exception here would fail the
        // test.
        store.DeleteKey("never-set");

        Assert.False(store.HasKey("TotalProfit"));
        var reopened = _saves.Reopen(store);
        Assert.False(reopened.HasKey("TotalProfit"));
        Assert.Equal(-1, reopened.GetInt("TotalProfit", -1));
        Assert.Equal("gone", reopened.GetString("AuctionMapTemp", "gone"));
        // Guards against a delete that removes more than the key it was given.
        Assert.Equal(1, reopened.GetInt("kept"));
    }

    [Fact]
    public void OverwritingKeepsTheLastValue()
    {
        var store = _saves.OpenStore();
        store.SetInt("ClearCount", 1);
        store.SetInt("ClearCount", 2);
        store.SetInt("ClearCount", 2);
        store.SetString("LastTime", "01/01/2021");
        store.SetString("LastTime", "03/01/2026");

        var reopened = _saves.Reopen(store);

        Assert.Equal(2, reopened.GetInt("ClearCount"));
        Assert.Equal("03/01/2026", reopened.GetString("LastTime"));
    }

    [Theory]
    [InlineData("'; DROP TABLE entries; --")]
    [InlineData("key\"with\"quotes")]
    [InlineData("a;b;c")]
    [InlineData("$key")]
    [InlineData("")]
    [InlineData("OilPrice03/01/2026")]
    public void KeysAreStoredExactlyWhateverTheyContain(string key)
    {
        var store = _saves.OpenStore();
        // The key doubles as the value, so each row sends the awkward text through both places
        // where it could be mangled.
        store.SetString(key, key);
        // A second, ordinary entry shows that the rest of the data outlives a key that looks like
        // SQL.
        store.SetInt("other", 9);

        var reopened = _saves.Reopen(store);

        Assert.Equal(key, reopened.GetString(key));
        Assert.Equal(9, reopened.GetInt("other"));
        reopened.DeleteKey(key);
        // DeleteKey has to match the same exact text, and the extra reopen shows that the removal
        // reached the file.
        Assert.False(_saves.Reopen(reopened).HasKey(key));
    }

    [Fact]
    public void ANewSaveIsMarkedAsAGusherSaveInItsHeader()
    {
        _saves.OpenStore().Dispose();

        // An SQLite database file begins with a header of 100 bytes; closing the store first means
        // the bytes are read from a file at rest.
        var header = File.ReadAllBytes(_saves.SavePath)[..100];

        Assert.Equal("SQLite format 3\0"u8.ToArray(), header[..16]);
        // Bytes 68 to 71 hold SQLite's application id, stored big-endian, so these four letters in
        // file order are the number 0x47555348.
        Assert.Equal(new byte[] { (byte)'G', (byte)'U', (byte)'S', (byte)'H' }, header[68..72]);
    }

    [Fact]
    public void OpeningReportsCreatedThenOpenedAndLogsTheMessage()
    {
        var first = _saves.Open();
        first.Store!.Dispose();
        var second = _saves.Open();

        Assert.Equal(StoreOpenStatus.Created, first.Status);
        Assert.Equal(StoreOpenStatus.Opened, second.Status);
        Assert.Contains(_saves.SavePath, second.Message, StringComparison.Ordinal);
        Assert.True(_saves.Log.Contains($"Started a new save at {_saves.SavePath}"));
    }

    [Fact]
    public void OpeningCreatesMissingFolders()
    {
        var path = _saves.Folder.File(Path.Combine("a", "b", "save.db"));

        _saves.OpenStore(path).SetInt("x", 1);

        Assert.True(File.Exists(path));
    }

    [Fact]
    public void AnEmptyFileBecomesTheNewSave()
    {
        // SQLite takes a file of zero bytes for an empty database, so the status expected below is
        // Created even though the file exists.
        File.WriteAllBytes(_saves.SavePath, []);

        var result = _saves.Open();

        Assert.Equal(StoreOpenStatus.Created, result.Status);
        result.Store!.SetInt("x", 4);
        Assert.Equal(4, _saves.Reopen(result.Store).GetInt("x"));
    }

    [Fact]
    public void WritesRefusedWhileAnotherProgramHoldsTheLockStayInEffectAndAreStoredInOrderOnceItLetsGo()
    {
        var store = _saves.OpenStore();
        // Keeps the test quick, as each write refused below may wait this long for the lock.
        store.LockWait = TimeSpan.FromMilliseconds(50);
        store.SetInt("coins", 1);
        store.SetString("Player", "Eliza");
        // Without pooling, disposing the connection closes its file handle instead of keeping it
        // open for reuse.
        var outside = new SqliteConnectionStringBuilder { DataSource = store.Path, Pooling = false }.ToString();
        using var tool = new SqliteConnection(outside);
        tool.Open();
        // A transaction that is not deferred takes the write lock at once. A deferred one would
        // hold no lock until its first write, and the store's changes would go through.
        var writeLock = tool.BeginTransaction(deferred: false);

        // Two values for "coins" with other changes between them make the order matter: replayed
        // out of order, the file could end with 2 instead of 3.
        store.SetInt("coins", 2);
        store.DeleteKey("Player");
        store.SetString("LanguageType", "Russian");
        store.SetInt("coins", 3);
        // A retry while the lock is still held must drop nothing and leave the problem standing as
        // Busy.
        store.RetryPendingWrites();

        Assert.Equal(SaveProblemKind.Busy, store.SaveProblem?.Kind);
        Assert.Equal(3, store.GetInt("coins"));
        Assert.False(store.HasKey("Player"));
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("another program is using the save file", StringComparison.Ordinal));
        writeLock.Rollback();

        store.RetryPendingWrites();

        Assert.Null(store.SaveProblem);
        var reopened = _saves.Reopen(store);
        Assert.Equal(3, reopened.GetInt("coins"));
        Assert.False(reopened.HasKey("Player"));
        Assert.Equal("Russian", reopened.GetString("LanguageType"));
    }

    [Fact]
    public void AFullDiskIsReportedAndTheNextWriteAfterSpaceIsFreedStoresEverythingPending()
    {
        var store = _saves.OpenStore();
        store.SetInt("kept", 1);
        SetPageLimit(store, full: true);

        // 20,000 characters need more pages than the file has, so storing them means growing it,
        // which the limit forbids.
        store.SetString("DesertMaster", new string('x', 20000));
        store.SetInt("ClearCount", 4);

        Assert.Equal(SaveProblemKind.DiskFull, store.SaveProblem?.Kind);
        Assert.Equal("the disk is full", store.SaveProblem!.Reason);
        Assert.Equal(4, store.GetInt("ClearCount"));
        SetPageLimit(store, full: false);

        // No RetryPendingWrites here: an ordinary write must also carry the two changes waiting
        // before it, which the reopened store then shows.
        store.SetInt("MapLevel", 2);

        Assert.Null(store.SaveProblem);
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Info && e.Message.Contains("takes changes again", StringComparison.Ordinal));
        var reopened = _saves.Reopen(store);
        Assert.Equal(20000, reopened.GetString("DesertMaster").Length);
        Assert.Equal(4, reopened.GetInt("ClearCount"));
        Assert.Equal(2, reopened.GetInt("MapLevel"));
        Assert.Equal(1, reopened.GetInt("kept"));
    }

    [Fact]
    public void ChangesStillRefusedWhenTheStoreClosesAreReported()
    {
        var store = _saves.OpenStore();
        SetPageLimit(store, full: true);
        store.SetString("big", new string('y', 20000));

        store.Dispose();

        // The count is that of the single SetString above; the change is given up at closing, so
        // the file opened next lacks the key.
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Error && e.Message.StartsWith("1 change(s) could not be stored", StringComparison.Ordinal));
        Assert.False(_saves.OpenStore().HasKey("big"));
    }

    // A page limit at the file's size makes SQLite refuse to grow it exactly as a full disk does.
    internal static void SetPageLimit(SqliteKeyValueStore store, bool full)
    {
        // SQLite keeps max_page_count per connection and not in the file, so it has to be set on
        // the store's own connection, and a store opened later is not limited.
        using var command = store.Connection.CreateCommand();
        command.CommandText = "PRAGMA page_count";
        var pages = full ? (long)command.ExecuteScalar()! : int.MaxValue;
        command.CommandText = $"PRAGMA max_page_count = {pages}";
        command.ExecuteScalar();
    }

    [Fact]
    public void ADisposedStoreRefusesUse()
    {
        var store = _saves.OpenStore();
        store.Dispose();
        // A second Dispose must be harmless; only real use afterwards throws.
        store.Dispose();

        Assert.Throws<ObjectDisposedException>(() => store.GetInt("x"));
        Assert.Throws<ObjectDisposedException>(() => store.SetInt("x", 1));
    }
}
