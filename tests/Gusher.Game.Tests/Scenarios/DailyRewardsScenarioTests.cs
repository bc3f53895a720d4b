/*
 * Carries one save from the headquarters through a level and back, checking the card bonus and the
 * daily tasks on the way. One host serves the visit and the level bot, so adverts, clock and saved
 * state are shared. Values that the way back may clear or change are read while the settlement is
 * still open.
 */
using Gusher.Autoplay;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Loading;
using Gusher.Game.Tests.Headquarters;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>
/// The daily rewards across the game's loop, through the pointer: a card turned before a level adds its bonus once to
/// that level's profit, and the level's settlement fills the tasks that the headquarters then offers.
/// </summary>
public class DailyRewardsScenarioTests
{
    /// <summary>
    /// The visit's clock and the task lookups use this same day, because task progress is stored by
    /// date.
    /// </summary>
    private static readonly DateTime Today = new(2026, 5, 4, 9, 0, 0);

    [Fact]
    public void The_card_won_before_a_level_adds_its_bonus_to_that_levels_profit_once_and_the_level_fills_its_tasks()
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.AuctionMapTemp.Set([4, 9, 15, 21]);
        }, scene: LoadingSceneBuilder.Name, seed: 11, clock: new FakeClock(Today));
        Assert.True(HeadquartersRoute.Reach(visit.Driver));
        var headquarters = visit.Engine.SceneManager.ActiveScene;
        visit.Adverts.CompletePendingLoads();
        // As the auction, shown again, leaves a result waiting: the sedan offers the flop before setting out.
        MainManager.isReady = true;
        visit.Manager.auctionPanel.sedan.OpenWin();
        visit.Seconds(0.6f);
        visit.Press("FlopPanel/Window/Cards/Card2");
        visit.Press("FlopPanel/Window/Offer/ViewAd");
        visit.Adverts.LastRewarded!.WatchToEnd();
        visit.Seconds(2.5f);
        var shown = visit.Manager.flopPanel.cards[1].multipleText.Content;
        // Read before the level, since its settlement removes the saved bonus.
        var bonus = SavedState.Multiple.Get();
        Assert.Equal($"+{bonus}%", shown);
        visit.Press("FlopPanel/Window/Continue");
        visit.Seconds(1.1f);

        HeadquartersRoute.SetOut(visit.Driver);
        var bot = new LevelBot(new LevelBotOptions { Strategy = GoodStrategy.Standard }, LevelSession.Entered(visit.Host, headquarters, seed: 11));
        bot.Run();
        Assert.True(bot.IsSettled);
        var settle = bot.Manager.settlePanel;
        // Rebuilds the profit before the bonus from the panel's own figures, with advert grants
        // counted as income.
        var before = settle.earn + SavedState.AdReward.Get() * LevelCashContent.Default.AdvertGrant - settle.spend - settle.loanCoin - settle.interest;
        // Without a gain no bonus is paid, and the next assertion would not test it.
        Assert.True(before > 0, "the level made a profit the bonus applies to");
        // The percentage is cut to whole coins by integer division: 50% of 1001 adds 500, giving
        // 1501.
        Assert.Equal(before + bonus * before / 100, settle.profit);
        Assert.Equal(settle.profit, SavedState.TotalProfit.Get());
        Assert.False(SavedState.Multiple.Exists, "the bonus is used up");
        // The amount varies with the level played, so it is kept for comparison with the task row
        // later.
        var sold = SavedState.TaskProgress("OilTask", Today).Get();
        Assert.Equal(1, SavedState.TaskProgress("GameTask", Today).Get());

        Assert.True(bot.Pointer.Press(settle.Transform.Find("Frame/Window/Leave")!.GameObject));
        Assert.True(HeadquartersRoute.Reach(visit.Driver));
        visit.Seconds(2.5f);
        Assert.True(visit.Manager.taskTips.ActiveSelf, "the played level's task waits to be claimed");
        visit.Press(visit.Manager.gameSettle.Transform.Find("Window/Buttons/Close")!.GameObject);
        visit.Seconds(0.6f);
        visit.Press("TaskBtn");
        visit.Seconds(0.6f);
        var rows = visit.Manager.taskPanel.taskList;
        Assert.Equal("1/1", rows.Single(row => row.Key == "GameTask").nowProgressText.Content);
        // The row stops at its goal: 7200 sold would read 5000/5000, while 3100 would read
        // 3100/5000.
        Assert.Equal($"{Math.Min(sold, 5000)}/5000", rows.Single(row => row.Key == "OilTask").nowProgressText.Content);
        // The one advert counted is the one watched for the card.
        Assert.Equal("1/3", rows.Single(row => row.Key == "WatchTask").nowProgressText.Content);
    }
}
