/*
 * Drives one engine through loading screen, headquarters, tutorial or level, and back, checking
 * what survives each change of scene. HeadquartersRoute.Reach arrives at the headquarters and
 * SetOut leaves it; GuideLevel or LevelBot then plays on the same host. A level's result passes
 * through saved state, which the headquarters consumes on return, so the tests copy the values
 * they need before pressing Leave.
 */
using Gusher.Autoplay;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Loading;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Loading;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Tests.Headquarters;
using Gusher.Game.Tests.LevelUi.Guide;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>
/// The game's whole loop in one engine, through the pointer: the loading screen, the headquarters, a level, and back
/// through the loading screen to the headquarters' settlement of that level.
/// </summary>
public class GameLoopScenarioTests
{
    [Fact]
    public void A_fresh_game_starts_in_the_loading_screen_and_goes_on_to_the_role_choice()
    {
        var visit = new HeadquartersVisit(scene: LoadingSceneBuilder.Name);

        Assert.True(visit.Driver.RunUntil(() => visit.Scene == Common.HeadquartersScene, 5f));
        visit.Seconds(0.7f);
        Assert.True(visit.Manager.chooseRole.GameObject.ActiveSelf);
        Assert.Equal(SavedState.DesertPlots, visit.Manager.desertMap.mapList.Count);
        // The data manager must point at the scene's own map, not at another instance.
        Assert.Same(DataManager.Instance.seaMap, visit.Manager.seaMap);
        Assert.True(GoogleAdvertsLoading(visit), "the rewarded advert loads from the first scene on");
    }

    /// <summary>
    /// Coming back loads the headquarters a second time, which could leave a second data manager or
    /// plots listed twice. The counts below rule out both.
    /// </summary>
    [Fact]
    public void The_tutorials_way_out_returns_through_the_loading_screen_to_one_data_manager_and_whole_plot_lists()
    {
        var visit = new HeadquartersVisit(scene: LoadingSceneBuilder.Name);
        Assert.True(HeadquartersRoute.Reach(visit.Driver));
        HeadquartersRoute.SetOut(visit.Driver);
        Assert.True(visit.Driver.RunUntil(() => visit.Scene == LevelScenes.GuideName, 3f));
        var guide = new GuideLevel(visit.Host);
        guide.PlayToTheLastStep();
        // As a tutorial that settles its accounts would leave them (the saves of an older version have them).
        SavedState.TotalProfit.Set(800);
        SavedState.LoanCoin.Set(500);
        guide.PressBubbleButton(UIGuidePanel.LastStep, GuidePanelBuilder.LeaveButtonName);

        Assert.True(HeadquartersRoute.Reach(visit.Driver));
        // Objects already destroyed or about to be are left out, so exactly one live manager must
        // remain.
        Assert.Single(visit.Engine.FindObjectsOfType<DataManager>(), d => !d.GameObject.IsDestroyedOrPending);
        Assert.Equal(SavedState.DesertPlots, visit.Manager.desertMap.mapList.Count);
        Assert.Equal(SavedState.SeaPlots, visit.Manager.seaMap.mapList.Count);
        Assert.False(SavedState.TotalProfit.Exists, "the tutorial's profit is not kept for a later settlement");
        Assert.False(SavedState.LoanCoin.Exists, "the loan the tutorial's settlement repaid is gone");
        // The planted profit of 800 and loan of 500 must not reach the member's coins.
        Assert.Equal(SavedState.StartingMemberCoin, visit.Manager.selectedPlayerInfo!.coin);
        Assert.True(MainManager.isGameGuide);
    }

    /// <summary>
    /// Starts from a settled save with four plots already won, so no auction is played. The last of
    /// the four, 21, is the player's.
    /// </summary>
    [Fact]
    public void A_level_played_on_an_auctions_plot_is_settled_at_the_headquarters_and_its_loan_is_gone()
    {
        int[] won = [4, 9, 15, 21];
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.AuctionMapTemp.Set(won);
        }, scene: LoadingSceneBuilder.Name, seed: 11);
        Assert.True(HeadquartersRoute.Reach(visit.Driver));
        // Taken before setting out, because LevelSession.Entered is given the scene that was left.
        var headquarters = visit.Engine.SceneManager.ActiveScene;
        HeadquartersRoute.SetOut(visit.Driver);
        var bot = new LevelBot(new LevelBotOptions { Strategy = GoodStrategy.Standard }, LevelSession.Entered(visit.Host, headquarters, seed: 11));
        Assert.Equal(LevelScenes.DesertName, bot.Session.Scene);
        // Set once the level has been entered, so the debt is there for its settlement and for the
        // headquarters to clear.
        SavedState.LoanCoin.Set(1500);
        bot.Run();
        Assert.True(bot.IsSettled);
        // Profit and oil reserve are copied now: the headquarters removes the saved profit when it
        // settles.
        var profit = SavedState.TotalProfit.Get();
        var reserve = SavedState.OilStorage.Get();
        Assert.True(SavedState.LoanCoin.Exists, "the loan is owed until the headquarters settles the level");

        Assert.True(bot.Pointer.Press(bot.Manager.settlePanel.Transform.Find("Frame/Window/Leave")!.GameObject));
        Assert.True(HeadquartersRoute.Reach(visit.Driver));
        visit.Seconds(2.5f);

        Assert.False(SavedState.LoanCoin.Exists);
        Assert.False(SavedState.TotalProfit.Exists);
        Assert.False(SavedState.AuctionMapTemp.Exists);
        // The profit is added as it stands, with no second deduction for the loan.
        Assert.Equal(SavedState.StartingMemberCoin + profit, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.Equal(HeadquartersVisit.Player, SavedState.DesertMaster.Get()[won[^1]]);
        // The level's leftover oil becomes the plot's reserve, in the save and in the scene's map
        // alike.
        Assert.Equal(reserve, SavedState.DesertMap.Get()[won[^1]]);
        Assert.Equal(reserve, visit.Manager.desertMap.mapList[won[^1]].capacity);
        Assert.Equal((1, 1), (SavedState.ClearCount.Get(), SavedState.RecordCount.Get()));
        Assert.False(MainManager.isReady);
    }

    /// <summary>
    /// No state is planted here: the first SetOut leads to the tutorial, and the second, after the
    /// return, goes by way of the auction to a Desert level.
    /// </summary>
    [Fact]
    public void A_fresh_save_reaches_by_the_pointer_the_tutorial_the_auction_a_desert_level_and_its_settlement()
    {
        var visit = new HeadquartersVisit(scene: LoadingSceneBuilder.Name, seed: 21);
        Assert.True(HeadquartersRoute.Reach(visit.Driver));
        HeadquartersRoute.SetOut(visit.Driver);
        Assert.True(visit.Driver.RunUntil(() => visit.Scene == LevelScenes.GuideName, 3f));
        var guide = new GuideLevel(visit.Host);
        guide.PlayToTheLastStep();
        guide.PressBubbleButton(UIGuidePanel.LastStep, GuidePanelBuilder.LeaveButtonName);
        Assert.True(HeadquartersRoute.Reach(visit.Driver));
        var headquarters = visit.Engine.SceneManager.ActiveScene;

        HeadquartersRoute.SetOut(visit.Driver);
        // The plots and the seats are read before the level, as the settlement deletes the
        // auction's result.
        var won = SavedState.AuctionMapTemp.Get();
        var bidders = visit.Manager.auctionPanel.playerAuctionList.Select(seat => seat.GameObject.Name).ToList();
        var player = SavedState.Player.Get();
        Assert.Equal(player, bidders[^1]);
        var bot = new LevelBot(new LevelBotOptions { Strategy = GoodStrategy.Standard }, LevelSession.Entered(visit.Host, headquarters, seed: 21));
        Assert.Equal(LevelScenes.DesertName, bot.Session.Scene);
        bot.Run();
        Assert.True(bot.IsSettled);
        Assert.True(bot.Pointer.Press(bot.Manager.settlePanel.Transform.Find("Frame/Window/Leave")!.GameObject));
        Assert.True(HeadquartersRoute.Reach(visit.Driver));
        visit.Seconds(2.5f);

        var owners = SavedState.DesertMaster.Get();
        // Seats and plots pair up by position: the first bidder owns the first plot won, and the
        // player, seated last, owns the last.
        Assert.Equal(bidders, won.Select(plot => owners[plot]));
        // Plots that were not in this auction keep an empty owner.
        Assert.Equal(SavedState.DesertPlots - won.Length, owners.Count(owner => owner.Length == 0));
        Assert.False(SavedState.AuctionMapTemp.Exists);
        Assert.Equal(1, SavedState.ClearCount.Get());
        Assert.True(visit.Manager.gameSettle.GameObject.ActiveSelf, "the settlement shows the four plots handed out");
    }

    /// <summary>
    /// True as soon as a rewarded advert has been requested, whether or not it has finished
    /// loading.
    /// </summary>
    private static bool GoogleAdvertsLoading(HeadquartersVisit visit) => visit.Adverts.Rewarded.Count > 0;
}
