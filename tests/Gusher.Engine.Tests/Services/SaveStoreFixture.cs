/*
 * Gives each test its own folder, clock and log, and opens stores on them. Open records every
 * store it gets, OpenStore also insists on success, and Reopen closes a store before opening its
 * path again.
 */
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

/// <summary>Opens saves in a temp folder with a fixed clock and closes them all at the end of a test.</summary>
public sealed class SaveStoreFixture : IDisposable
{
    private readonly List<SqliteKeyValueStore> _opened = new();

    public TempFolder Folder { get; } = new();

    public FakeClock Clock { get; } = new(new DateTime(2026, 3, 1, 9, 5, 7));

    /// <summary>
    /// Shared by all opens of a test, so entries from earlier opens are still in it when a later
    /// one is checked.
    /// </summary>
    public MemoryLog Log { get; } = new();

    public string SavePath => Folder.File("save.db");

    public StoreOpenResult Open(string? path = null)
    {
        var result = SqliteKeyValueStore.Open(path ?? SavePath, Clock, Log);
        if (result.Store is not null) _opened.Add(result.Store);
        return result;
    }

    public SqliteKeyValueStore OpenStore(string? path = null)
    {
        var result = Open(path);
        Assert.True(result.Succeeded, result.Message);
        return result.Store;
    }

    public SqliteKeyValueStore Reopen(SqliteKeyValueStore store)
    {
        store.Dispose();
        return OpenStore(store.Path);
    }

    public void Dispose()
    {
        // Tests and Reopen may already have disposed some of these stores, so the store's Dispose
        // has to bear a second call. The folder goes last, after the files in it are closed.
        foreach (var store in _opened) store.Dispose();
        Folder.Dispose();
    }
}
