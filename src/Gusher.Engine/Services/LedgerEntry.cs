namespace Gusher.Engine.Services;

/// <summary>
/// One line of the company ledger a save keeps beside its values: a member's cash and profit after one settlement
/// (settlements count from 1; a challenge carries the number of the settlement before it) on a map ("Desert", "Sea"), or, marked as a challenge, the result of a challenge run,
/// which moves no cash.
/// </summary>
public sealed record LedgerEntry(int Settlement, string Member, int Cash, int Profit, string Map, bool Challenge = false);
