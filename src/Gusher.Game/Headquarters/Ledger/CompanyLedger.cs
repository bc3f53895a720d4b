using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Game.Headquarters.Ledger;

/// <summary>
/// The company's history in the save's ledger: after each headquarters settlement one entry per member with the
/// member's cash as stored and the profit credited; after a challenge run one entry of the player with its result.
/// Entries are written in the transaction of the keys they go with, so the ledger and the cash always agree.
/// </summary>
public static class CompanyLedger
{
    /// <summary>The number of the latest settlement in <paramref name="store"/>'s ledger; 0 before the first.</summary>
    public static int LastSettlement(IKeyValueStore store) => store.Ledger.Count == 0 ? 0 : store.Ledger.Max(entry => entry.Settlement);

    /// <summary>One settlement on <paramref name="map"/>: each member's cash after it (as stored) and the profit it credited.</summary>
    public static void RecordSettlement(IKeyValueStore store, string map, IEnumerable<(string Member, int Profit)> rows)
    {
        var number = LastSettlement(store) + 1;
        foreach (var (member, profit) in rows)
            store.AddToLedger(new LedgerEntry(number, member, SavedState.MemberCoin(member).Get(), profit, map));
    }

    /// <summary>A challenge run of <paramref name="player"/> on <paramref name="map"/>: its result, the cash untouched.</summary>
    public static void RecordChallenge(IKeyValueStore store, string player, string map, int profit) =>
        store.AddToLedger(new LedgerEntry(LastSettlement(store), player, SavedState.MemberCoin(player).Get(), profit, map, Challenge: true));
}
