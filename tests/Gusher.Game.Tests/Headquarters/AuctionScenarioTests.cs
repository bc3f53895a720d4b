/*
 * Plays the plot auction from a prepared save through to its stored result, and checks the panel's
 * state, the saved values, sounds and texts. Open builds a visit, seeds the saved state, arrives
 * and returns the open auction panel; the tests then press buttons or call panel methods and let
 * game time pass with visit.Seconds. SavedState is the meeting point: the setup writes it, the
 * game changes it and the assertions read it back. DesertOwnedBut decides which plots can still be
 * bid on, and AssertConsistent checks the links between seats and plots after each computer move.
 */
using Gusher.Autoplay;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Engine.Services;

namespace Gusher.Game.Tests.Headquarters;

/// <summary>The plot auction played on the world map: the computer's moves, the player's turn, the charge, the stored result and the Sea offer.</summary>
public class AuctionScenarioTests
{
    /// <summary>
    /// The stored callback runs after the defaults, so a test can override them, and it is handed
    /// over before Arrive so the visit starts from its values. The fixed seed keeps the run
    /// repeatable, and passing a store lets a later visit read what this one saved.
    /// </summary>
    private static (HeadquartersVisit Visit, AuctionPanel Auction) Open(Action? stored = null, long seed = 3, IKeyValueStore? store = null)
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.Multiple.Set(10);
            stored?.Invoke();
        }, seed: seed, store: store);
        visit.Arrive();
        visit.Manager.OpenAuctionPanel();
        // Gives the panel time to open; the tests press its buttons straight after this returns.
        visit.Seconds(0.6f);
        return (visit, visit.Manager.auctionPanel);
    }

    // Every plot of the Desert owned except the given ones.
    private static void DesertOwnedBut(params int[] free)
    {
        // An empty owner marks a plot as free. With no arguments every plot gets an owner, which
        // is how the tests build a completed Desert.
        var owners = Enumerable.Range(0, SavedState.DesertPlots).Select(i => free.Contains(i) ? "" : "Hassan").ToArray();
        SavedState.DesertMap.Set(Enumerable.Repeat(40, SavedState.DesertPlots).ToArray());
        SavedState.DesertMaster.Set(owners);
    }

    /// <summary>
    /// Counts moves over all seats, the player's included, so an unchanged sum proves that nobody
    /// moved in between.
    /// </summary>
    private static int Moves(AuctionPanel auction) => auction.playerAuctionList.Sum(seat => seat.auctionCount);

    // The invariants of a running auction: one holder per plot, holders out of the waiting list, waiting bidders hold nothing.
    private static void AssertConsistent(AuctionPanel auction)
    {
        // Checking the link from both ends also rules out two seats on one plot, because a plot
        // can point back to a single seat. The player is exempt from the last rule: it is not in
        // the waiting list, yet may hold nothing until its tap.
        foreach (var seat in auction.playerAuctionList)
        {
            if (seat.selectedMapPoint is { } plot) Assert.Same(seat, plot.playerAuction);
            if (auction.tempList.Contains(seat)) Assert.Null(seat.selectedMapPoint);
            else if (!seat.isPlayer) Assert.NotNull(seat.selectedMapPoint);
        }
        Assert.Equal(auction.tempList.Count, auction.tempList.Distinct().Count());
    }

    /// <summary>
    /// Follows one auction through four stages: the rivals' timed moves, the wait for the player,
    /// the player's bid, then the charge and the stored result. Six free plots for four bidders
    /// leave at least two open at the end.
    /// </summary>
    [Fact]
    public void A_whole_auction_moves_one_bidder_every_2_s_waits_for_the_players_tap_charges_the_final_bids_and_stores_the_result()
    {
        var (visit, auction) = Open(() => DesertOwnedBut(3, 8, 12, 20, 33, 40), seed: 7);
        var rivals = auction.playerAuctionList.Take(3).ToList();
        Assert.Equal(HeadquartersContent.Default.SeatOrder(HeadquartersVisit.Player), auction.playerAuctionList.Select(s => s.GameObject.Name));
        Assert.Equal(rivals, auction.tempList);
        var player = auction.selectedPlayerAuction!;
        Assert.True(player.isPlayer);

        visit.Press(auction.start);
        Assert.False(auction.start.ActiveSelf);
        Assert.False(auction.close.ActiveSelf, "the auction is not left half-way");
        // The first move falls between 0.9 s and 1.1 s after the start: none has happened at this
        // point, and the 0.2 s step in the loop's first round must bring exactly one.
        visit.Seconds(0.9f);
        Assert.Equal(0, Moves(auction));
        var ticks = 0;
        var ignored = 0;
        while (auction.tempList.Count > 0)
        {
            // The head of the queue and those behind it are noted before time passes, because the
            // move changes the list and the checks below compare against the old order.
            var mover = auction.tempList[0];
            var waiting = auction.tempList.Skip(1).ToList();
            // After the first move, steps of 2 s keep each sample just past the next move, at 1.1
            // s, 3.1 s, 5.1 s and so on, so the move count must equal ticks.
            visit.Seconds(ticks == 0 ? 0.2f : 2f);
            ticks++;
            Assert.Equal(ticks, Moves(auction));
            AssertConsistent(auction);
            // A mover still without a plot made an attempt that was counted but took nothing. It
            // keeps its place at the head and tries again on the next tick.
            if (mover.selectedMapPoint == null)
            {
                ignored++;
                Assert.Same(mover, auction.tempList[0]);
            }
            else
            {
                // Whoever was pushed out queues behind those already waiting.
                Assert.Equal(waiting, auction.tempList.Take(waiting.Count));
            }
            // Rivals can keep pushing each other out, so this bound turns an auction that does not
            // settle into a failure instead of an endless loop.
            Assert.True(ticks < 60, "the rivals settle on plots");
        }
        // Three rivals moving one at a time need at least three ticks, even if nobody is pushed
        // out.
        Assert.True(ticks >= 3);
        Assert.All(rivals, rival => Assert.False(rival.selectedMapPoint!.isMined));
        Assert.Null(player.selectedMapPoint);
        // Twice the interval between moves passes without a new one, which shows that the rivals
        // have stopped and only the player is awaited.
        visit.Seconds(4f);
        Assert.Equal(ticks, Moves(auction));
        Assert.False(auction.back.ActiveSelf, "the auction waits for the player");

        // Plot 0 is not among the free ones, so a tap on it must leave the player without a plot.
        var owned = auction.desertMapList[0];
        visit.Press(owned.GameObject);
        Assert.Null(player.selectedMapPoint);
        // Picks a plot that is neither owned nor held by a rival, so the player pays the opening
        // bid of 1000 and pushes nobody out.
        var mine = auction.desertMapList.First(plot => !plot.isMined && plot.playerAuction == null);
        visit.Press(mine.GameObject);
        Assert.Same(mine, player.selectedMapPoint);
        Assert.Equal(1000, player.bidding);

        // The bids are copied before the charge so that the balances can be compared with what
        // each seat had offered when the player tapped.
        var bids = auction.playerAuctionList.ToDictionary(seat => seat.GameObject.Name, seat => seat.bidding);
        Assert.True(visit.Driver.RunUntil(() => auction.back.ActiveSelf, 3.6f));
        Assert.True(MainManager.isReady);
        // The result is a list of plot indexes in seat order: entry i is the plot won by seat i.
        // Reordering the seats would hand plots to the wrong bidders in the next visit.
        Assert.Equal([.. auction.playerAuctionList.Select(seat => seat.selectedMapPoint!.Transform.GetSiblingIndex())], SavedState.AuctionMapTemp.Get());
        Assert.Equal(4, SavedState.AuctionMapTemp.Get().Distinct().Count());
        // Leaves time for the charge to finish before the balances are read.
        visit.Seconds(2.5f);
        foreach (var (name, bid) in bids) Assert.Equal(SavedState.StartingMemberCoin - bid, SavedState.MemberCoin(name).Get());
        Assert.Equal(1, visit.Sounds("AuctionEnd"));
        Assert.Equal(auction.DialogueByLan(2), auction.mayorDialogueText.Content);
        Assert.Equal(1, player.moneyList.Count(icon => icon.ActiveSelf));
    }

    /// <summary>
    /// Runs two visits on one store. The first leaves plot indexes in AuctionMapTemp; the second
    /// gets no setup callback, so it works from what was saved and must turn the indexes into
    /// owners, remove the temporary result and raise ClearCount from 3 to 4.
    /// </summary>
    [Fact]
    public void The_stored_result_is_settled_in_the_next_visit_each_bidder_owning_its_plot()
    {
        var store = new InMemoryKeyValueStore();
        var (first, auction) = Open(() => DesertOwnedBut(1, 2, 3, 4, 5), seed: 4, store: store);
        HeadquartersRoute.PlayAuction(first.Driver);
        var result = SavedState.AuctionMapTemp.Get();
        var names = auction.playerAuctionList.Select(seat => seat.GameObject.Name).ToList();
        SavedState.TotalProfit.Set(2000);
        SavedState.ClearCount.Set(3);

        var next = new HeadquartersVisit(store: store, seed: 4);
        next.Arrive();

        var owners = SavedState.DesertMaster.Get();
        // Looks up the owner at each stored index and compares the names in seat order, so swapped
        // winners fail as well as missing ones.
        Assert.Equal(names, result.Select(i => owners[i]));
        Assert.False(SavedState.AuctionMapTemp.Exists);
        Assert.Equal(4, SavedState.ClearCount.Get());
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 2000 is enough, 1999 is not. The button and
    /// the notice must swap, never showing together.
    /// </summary>
    [Theory]
    [InlineData(1999, false)]
    [InlineData(2000, true)]
    public void The_start_button_needs_2000_dollars_and_the_notice_stands_for_it_below(int cash, bool startable)
    {
        var (_, auction) = Open(() => SavedState.MemberCoin(HeadquartersVisit.Player).Set(cash));

        Assert.Equal(startable, auction.start.ActiveSelf);
        Assert.Equal(!startable, auction.noCoinText.GameObject.ActiveSelf);
        if (!startable) Assert.Equal(AuctionPanel.NoCoinLabel, auction.noCoinText.GameObject.GetComponent<Gusher.Game.Services.LocalizedText>()!.label);
    }

    /// <summary>
    /// With plots 2, 6, 9 and 11 free and plot 2 held by another bidder, the next free plot in list
    /// order is 6. The attempt itself raises the count from 6 to 7.
    /// </summary>
    [Fact]
    public void A_bidder_pushed_out_six_times_takes_the_first_free_plot_nobody_holds_and_money_icons_follow_the_bid()
    {
        var (_, auction) = Open(() => DesertOwnedBut(2, 6, 9, 11));
        var rival = auction.playerAuctionList[0];
        var other = auction.playerAuctionList[1];
        auction.desertMapList[2].MoveToHere(other);
        rival.auctionCount = 6;

        rival.RandomAuction();

        Assert.Same(auction.desertMapList[6], rival.selectedMapPoint);
        Assert.Equal(7, rival.auctionCount);
        // One icon stands for each full 1000: 2000 lights two and 999 none. A bid of 6000 still
        // lights only five.
        foreach (var (bid, icons) in new[] { (6000, 5), (2000, 2), (999, 0) })
        {
            rival.UpdateBidding(bid);
            rival.ShowMoneyByBidding(true);
            Assert.Equal(icons, rival.moneyList.Count(icon => icon.ActiveSelf));
        }
        rival.ShowMoneyByBidding(false);
        Assert.All(rival.moneyList, icon => Assert.False(icon.ActiveSelf));
    }

    /// <summary>
    /// The five moves alternate a, b, a, b, a and raise the plot from 1000 to 5000, so a ends as
    /// its holder.
    /// </summary>
    [Fact]
    public void Outbidding_back_and_forth_charges_only_the_final_bids_and_cash_may_go_below_zero()
    {
        var (visit, auction) = Open(() => SavedState.MemberCoin("Charles").Set(3000));
        var (a, b) = (auction.playerAuctionList[0], auction.playerAuctionList[1]);
        Assert.Equal("Charles", a.GameObject.Name);
        var plot = auction.desertMapList[10];
        for (var bid = 0; bid < 5; bid++) plot.MoveToHere(bid % 2 == 0 ? a : b);
        // Pushed out at 4000, b opens a fresh plot and owes just 1000 for it; the lost bid is not
        // carried over. Charles pays 5000 out of 3000 and ends at -2000.
        auction.desertMapList[11].MoveToHere(b);

        Assert.Equal(5000, plot.bidding);
        Assert.Equal((5000, 1000), (a.bidding, b.bidding));
        auction.AuctionCharge();
        visit.Seconds(2.5f);
        Assert.Equal(-2000, SavedState.MemberCoin("Charles").Get());
        Assert.Equal(SavedState.StartingMemberCoin - 1000, SavedState.MemberCoin(b.GameObject.Name).Get());
    }

    /// <summary>
    /// Starts from a result that has not been settled yet. The panel then only displays it: seat
    /// i's token lies on plot stored[i], and the way back is open.
    /// </summary>
    [Fact]
    public void A_pending_result_puts_the_tokens_on_the_stored_plots_shows_back_and_keeps_the_start_and_the_taps_away()
    {
        int[] stored = [4, 9, 15, 21];
        var (visit, auction) = Open(() => SavedState.AuctionMapTemp.Set(stored));
        visit.Seconds(1.1f);

        Assert.False(auction.start.ActiveSelf);
        Assert.True(auction.back.ActiveSelf);
        Assert.True(MainManager.isReady);
        for (var i = 0; i < stored.Length; i++)
            Assert.True(System.Numerics.Vector3.Distance(auction.desertMapList[stored[i]].Transform.Position, auction.playerAuctionList[i].thumbnail.Position) < 0.01f,
                $"seat {i}: {auction.desertMapList[stored[i]].Transform.Position} {auction.playerAuctionList[i].thumbnail.Position}");
        // Both methods are called directly, so the refusal has to come from the panel's own state
        // and not from a hidden button.
        auction.desertMapList[30].PlayerMove();
        Assert.Null(auction.selectedPlayerAuction!.selectedMapPoint);
        auction.AuctionStart();
        Assert.False(auction.isStart);
    }

    /// <summary>
    /// A stored result makes the back button available at once, and ample equal cash leaves each
    /// rival able to buy.
    /// </summary>
    [Fact]
    public void Closing_the_map_on_a_result_makes_the_rivals_upgrade_once_and_the_roster_shows_them_pay()
    {
        const int Cash = 60000;
        var (visit, auction) = Open(() =>
        {
            SavedState.AuctionMapTemp.Set([4, 9, 15, 21]);
            foreach (var member in HeadquartersContent.Default.Members) SavedState.MemberCoin(member).Set(Cash);
        });
        var rivals = visit.Manager.playerInfoList.Where(row => !row.isPlayer).ToList();

        visit.Press(auction.back);
        visit.Seconds(3f);
        Assert.True(SavedState.RandomUpgrade.IsSet);
        Assert.All(rivals, row => Assert.True(row.isUpgrade, row.GameObject.Name));
        var spent = rivals.Select(row => Cash - SavedState.MemberCoin(row.GameObject.Name).Get()).ToList();
        // Each rival's loss must match one listed price, so a rival that paid nothing fails too.
        Assert.All(spent, price => Assert.Contains(price, HeadquartersContent.Default.UpgradePrices));

        // Opening and closing the map again must leave the amounts unchanged, since the upgrades
        // were already made in this visit.
        visit.Manager.OpenAuctionPanel();
        visit.Seconds(0.6f);
        visit.Press(auction.back);
        visit.Seconds(3f);
        Assert.Equal(spent, rivals.Select(row => Cash - SavedState.MemberCoin(row.GameObject.Name).Get()));
    }

    /// <summary>
    /// Comes to the map through the start panel instead of Open, because the completed Desert makes
    /// the start button show the challenge window.
    /// </summary>
    [Fact]
    public void With_the_Desert_completed_the_start_panels_world_map_offers_the_Sea_for_an_advert_and_bids_open_there_once_watched()
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            DesertOwnedBut();
            SavedState.ClearCount.Set(11);
        }, seed: 3);
        visit.Arrive();
        visit.Press("StartBtn");
        visit.Seconds(0.6f);
        Assert.Equal("ChallengeWindow", visit.Manager.gameStartPanel.win!.Name);
        visit.Press("GameStartPanel/ChallengeWindow/Buttons/WorldMap");
        visit.Seconds(0.6f);
        var auction = visit.Manager.auctionPanel;

        Assert.True(auction.unlockMapPanel.ActiveSelf);
        Assert.False(auction.start.ActiveSelf, "no auction starts on a map with no free plot");
        Assert.Equal(AuctionPanel.SeaFirstLabel, auction.noCoinText.GameObject.GetComponent<Gusher.Game.Services.LocalizedText>()!.label);
        // Called past the hidden button to prove that the method itself refuses while no plot is
        // free.
        auction.AuctionStart();
        Assert.False(auction.isStart);
        Assert.True(auction.seatMap.ActiveSelf);
        Assert.True(auction.seaLock.GameObject.ActiveSelf);

        var viewAd = auction.unlockMapPanel.Transform.Find("Offer/ViewAd")!.GameObject;
        visit.Press(viewAd);
        visit.Adverts.LastRewarded!.WatchToEnd();
        // Samples the lock mid-animation: Dissolve is under way while Alpha stays at 1. The new
        // map level is already saved by then, before the lock disappears.
        visit.Seconds(0.3f);
        Assert.True(auction.seaLock.Dissolve is > 0f and < 1f && auction.seaLock.Alpha == 1f, "the lock burns away rather than fading");
        Assert.False(auction.unlockMapPanel.ActiveSelf);
        Assert.Equal(2, SavedState.MapLevel.Get());
        Assert.True(auction.seaMapObject.ActiveSelf);
        visit.Seconds(0.9f);
        Assert.False(auction.seaLock.GameObject.ActiveSelf);
        Assert.True(auction.start.ActiveSelf);
        Assert.Same(auction.seaMapList, auction.MapListByLevel());
    }

    /// <summary>
    /// Owns all plots on both maps and sets map level 2, so no further map is offered and the
    /// notice changes to AllOwnedLabel.
    /// </summary>
    [Fact]
    public void With_both_maps_completed_no_auction_starts_and_the_notice_points_to_the_challenges()
    {
        var (_, auction) = Open(() =>
        {
            DesertOwnedBut();
            SavedState.SeaMap.Set(Enumerable.Repeat(50, SavedState.SeaPlots).ToArray());
            SavedState.SeaMaster.Set(Enumerable.Repeat("Munir", SavedState.SeaPlots).ToArray());
            SavedState.ClearCount.Set(26);
            SavedState.MapLevel.Set(2);
        });

        Assert.False(auction.unlockMapPanel.ActiveSelf);
        Assert.False(auction.start.ActiveSelf);
        Assert.Equal(AuctionPanel.AllOwnedLabel, auction.noCoinText.GameObject.GetComponent<Gusher.Game.Services.LocalizedText>()!.label);
        auction.AuctionStart();
        Assert.False(auction.isStart);
    }
}
