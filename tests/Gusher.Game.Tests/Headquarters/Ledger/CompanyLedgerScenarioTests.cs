/*
 * Checks that settling a trip in the headquarters writes the company ledger together with the cash
 * it describes. Each test seeds a save with or without plots waiting to be settled, lets the scene
 * run, and inspects the in-memory store, which records its entries and the keys of each
 * transaction. The trips share one store, so settlements accumulate and their numbers rise from 1.
 */
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Tests.Headquarters.Ledger;

/// <summary>The company ledger written by the headquarters' settlements.</summary>
public class CompanyLedgerScenarioTests
{
    private static readonly IReadOnlyList<string> Members = HeadquartersContent.Default.Members;

    /// <summary>
    /// Leaves the save as a finished trip does: plots waiting to be settled, and the player's
    /// profit from them.
    /// </summary>
    private static void Trip(int[] plots, int profit)
    {
        HeadquartersVisit.Settled();
        SavedState.AuctionMapTemp.Set(plots);
        SavedState.TotalProfit.Set(profit);
    }

    [Fact]
    public void Each_settlement_adds_every_members_stored_cash_and_profit_in_the_transaction_of_the_cash()
    {
        var store = new InMemoryKeyValueStore();
        // No plot occurs in two trips, so a later settlement never meets a plot that an earlier
        // one dealt with.
        int[][] trips = [[3, 7, 12, 20], [4, 8, 13, 21], [5, 9, 14, 22]];
        int[] profits = [5000, -700, 12000];
        for (var trip = 0; trip < trips.Length; trip++)
        {
            var (plots, profit) = (trips[trip], profits[trip]);
            var visit = new HeadquartersVisit(() => Trip(plots, profit), seed: 40 + trip, store: store);
            visit.Arrive();
            // Extra time after arriving, for the settlement to run and be stored.
            visit.Seconds(2.2f);

            var settlement = store.StoredLedger.Where(entry => entry.Settlement == trip + 1).ToList();
            // One entry per member and settlement, with earlier ones kept: after the second trip
            // the ledger holds twice the member count.
            Assert.Equal((trip + 1) * Members.Count, store.StoredLedger.Count);
            Assert.Equal(Members.Order(), settlement.Select(entry => entry.Member).Order());
            var rows = visit.Manager.gameSettle.playerSettleList;
            foreach (var entry in settlement)
            {
                Assert.Equal(SavedState.MemberCoin(entry.Member).Get(), entry.Cash);
                Assert.Equal(store.StoredValue(entry.Member), entry.Cash);
                Assert.Equal(rows.Single(row => row.GameObject.Name == entry.Member).profit, entry.Profit);
                Assert.Equal(("Desert", false), (entry.Map, entry.Challenge));
            }
            // The player's profit is the seeded figure, a loss such as -700 included.
            Assert.Equal(profit, settlement.Single(entry => entry.Member == HeadquartersVisit.Player).Profit);
            var withLedger = store.Transactions.Where(keys => keys.Contains(InMemoryKeyValueStore.LedgerMark)).ToList();
            // One transaction with ledger entries per trip; splitting a settlement over two would
            // raise this count.
            Assert.Equal(trip + 1, withLedger.Count);
            var together = withLedger[^1];
            // The mark occurs once per entry, so all members' entries, their cash and the map's
            // keys are in the same transaction.
            Assert.Equal(Members.Count, together.Count(key => key == InMemoryKeyValueStore.LedgerMark));
            Assert.All(Members, member => Assert.Contains(member, together));
            Assert.Contains("DesertMaster", together);
            Assert.Contains("AuctionMapTemp", together);
            Assert.Contains("TotalProfit", together);
        }
    }

    [Fact]
    public void A_visit_with_nothing_to_settle_writes_no_entry()
    {
        var store = new InMemoryKeyValueStore();
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            // A profit without plots in AuctionMapTemp is not a settlement.
            SavedState.TotalProfit.Set(800);
        }, store: store);
        visit.Arrive();

        Assert.Empty(store.Ledger);
    }
}
