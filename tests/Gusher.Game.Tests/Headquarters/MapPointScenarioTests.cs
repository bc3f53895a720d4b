/*
 * Opens the headquarters' auction panel in a scripted visit, places bids on its map points and
 * checks what plots, seats and the panel's arrays hold afterwards. The tests that need a map start
 * from OpenMap, which fills the save before the visit arrives, and then reach plots through Plot
 * and bidders through Rivals. A rival bids through MoveToHere, the player through PlayerMove or a
 * press. Tests in which rivals bid first fill tempList, the list of rivals still without a plot,
 * because the bids change it.
 */
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;

namespace Gusher.Game.Tests.Headquarters;

/// <summary>The world map's plots: owners' masks, and bids on the markers as the auction places them.</summary>
public class MapPointScenarioTests
{
    /// <summary>
    /// The save is filled in the callback, before Arrive, and `stored` runs last there so that a
    /// test can override the settled defaults. The 0.6 seconds give the panel time to open before
    /// anything on it is read.
    /// </summary>
    private static (HeadquartersVisit Visit, AuctionPanel Auction) OpenMap(int mapLevel = 1, Action? stored = null)
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.MapLevel.Set(mapLevel);
            stored?.Invoke();
        });
        visit.Arrive();
        visit.Manager.OpenAuctionPanel();
        visit.Seconds(0.6f);
        return (visit, visit.Manager.auctionPanel);
    }

    /// <summary>
    /// A plot's number is its child index under the map object, the same number that indexes the
    /// saved arrays and is stored in auctionMapArray.
    /// </summary>
    private static MapPoint Plot(AuctionPanel auction, int index, bool sea = false) =>
        (sea ? auction.seaMapObject : auction.desertMapObject).Transform.GetChild(index).GameObject.GetComponent<MapPoint>()!;

    /// <summary>
    /// Keeps the order of playerAuctionList, on which the auctionMapArray checks rely: rivals[2]
    /// has entry 2 and the player has entry 3.
    /// </summary>
    private static List<PlayerAuction> Rivals(AuctionPanel auction) =>
        [.. auction.playerAuctionList.Where(seat => !seat.isPlayer)];

    [Fact]
    public void The_map_shows_each_plots_reserve_and_an_owned_plot_in_its_owners_colour()
    {
        // An empty name marks a plot without an owner, and the array needs one entry for each
        // plot.
        var owners = Enumerable.Repeat("", SavedState.DesertPlots).ToArray();
        owners[2] = "Hassan";
        owners[3] = "Somebody";
        var (_, auction) = OpenMap(stored: () =>
        {
            // Plot i gets a reserve of 30 + i, so plot 2 must show 32 and a mixed-up index would
            // be noticed.
            SavedState.DesertMap.Set(Enumerable.Range(30, SavedState.DesertPlots).ToArray());
            SavedState.DesertMaster.Set(owners);
        });

        Assert.Equal("32", Plot(auction, 2).capacityText.Content);
        Assert.True(Plot(auction, 2).mask.GameObject.ActiveSelf);
        Assert.Equal(MapPoint.ColorByName("Hassan"), Plot(auction, 2).mask.Color);
        // A name outside the roster takes the same colour as "Charles" but keeps its own initial,
        // S.
        Assert.Equal(MapPoint.ColorByName("Charles"), Plot(auction, 3).mask.Color);
        Assert.Equal(("H", "S"), (Plot(auction, 2).initialText!.Content, Plot(auction, 3).initialText!.Content));
        Assert.False(Plot(auction, 1).mask.GameObject.ActiveSelf);
        Assert.False(Plot(auction, 1).isMined);
        Assert.True(auction.desertMapObject.ActiveSelf);
        Assert.False(auction.seaMapObject.ActiveSelf);
    }

    // The initial follows the name as the language shows it; a name the roster does not have shows its own first letter.
    [Theory]
    [InlineData("Eliza", "English", "E")]
    [InlineData("Eliza", "Russian", "Э")]
    [InlineData("Hassan", "Arabic", "ح")]
    [InlineData("Munir", "Chinese", "穆")]
    [InlineData("charlotte", "Russian", "C")]
    public void An_owned_plot_carries_the_initial_of_its_owners_name_as_shown(string owner, string language, string initial)
    {
        var package = GameTexts.Read(GameTexts.DefaultFolder).CreatePackage();
        package.CurrentLanguage = language;

        // "charlotte" gives a Latin C even in Russian: no translation is found, so its own first
        // letter is used, in upper case.
        Assert.Equal(initial, MapPoint.InitialOf(owner, package));
    }

    [Fact]
    public void Three_bids_on_one_plot_price_it_at_3000_and_send_the_first_two_bidders_back_in_the_order_they_were_pushed_out()
    {
        var (_, auction) = OpenMap();
        var rivals = Rivals(auction);
        auction.tempList = [.. rivals];
        var plot = Plot(auction, 10);

        // A bidder leaves tempList on taking the plot and rejoins at its end when outbid, so the
        // list goes from [0, 1, 2] to [1, 2], [2, 0] and finally [0, 1].
        foreach (var rival in rivals) plot.MoveToHere(rival);

        Assert.Equal(3000, plot.bidding);
        Assert.Same(rivals[2], plot.playerAuction);
        Assert.Equal([rivals[0], rivals[1]], auction.tempList);
        Assert.Equal((0, 0, 3000), (rivals[0].bidding, rivals[1].bidding, rivals[2].bidding));
        Assert.Null(rivals[0].selectedMapPoint);
        Assert.Equal(10, auction.auctionMapArray[2]);
    }

    [Fact]
    public void An_owned_plot_takes_no_bid_and_the_player_bids_only_when_every_rival_holds_a_plot()
    {
        var owners = Enumerable.Repeat("", SavedState.DesertPlots).ToArray();
        owners[5] = "Munir";
        var (visit, auction) = OpenMap(stored: () =>
        {
            SavedState.DesertMap.Set(Enumerable.Repeat(40, SavedState.DesertPlots).ToArray());
            SavedState.DesertMaster.Set(owners);
        });
        var rivals = Rivals(auction);
        var player = auction.selectedPlayerAuction!;
        auction.tempList = [.. rivals];

        // The refused bid must leave rivals[0] without a plot, since the loop below still has to
        // seat all the rivals.
        Plot(auction, 5).MoveToHere(rivals[0]);
        Assert.Equal(0, Plot(auction, 5).bidding);
        Assert.Null(rivals[0].selectedMapPoint);

        Plot(auction, 7).PlayerMove();
        Assert.Null(player.selectedMapPoint);
        for (var i = 0; i < rivals.Count; i++) Plot(auction, i).MoveToHere(rivals[i]);
        visit.Press(Plot(auction, 7).GameObject);
        Assert.Same(Plot(auction, 7), player.selectedMapPoint);
        Assert.Equal(7, auction.auctionMapArray[3]);

        // Once seated on plot 7 the player stays there; a second move is ignored.
        Plot(auction, 8).PlayerMove();
        Assert.Same(Plot(auction, 7), player.selectedMapPoint);
    }

    [Fact]
    public void At_map_level_1_a_tap_on_a_sea_plot_does_nothing()
    {
        var (_, auction) = OpenMap();
        auction.ShowMap(2);
        var plot = Plot(auction, 4, sea: true);

        plot.PlayerMove();

        Assert.Equal(0, plot.bidding);
        Assert.Null(auction.selectedPlayerAuction!.selectedMapPoint);
    }

    [Fact]
    public void The_first_showing_of_the_map_brings_one_interstitial_and_a_stored_result_leads_on_to_set_out()
    {
        // A stored result makes the auction count as already held, so isReady is true as soon as
        // the map is shown.
        var (visit, auction) = OpenMap(stored: () => SavedState.AuctionMapTemp.Set([1, 2, 3, 4]));
        Assert.Single(visit.Adverts.Interstitials);
        Assert.True(MainManager.isReady);

        visit.Press(auction.back);
        visit.Seconds(0.6f);
        Assert.True(visit.Shown(visit.Manager.flopPanel.win));
        visit.Press(visit.Manager.flopPanel.win.Transform.Find("Offer/Skip")!.GameObject);
        visit.Seconds(1.1f);
        Assert.True(visit.Shown(visit.Manager.gameStartPanel.setOutWindow));

        // Opening the panel again in the same visit must not add a second interstitial to the
        // first.
        visit.Manager.OpenAuctionPanel();
        visit.Seconds(0.6f);
        Assert.Single(visit.Adverts.Interstitials);
    }
}
