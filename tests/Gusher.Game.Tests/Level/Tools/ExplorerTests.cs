/*
 * Checks an explorer's life from landing to fading out: its ticks, its probe for oil, its walk and
 * its part in the tutorial. Level builds the scene with a fixed random seed, the saved explorer
 * level and the tutorial flag, and Land then puts down an explorer wired by hand. Some tests call
 * FindOil or SetWalk directly after one step, which lets the explorer start; others step whole
 * ticks and let it act by itself. Life starts at 30 and falls by 2 per tick, and a probe comes
 * once it is down to findTime.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Level.Tools;

public class ExplorerTests
{
    private const long Seed = 11;
    /// <summary>
    /// Frames between two losses of life. Tests step to one frame before a tick and then one more,
    /// to pin the exact frame.
    /// </summary>
    private const int FramesPerTick = 180;
    private const float TemplateFindTime = 24f;

    /// <summary>
    /// The explorer stands at y = 1, so a pocket 4.9 deep lies at −3.9. Level 1 reaches 4.5 + 0.5 =
    /// 5 units and level 3 reaches 6, and each pair of rows lies 0.1 either side of that limit.
    /// </summary>
    [Theory]
    [InlineData(1, 4.9f, true)]
    [InlineData(1, 5.1f, false)]
    [InlineData(3, 5.9f, true)]
    [InlineData(3, 6.1f, false)]
    public void The_probe_reaches_half_a_unit_deeper_per_explorer_level(int explorerLevel, float pocketDepth, bool found)
    {
        var level = Level(explorerLevel);
        var pocket = level.Pocket(1f - pocketDepth);
        var explorer = Land(0f);
        level.Driver.Step();

        explorer.FindOil();

        Assert.Equal(4.5f + 0.5f * explorerLevel, explorer.groundDistance);
        // A find moves the pocket to another layer, while a miss leaves it, the face and the
        // animation number as they were.
        Assert.Equal(found ? Explorer.FoundOilLayer : Explorer.OilLayer, Layers.LayerToName(pocket.Layer));
        Assert.Equal(found ? "head2" : "head1", explorer.face.GetLabel());
        Assert.Equal(found ? 2 : 0, explorer.ani.GetInteger("Animation_Int"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Once_the_tutorial_is_done_the_first_probe_comes_at_the_tick_where_life_falls_to_the_drawn_threshold(int explorerLevel)
    {
        var level = Level(explorerLevel, tutorialDone: true);
        level.Pocket(-2f);
        var explorer = Land(0f);
        // Repeats the explorer's own draw with the same seed, so it holds only while that draw is
        // the first one taken from the level's random source. An extra draw before it would shift
        // the result.
        var expectedFindTime = new SeededRandom(Seed).Range(20, 30) - 3 * explorerLevel;
        // Rounds up, because life changes only at ticks. A threshold of 23 gives (30 − 23) / 2 =
        // 3.5, so tick 4, where life is 22; at tick 3 it is still 24.
        var firstProbeTick = (int)MathF.Ceiling((30f - expectedFindTime) / 2f);

        level.Driver.Step(firstProbeTick * FramesPerTick - 1);
        Assert.Equal(expectedFindTime, explorer.findTime);
        Assert.Equal(30f - 2 * (firstProbeTick - 1), explorer.liveTime);
        Assert.False(explorer.face.GetLabel() == "head2");

        level.Driver.Step();
        Assert.Equal("head2", explorer.face.GetLabel());
        // The find adds 6 in the same tick that took 2: with the first probe at tick 4, life is 30
        // − 8 + 6 = 28.
        Assert.Equal(30f - 2 * firstProbeTick + 6f, explorer.liveTime);
    }

    [Fact]
    public void A_find_shows_the_found_pose_hides_the_scanner_and_jumps_a_second_later()
    {
        var level = Level(1);
        level.Pocket(-2f);
        var explorer = Land(0f);
        level.Driver.Step();

        explorer.FindOil();
        // The jump waits a full second, so at 0.95 s the found pose must still show; the remaining
        // 0.05 s brings the change.
        level.Seconds(0.95f);
        Assert.Equal(2, explorer.ani.GetInteger("Animation_Int"));
        Assert.False(explorer.isFindOil);
        level.Seconds(0.05f);

        Assert.Equal(4, explorer.ani.GetInteger("Animation_Int"));
        Assert.Equal("head3", explorer.face.GetLabel());
        Assert.True(explorer.isFindOil);
        Assert.False(explorer.scanAnimator.GameObject.ActiveSelf);
        Assert.False(explorer.isWalk);
        // The starting 30 plus 6 for the find; no tick has passed yet.
        Assert.Equal(36f, explorer.liveTime);
    }

    // Without a find the explorer dies at the 15th tick; a find adds 6 life points, three more ticks.
    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 18)]
    public void The_explorer_dies_when_its_life_runs_out_and_fades_away_in_a_second(bool pocket, int deathTick)
    {
        var level = Level(1, tutorialDone: true);
        // The pocket is 3 units below the explorer and within the 5 units of level 1, so the
        // explorer finds it on its own when life reaches the threshold. Life then lasts (30 + 6) /
        // 2 = 18 ticks.
        if (pocket) level.Pocket(-2f);
        var explorer = Land(0f);

        level.Driver.Step(deathTick * FramesPerTick - 1);
        Assert.True(explorer.isLive);
        level.Driver.Step();
        Assert.False(explorer.isLive);
        // Death and disappearance are separate steps: isLive drops at once, but the object stays
        // active until the body parts have faded to zero alpha.
        Assert.True(explorer.GameObject.ActiveSelf);

        level.Seconds(1f);
        Assert.False(explorer.GameObject.ActiveSelf);
        Assert.All(explorer.bodyList, body => Assert.Equal(0f, body.Color.A));
    }

    [Fact]
    public void A_found_pocket_is_out_of_reach_of_other_explorers_and_is_drawn_over_the_ground_cover()
    {
        var level = Level(1);
        var pocket = level.Pocket(-2f);
        level.Cover.SortingOrder = 5;
        var first = Land(-1f);
        var second = Land(1f);
        level.Driver.Step();

        first.FindOil();
        // Comes second on purpose: the first find has already changed the pocket's layer, so this
        // probe no longer hits it.
        second.FindOil();

        Assert.Equal("head2", first.face.GetLabel());
        Assert.Equal("head1", second.face.GetLabel());
        var picture = pocket.GetComponent<SpriteRenderer>()!;
        Assert.Equal(level.Cover.SortingLayer, picture.SortingLayer);
        Assert.True(picture.SortingOrder > level.Cover.SortingOrder);
    }

    [Theory]
    [InlineData(-7.5f, true, false)]
    [InlineData(7.5f, false, true)]
    [InlineData(0f, true, true)]
    public void Near_an_edge_an_explorer_walks_away_from_it_and_elsewhere_either_way(float x, bool walksRight, bool walksLeft)
    {
        var level = Level(1);
        var explorer = Land(x);
        level.Driver.Step();
        var right = false;
        var left = false;

        for (var i = 0; i < 40; i++)
        {
            // Put back before each draw, so that all 40 choices are made from the same distance to
            // the edge. Forty draws are enough for both directions to turn up in the middle with
            // this seed.
            explorer.Transform.Position = new Vector3(x, 1f, 0f);
            explorer.SetWalk();
            Assert.InRange(explorer.speed, 0.5f, 1f);
            Assert.Equal(3, explorer.ani.GetInteger("Animation_Int"));
            if (explorer.walkDir == Vector3.UnitX)
            {
                right = true;
                // The picture faces left by default: walking right needs a negative X scale,
                // walking left a positive one.
                Assert.Equal(new Vector3(-0.5f, 0.5f, 1f), explorer.Transform.LocalScale);
            }
            else
            {
                left = true;
                Assert.Equal(-Vector3.UnitX, explorer.walkDir);
                Assert.Equal(new Vector3(0.5f, 0.5f, 1f), explorer.Transform.LocalScale);
            }
        }

        Assert.Equal(walksRight, right);
        Assert.Equal(walksLeft, left);
    }

    [Fact]
    public void A_walking_explorer_moves_at_its_speed_and_stays_on_the_ground_line()
    {
        var level = Level(1);
        var explorer = Land(0f);
        level.Driver.Step();
        explorer.SetWalk();
        var start = explorer.Transform.Position.X;

        level.Seconds(1f);

        Assert.Equal(start + explorer.walkDir.X * explorer.speed, explorer.Transform.Position.X, 3);
        Assert.Equal(1f, explorer.Transform.Position.Y);
    }

    /// <summary>
    /// Both rows leave the tutorial undone, so no threshold is drawn: the Guide scene replaces the
    /// template's 24 with 28, and another scene keeps it.
    /// </summary>
    [Theory]
    [InlineData("Guide", 28f)]
    [InlineData("Desert", TemplateFindTime)]
    public void Before_the_tutorial_is_done_the_threshold_is_the_tutorial_one_in_its_level_and_the_template_one_elsewhere(string scene, float findTime)
    {
        var level = Level(1, scene: scene);
        var explorer = Land(0f);

        level.Driver.Step();

        Assert.Equal(findTime, explorer.findTime);
        Assert.Equal(30f, explorer.liveTime);
        Assert.True(explorer.isLive);
    }

    [Fact]
    public void In_the_tutorial_level_the_explorer_takes_over_the_lesson_and_probes_at_its_first_tick()
    {
        var level = Level(1, scene: "Guide");
        var guide = new GameObject("UIGuidePanel").AddComponent<UIGuidePanel>();
        guide.propList.Add(new GameObject("ExplorerBtn"));
        guide.hand = new GameObject("Hand");
        var pocket = level.Pocket(-2f);
        var explorer = Land(0f);

        // One tick is enough here, because the tutorial threshold is 28 and life falls from 30 to
        // 28 at the first tick.
        level.Driver.Step(FramesPerTick);

        Assert.Same(explorer, guide.explorer);
        Assert.False(guide.propList[0].ActiveSelf);
        Assert.False(guide.hand.ActiveSelf);
        Assert.Same(pocket, guide.oil);
    }

    [Fact]
    public void Landing_plays_the_explorer_sound_and_taps()
    {
        var level = Level(1);
        Land(0f);

        level.Driver.Step();

        Assert.Contains((BackManager.EffectClipFor("Explorer"), 0.8f), level.Audio.OneShots);
        Assert.Contains((0.1f, 0.1f), level.Haptics.Taps);
    }

    private static ToolsLevel Level(int explorerLevel, bool tutorialDone = false, string scene = "Desert")
    {
        var level = new ToolsLevel(scene, seed: Seed);
        // The level is saved before PropsDataInit runs, so that the props data is set up with it.
        // The tutorial flag is static and is written on each call, also when false, so no earlier
        // test decides it.
        SavedState.ExplorerLevel.Set(explorerLevel);
        level.Props.PropsDataInit();
        GameManager.isGameGuide = tutorialDone;
        return level;
    }

    // An explorer as the template builds it: two body parts, a head, a scanner and its own animator.
    private static Explorer Land(float x)
    {
        var obj = new GameObject("Explorer(Clone)");
        obj.Transform.Position = new Vector3(x, 1f, 0f);
        var explorer = obj.AddComponent<Explorer>();
        // Set before the first step. Starting in the tutorial scene, or with the tutorial done,
        // overwrites it.
        explorer.findTime = TemplateFindTime;
        for (var i = 0; i < 2; i++) explorer.bodyList.Add(Child(obj, "Body" + i).AddComponent<SpriteRenderer>());
        var head = Child(obj, "Head");
        head.AddComponent<SpriteRenderer>();
        explorer.face = head.AddComponent<SpriteResolver>();
        // The category stays "head2" throughout; the tests look at the label alone, where "head1"
        // means nothing found yet.
        explorer.face.SetCategoryAndLabel("head2", "head1");
        explorer.ani = obj.AddComponent<Animator>();
        explorer.ani.Controller = new AnimatorController("Explorer").AddInteger("Animation_Int").AddState("Idle", 1f, true);
        explorer.scanAnimator = Child(obj, "Scan").AddComponent<Animator>();
        explorer.scanAnimator.Controller = new AnimatorController("Scan").AddState("ScanAni", 1f, false);
        return explorer;
    }

    private static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }
}
