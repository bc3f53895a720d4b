/*
 * Leaves in the save what a played level would leave, lets the headquarters open on it and checks
 * how that is settled. Trip writes the usual state: an auction result, a profit, a loan, the oil
 * left over and the counters. On arrival the settlement needs both a profit and an auction result;
 * it gives out the plots, updates the reserve and removes the keys it has used up, while coins are
 * checked after some seconds have run. Tests that span several visits pass one store to each of
 * them, so that the second visit sees what the first one left.
 */
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Loading;

namespace Gusher.Game.Tests.Headquarters;

/// <summary>The headquarters' settlement of a level played on an auction's plots, and of levels that had none.</summary>
public class SettlementScenarioTests
{
    /// <summary>
    /// Entry order decides ownership: the first three plots go to the rivals in seat order and the
    /// last one, 20, to the player.
    /// </summary>
    private static readonly int[] Result = [3, 7, 12, 20];
    /// <summary>
    /// Differs from the 37 left in OilStorage, so the one plot whose reserve changes stands out
    /// from the others.
    /// </summary>
    private const int Capacity = 40;

    /// <summary>
    /// Settled comes first because the lines after it replace parts of the state it writes.
    /// </summary>
    private static void Trip(int profit = 5000)
    {
        HeadquartersVisit.Settled();
        SavedState.DesertMap.Set(Enumerable.Repeat(Capacity, SavedState.DesertPlots).ToArray());
        SavedState.AuctionMapTemp.Set(Result);
        SavedState.TotalProfit.Set(profit);
        SavedState.OilStorage.Set(37);
        SavedState.LoanCoin.Set(1500);
        SavedState.RandomUpgrade.Set();
        SavedState.RecordCount.Set(2);
        SavedState.ClearCount.Set(10);
    }

    [Fact]
    public void A_settlement_hands_out_the_plots_credits_the_profits_applies_the_reserve_and_counts_the_level()
    {
        var visit = new HeadquartersVisit(() => Trip(), seed: 5);
        // Set to true beforehand so that the later check proves the settlement itself turns it
        // off.
        MainManager.isReady = true;
        visit.Arrive();
        var rivals = HeadquartersContent.Default.SeatOrder(HeadquartersVisit.Player).Take(3);

        var owners = SavedState.DesertMaster.Get();
        Assert.Equal([.. rivals, HeadquartersVisit.Player], Result.Select(i => owners[i]));
        Assert.Equal(SavedState.DesertPlots - Result.Length, owners.Count(o => o.Length == 0));
        var map = DataManager.Instance.desertMap.mapList;
        Assert.Equal(owners, map.Select(p => p.master));
        // The 37 left in storage replaces the reserve of the player's plot only, both in the live
        // map and in the save; a rival's plot 3 keeps 40.
        Assert.Equal(37, map[20].capacity);
        Assert.Equal(37, SavedState.DesertMap.Get()[20]);
        Assert.False(SavedState.OilStorage.Exists);
        Assert.Equal(Capacity, map[3].capacity);

        // The level adds one to ClearCount, from 10 to 11, and leaves RecordCount as it was.
        Assert.Equal(2, SavedState.RecordCount.Get());
        Assert.Equal(11, SavedState.ClearCount.Get());
        Assert.True(visit.Manager.desertMap.isCompleted);
        Assert.False(MainManager.isReady);
        foreach (var gone in new[] { "LoanCoin", "AuctionMapTemp", "RandomUpgrade", "TotalProfit" }) Assert.False(GameStore.Current.HasKey(gone), gone);

        var rows = visit.Manager.gameSettle.playerSettleList;
        Assert.Equal(0, rows.Single(r => r.GameObject.Name == HeadquartersVisit.Player).Transform.GetSiblingIndex());
        Assert.Equal(5000, rows.Single(r => r.GameObject.Name == HeadquartersVisit.Player).profit);
        foreach (var rival in rows.Where(r => r.GameObject.Name != HeadquartersVisit.Player))
        {
            // A rival either gains between 5000 and 39501 or loses between 1 and 2000; `and` binds
            // before `or`, so these are two separate ranges and zero lies in neither.
            Assert.True(rival.profit is >= 100 * 50 and <= 399 * 99 or >= -2000 and <= -1, $"{rival.GameObject.Name}: {rival.profit}");
            Assert.Same(visit.Manager.playerInfoList.Single(p => p.GameObject.Name == rival.GameObject.Name), rival.playerInfo);
        }
        visit.Seconds(2.2f);
        Assert.Equal(15000, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        foreach (var rival in rows.Where(r => r.GameObject.Name != HeadquartersVisit.Player))
        {
            // Members start with 10000 coins, so a rival's loss of 300 would leave 9700 and be
            // shown as "$-300".
            Assert.Equal(10000 + rival.profit, SavedState.MemberCoin(rival.GameObject.Name).Get());
            Assert.Equal("$" + rival.profit, rival.profitText.Content);
        }
        Assert.True(visit.Manager.desertMapChallenge.GameObject.ActiveSelf, "the Desert's challenge opens in the settlement that completes the map");
    }

    [Fact]
    public void The_same_seed_settles_the_rivals_alike_and_another_visit_settles_nothing_again()
    {
        var store = new InMemoryKeyValueStore();
        // Copies the profits into an array at the moment of the call, in row order, so that two
        // visits can be compared entry by entry.
        int[] Profits(HeadquartersVisit visit) => [.. visit.Manager.gameSettle.playerSettleList.Select(r => r.profit)];
        var first = new HeadquartersVisit(() => Trip(), seed: 9, store: store);
        first.Arrive();
        var once = Profits(first);
        first.Seconds(2.2f);
        // ToList reads the coins now; a lazy query would only run at the comparison below and
        // would then see the second visit's values on both sides.
        var coins = Members.Select(m => SavedState.MemberCoin(m).Get()).ToList();

        // No callback is passed, so this visit finds just what the first one left in the shared
        // store.
        var again = new HeadquartersVisit(seed: 9, store: store);
        again.Arrive();
        again.Seconds(2.2f);

        Assert.Equal(coins, Members.Select(m => SavedState.MemberCoin(m).Get()));
        Assert.False(again.Manager.gameSettle.GameObject.ActiveSelf);
        Assert.Equal(11, SavedState.ClearCount.Get());
        // Starts from a freshly written trip instead of the settled store; with the same seed and
        // the same state the draws must match.
        var replay = new HeadquartersVisit(() => Trip(), seed: 9);
        replay.Arrive();
        Assert.Equal(once, Profits(replay));
    }

    /// <summary>
    /// Zero is the edge: it is shown in red like a loss, and 1 is the first profit shown in grey.
    /// </summary>
    [Theory]
    [InlineData(0, 0.9f, 0.36f)]
    [InlineData(1, 0.41f, 0.38f)]
    [InlineData(-300, 0.9f, 0.36f)]
    public void The_players_profit_shows_a_loss_or_nothing_in_red_and_a_gain_in_grey(int profit, float red, float green)
    {
        var visit = new HeadquartersVisit(() => Trip(profit));
        visit.Arrive();
        var row = visit.Manager.gameSettle.playerSettleList.Single(r => r.GameObject.Name == HeadquartersVisit.Player);

        Assert.Equal((red, green), (row.profitText.Color.R, row.profitText.Color.G));
    }

    [Fact]
    public void A_profit_left_by_a_level_with_no_auction_is_dropped_with_its_loan_and_never_credited_later()
    {
        var store = new InMemoryKeyValueStore();
        // A profit and a loan without AuctionMapTemp, so there are no plots to settle them
        // against.
        var afterTutorial = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.TotalProfit.Set(800);
            SavedState.LoanCoin.Set(500);
        }, store: store);
        afterTutorial.Arrive();

        Assert.False(SavedState.TotalProfit.Exists);
        Assert.False(SavedState.LoanCoin.Exists);
        Assert.False(afterTutorial.Manager.gameSettle.GameObject.ActiveSelf);

        // An auction is won, then the player comes back without playing (from the home town, say).
        SavedState.AuctionMapTemp.Set(Result);
        // Now the reverse holds, a result without a profit. Had the earlier 800 survived, this
        // visit would pay it out and the balance would be 10800.
        var back = new HeadquartersVisit(store: store);
        back.Arrive();
        back.Seconds(2.2f);

        Assert.Equal(10000, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.True(SavedState.AuctionMapTemp.Exists, "the auction's plots still wait to be played");
        Assert.Equal(0, SavedState.ClearCount.Get());
    }

    // A result that does not parse, has another length, or names a plot the current map does not have.
    [Theory]
    [InlineData("3|7|x|20")]
    [InlineData("3|7|12")]
    [InlineData("3|7|12|50")]
    public void A_damaged_auction_result_credits_the_profit_and_hands_out_no_plot(string stored)
    {
        var visit = new HeadquartersVisit(() =>
        {
            Trip();
            // Written as raw text after Trip, over its valid result, because the typed setter
            // takes integers and could not store "x".
            GameStore.Current.SetString("AuctionMapTemp", stored);
        });
        visit.Arrive();
        visit.Seconds(1f);

        Assert.Equal(15000, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.All(SavedState.DesertMaster.Get(), owner => Assert.Equal("", owner));
        // The profit is still paid, but the level is not counted, and the damaged result is
        // removed so that it cannot be met again.
        Assert.Equal(10, SavedState.ClearCount.Get());
        Assert.False(SavedState.AuctionMapTemp.Exists);
        Assert.False(SavedState.LoanCoin.Exists);
        Assert.False(SavedState.TotalProfit.Exists);
    }

    private static IReadOnlyList<string> Members => HeadquartersContent.Default.Members;
}
