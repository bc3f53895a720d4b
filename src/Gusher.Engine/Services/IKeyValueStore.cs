namespace Gusher.Engine.Services;

/// <summary>
/// The persistent store of integers and texts under string keys. Every set is durable when it returns.
/// A key holds one type; reading it as the other type gives the default.
/// </summary>
public interface IKeyValueStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    /// <exception cref="KeyValueStoreException">The write could not be stored.</exception>
    void SetInt(string key, int value);

    /// <exception cref="KeyValueStoreException">The write could not be stored.</exception>
    void SetString(string key, string value);

    /// <exception cref="KeyValueStoreException">The removal could not be stored.</exception>
    void DeleteKey(string key);
}
