using Microsoft.Data.Sqlite;

namespace Gusher.Engine.Services;

/// <summary>
/// The game's save: one SQLite file holding integers and texts under string keys.
/// </summary>
/// <remarks>
/// <para>Open it with <see cref="Open"/>, which also guards the file against a second game process and moves an
/// unusable file aside. Reads are served from a copy loaded at open; every set is one upsert committed before
/// it returns (write-ahead log, synchronous NORMAL: it survives a killed process; a power cut may lose the
/// last writes before it).</para>
/// <para>A key holds one type. Reading it as the other type gives the default; setting it as the other type
/// replaces it. Keys are bound as parameters, never spliced into SQL.</para>
/// <para>Use it from one thread (the engine's main thread).</para>
/// </remarks>
public sealed class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly FileStream _lockFile;
    private readonly Dictionary<string, object> _values;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private bool _disposed;

    private SqliteKeyValueStore(string path, SqliteConnection connection, FileStream lockFile, Dictionary<string, object> values)
    {
        Path = path;
        _connection = connection;
        _lockFile = lockFile;
        _values = values;
        _upsert = Prepare(SaveSchema.Upsert, "$key", "$type", "$value");
        _delete = Prepare(SaveSchema.Delete, "$key");
    }

    /// <summary>The full path of the save file.</summary>
    public string Path { get; }

    /// <summary>
    /// Opens the save at <paramref name="path"/> (see <see cref="SavePaths.Default()"/>), creating its folder
    /// and a new save when there is none. The result's message is also written to <paramref name="log"/>.
    /// </summary>
    /// <remarks>
    /// A file that is not SQLite, fails the integrity check, belongs to another application or cannot be read is
    /// moved with its journal files to <c>name.corrupt-yyyyMMdd-HHmmss.db</c> (time from <paramref name="clock"/>)
    /// and a new save is started (<see cref="StoreOpenStatus.Recovered"/>). While one process holds the save,
    /// opening it again gives <see cref="StoreOpenStatus.InUse"/>. This never throws for a bad file or path.
    /// </remarks>
    public static StoreOpenResult Open(string path, IClock clock, ILog log) => SaveFileOpener.Open(path, clock, log);

    public bool HasKey(string key)
    {
        ThrowIfDisposed();
        return _values.ContainsKey(key);
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        ThrowIfDisposed();
        return _values.TryGetValue(key, out var value) && value is int number ? number : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        ThrowIfDisposed();
        return _values.TryGetValue(key, out var value) && value is string text ? text : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        ThrowIfDisposed();
        if (_values.TryGetValue(key, out var current) && current is int number && number == value) return;
        Write(key, SaveSchema.IntType, value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        ThrowIfDisposed();
        if (_values.TryGetValue(key, out var current) && current is string text && text == value) return;
        Write(key, SaveSchema.TextType, value);
    }

    public void DeleteKey(string key)
    {
        ThrowIfDisposed();
        if (!_values.ContainsKey(key)) return;
        Execute(_delete, key, $"Could not delete \"{key}\" from {Path}");
        _values.Remove(key);
    }

    /// <summary>Closes the file and releases the save for another process.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _upsert.Dispose();
        _delete.Dispose();
        _connection.Dispose();
        _lockFile.Dispose();
    }

    internal static SqliteKeyValueStore Create(string path, FileStream lockFile, Dictionary<string, object> values, bool initialise)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            // Only an outside tool can hold the file's write lock; the game waits briefly, never for long.
            DefaultTimeout = 1,
        }.ToString();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            // The tables are created before the switch to the write-ahead log, so a new save's main file is
            // never empty while its log holds data.
            if (initialise) CreateTables(connection);
            ExecuteScript(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            return new SqliteKeyValueStore(path, connection, lockFile, values);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void CreateTables(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        using var command = connection.CreateCommand();
        command.Transaction = transaction;
        command.CommandText = SaveSchema.Create;
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    private static void ExecuteScript(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private SqliteCommand Prepare(string sql, params string[] parameters)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        foreach (var name in parameters) command.Parameters.Add(new SqliteParameter { ParameterName = name });
        command.Prepare();
        return command;
    }

    private void Write(string key, string type, object value)
    {
        _upsert.Parameters["$type"].Value = type;
        _upsert.Parameters["$value"].Value = value;
        Execute(_upsert, key, $"Could not store \"{key}\" in {Path}");
        _values[key] = value;
    }

    private static void Execute(SqliteCommand command, string key, string failure)
    {
        command.Parameters["$key"].Value = key;
        try
        {
            command.ExecuteNonQuery();
        }
        catch (SqliteException e)
        {
            throw new KeyValueStoreException($"{failure}: {e.Message}", e);
        }
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
