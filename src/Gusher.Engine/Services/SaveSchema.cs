namespace Gusher.Engine.Services;

/// <summary>The layout of a save file: its marks and the statements that read and write it.</summary>
internal static class SaveSchema
{
    /// <summary>"GUSH" in ASCII, stored in the file header so other tools can tell what the file is.</summary>
    public const int ApplicationId = 0x47555348;

    public const string FormatName = "gusher-save";

    /// <summary>The newest layout this code reads and writes.</summary>
    public const int Version = 1;

    public const string IntType = "int";

    public const string TextType = "text";

    public static readonly string Create = $"""
        PRAGMA application_id = {ApplicationId};
        CREATE TABLE meta (name TEXT PRIMARY KEY NOT NULL, value TEXT NOT NULL) WITHOUT ROWID;
        CREATE TABLE entries (
            key TEXT PRIMARY KEY NOT NULL,
            type TEXT NOT NULL CHECK (type IN ('int', 'text')),
            value NOT NULL) WITHOUT ROWID;
        INSERT INTO meta (name, value) VALUES ('format', '{FormatName}'), ('schema', '{Version}');
        {CreateLedger}
        """;

    public const string LedgerTable = "ledger";

    /// <summary>
    /// The company ledger: a table that older saves lack and older versions leave alone, so it needs no new layout
    /// version. Rows are kept in the order they were added; the index serves reads by settlement.
    /// </summary>
    public const string CreateLedger = """
        CREATE TABLE IF NOT EXISTS ledger (
            settlement INTEGER NOT NULL,
            member TEXT NOT NULL,
            cash INTEGER NOT NULL,
            profit INTEGER NOT NULL,
            map TEXT NOT NULL,
            challenge INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS ledger_by_settlement ON ledger (settlement, member);
        """;

    public const string HasLedgerTable = "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'ledger'";

    /// <summary>The ledger's columns in their order: a table named so with others is not ours.</summary>
    public static readonly string[] LedgerColumns = ["settlement", "member", "cash", "profit", "map", "challenge"];

    public const string LedgerColumnNames = "SELECT name FROM pragma_table_info('ledger') ORDER BY cid";

    /// <summary>Moves a table named as the ledger but laid out otherwise out of the way, under <c>ledger_set_aside_</c> and a stamp.</summary>
    public static string SetLedgerAside(string stamp) => $"ALTER TABLE ledger RENAME TO ledger_set_aside_{stamp}";

    public const string SelectLedger = "SELECT settlement, member, cash, profit, map, challenge FROM ledger ORDER BY rowid";

    public const string InsertLedger = """
        INSERT INTO ledger (settlement, member, cash, profit, map, challenge)
        VALUES ($settlement, $member, $cash, $profit, $map, $challenge)
        """;

    public const string SelectMeta = "SELECT name, value FROM meta";

    public const string SelectEntries = "SELECT key, type, value FROM entries";

    public const string CountTables = "SELECT count(*) FROM sqlite_schema";

    public const string HasEntriesTable = "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'entries'";

    public const string HasMetaTable = "SELECT count(*) FROM sqlite_schema WHERE type = 'table' AND name = 'meta'";

    public const string Upsert = """
        INSERT INTO entries (key, type, value) VALUES ($key, $type, $value)
        ON CONFLICT (key) DO UPDATE SET type = excluded.type, value = excluded.value
        """;

    public const string Delete = "DELETE FROM entries WHERE key = $key";

    /// <summary>Moves a value that does not fit its key out of the values, keeping it with a note of why and when.</summary>
    public const string SetAside = """
        CREATE TABLE IF NOT EXISTS set_aside (key TEXT NOT NULL, type TEXT NOT NULL, value, note TEXT NOT NULL);
        INSERT INTO set_aside (key, type, value, note) SELECT key, type, value, $note FROM entries WHERE key = $key;
        DELETE FROM entries WHERE key = $key;
        """;

    public const string SetAsideTable = "set_aside";
}
