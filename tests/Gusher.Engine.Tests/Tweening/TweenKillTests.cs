/*
 * Checks how tweens end early: killed by hand, by target or all at once, through a destroyed
 * target or scene, or from inside another tween's callback. Tests count callbacks and probe
 * writes, then step the host past the time at which the tween would have finished, so that one
 * still running would give itself away. The engine's ActiveCount shows whether the runner has let
 * go of ended tweens. The last test measures memory use of the running tweens instead.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Tweening;

namespace Gusher.Engine.Tests.Tweening;

public class TweenKillTests
{
    /// <summary>
    /// One linear frame of 0.25 s takes the value from 0 to 0.25. A plain kill leaves it there,
    /// while a completing kill moves it to 1 and reports completion; both report the kill.
    /// </summary>
    [Theory]
    [InlineData(false, 0.25f, 0, 1)]
    [InlineData(true, 1f, 1, 1)]
    public void Kill_stops_the_tween_and_completes_it_only_when_asked(bool complete, float value, int completions, int kills)
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var probe = new FloatProbe();
        var completed = 0;
        var killed = 0;
        var tween = Tween.To(probe.Get, probe.Set, 1f, 1f).SetEase(Ease.Linear).OnComplete(() => completed++).OnKill(() => killed++);
        host.Step();

        tween.Kill(complete);
        // The second call must do nothing: each callback count would otherwise reach 2.
        tween.Kill(complete);
        host.Step(5);

        Assert.Equal(value, probe.Value, 5);
        Assert.Equal(completions, completed);
        Assert.Equal(kills, killed);
        Assert.False(tween.IsActive);
        Assert.Equal(complete, tween.IsComplete);
        Assert.Equal(0, host.Engine.Tweens.ActiveCount);
    }

    /// <summary>
    /// The start value is read only when a tween starts running, so a tween killed before that
    /// leaves no read and no write.
    /// </summary>
    [Fact]
    public void A_tween_killed_before_its_first_frame_never_touches_its_value()
    {
        var host = new HeadlessHost();
        var probe = new FloatProbe();
        Tween.To(probe.Get, probe.Set, 1f, 1f).Kill();

        host.Step(3);

        Assert.Equal(0, probe.Reads);
        Assert.Empty(probe.Written);
    }

    /// <summary>
    /// No frame is run here: completing skips the 3 s delay, starts the tween, sets the end value
    /// and kills it, all within the Kill call. The start callback is still reported, ahead of
    /// completion and kill.
    /// </summary>
    [Fact]
    public void Completing_a_tween_that_never_ran_reads_its_start_and_sets_the_end()
    {
        var host = new HeadlessHost();
        var probe = new FloatProbe(5f);
        var order = new List<string>();
        Tween.To(probe.Get, probe.Set, 1f, 1f).SetDelay(3f)
            .OnStart(() => order.Add("start")).OnComplete(() => order.Add("complete")).OnKill(() => order.Add("kill"))
            .Kill(complete: true);

        Assert.Equal(1f, probe.Value);
        Assert.Equal(new[] { "start", "complete", "kill" }, order);
    }

    [Fact]
    public void Kill_by_target_kills_only_that_targets_tweens()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var first = new GameObject("first").Transform;
        var second = new GameObject("second").Transform;
        var completions = 0;
        first.DOScale(2f, 1f).OnComplete(() => completions++);
        first.DOMoveX(3f, 1f).OnComplete(() => completions++);
        second.DOScale(2f, 1f).SetEase(Ease.Linear);
        var label = new FloatProbe();
        // The target can be any object, here a string. Both uses of the literal are the same
        // interned instance.
        Tween.To(label.Get, label.Set, 1f, 1f).SetTarget("label");
        host.Step();

        // Kill returns how many tweens it ended: two on the first transform, one on the label.
        // DOKill then finds none, because killed tweens no longer count even before the next
        // frame.
        Assert.Equal(2, Tween.Kill(first, complete: true));
        Assert.Equal(1, Tween.Kill("label"));
        Assert.Equal(0, first.DOKill());
        host.Step();

        Assert.Equal(new Vector3(2f), first.LocalScale);
        Assert.Equal(3f, first.Position.X);
        Assert.Equal(2, completions);
        // The second transform's tween was left alone and has run two frames of 0.25 s, so its
        // scale is halfway from 1 to 2.
        Assert.Equal(new Vector3(1.5f), second.LocalScale);
        Assert.Equal(1, host.Engine.Tweens.ActiveCount);
    }

    /// <summary>
    /// The sixth tween is created after the step and has not run yet, but KillAll counts and ends
    /// it too. The 70 frames that follow exceed the 1 s duration, so a surviving tween would have
    /// completed.
    /// </summary>
    [Fact]
    public void Kill_all_stops_everything_without_completing()
    {
        var host = new HeadlessHost();
        var completions = 0;
        for (var i = 0; i < 5; i++) Tween.To(() => 0f, _ => { }, 1f, 1f).OnComplete(() => completions++);
        host.Step();
        Tween.To(() => 0f, _ => { }, 1f, 1f).OnComplete(() => completions++);

        Assert.Equal(6, Tween.KillAll());
        host.Step(70);

        Assert.Equal(0, completions);
        Assert.Equal(0, host.Engine.Tweens.ActiveCount);
    }

    public enum TargetKind
    {
        TransformShortcut,
        GameObject,
        Component,
        DestroyedParent,
    }

    /// <summary>
    /// Covers a target that is the transform, the game object or a component, and one that goes
    /// because its parent is destroyed. In each case neither completion nor kill may be reported.
    /// </summary>
    [Theory]
    [InlineData(TargetKind.TransformShortcut)]
    [InlineData(TargetKind.GameObject)]
    [InlineData(TargetKind.Component)]
    [InlineData(TargetKind.DestroyedParent)]
    public void A_tween_on_a_destroyed_target_ends_silently(TargetKind kind)
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var panel = new GameObject("panel");
        var window = new GameObject("window");
        window.Transform.SetParent(panel.Transform);
        var hook = window.AddComponent<UpdateHook>();
        var calls = new List<string>();
        var probe = new FloatProbe();
        var tween = kind switch
        {
            TargetKind.GameObject => Tween.To(probe.Get, probe.Set, 1f, 1f).SetTarget(window),
            TargetKind.Component => Tween.To(probe.Get, probe.Set, 1f, 1f).SetTarget(hook),
            _ => window.Transform.DOScaleX(0f, 1f).OnUpdate(() => probe.Set(window.Transform.LocalScale.X)),
        };
        tween.OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
        GameObject.Destroy(kind == TargetKind.DestroyedParent ? panel : window);
        host.Step();
        // Counted after the first frame and not expected to be zero, so a write in the frame of
        // the destruction is allowed. The six frames after it last 1.5 s, longer than the tween,
        // and must add none.
        var written = probe.Written.Count;
        host.Step(6);

        Assert.Equal(written, probe.Written.Count);
        Assert.Empty(calls);
        Assert.False(tween.IsActive);
        Assert.Equal(0, host.Engine.Tweens.ActiveCount);
    }

    /// <summary>
    /// The tween needs 30 frames and has run 10 when the scene changes; 40 more would have
    /// completed it.
    /// </summary>
    [Fact]
    public void Tweens_of_a_scene_end_silently_when_another_scene_loads()
    {
        var host = new HeadlessHost();
        var completions = 0;
        host.Engine.SceneManager.Register("First", _ => new GameObject("win").Transform.DOScale(1f, 0.5f).OnComplete(() => completions++));
        host.Engine.SceneManager.Register("Second", _ => { });
        host.LoadScene("First");
        host.Step(10);

        host.Engine.SceneManager.LoadScene("Second");
        host.Step(40);

        Assert.Equal(0, completions);
        Assert.Equal(0, host.Engine.Tweens.ActiveCount);
    }

    /// <summary>
    /// Changes the set of tweens while the runner is going through it. The victim is created first
    /// and so writes once in frame 1 before the next tween's update callback kills it. Each run of
    /// that callback also adds a tween, two in all, since it runs in the completing frame too.
    /// </summary>
    [Fact]
    public void Callbacks_may_create_and_kill_tweens_while_the_runner_runs()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var victim = new FloatProbe();
        var spawnedTweens = new List<Tween>();
        var survivor = new FloatProbe();
        var victimTween = Tween.To(victim.Get, victim.Set, 1f, 1f);
        Tween.To(() => 0f, _ => { }, 1f, 0.5f).OnUpdate(() =>
        {
            victimTween.Kill();
            spawnedTweens.Add(Tween.To(() => 0f, _ => { }, 1f, 0.25f));
        });
        Tween.To(() => 0f, _ => { }, 1f, 0.5f).OnComplete(() =>
        {
            // The order matters: KillAll ends what exists at that moment, and the survivor created
            // after it must live on and finish in the third frame.
            Tween.KillAll();
            Tween.To(survivor.Get, survivor.Set, 1f, 0.25f);
        });

        host.Step(2);
        Assert.Single(victim.Written);
        Assert.Equal(2, spawnedTweens.Count);
        Assert.All(spawnedTweens, t => Assert.False(t.IsActive));
        Assert.Equal(1, host.Engine.Tweens.ActiveCount);

        host.Step();
        Assert.Equal(1f, survivor.Value);
        Assert.Equal(0, host.Engine.Tweens.ActiveCount);
    }

    [Fact]
    public void Running_a_hundred_tweens_allocates_nothing_per_frame()
    {
        var host = new HeadlessHost();
        for (var i = 0; i < 100; i++)
        {
            var transform = new GameObject("o" + i).Transform;
            if (i % 2 == 0) transform.DOScale(2f, 1f).SetLoops(-1, LoopType.Yoyo);
            else transform.DOMove(new Vector3(i, 1f, 0f), 1f).SetEase(Ease.OutBack).SetLoops(-1, LoopType.Yoyo);
        }
        // The first update lets the tweens start and read their start values, so one-time
        // allocations stay out of the measurement. Calling Update directly keeps the rest of the
        // host's frame out as well.
        host.Engine.Tweens.Update(1f / 60f, 1f / 60f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // 120 frames are 2 s, so the measured stretch includes the turns of the 1 s yoyo loops.
        for (var frame = 0; frame < 120; frame++) host.Engine.Tweens.Update(1f / 60f, 1f / 60f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(100, host.Engine.Tweens.ActiveCount);
    }
}
