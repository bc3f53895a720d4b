namespace Gusher.Engine.Services;

/// <summary>A store that lives in memory only: the test double of the on-disk store.</summary>
public sealed class InMemoryKeyValueStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    /// <summary>When set, every write fails as a full or broken disk would.</summary>
    public bool FailWrites { get; set; }

    public IReadOnlyCollection<string> Keys => _values.Keys;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        _values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        _values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;

    public void SetInt(string key, int value) => Write(key, value);

    public void SetString(string key, string value) => Write(key, value);

    public void DeleteKey(string key)
    {
        if (FailWrites) throw new KeyValueStoreException($"Could not delete \"{key}\".");
        _values.Remove(key);
    }

    private void Write(string key, object value)
    {
        if (FailWrites) throw new KeyValueStoreException($"Could not store \"{key}\".");
        _values[key] = value;
    }
}
