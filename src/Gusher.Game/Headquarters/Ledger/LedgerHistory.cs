using System.Numerics;
using Gusher.Engine.Services;

namespace Gusher.Game.Headquarters.Ledger;

/// <summary>What the company ledger's entries tell: each member's cash by settlement, and the player's results level by level.</summary>
public sealed class LedgerHistory
{
    private readonly IReadOnlyList<LedgerEntry> _entries;

    public LedgerHistory(IReadOnlyList<LedgerEntry> entries)
    {
        _entries = entries;
    }

    /// <summary>Whether any settlement has been recorded.</summary>
    public bool IsEmpty => !_entries.Any(entry => !entry.Challenge);

    /// <summary>The latest settlement's number; 0 before the first.</summary>
    public int LastSettlement => _entries.Where(entry => !entry.Challenge).Select(entry => entry.Settlement).DefaultIfEmpty(0).Max();

    /// <summary>The member's cash after each settlement, as points (settlement, cash), in order.</summary>
    public IReadOnlyList<Vector2> CashOf(string member) =>
        [.. _entries.Where(entry => !entry.Challenge && entry.Member == member).Select(entry => new Vector2(entry.Settlement, entry.Cash))];

    /// <summary>The player's results in the order played: each settled level and each challenge run.</summary>
    public IReadOnlyList<LedgerEntry> ResultsOf(string player) => [.. _entries.Where(entry => entry.Member == player)];

    /// <summary>The player's best result and its place (from 1) among <see cref="ResultsOf"/>; the first of equals; null before any.</summary>
    public (int Number, LedgerEntry Entry)? BestOf(string player)
    {
        var results = ResultsOf(player);
        if (results.Count == 0) return null;
        var best = 0;
        for (var i = 1; i < results.Count; i++)
        {
            if (results[i].Profit > results[best].Profit) best = i;
        }
        return (best + 1, results[best]);
    }
}
