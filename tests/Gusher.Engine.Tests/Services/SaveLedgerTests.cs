/*
 * Checks the ledger of a save against real SQLite files. Each test writes through a store, closes
 * it, and in some cases alters the closed file with raw SQL. It then opens the save again and
 * compares the ledger, the integer keys and the logged warnings with what went in. The fixture
 * supplies the folder, clock and log. A store must be disposed before its file is opened again,
 * because an open store keeps hold of the save.
 */
using Gusher.Engine.Services;
using Microsoft.Data.Sqlite;

namespace Gusher.Engine.Tests.Services;

/// <summary>The ledger table of a save: kept in order, stored with the keys it goes with, created in saves that lack it.</summary>
public sealed class SaveLedgerTests : IDisposable
{
    private readonly SaveStoreFixture _saves = new();

    public void Dispose() => _saves.Dispose();

    /// <summary>
    /// Derives the fourth value from cash, so entries with different cash differ in two fields. For
    /// int.MinValue the subtraction passes the lower limit and, in C#'s default unchecked
    /// arithmetic, wraps to 2147473648.
    /// </summary>
    private static LedgerEntry Entry(int settlement, string member = "Eliza", int cash = 12000, bool challenge = false) =>
        new(settlement, member, cash, cash - 10000, "Desert", challenge);

    [Fact]
    public void EntriesSurviveReopenInTheOrderTheyWereAdded()
    {
        var store = _saves.OpenStore();
        // The list mixes both ends of the int range, a negative amount and a repeated settlement
        // and member, so a store that sorted, merged or narrowed its rows would fail the
        // comparison.
        LedgerEntry[] entries = [Entry(1, "Eliza", -300), Entry(1, "Munir", int.MaxValue), Entry(2, "Eliza", int.MinValue), Entry(2, "Eliza", 500, challenge: true)];
        foreach (var entry in entries) store.AddToLedger(entry);

        var reopened = _saves.Reopen(store);

        Assert.Equal(entries, reopened.Ledger);
    }

    [Fact]
    public void ASaveWithoutTheTableOpensWithAnEmptyLedgerAndGetsTheTable()
    {
        var store = _saves.OpenStore();
        store.SetInt("Eliza", 15000);
        store.Dispose();
        // Leaves a save whose keys are intact but which has no ledger table, so the next open has
        // to supply the table without losing the 15000.
        BadSaveFiles.Execute(_saves.SavePath, "DROP TABLE ledger");

        var old = _saves.OpenStore();

        Assert.Empty(old.Ledger);
        Assert.Equal(15000, old.GetInt("Eliza"));
        old.AddToLedger(Entry(1));
        Assert.Equal([Entry(1)], _saves.Reopen(old).Ledger);
    }

    [Fact]
    public void RowsThatDoNotFitAreSkippedWithAWarningAndLeftInTheFile()
    {
        var store = _saves.OpenStore();
        store.AddToLedger(Entry(1));
        store.Dispose();
        // Neither row fits an entry: the first has a text as its settlement, the second has
        // 5000000000 where an int ends at 2147483647. That makes the 2 in the expected warning.
        BadSaveFiles.Execute(_saves.SavePath, "INSERT INTO ledger VALUES ('x', 'Eliza', 1, 1, 'Desert', 0), (2, 'Eliza', 5000000000, 1, 'Desert', 0)");

        var reopened = _saves.OpenStore();

        Assert.Equal([Entry(1)], reopened.Ledger);
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("2 row(s) of the ledger", StringComparison.Ordinal));
    }

    [Fact]
    public void ATableOfAnotherLayoutUnderTheLedgersNameIsKeptAsideAndTheLedgerStartsAnew()
    {
        var store = _saves.OpenStore();
        store.SetInt("Eliza", 15000);
        store.Dispose();
        BadSaveFiles.Execute(_saves.SavePath, "DROP TABLE ledger; CREATE TABLE ledger (note TEXT NOT NULL); INSERT INTO ledger VALUES ('kept')");

        var reopened = _saves.OpenStore();
        reopened.AddToLedger(Entry(1));
        reopened.SetInt("Eliza", 16000);

        Assert.Null(reopened.SaveProblem);
        var again = _saves.Reopen(reopened);
        Assert.Equal([Entry(1)], again.Ledger);
        Assert.Equal(16000, again.GetInt("Eliza"));
        // The digits in the table name are the fixture's fixed clock, 2026-03-01 09:05:07, so
        // changing that clock breaks this name and the query below.
        Assert.Contains(_saves.Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("ledger_set_aside_20260301090507", StringComparison.Ordinal));
        again.Dispose();
        using var file = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = _saves.SavePath, Pooling = false }.ToString());
        file.Open();
        using var read = file.CreateCommand();
        read.CommandText = "SELECT note FROM ledger_set_aside_20260301090507";
        Assert.Equal("kept", read.ExecuteScalar());
    }

    [Fact]
    public void ChangesStoredTogetherReachTheFileAllOrNone()
    {
        var store = _saves.OpenStore();
        store.SetInt("ClearCount", 1);
        // From here the database file cannot grow, so the 20000-character text cannot be stored
        // and takes the two small changes of the same group down with it.
        SqliteKeyValueStoreTests.SetPageLimit(store, full: true);

        store.StoreTogether(() =>
        {
            store.SetString("DesertMaster", new string('x', 20000));
            store.AddToLedger(Entry(2));
            store.SetInt("ClearCount", 2);
        });

        Assert.Equal(SaveProblemKind.DiskFull, store.SaveProblem?.Kind);
        // Memory keeps the new values although the write failed. Only after reopening does the
        // file show the earlier state, with ClearCount at 1 and no ledger rows.
        Assert.Equal(2, store.GetInt("ClearCount"));
        Assert.Equal([Entry(2)], store.Ledger);
        store.Dispose();
        var unchanged = _saves.OpenStore();
        Assert.Equal(1, unchanged.GetInt("ClearCount"));
        Assert.Empty(unchanged.Ledger);
    }
}
