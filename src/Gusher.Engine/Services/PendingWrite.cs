namespace Gusher.Engine.Services;

/// <summary>
/// One change waiting to be stored: a value under a key, the key's removal when <see cref="Value"/> is null, or,
/// with a <see cref="SetAsideNote"/>, moving the stored value that does not fit the key to the set-aside table; with
/// an <see cref="Entry"/>, a line added to the ledger.
/// </summary>
internal sealed record PendingWrite(string Key, object? Value, string? SetAsideNote = null, LedgerEntry? Entry = null);
