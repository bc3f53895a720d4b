namespace Gusher.Engine.Services;

/// <summary>A store that lives in memory only: the test double of the on-disk store.</summary>
/// <remarks>
/// Reads see every change at once; <see cref="StoredKeys"/> and <see cref="StoredValue"/> show what has reached the
/// stand-in disk, which lags behind while <see cref="WriteFailure"/> is set.
/// </remarks>
public sealed class InMemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, object> _stored = new(StringComparer.Ordinal);
    private readonly Dictionary<string, (object Value, string Note)> _setAside = new(StringComparer.Ordinal);
    private readonly PendingWrites _pending = new();
    private readonly List<LedgerEntry> _ledger = new();
    private readonly List<LedgerEntry> _storedLedger = new();
    private readonly List<IReadOnlyList<string>> _transactions = new();

    /// <summary>When set, every write throws as a store that refuses writes outright would.</summary>
    public bool FailWrites { get; set; }

    /// <summary>
    /// When set, the stand-in disk takes no writes for this reason: changes stay pending until it is cleared and
    /// the next write or <see cref="RetryPendingWrites"/> stores them.
    /// </summary>
    public SaveProblem? WriteFailure { get; set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    /// <summary>The keys the stand-in disk holds.</summary>
    public IReadOnlyCollection<string> StoredKeys => _stored.Keys;

    public SaveProblem? SaveProblem => _pending.Problem;

    public IReadOnlyList<LedgerEntry> Ledger => _ledger;

    /// <summary>The ledger as the stand-in disk holds it.</summary>
    public IReadOnlyList<LedgerEntry> StoredLedger => _storedLedger;

    /// <summary>What stands for a ledger entry in <see cref="Transactions"/>.</summary>
    public const string LedgerMark = "(ledger)";

    /// <summary>Each transaction that reached the stand-in disk: the keys it changed, and <see cref="LedgerMark"/> per ledger entry.</summary>
    public IReadOnlyList<IReadOnlyList<string>> Transactions => _transactions;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    /// <summary>The values set aside, by key, with their notes.</summary>
    public IReadOnlyDictionary<string, (object Value, string Note)> SetAsideValues => _setAside;

    /// <summary>The value the stand-in disk holds under <paramref name="key"/>, or null.</summary>
    public object? StoredValue(string key) => _stored.GetValueOrDefault(key);

    public void SetInt(string key, int value) => Write(key, value);

    public void SetString(string key, string value) => Write(key, value);

    public void DeleteKey(string key)
    {
        if (FailWrites) throw new KeyValueStoreException($"Could not delete \"{key}\".");
        if (!_values.Remove(key)) return;
        _pending.Add(key, null);
        RetryPendingWrites();
    }

    public void SetAside(string key, string note)
    {
        if (!_values.Remove(key, out var value)) return;
        _setAside[key] = (value, note);
        _pending.Add(key, null);
        RetryPendingWrites();
    }

    public void AddToLedger(LedgerEntry entry)
    {
        if (FailWrites) throw new KeyValueStoreException("Could not add to the ledger.");
        _ledger.Add(entry);
        _pending.AddLedgerEntry(entry);
        RetryPendingWrites();
    }

    public void StoreTogether(Action changes)
    {
        _pending.Together(changes);
        RetryPendingWrites();
    }

    public void RetryPendingWrites()
    {
        if (!_pending.IsHeld) _pending.Flush(Store);
    }

    private void Write(string key, object value)
    {
        if (FailWrites) throw new KeyValueStoreException($"Could not store \"{key}\".");
        _values[key] = value;
        _pending.Add(key, value);
        RetryPendingWrites();
    }

    private SaveProblem? Store(IReadOnlyList<PendingWrite> writes)
    {
        if (WriteFailure is { } failure) return failure;
        _transactions.Add([.. writes.Select(write => write.Entry is null ? write.Key : LedgerMark)]);
        foreach (var write in writes)
        {
            if (write.Entry is { } entry) _storedLedger.Add(entry);
            else if (write.Value is null) _stored.Remove(write.Key);
            else _stored[write.Key] = write.Value;
        }
        return null;
    }
}
