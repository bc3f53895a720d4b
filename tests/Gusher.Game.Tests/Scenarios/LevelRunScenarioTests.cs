/*
 * Runs bots through whole levels and checks the resulting reports: calendar, fleet, accounts and
 * the profit as reported, settled and shown. The good, careless and largest-fleet strategies run
 * to the settlement in one call. The end-date and weather tests instead drive an idle bot's
 * session and read the engine's clock, which advances a sixtieth of a second a frame. Seeds are
 * fixed, so a changed figure points to changed rules or timing, not to chance.
 */
using Gusher.Autoplay;
using Gusher.Game.Content;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Levels;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>Whole desert levels played by the bots through the pointer, and what runs on the level's clock.</summary>
public class LevelRunScenarioTests
{
    [Fact]
    public void The_good_bot_plays_a_desert_level_from_1_January_to_30_June_to_a_profit_without_spilling_and_a_seed_plays_the_same_twice()
    {
        var options = new LevelBotOptions { Scene = LevelScenes.DesertName, Seed = 3, Strategy = GoodStrategy.Standard };
        var bot = new LevelBot(options);

        var report = bot.Run();

        Assert.True(report.Settled, "the level ends in its settlement");
        // Counts the day changes, not the dates: 1 January to 30 June spans 181 dates in a year
        // without a 29 February, hence 180 steps.
        Assert.Equal(180, report.DaysPlayed);
        Assert.Equal(new DateTime(bot.Calendar.Today.Year, 6, 30), bot.Calendar.Today);
        Assert.True(report.Profit > 0, report.ToString());
        Assert.Equal(0, report.Accounts.Spillage);
        Assert.True(report.Fleet.Rigs >= 2 && report.Fleet.Trucks >= 4 && report.Fleet.Tanks >= 1, report.Fleet.ToString());
        // Plain earnings less spending is the profit only because this run takes no loan and has
        // no advert grant or flop bonus; any of those would add a term.
        Assert.Equal(report.Accounts.Earn - report.Accounts.Spend, report.Profit);
        Assert.Equal(report.Profit, report.SettledProfit);
        Assert.Equal(report.SettledProfit, report.ShownProfit);
        Assert.Equal(0, report.AdvertsWatched);

        // A new bot gets the very same options, so randomness outside the seed, or state left over
        // from the first run, would show as a different outcome.
        var again = new LevelBot(options).Run();

        Assert.Equal(report.Outcome, again.Outcome);
    }

    [Fact]
    public void The_end_date_clears_the_ground_fades_the_cover_and_opens_the_settlement_with_the_calendar_stopped()
    {
        var bot = new LevelBot(new LevelBotOptions { Seed = 5, Strategy = IdleStrategy.Instance });

        // The limit leaves slack over the expected 180 × 181 / 60 = 543 s plus the slide-in.
        Assert.True(bot.Session.RunUntil(() => bot.Calendar.HasEnded, 600f));
        var ended = bot.Session.Engine.Time.ElapsedTime;
        // A day passes once more than 3 s have gathered: every 181st frame, from a second into the level.
        Assert.Equal(UIMainPanel.SlideInTime + 180 * 181 / 60.0, ended, 0.05);
        Assert.True(bot.Manager.props.ActiveSelf, "play goes on while the ground clears");
        Assert.True(bot.Session.RunUntil(() => !bot.Manager.props.ActiveSelf, 15f));

        // Instances are recognised by the template's name with the "(Clone)" suffix. Their number
        // is drawn per run, so the time allowed below is worked out from it: ten clearings would
        // take 10 × 0.2 + 2 = 4 s, give or take 0.1 s.
        var clearings = bot.Session.Engine.FindObjectsOfType<Engine.Rendering.GroundCoverStamp>()
            .Count(stamp => stamp.GameObject.Name == ClearTemplate.Name + "(Clone)");
        Assert.InRange(clearings, GameManager.MinClearCount, GameManager.MaxClearCount);
        Assert.InRange(bot.Session.Engine.Time.ElapsedTime - ended, clearings * 0.2 + 2.0 - 0.1, clearings * 0.2 + 2.0 + 0.1);
        Assert.Equal(0f, bot.Manager.landMask.Alpha);
        Assert.False(bot.Manager.isWithdrawal);
        Assert.False(UIMainPanel.Instance.isStart);
        Assert.Equal(6, bot.Manager.endMonth);
        Assert.Equal(30, bot.Manager.endDay);
    }

    [Fact]
    public void The_careless_bot_borrows_spills_away_more_than_it_earns_and_ends_the_level_in_debt()
    {
        var report = new LevelBot(new LevelBotOptions { Seed = 3, Strategy = CarelessStrategy.Standard }).Run();

        Assert.True(report.Settled);
        Assert.True(report.Profit < 0, report.ToString());
        Assert.True(report.Accounts.Spillage > report.Accounts.Earn, report.ToString());
        Assert.Equal(1000, report.Accounts.Loan);
        // The monthly rate per hundred borrowed grows with the loan: 1000 / 500 + 20 = 22, times
        // ten hundreds, times six months, makes 1320. The divisions are whole-number ones.
        Assert.Equal((1000 / 500 + 20) * (1000 / 100) * 6, report.Accounts.Interest);
        Assert.Equal(report.Profit, report.SettledProfit);
        Assert.Equal(report.SettledProfit, report.ShownProfit);
    }

    [Fact]
    public void The_largest_fleet_plays_a_whole_year_at_x3_with_ten_rigs_drilled_in_lengths_twenty_upgraded_trucks_a_tank_explorers_and_moles()
    {
        // Each x3 frame adds 3 / 60 = 0.05 s of level time, so more than the 3 s of a day has
        // gathered on the 61st frame; 364 day changes therefore need at least 22,204 frames.
        var options = LevelBotOptions.LargestFleetYear(seed: 1) with { Strategy = GoodStrategy.LargestFleet with { GameSpeed = 3 } };
        var bot = new LevelBot(options);

        var report = bot.Run();

        Assert.True(report.Settled, report.ToString());
        Assert.Equal(new DateTime(bot.Calendar.Today.Year, 12, 31), bot.Calendar.Today);
        Assert.Equal(12, bot.Manager.endMonth);
        Assert.Equal(3, report.GameSpeed);
        // A day passes every 61 frames at x3, so the year takes about a third of its 66,000 frames at x1.
        Assert.InRange(report.Frames, 364 * 61, 364 * 61 + 3000);
        Assert.Equal(3, report.AdvertsWatched);
        var fleet = report.Fleet;
        Assert.True(fleet is { Rigs: 10, Trucks: 20, TrucksUpgraded: true, Tanks: 1, Explorers: 4, Moles: 3 }, fleet.ToString());
        Assert.True(fleet.TankUpgrades > 0, fleet.ToString());
        // Two or more pipes on a rig show that it was drilled in lengths rather than with a single
        // pipe.
        Assert.All(bot.Rigs, rig => Assert.True(rig.pipelineList.Count >= 2, $"the rig at {rig.Transform.Position.X} has a single pipe"));
        Assert.Equal(0, report.Accounts.Spillage);
        Assert.True(report.Profit > 0, report.ToString());
        Assert.Equal(report.Profit, report.SettledProfit);
        Assert.Equal(report.SettledProfit, report.ShownProfit);
    }

    [Fact]
    public void The_weather_changes_thirty_seconds_into_the_level_and_then_every_minute_of_level_time()
    {
        var bot = Scenario.Level(seed: 2);
        var effects = bot.Session.Find<Weather>().weatherList;
        var shown = Shown(effects);
        var changes = new List<double>();

        // Stepping frame by frame dates each change to the frame it shows in. The slots before 280
        // s are 30, 90, 150, 210 and 270 s; a slot that leaves the same effects active is not
        // noticed, so only a minimum of two is asked for.
        while (bot.Session.Engine.Time.ElapsedTime < 280.0)
        {
            bot.Session.Step();
            var now = Shown(effects);
            if (now == shown) continue;
            changes.Add(bot.Session.Engine.Time.ElapsedTime);
            shown = now;
        }

        Assert.True(changes.Count >= 2, $"the sky changed {changes.Count} times");
        Assert.All(changes, t =>
        {
            // Finds the nearest slot and measures the delay from it: a change at 90.02 s gives
            // minute 1 and 0.02 s, within the two frames allowed. A change ahead of its slot gives
            // a negative delay and fails.
            var minutes = Math.Round((t - 30.0) / 60.0);
            Assert.InRange(t - (30.0 + 60.0 * minutes), 0.0, 2.0 / 60.0);
        });
    }

    /// <summary>
    /// One digit per effect in list order, such as 010 when only the second is active, so comparing
    /// two strings catches any switch.
    /// </summary>
    private static string Shown(List<Engine.Core.GameObject> effects) => string.Concat(effects.Select(e => e.ActiveSelf ? "1" : "0"));
}
