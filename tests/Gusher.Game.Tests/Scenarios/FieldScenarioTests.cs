/*
 * Works each tool of the oil field in a real level and checks its timing, reach and price frame by
 * frame. Each test builds its level through Scenario with one or two city upgrades set, acts
 * through the bot's purchases, then steps the session and reads the components directly. Expected
 * values come from the upgrade level, with 60 frames to the second, so a change to a rate or a
 * frame length shows up here.
 */
using System.Numerics;
using Gusher.Autoplay;
using Gusher.Engine.Physics;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Scenes.Levels;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>The oil field of the real level scenes, worked through the pointer: rigs, explorers, radar and moles.</summary>
public class FieldScenarioTests
{
    // City levels → store size 200 × pressure + 800, pumping 5 × speed + 20 a second, 5 × pressure seconds of pressure.
    [Theory]
    [InlineData(1, 0, 1000, 20, 5)]
    [InlineData(2, 2, 1200, 30, 10)]
    [InlineData(3, 2, 1400, 30, 15)]
    public void A_rig_drilled_down_to_a_pocket_pumps_each_second_then_builds_pressure_and_spills_at_the_city_rates(
        int pressureLevel, int speedLevel, float size, float rate, int pressureSeconds)
    {
        var bot = Scenario.Level(upgrades: CityUpgrades.None with { MachinePressure = pressureLevel, MachineSpeed = speedLevel });
        var pocket = Scenario.Richest(bot);
        var rig = Scenario.ProducingRig(bot, pocket);
        var reserve = pocket.capacity;
        var spill = SpendManager.Instance;
        // A part-filled last tick counts as a whole one: 1000 / 20 takes 50 ticks, 1200 / 30 takes
        // 40, and 1400 / 30 = 46.67 takes 47.
        var fillTicks = (int)MathF.Ceiling(size / rate);

        // The connecting frame already counted towards the first second.
        Assert.InRange(Scenario.FramesUntil(bot, () => rig.timer == 0f, 2f), 59, 60);
        for (var tick = 1; tick <= fillTicks; tick++)
        {
            // Tick 1 was reached by the wait before the loop. The timer is already 0 when each
            // later wait starts, so the helper has to step before it tests the condition, or it
            // would return 0 instead of 60.
            if (tick > 1) Assert.Equal(60, Scenario.FramesUntil(bot, () => rig.timer == 0f, 2f));
            // The rig is not clamped to its size: in the third row it ends at 47 × 30 = 1410,
            // above 1400.
            Assert.Equal(tick * rate, rig.capacity);
            Assert.Equal(reserve - tick * rate, pocket.capacity);
            Assert.False(rig.pressureSlider.GameObject.ActiveSelf);
        }
        Scenario.FramesUntil(bot, () => rig.timer == 0f, 2f);
        Assert.True(rig.pressureSlider.GameObject.ActiveSelf, "the tick after filling shows the pressure gauge");
        Assert.Equal(0f, rig.pressureSlider.Value);
        var full = rig.capacity;
        // One tick short of the limit. With 5 pressure seconds this runs 4 ticks and nothing has
        // spilled yet; the next tick spills.
        for (var tick = 1; tick < pressureSeconds; tick++) Scenario.FramesUntil(bot, () => rig.timer == 0f, 2f);
        Assert.Equal(0, spill.GetPropSpendPrice("Spillage"));
        Assert.False(rig.oilParticl.ActiveSelf);

        Scenario.FramesUntil(bot, () => rig.timer == 0f, 2f);
        // Each spilling tick costs 30, whether the rig pumps 20 or 30 a second.
        Assert.Equal(30, spill.GetPropSpendPrice("Spillage"));
        Assert.True(rig.oilParticl.ActiveSelf, "the rig spills");
        Scenario.FramesUntil(bot, () => rig.timer == 0f, 2f);
        Assert.Equal(60, spill.GetPropSpendPrice("Spillage"));
        // Both spilling ticks still draw from the pocket, while the rig's own store stays as it
        // was.
        Assert.Equal(reserve - fillTicks * rate - 2 * rate, pocket.capacity);
        Assert.Equal(full, rig.capacity);
        // The spillage is recorded as spending but has not been taken from the coins at this
        // point, so only the rig and its pipeline are missing.
        Assert.Equal(LevelCashContent.Default.OpeningCash - LevelContent.Default.OilMachinePrice - spill.GetPropSpendPrice("Pipeline"), GameManager.totalCoin);
    }

    // Explorer level → probe depth 4.5 + 0.5 × level and first probe once life falls to 20..29 − 3 × level.
    [Theory]
    [InlineData(1, 5f)]
    [InlineData(3, 6f)]
    public void Explorers_probe_at_their_ticks_as_deep_as_their_level_and_a_found_pocket_moves_to_the_found_layer(int level, float depth)
    {
        var bot = Scenario.Level(upgrades: CityUpgrades.None with { ExplorerLevel = level });
        // The four shallowest pockets are the likeliest to be within a probe's reach, and each
        // gets an explorer above it.
        var targets = bot.Pockets.OrderByDescending(p => p.Transform.Position.Y).Take(4).ToList();
        var landed = new Dictionary<Explorer, long>();
        foreach (var pocket in targets)
        {
            Assert.True(bot.BuyExplorer(pocket.Transform.Position.X));
            var explorer = bot.Session.FindAll<Explorer>().Single(e => !landed.ContainsKey(e));
            // Explorers arrive at different frames, so each one's ticks are counted from its own
            // start.
            landed[explorer] = bot.Session.Frames;
        }
        var explorers = landed.Keys.ToList();
        var finds = new List<(Explorer Explorer, Oil Pocket, long Frame)>();
        var hidden = bot.Pockets.ToList();

        // Sixty seconds. A life of 30 falling by 2 every 3 seconds lasts 45, and a find's 6 points
        // add 9 more.
        while (bot.Session.Frames - landed[explorers[0]] < 60 * 60)
        {
            var life = explorers.Select(e => e.liveTime).ToList();
            bot.Session.Step();
            // A find adds 6 life points at the tick that takes 2.
            var finders = explorers.Where((e, i) => e.liveTime > life[i]).ToList();
            foreach (var pocket in hidden.Where(p => p.GameObject.Layer == LevelLayers.FoundOil).ToList())
            {
                hidden.Remove(pocket);
                // When several explorers score in the same frame, the pocket goes to the one
                // nearest to it sideways. First throws if a pocket was found and no life rose.
                var finder = finders.OrderBy(e => MathF.Abs(e.Transform.Position.X - pocket.Transform.Position.X)).First();
                finds.Add((finder, pocket, bot.Session.Frames - landed[finder]));
            }
        }

        Assert.All(explorers, e =>
        {
            Assert.Equal(depth, e.groundDistance);
            Assert.InRange(e.findTime, 20 - 3 * level, 29 - 3 * level);
            Assert.False(e.GameObject.ActiveSelf);
        });
        Assert.NotEmpty(finds);
        foreach (var (explorer, pocket, frame) in finds)
        {
            // Life falls every 180 frames, so a find at frame 901 belongs to tick 5, one frame off
            // its exact 900.
            var tick = (int)Math.Round(frame / 180.0);
            Assert.InRange(frame - tick * 180, -1, 1);
            // With a findTime of 20 the earliest tick is the fifth, as 30 - 2 × 5 = 20. Points
            // gained from earlier finds are left out, which only makes the check more lenient.
            Assert.True(30 - 2 * tick <= explorer.findTime, "a pocket is found only from the tick at which the explorer probes");
            var at = pocket.Transform.Position;
            // Probes start at height 1, so a depth of 5 reaches down to -4; it is enough for the
            // pocket's top edge to lie above that.
            Assert.True(at.Y + LevelBot.RadiusOf(pocket) >= 1f - depth - 0.01f, "found within the probe's reach");
            // Another pocket that is still hidden may be hit here, so only a hit on this very
            // pocket fails.
            var probe = Physics(bot).Raycast(new Vector2(at.X, 1f), -Vector2.UnitY, 10f, Layers.GetMask(Explorer.OilLayer));
            Assert.True(probe is not { } hit || hit.Collider.GameObject != pocket.GameObject, "a found pocket is out of reach of further probes");
        }
        Assert.All(hidden, pocket => Assert.Equal(LevelLayers.Oil, pocket.GameObject.Layer));
    }

    // Radar level → a cut 1 + 0.15 × level across, only at or below one unit underground.
    [Theory]
    [InlineData(1, -3f, true, 1.15f)]
    [InlineData(4, -3f, true, 1.6f)]
    [InlineData(1, -0.6f, false, 0f)]
    public void The_radar_dragged_underground_cuts_the_ground_cover_around_its_drop_and_is_paid_after_its_second(int level, float y, bool works,
        float across)
    {
        var bot = Scenario.Level(upgrades: CityUpgrades.None with { RadarLevel = level });
        var cover = bot.Manager.landMask;
        var at = new Vector2(0.5f, y);

        Assert.Equal(works, bot.UseRadar(at));

        Assert.Equal(works ? LevelCashContent.Default.OpeningCash - LevelContent.Default.RadarPrice : LevelCashContent.Default.OpeningCash, GameManager.totalCoin);
        Assert.Equal(works, cover.IsUncovered(at));
        if (works)
        {
            // The cut's edge is tested 0.08 to either side: for 1.15 across it lies at 0.575, so
            // 0.495 must be open and 0.655 still covered.
            Assert.True(cover.IsUncovered(at + new Vector2(across / 2f - 0.08f, 0f)), "the cut reaches its full size");
            Assert.False(cover.IsUncovered(at + new Vector2(across / 2f + 0.08f, 0f)), "and no further");
        }
        Assert.True(bot.Pointer.ShopButton(PropsType.Radar)!.GetComponent<Engine.UI.Button>()!.Interactable == works,
            "the radar button comes back only with a payment");
    }

    /// <summary>
    /// Level 1 gives four blasts, at 5, 8, 11 and 14 seconds; level 2 adds a fifth at 17.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Moles_blast_holes_below_ground_every_three_seconds_from_five_and_vanish_after_the_last(int level)
    {
        var bot = Scenario.Level(upgrades: CityUpgrades.None with { MolesLevel = level });
        Assert.True(bot.BuyMoles(1f));
        var moles = bot.Session.Find<Moles>();
        var start = bot.Session.Frames;
        var blasts = new List<(Vector2 At, long Frame)>();
        var last = moles.stamp.Transform.Position;

        while (moles.GameObject.ActiveSelf && bot.Session.Frames - start < 60 * 30)
        {
            bot.Session.Step();
            var now = moles.stamp.Transform.Position;
            // A blast is recognised by the stamp moving, so two in a row at exactly the same place
            // would count as one.
            if (now != last) blasts.Add((new Vector2(now.X, now.Y), bot.Session.Frames - start));
            last = now;
        }

        Assert.False(moles.GameObject.ActiveSelf);
        Assert.Equal(level + 3, blasts.Count);
        var manager = bot.Manager;
        for (var i = 0; i < blasts.Count; i++)
        {
            var (at, frame) = blasts[i];
            Assert.InRange(frame, 60 * (5 + 3 * i) - 2, 60 * (5 + 3 * i) + 2);
            Assert.InRange(at.X, manager.StartPos.X, manager.EndPos.X);
            Assert.InRange(at.Y, manager.StartPos.Y, -1.5f);
            Assert.True(manager.landMask.IsUncovered(at), "each blast cuts the ground cover where it lands");
        }
        Assert.Equal(LevelCashContent.Default.OpeningCash - LevelContent.Default.MolesPrice, GameManager.totalCoin);
    }

    private static Physics2D Physics(LevelBot bot) => bot.Session.Engine.Physics;
}
