namespace Gusher.Engine.Services;

/// <summary>
/// The changes a store has taken but not yet stored, in the order they were made, and why the last attempt to
/// store them failed. A later change to a key replaces its earlier pending change (a set-aside stays), so the list never outgrows
/// the keys.
/// </summary>
internal sealed class PendingWrites
{
    private readonly List<PendingWrite> _writes = new();
    private int _held;

    /// <summary>Why the last attempt failed; null when it succeeded or none was needed.</summary>
    public SaveProblem? Problem { get; private set; }

    public int Count => _writes.Count;

    /// <summary>Whether <see cref="Together"/> is running: the changes wait to be stored with the rest of its work.</summary>
    public bool IsHeld => _held > 0;

    /// <summary>Runs <paramref name="changes"/> with the pending changes held back, so that what they add is stored in one go; calls may nest.</summary>
    public void Together(Action changes)
    {
        _held++;
        try
        {
            changes();
        }
        finally
        {
            _held--;
        }
    }

    public void Add(string key, object? value)
    {
        _writes.RemoveAll(write => write.Key == key && write.SetAsideNote is null && write.Entry is null);
        _writes.Add(new PendingWrite(key, value));
    }

    /// <summary>Queues moving the stored value under <paramref name="key"/> out of the way; it stays ahead of later changes to the key.</summary>
    public void AddSetAside(string key, string note) => _writes.Add(new PendingWrite(key, null, note));

    /// <summary>Queues a line of the ledger; lines are never replaced.</summary>
    public void AddLedgerEntry(LedgerEntry entry) => _writes.Add(new PendingWrite("", null, Entry: entry));

    /// <summary>Hands every pending change to <paramref name="store"/>, which stores them all or none and says why not.</summary>
    public void Flush(Func<IReadOnlyList<PendingWrite>, SaveProblem?> store)
    {
        Problem = _writes.Count == 0 ? null : store(_writes);
        if (Problem is null) _writes.Clear();
    }
}
