using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Gusher.Engine.Services;

/// <summary>
/// The game's save: one SQLite file holding integers and texts under string keys.
/// </summary>
/// <remarks>
/// <para>Open it with <see cref="Open"/>, which also guards the file against a second game process and moves an
/// unusable file aside. Reads are served from a copy loaded at open; every change is committed before the set
/// returns (write-ahead log, synchronous NORMAL: it survives a killed process; a power cut may lose the
/// last writes before it).</para>
/// <para>A write never throws. One the disk refuses stays in effect in memory and pending; pending changes are
/// written, in order and in one transaction, by the next write or <see cref="RetryPendingWrites"/>. A first
/// attempt waits up to <see cref="BusyWait"/> for a write lock held by another program; retries while a problem
/// stands do not wait, so play never stalls on them. <see cref="StoreTogether"/> holds the changes back until its
/// work is done, so they reach the file in one transaction.</para>
/// <para>The company ledger lives in a table of its own, created empty in a save that lacks it.</para>
/// <para>A key holds one type. Reading it as the other type gives the default; setting it as the other type
/// replaces it. Keys are bound as parameters, never spliced into SQL.</para>
/// <para>Use it from one thread (the engine's main thread).</para>
/// </remarks>
public sealed class SqliteKeyValueStore : IKeyValueStore, IDisposable
{
    /// <summary>How long a first attempt waits for a write lock held by another program.</summary>
    public static readonly TimeSpan BusyWait = TimeSpan.FromSeconds(5);

    private readonly SqliteConnection _connection;
    private readonly SaveLock _lock;
    private readonly Dictionary<string, object> _values;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private readonly PendingWrites _pending = new();
    private readonly List<LedgerEntry> _ledger;
    private readonly ILog _log;
    private bool _keepsLedger = true;
    private int _busyWait = -1;
    private bool _disposed;

    private SqliteKeyValueStore(string path, SqliteConnection connection, SaveLock saveLock, SaveExamination examination, ILog log)
    {
        Path = path;
        _connection = connection;
        _lock = saveLock;
        _values = examination.Values;
        _ledger = examination.Ledger ?? [];
        _log = log;
        _upsert = Prepare(SaveSchema.Upsert, "$key", "$type", "$value");
        _delete = Prepare(SaveSchema.Delete, "$key");
    }

    /// <summary>The full path of the save file.</summary>
    public string Path { get; }

    public SaveProblem? SaveProblem => _pending.Problem;

    public IReadOnlyList<LedgerEntry> Ledger => _ledger;

    /// <summary>How long a first attempt waits for the write lock; tests shorten it.</summary>
    internal TimeSpan LockWait { get; set; } = BusyWait;

    /// <summary>The open connection, for tests that make the disk misbehave.</summary>
    internal SqliteConnection Connection => _connection;

    /// <summary>
    /// Opens the save at <paramref name="path"/> (see <see cref="SavePaths.Default()"/>), creating its folder
    /// and a new save when there is none. The result's message is also written to <paramref name="log"/>.
    /// </summary>
    /// <remarks>
    /// A file that is not SQLite, fails the integrity check or belongs to another application is moved with its
    /// journal files to <c>name.corrupt-yyyyMMdd-HHmmss.db</c> (time from <paramref name="clock"/>) and a new save
    /// is started (<see cref="StoreOpenStatus.Recovered"/>). A file that cannot be read for another reason (no
    /// space, no permission, a disk error) is left as it is (<see cref="StoreOpenStatus.Failed"/>). While one
    /// process holds the save, by whatever name, opening it again gives <see cref="StoreOpenStatus.InUse"/>. This
    /// never throws for a bad file or path.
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
        Change(key, value);
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        ThrowIfDisposed();
        if (_values.TryGetValue(key, out var current) && current is string text && text == value) return;
        Change(key, value);
    }

    public void DeleteKey(string key)
    {
        ThrowIfDisposed();
        if (!_values.Remove(key)) return;
        _pending.Add(key, null);
        RetryPendingWrites();
    }

    public void AddToLedger(LedgerEntry entry)
    {
        ThrowIfDisposed();
        _ledger.Add(entry);
        if (_keepsLedger) _pending.AddLedgerEntry(entry);
        RetryPendingWrites();
    }

    public void StoreTogether(Action changes)
    {
        ThrowIfDisposed();
        _pending.Together(changes);
        RetryPendingWrites();
    }

    public void RetryPendingWrites()
    {
        ThrowIfDisposed();
        if (_pending.Count == 0 || _pending.IsHeld) return;
        var before = _pending.Problem;
        var count = _pending.Count;
        _pending.Flush(StoreAll);
        ReportChange(before, _pending.Problem, count);
    }

    /// <summary>Makes a last attempt at the pending changes, closes the file and releases the save for another process.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        RetryPendingWrites();
        if (_pending.Count > 0) _log.Error($"{_pending.Count} change(s) could not be stored in the save {Path}: {_pending.Problem!.Reason}.");
        _disposed = true;
        _upsert.Dispose();
        _delete.Dispose();
        _connection.Dispose();
        _lock.Dispose();
    }

    /// <summary>Opens the complete save at <paramref name="path"/> with the values <paramref name="examination"/> read; the values it found not to fit their keys are set aside first, noted with <paramref name="setAsideTime"/>.</summary>
    internal static SqliteKeyValueStore Create(string path, SaveLock saveLock, SaveExamination examination, string setAsideTime, ILog log)
    {
        var connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWrite,
            Pooling = false,
        }.ToString();
        var connection = new SqliteConnection(connectionString);
        try
        {
            connection.Open();
            ExecuteScript(connection, "PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL;");
            var store = new SqliteKeyValueStore(path, connection, saveLock, examination, log);
            foreach (var value in examination.SetAside) store._pending.AddSetAside(value.Key, $"{value.Why}; set aside {setAsideTime}");
            if (examination.ForeignLedger) store._keepsLedger = SetForeignLedgerAside(connection, path, setAsideTime, log);
            if (examination.Ledger is null) TryCreateLedger(connection, log);
            if (examination.UnreadableLedgerRows > 0) log.Warning($"{examination.UnreadableLedgerRows} row(s) of the ledger in the save {path} could not be read; they are left in the file and not shown.");
            store.RetryPendingWrites();
            return store;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // A table of another layout under the ledger's name would refuse every row, and with them every change stored
    // beside one: it is kept under another name.
    private static bool SetForeignLedgerAside(SqliteConnection connection, string path, string setAsideTime, ILog log)
    {
        var stamp = new string([.. setAsideTime.Where(char.IsAsciiDigit)]);
        try
        {
            ExecuteScript(connection, SaveSchema.SetLedgerAside(stamp));
            log.Warning($"the save {path} had a table named \"ledger\" of another layout: it is kept as \"ledger_set_aside_{stamp}\" and the company ledger starts empty.");
            return true;
        }
        catch (SqliteException e)
        {
            log.Warning($"the save {path} has a table named \"ledger\" of another layout that could not be set aside ({e.Message}); the company ledger is not kept.");
            return false;
        }
    }

    // A disk that takes no writes now gets the table with the first row it takes, which creates it too.
    private static void TryCreateLedger(SqliteConnection connection, ILog log)
    {
        try
        {
            ExecuteScript(connection, SaveSchema.CreateLedger);
        }
        catch (SqliteException e)
        {
            log.Debug($"the ledger table waits for the first ledger row: {e.Message}");
        }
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

    public void SetAside(string key, string note)
    {
        ThrowIfDisposed();
        if (!_values.Remove(key)) return;
        _pending.AddSetAside(key, note);
        RetryPendingWrites();
    }

    private void Change(string key, object value)
    {
        _values[key] = value;
        _pending.Add(key, value);
        RetryPendingWrites();
    }

    private SaveProblem? StoreAll(IReadOnlyList<PendingWrite> writes)
    {
        var db = _connection.Handle!;
        var wait = _pending.Problem is null ? (int)LockWait.TotalMilliseconds : 0;
        if (wait != _busyWait) raw.sqlite3_busy_timeout(db, _busyWait = wait);
        // The write lock is taken through SQLite itself: the provider's own wait loop would stall a retry for a second or more.
        if (raw.sqlite3_exec(db, "BEGIN IMMEDIATE") is var begun and not raw.SQLITE_OK) return ProblemOf(begun, raw.sqlite3_errmsg(db).utf8_to_string());
        try
        {
            foreach (var write in writes) Execute(write);
            var committed = raw.sqlite3_exec(db, "COMMIT");
            if (committed == raw.SQLITE_OK) return null;
            return ProblemOf(committed, raw.sqlite3_errmsg(db).utf8_to_string());
        }
        catch (SqliteException e)
        {
            return ProblemOf(e.SqliteErrorCode, e.Message);
        }
        finally
        {
            if (raw.sqlite3_get_autocommit(db) == 0) raw.sqlite3_exec(db, "ROLLBACK");
        }
    }

    private void Execute(PendingWrite write)
    {
        if (write.Entry is { } entry)
        {
            AddRow(entry);
            return;
        }
        if (write.SetAsideNote is { } note)
        {
            using var setAside = _connection.CreateCommand();
            setAside.CommandText = SaveSchema.SetAside;
            setAside.Parameters.AddWithValue("$key", write.Key);
            setAside.Parameters.AddWithValue("$note", note);
            setAside.ExecuteNonQuery();
            return;
        }
        var command = write.Value is null ? _delete : _upsert;
        command.Parameters["$key"].Value = write.Key;
        if (write.Value is not null)
        {
            _upsert.Parameters["$type"].Value = write.Value is int ? SaveSchema.IntType : SaveSchema.TextType;
            _upsert.Parameters["$value"].Value = write.Value;
        }
        command.ExecuteNonQuery();
    }

    private void AddRow(LedgerEntry entry)
    {
        using var command = _connection.CreateCommand();
        command.CommandText = SaveSchema.CreateLedger + SaveSchema.InsertLedger;
        command.Parameters.AddWithValue("$settlement", entry.Settlement);
        command.Parameters.AddWithValue("$member", entry.Member);
        command.Parameters.AddWithValue("$cash", entry.Cash);
        command.Parameters.AddWithValue("$profit", entry.Profit);
        command.Parameters.AddWithValue("$map", entry.Map);
        command.Parameters.AddWithValue("$challenge", entry.Challenge ? 1 : 0);
        command.ExecuteNonQuery();
    }

    private SaveProblem ProblemOf(int code, string detail) => new(
        (code & 0xFF) switch
        {
            raw.SQLITE_FULL => SaveProblemKind.DiskFull,
            raw.SQLITE_BUSY or raw.SQLITE_LOCKED => SaveProblemKind.Busy,
            _ when SavePaths.IsOnFullDisk(Path) => SaveProblemKind.DiskFull,
            raw.SQLITE_READONLY or raw.SQLITE_PERM or raw.SQLITE_CANTOPEN => SaveProblemKind.ReadOnly,
            _ => SaveProblemKind.DiskError,
        },
        detail);

    private void ReportChange(SaveProblem? before, SaveProblem? after, int count)
    {
        if (after is not null && after.Kind != before?.Kind)
            _log.Warning($"Changes to the save {Path} cannot be stored: {after.Reason} ({after.Detail}). They are kept and written once the disk takes them.");
        else if (after is null && before is not null)
            _log.Info($"The save {Path} takes changes again: {count} pending change(s) were stored.");
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
