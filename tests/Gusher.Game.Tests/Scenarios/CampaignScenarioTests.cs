/*
 * Lets CampaignBot play a settled save through the Desert and then open the Sea, checking the
 * saved state after each stage. The order matters: UnlockSea builds on the finished Desert, and
 * the Desert's assertions run before it changes the map level.
 */
using Gusher.Autoplay;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Tests.Headquarters;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>A whole Desert campaign played headless from the headquarters: eleven loops of auction, level, settlement and an upgrade when one is affordable, then the Sea opened.</summary>
public class CampaignScenarioTests
{
    [Fact]
    public void Eleven_loops_hand_out_every_Desert_plot_to_the_four_members_buy_upgrades_from_the_second_or_third_and_open_the_Sea_map()
    {
        var visit = new HeadquartersVisit(HeadquartersVisit.Settled, seed: 31);
        var campaign = new CampaignBot(visit.Host, visit.Adverts, seed: 31);

        campaign.PlayDesert();

        Assert.Equal(11, campaign.Loops);
        var first = campaign.Purchases[0];
        Assert.InRange(first.Loop, 2, 3);
        // A key may be bought several times, so only its last purchase has to match the store. The
        // default of -1 makes a key that was never saved fail.
        Assert.All(campaign.Purchases.GroupBy(purchase => purchase.Key), bought =>
            Assert.Equal(bought.Last().Level, GameStore.Current.GetInt(bought.Key, -1)));
        Assert.Equal(11, SavedState.ClearCount.Get());
        var owners = SavedState.DesertMaster.Get();
        Assert.Equal(SavedState.DesertPlots, owners.Length);
        Assert.All(owners, owner => Assert.Contains(owner, HeadquartersContent.Default.Members));
        // Eleven loops hand out four plots each: 44 in all, 11 to a member.
        Assert.All(HeadquartersContent.Default.Members, member => Assert.Equal(11, owners.Count(owner => owner == member)));
        Assert.Equal(SavedState.DesertPlots, SavedState.DesertMap.Get().Length);
        // The scene's plots must name the same owners as the save, in the same order.
        Assert.Equal(owners, visit.Manager.desertMap.mapList.Select(plot => plot.master));
        Assert.False(SavedState.AuctionMapTemp.Exists);

        campaign.UnlockSea();

        Assert.Equal(2, SavedState.MapLevel.Get());
        Assert.True(visit.Manager.auctionPanel.start.ActiveSelf, "the Sea's plots are open to bids");
        Assert.Same(visit.Manager.auctionPanel.seaMapList, visit.Manager.auctionPanel.MapListByLevel());
        // Guards the speed of headless play: simulated time has to outrun the real clock.
        Assert.True(campaign.GameSeconds > campaign.WallTime.TotalSeconds, $"{campaign.GameSeconds:0} game seconds in {campaign.WallTime.TotalSeconds:0.0} s");
    }
}
