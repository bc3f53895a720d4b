/*
 * Checks placed moles: their landing, their jump into the earth, the timing and number of their
 * blasts, and where these cut the ground cover. Each test gets a fresh ToolsLevel, saves a moles
 * level where it matters, places the moles and steps frames. Blasts are counted by their sound in
 * the level's audio record, and times in level seconds are turned into frames by FramesAt.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level.Tools;

public class MolesTests
{
    private readonly ToolsLevel _level = new();

    [Theory]
    [InlineData(0, 1f)]
    [InlineData(2, 1f)]
    [InlineData(0, 3f)]
    public void Moles_blast_three_times_plus_once_per_level_every_three_seconds_from_five_and_vanish_after_the_last(int molesLevel, float gameSpeed)
    {
        SavedState.MolesLevel.Set(molesLevel);
        _level.Props.PropsDataInit();
        _level.Engine.Time.TimeScale = gameSpeed;
        var moles = Place(0f);
        // The first step only starts the moles. It is left out of framesDone, so the blast times
        // count from the frame after it.
        _level.Driver.Step();
        var framesDone = 0;

        for (var blast = 0; blast < molesLevel + 3; blast++)
        {
            // Without upgrades the blasts fall at 5, 8 and 11 level seconds; at triple speed the
            // first comes after 5 / 3 real seconds. Each is pinned by checking one frame before it
            // and on it.
            var due = FramesAt(5f + 3f * blast, gameSpeed);
            _level.Driver.Step(due - 1 - framesDone);
            Assert.Equal(blast, Blasts());
            Assert.True(moles.GameObject.ActiveSelf);
            _level.Driver.Step();
            framesDone = due;
            Assert.Equal(blast + 1, Blasts());
        }

        Assert.False(moles.GameObject.ActiveSelf);
        Assert.Equal(0, moles.blastCount);
    }

    [Fact]
    public void Moles_land_with_a_sound_and_a_tap_and_jump_into_the_earth_two_seconds_later()
    {
        var moles = Place(0f);
        _level.Driver.Step();
        Assert.Contains((BackManager.EffectClipFor("Explorer"), 0.8f), _level.Audio.OneShots);
        Assert.Contains((0.1f, 0.1f), _level.Haptics.Taps);

        _level.Driver.Step(FramesAt(2f, 1f) - 1);
        Assert.False(moles.animator.GetBool("isJump"));
        _level.Driver.Step();

        Assert.True(moles.animator.GetBool("isJump"));
    }

    [Fact]
    public void Every_blast_lands_below_the_ground_within_the_level_and_cuts_the_ground_cover_there()
    {
        SavedState.MolesLevel.Set(5);
        _level.Props.PropsDataInit();
        var moles = Place(-9f);
        var blasts = new List<Vector3>();

        while (moles.GameObject.ActiveSelf)
        {
            // The one blast object is moved for each explosion, so its position has to be read in
            // the very frame in which the sound count rises.
            var before = Blasts();
            _level.Driver.Step();
            if (Blasts() > before) blasts.Add(moles.stamp.Transform.Position);
        }

        // Level 5 gives 5 + 3 = 8 blasts.
        Assert.Equal(8, blasts.Count);
        // Dropped at −9, the moles stood closer than two units to the left edge and were moved in.
        Assert.Equal(_level.Manager.StartPos.X + 2f, moles.Transform.Position.X, 3);
        foreach (var blast in blasts)
        {
            Assert.InRange(blast.X, _level.Manager.StartPos.X, _level.Manager.EndPos.X);
            Assert.InRange(blast.Y, _level.Manager.StartPos.Y, -1.5f);
            Assert.True(_level.Cover.IsUncovered(new Vector2(blast.X, blast.Y)));
        }
    }

    private int FramesAt(float levelSeconds, float gameSpeed) => (int)MathF.Round(levelSeconds / gameSpeed / _level.Host.FrameTime);

    /// <summary>
    /// Matches clip and volume together, so the landing sound, another clip at 0.8, is not counted.
    /// </summary>
    private int Blasts() => _level.Audio.OneShots.Count(s => s == (BackManager.EffectClipFor("Moles"), 1f));

    // Placed moles as the template builds them: their animator and a hidden blast that cuts the level's ground cover.
    private Moles Place(float x)
    {
        var obj = new GameObject("Moles(Clone)");
        obj.Transform.Position = new Vector3(x, 1f, 0f);
        var moles = obj.AddComponent<Moles>();
        moles.animator = obj.AddComponent<Animator>();
        moles.animator.Controller = new AnimatorController("Moles").AddBool("isJump").AddState("Idle", 1f, true);
        moles.stamp = new GameObject("Blast");
        moles.stamp.Transform.SetParent(obj.Transform, false);
        var cut = moles.stamp.AddComponent<GroundCoverStamp>();
        cut.Cover = _level.Cover;
        cut.Size = new Vector2(0.8f, 0.8f);
        moles.stamp.SetActive(false);
        return moles;
    }
}
