/*
 * Drives rigs through filling, spilling and emptying in a running desert level and checks the
 * warning each one carries: a sign that pulses while the rig spills, and a tip shown for the first
 * spill of a level only. FullRig places and fills a rig, RunUntilSpilling steps the level until it
 * spills, and Warning reads the component under test. The level is shared within one test, so the
 * order of spills matters.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Scenes.Levels;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Scenes;

/// <summary>Rigs of the real template in a level scene, connected to a pocket and left full with nobody collecting.</summary>
public class SpillWarningTests
{
    /// <summary>
    /// Frames stepped per second of play: multiplying by it turns a time into a step count, so 20
    /// seconds are 1200 frames.
    /// </summary>
    private const float Seconds = 60f;

    private readonly LevelSceneHost _level = new(LevelScenes.DesertName);

    public SpillWarningTests() => _level.Host.Step();

    [Fact]
    public void A_spilling_rig_wears_a_pulsing_sign_that_goes_when_a_truck_takes_its_oil()
    {
        var rig = FullRig(-4f);
        var sign = Warning(rig).Sign!;
        Assert.False(sign.ActiveSelf);

        RunUntilSpilling(rig);
        // The scale is sampled over 40 frames because a single reading could not tell a pulse from
        // a fixed size.
        var sizes = new List<float>();
        for (var frame = 0; frame < 40; frame++)
        {
            _level.Host.Step();
            sizes.Add(sign.Transform.LocalScale.X);
        }
        Assert.True(sign.ActiveSelf);
        Assert.True(sizes.Max() > 1.1f && sizes.Min() < 0.9f, $"the sign pulses between {sizes.Min()} and {sizes.Max()}");

        // Emptying the store stands for a truck's visit; the spill and its sign then have 60
        // frames to end.
        rig.capacity = 0f;
        _level.Host.Step((int)Seconds);
        Assert.False(rig.IsSpilling);
        Assert.False(sign.ActiveSelf);
    }

    [Fact]
    public void The_first_spill_of_a_level_shows_a_tip_by_its_rig_that_fades_in_real_seconds_and_no_later_spill_shows_it_again()
    {
        var first = FullRig(6f);
        // At triple game speed a tip timed in game time would be gone before the half-faded check
        // below, so that check proves it runs on real seconds.
        _level.Engine.Time.TimeScale = 3f;

        RunUntilSpilling(first);
        _level.Host.Step();
        var tip = Warning(first).Tip!;
        Assert.True(tip.GameObject.ActiveSelf);
        Assert.Equal(1f, tip.Alpha);
        Assert.True(tip.Transform.Position.X < first.Transform.Position.X, "a rig right of the middle has its tip on its left");

        // Half of the fade has passed here, so alpha should be near 0.5; the range leaves room for
        // whole-frame rounding. A further full fade then runs well past the end.
        _level.Host.Step((int)((SpillWarning.TipHold + SpillWarning.TipFade / 2f) * Seconds));
        Assert.InRange(tip.Alpha, 0.3f, 0.7f);
        _level.Host.Step((int)(SpillWarning.TipFade * Seconds));
        Assert.False(tip.GameObject.ActiveSelf);

        // The first rig is emptied so that its spill ends and refilling it later starts a new one.
        first.capacity = 0f;
        var second = FullRig(-6f);
        RunUntilSpilling(second);
        RunUntilSpilling(first);
        _level.Host.Step();
        Assert.False(Warning(first).Tip!.GameObject.ActiveSelf, "the same rig spilling again");
        Assert.False(Warning(second).Tip!.GameObject.ActiveSelf, "another rig of the level spilling");
    }

    [Fact]
    public void The_next_level_shows_the_tip_again()
    {
        // This spill uses up the tip of the first level, so the tip seen after reloading shows
        // that the limit is per level, not per session.
        RunUntilSpilling(FullRig(0f));

        _level.Host.LoadScene(LevelScenes.DesertName);
        _level.Host.Step();
        var rig = FullRig(0f);
        RunUntilSpilling(rig);
        _level.Host.Step();

        Assert.True(Warning(rig).IsTipShowing);
    }

    [Fact]
    public void The_tip_says_why_the_rig_spills_and_what_helps()
    {
        // No rig has spilled yet, so inactive children are searched as well to find the label in a
        // hidden tip.
        var label = Warning(FullRig(0f)).Tip!.GameObject.GetComponentInChildren<LocalizedText>(includeInactive: true)!.label;

        var english = GameTexts.Read(GameTexts.DefaultFolder).Tables.Single(t => t.Language == LanguageNames.English).Texts[label];

        Assert.Contains("no truck came in time", english);
        Assert.Contains("More trucks, a tank or a bigger store", english);
    }

    /// <summary>
    /// Instantiates the rig prefab behind the build list's own button, so the test uses the real
    /// template. The rig is added to the pocket of largest capacity before its node path is made,
    /// and is filled last, after the step that follows its creation.
    /// </summary>
    private OilMachine FullRig(float x)
    {
        var template = GameManager.Instance.propBtnList.Single(b => b.propsType == PropsType.OilMachine)._objDragSpawning
            .GetComponent<PropPrefab>()!.prefab;
        var rig = GameObject.Instantiate(template, new Vector3(x, LandscapeBuilder.Surface, 0f)).GetComponent<OilMachine>()!;
        _level.Host.Step();
        var pocket = GameManager.Instance.oilManager.oilList.OrderByDescending(p => p.capacity).First();
        pocket.AddMachine(rig);
        rig.NodePath();
        rig.capacity = rig.maxCapacity;
        return rig;
    }

    /// <summary>
    /// Tops the store up without lowering one that is already over its maximum, then allows 1200
    /// frames for the spill to begin and fails the test if it does not.
    /// </summary>
    private void RunUntilSpilling(OilMachine rig)
    {
        rig.capacity = Math.Max(rig.capacity, rig.maxCapacity);
        Assert.True(_level.Host.RunUntil(() => rig.IsSpilling, (int)(20 * Seconds)), "the rig spills");
    }

    private static SpillWarning Warning(OilMachine rig) => rig.GetComponent<SpillWarning>()!;
}
