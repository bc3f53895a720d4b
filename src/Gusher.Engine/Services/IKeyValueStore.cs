namespace Gusher.Engine.Services;

/// <summary>
/// The persistent store of integers and texts under string keys. Every set is stored when it returns if the
/// disk allows it; a key holds one type, and reading it as the other type gives the default.
/// </summary>
/// <remarks>
/// A write that cannot be stored (a full disk, a read-only file, another program holding the file) takes effect
/// in memory all the same: reads see it, the store keeps it pending and writes every pending change, in order,
/// once the disk takes writes again. <see cref="SaveProblem"/> says why progress is not being saved meanwhile.
/// </remarks>
public interface IKeyValueStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    /// <summary>
    /// Moves the value stored under <paramref name="key"/> out of the way, kept with <paramref name="note"/> (a save
    /// keeps it in a table of its own, never destroyed); the key then reads as absent. Nothing happens to an absent key.
    /// </summary>
    void SetAside(string key, string note);

    /// <summary>Why the latest changes are not stored yet; null while every change is stored.</summary>
    SaveProblem? SaveProblem { get; }

    /// <summary>Tries again to store the pending changes, in order. The host calls it now and then while <see cref="SaveProblem"/> is set.</summary>
    void RetryPendingWrites();

    /// <summary>The company ledger, oldest entry first: empty for a save that has none yet.</summary>
    IReadOnlyList<LedgerEntry> Ledger { get; }

    /// <summary>Appends <paramref name="entry"/> to the ledger; it is stored as a change to a key is.</summary>
    void AddToLedger(LedgerEntry entry);

    /// <summary>
    /// Runs <paramref name="changes"/> and stores every change it makes, to keys and to the ledger, in one
    /// transaction: a process killed meanwhile leaves all of them or none. Calls may nest; the outermost stores.
    /// </summary>
    void StoreTogether(Action changes);
}
