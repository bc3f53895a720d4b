/*
 * Steers a buyer's price across its alert threshold in level scenes and watches the glow, the
 * chime counter and the recorded sounds. Drift does the steering: it sets price, target and timer,
 * then runs the session for as long as the move takes. An alert reacts to crossings, so the tests
 * first park the price below the threshold and compare chimes with a count taken there. The last
 * test plays a whole level with the saved switch on and off.
 */
using Gusher.Autoplay;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Tests.Scenarios;

namespace Gusher.Game.Tests.Level.Alerts;

/// <summary>The buyers' price alerts in the real level scenes: a glow and one chime per entry into the top fifth of the range.</summary>
public class PriceAlertScenarioTests
{
    private static readonly string Chime = BackManager.EffectClipFor(PriceAlert.ChimeSound);

    // Sends the price from `from` towards a target far beyond `to`, for as many seconds as it takes to reach `to`.
    private static void Drift(LevelBot bot, Inc buyer, int from, int to)
    {
        buyer.unitPrice = from;
        buyer.targetPrice = to + 10 * Math.Sign(to - from);
        buyer.timer = 0f;
        // The price moves by one a second, and the extra half second ends the run between two
        // steps. From 127 to 129 the target is 139 and the run 2.5 s: two steps made, the third
        // not yet.
        bot.Session.Seconds(Math.Abs(to - from) + 0.5f);
        Assert.Equal(to, buyer.unitPrice);
    }

    [Theory]
    [InlineData(LevelScenes.DesertName, 130)]
    [InlineData(LevelScenes.SeaName, 124)]
    [InlineData(LevelScenes.SeaChallengeName, 130)]
    public void A_price_entering_the_top_fifth_of_its_range_lights_its_sign_and_chimes_once_per_crossing(string scene, int threshold)
    {
        var bot = Scenario.Level(scene);
        var buyer = bot.Left;
        var alert = buyer.GetComponent<PriceAlert>()!;
        var audio = (RecordingAudio)bot.Session.Engine.Services.Audio;
        Assert.Equal(threshold, PriceAlert.Threshold(buyer.priceRange));
        Drift(bot, buyer, threshold - 3, threshold - 1);
        var before = alert.chimes;
        Assert.False(alert.glow.GameObject.ActiveSelf);

        Drift(bot, buyer, threshold - 1, threshold + 2);

        Assert.Equal(before + 1, alert.chimes);
        Assert.True(alert.glow.GameObject.ActiveSelf);
        // The threshold itself belongs to the top fifth, so falling back to it is no new entry.
        Drift(bot, buyer, threshold + 2, threshold);
        Assert.Equal(before + 1, alert.chimes);

        Drift(bot, buyer, threshold, threshold - 2);
        Assert.False(alert.glow.GameObject.ActiveSelf);
        // Having left the range, the price enters again by just reaching the threshold, which
        // earns the second chime.
        Drift(bot, buyer, threshold - 2, threshold);

        Assert.Equal(before + 2, alert.chimes);
        // Other buyers may chime during the run too, so the recorded sounds are compared with the
        // sum over the level's buyers.
        Assert.Equal(bot.Manager.Incs.Sum(inc => inc.GetComponent<PriceAlert>()!.chimes), audio.OneShots.Count(shot => shot.Clip == Chime));
    }

    [Fact]
    public void With_the_switch_off_a_crossing_neither_glows_nor_chimes_and_turned_on_again_the_high_price_glows_without_a_chime()
    {
        var bot = Scenario.Level();
        var buyer = bot.Left;
        var alert = buyer.GetComponent<PriceAlert>()!;
        var threshold = PriceAlert.Threshold(buyer.priceRange);
        Drift(bot, buyer, threshold - 3, threshold - 1);
        var before = alert.chimes;
        SavedState.PriceAlert.Set(0);

        Drift(bot, buyer, threshold - 1, threshold + 1);

        Assert.Equal(before, alert.chimes);
        Assert.False(alert.glow.GameObject.ActiveSelf);
        SavedState.PriceAlert.Set(1);
        // The price is already high when the switch comes back on: the glow follows the state,
        // while a chime needs an entry.
        Drift(bot, buyer, threshold + 1, threshold + 2);
        Assert.Equal(before, alert.chimes);
        Assert.True(alert.glow.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_same_seed_and_play_give_the_same_level_result_with_the_alerts_on_and_off()
    {
        var options = new LevelBotOptions { Scene = LevelScenes.DesertName, Seed = 3, Strategy = GoodStrategy.Standard };
        LevelRunReport Play(bool alerts, out int chimes)
        {
            var session = new LevelSession(options.Scene, options.Seed);
            SavedState.PriceAlert.Set(alerts ? 1 : 0);
            var report = new LevelBot(options, session).Run();
            chimes = ((RecordingAudio)session.Engine.Services.Audio).OneShots.Count(shot => shot.Clip == Chime);
            return report;
        }

        var on = Play(alerts: true, out var chimesOn);
        var off = Play(alerts: false, out var chimesOff);

        // Without a chime in the first run, equal outcomes would prove nothing about the alerts.
        Assert.True(chimesOn > 0, "the buyers' prices entered the top of the range at least once");
        Assert.Equal(0, chimesOff);
        Assert.Equal(on.Outcome, off.Outcome);
    }
}
