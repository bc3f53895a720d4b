/*
 * Leaves a level by each of its exits and checks the level reached in the same engine. Leave plays
 * up to an exit, presses its button and returns the session of the next level, over which a new
 * idle bot is laid. AssertSetUp then checks prices and pockets as they stand, and AssertPlays
 * buys, drills and sells; it comes second because it changes the level. Objects or static state
 * surviving a scene change would show up in these checks.
 */
using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Tests.LevelUi.Guide;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>
/// Every way out of a level leads, in the same engine, to a next level that plays as one opened fresh: the player's
/// road from the tutorial on is nothing but scene changes.
/// </summary>
public class SceneChangeScenarioTests
{
    public enum WayOut
    {
        TutorialDone,
        SettlementContinue,
        PauseLeave,
    }

    [Theory]
    [InlineData(WayOut.TutorialDone)]
    [InlineData(WayOut.SettlementContinue)]
    [InlineData(WayOut.PauseLeave)]
    public void The_level_reached_through_a_way_out_plays_as_one_opened_fresh(WayOut way)
    {
        // Only the view's bounds are compared with a fresh level; prices and pockets are drawn at
        // random, so AssertSetUp checks them against ranges instead.
        var fresh = Bounds(Scenario.Level());

        var arrived = new LevelBot(Options(), Leave(way));

        Assert.Equal(LevelScenes.DesertName, arrived.Session.Scene);
        Assert.Equal(fresh, Bounds(arrived));
        AssertSetUp(arrived);
        AssertPlays(arrived);
    }

    [Fact]
    public void Level_after_level_after_level_stays_whole()
    {
        var bot = Scenario.Level();
        for (var level = 0; level < 3; level++)
        {
            // The exit must be pressed before Next, which follows the scene change to the new
            // level. Three rounds end in a fourth level in one engine, so leftovers have time to
            // pile up.
            LeaveThroughPause(bot);
            bot = bot.Next(IdleStrategy.Instance);
            AssertSetUp(bot);
        }
        AssertPlays(bot);
    }

    private static LevelBotOptions Options() => new() { Strategy = IdleStrategy.Instance };

    private static (Vector2, Vector2) Bounds(LevelBot bot) => (bot.Manager.StartPos, bot.Manager.EndPos);

    private static LevelSession Leave(WayOut way)
    {
        switch (way)
        {
            case WayOut.TutorialDone:
                var guide = new GuideLevel(withLoading: true);
                guide.PlayToTheLastStep();
                // Read before the button is pressed, while the tutorial is still the active scene,
                // because Arrived needs the scene being left.
                var tutorial = guide.Engine.SceneManager.ActiveScene;
                guide.PressBubbleButton(UIGuidePanel.LastStep, GuidePanelBuilder.LeaveButtonName);
                return LevelSession.Arrived(guide.Host, tutorial, seed: 3);
            case WayOut.SettlementContinue:
                var played = new LevelBot(new LevelBotOptions { Strategy = GoodStrategy.Standard });
                played.Run();
                // The button pressed next belongs to the settlement panel, so the run must have
                // got that far.
                Assert.True(played.IsSettled);
                Assert.True(played.Pointer.Press(played.Manager.settlePanel.Transform.Find("Frame/Window/Leave")!.GameObject));
                return played.Session.Next();
            // Serves PauseLeave and any value without a case of its own, so a new way out needs
            // its own case or it silently tests this one.
            default:
                var paused = Scenario.Level();
                paused.Play(5f);
                LeaveThroughPause(paused);
                return paused.Session.Next();
        }
    }

    private static void LeaveThroughPause(LevelBot bot)
    {
        Assert.True(bot.Pointer.Press(bot.Session.Engine.FindObject("PauseBtn")!));
        // Forty frames, two thirds of a second, pass between opening the pause window and pressing
        // its leave button.
        bot.Session.Step(40);
        Assert.True(bot.Pointer.Press(bot.Session.Engine.FindObject("BackMainBtn")!));
    }

    // The buyers have their prices, and every pocket lies underground inside the view.
    private static void AssertSetUp(LevelBot bot)
    {
        var range = LevelScenes.LandPrices;
        Assert.All(bot.Manager.Incs, buyer =>
        {
            Assert.True(buyer.isStart);
            Assert.True(range.Contains(buyer.unitPrice), $"price {buyer.unitPrice}");
            Assert.False(string.IsNullOrEmpty(buyer.priceText.Content));
        });
        var field = bot.Manager.oilManager;
        // Fails both when a pocket found no place and when pockets of an earlier level are still
        // counted.
        Assert.Equal(field.smallOilCount + field.bigOilCount, bot.Pockets.Count);
        Assert.All(bot.Pockets, pocket =>
        {
            var at = pocket.Transform.Position;
            Assert.InRange(at.X, bot.Manager.StartPos.X, bot.Manager.EndPos.X);
            Assert.InRange(at.Y, bot.Manager.StartPos.Y, OilManager.TopY);
        });
        Assert.False(((MemoryLog)bot.Session.Engine.Services.Log).Contains("no free spot"));
    }

    // A rig dragged out and piped to a pocket, a truck sent to a buyer: the sale is paid.
    private static void AssertPlays(LevelBot bot)
    {
        var rig = Scenario.ProducingRig(bot, Scenario.Richest(bot));
        Assert.NotNull(bot.BuyTruck(rig.Transform.Position.X));
        Assert.True(bot.Pointer.PressAdd(bot.Left));
        // Read after the rig, pipe and truck are paid for, so from here on the sale alone should
        // move the cash.
        var cash = GameManager.totalCoin;

        // Stops at the first frame with a sale, so the buyer's takings are exactly what the cash
        // must have gained.
        Scenario.FramesUntil(bot, () => LevelWallet.SalesOf(bot.Left.incSpend).Money > 0, maxSeconds: 120f);

        Assert.Equal(cash + LevelWallet.SalesOf(bot.Left.incSpend).Money, GameManager.totalCoin);
    }
}
