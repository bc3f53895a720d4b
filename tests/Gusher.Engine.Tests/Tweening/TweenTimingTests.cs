/*
 * Checks when a tween starts, advances and completes relative to the host's frames, and which
 * value it writes in each. It covers eases and curves, delay, pause, restart, time scale, relative
 * and from tweens, and tweens created in the middle of a frame. FloatProbe counts reads and
 * writes, so tests can also tell when the start value was taken and whether a finished tween still
 * writes. Most tests pick a frame time that makes progress easy to work out by hand.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Tweening;

namespace Gusher.Engine.Tests.Tweening;

public class TweenTimingTests
{
    /// <summary>
    /// The frame count is the duration divided by the frame time, rounded up: 0.2 s at 0.07 s needs
    /// three frames, 0.21 s. Float sums of 1/60 may miss 0.3 or 0.1 slightly, yet must not cost an
    /// extra frame.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f / 60f, 30)]
    [InlineData(1f, 1f / 60f, 60)]
    [InlineData(0.3f, 1f / 60f, 18)]
    [InlineData(0.1f, 1f / 60f, 6)]
    [InlineData(0.5f, 1f / 30f, 15)]
    [InlineData(0.2f, 0.07f, 3)]
    [InlineData(0.01f, 1f / 60f, 1)]
    public void Completes_in_the_frame_its_time_is_used_up_with_exactly_the_end_value(float duration, float frameTime, int frames)
    {
        var host = new HeadlessHost(frameTime: frameTime);
        var probe = new FloatProbe(0.1f);
        var completions = 0;
        var tween = Tween.To(probe.Get, probe.Set, 0.7f, duration).SetEase(Ease.OutBack).OnComplete(() => completions++);

        host.Step(frames - 1);
        Assert.False(tween.IsComplete);
        Assert.Equal(0, completions);
        // Exactly one write per frame. When a single frame is enough, this first part runs none
        // and expects none.
        Assert.Equal(frames - 1, probe.Written.Count);

        host.Step();
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        Assert.Equal(0.7f, probe.Value);
        Assert.Equal(1, completions);

        host.Step(5);
        Assert.Equal(frames, probe.Written.Count);
        Assert.Equal(1, completions);
    }

    /// <summary>
    /// 22 frames are just under 0.37 s and 23 just over. The numbers have no exact binary form, so
    /// a last value worked out as start plus change could miss by a rounding; the comparison
    /// therefore has no tolerance.
    /// </summary>
    [Theory]
    [MemberData(nameof(EaseFunctionsTests.AllEases), MemberType = typeof(EaseFunctionsTests))]
    public void The_last_value_is_exactly_the_end_value_for_every_ease(Ease ease)
    {
        var host = new HeadlessHost();
        var probe = new FloatProbe(0.1f);
        var vector = new System.Numerics.Vector3(0.3f, -0.2f, 1.1f);
        var target = new System.Numerics.Vector3(-7.3f, 0.7f, 1f / 3f);
        var colour = Color.Black;
        Tween.To(probe.Get, probe.Set, 0.7f, 0.37f).SetEase(ease);
        Tween.To(() => vector, v => vector = v, target, 0.37f).SetEase(ease);
        Tween.To(() => colour, c => colour = c, new Color(0.3f, 0.6f, 0.9f, 0.1f), 0.37f).SetEase(ease);

        host.Step(23);

        Assert.Equal(0.7f, probe.Value);
        Assert.Equal(target, vector);
        Assert.Equal(new Color(0.3f, 0.6f, 0.9f, 0.1f), colour);
    }

    [Fact]
    public void Out_back_overshoots_the_end_and_in_back_dips_below_the_start_on_the_way()
    {
        var host = new HeadlessHost();
        var opening = new FloatProbe(0f);
        var closing = new FloatProbe(1f);
        Tween.To(opening.Get, opening.Set, 1f, 0.5f).SetEase(Ease.OutBack);
        Tween.To(closing.Get, closing.Set, 0f, 0.5f).SetEase(Ease.InBack);

        host.Step(30);

        Assert.True(opening.Written.Max() > 1.05f);
        Assert.Equal(1f, opening.Value);
        // The closing tween runs down from 1 to 0, so moving back past its start means rising
        // above 1.
        Assert.True(closing.Written.Max() > 1.05f, "closing with in-back first swells past its start");
        Assert.Equal(0f, closing.Value);
    }

    [Fact]
    public void Without_an_ease_the_progress_is_out_quad()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var probe = new FloatProbe();
        Tween.To(probe.Get, probe.Set, 1f, 1f);

        host.Step(2);

        // Out-quad at half time is 1 - (1 - 0.5)^2 = 0.75; a linear tween would be at 0.5.
        Assert.Equal(0.75f, probe.Value, 5);
    }

    /// <summary>
    /// Tweens advance after the update stage, so one created in Update already gets this frame's
    /// 0.25 s.
    /// </summary>
    [Fact]
    public void A_tween_created_in_update_advances_in_the_same_frame()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var probe = new FloatProbe();
        var hook = new GameObject("hook").AddComponent<UpdateHook>();
        hook.Once = () => Tween.To(probe.Get, probe.Set, 1f, 1f).SetEase(Ease.Linear);

        host.Step();

        Assert.Equal(0.25f, probe.Value, 5);
    }

    /// <summary>
    /// The first tween completes in frame 2 and creates the second while the runner is working.
    /// That one must wait, and shows its first 0.25 in frame 3.
    /// </summary>
    [Fact]
    public void A_tween_created_by_a_tween_callback_starts_in_the_next_frame()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var first = new FloatProbe();
        var second = new FloatProbe();
        Tween.To(first.Get, first.Set, 1f, 0.5f).OnComplete(() => Tween.To(second.Get, second.Set, 1f, 1f).SetEase(Ease.Linear));

        host.Step(2);
        Assert.Empty(second.Written);

        host.Step();
        Assert.Equal(0.25f, second.Value, 5);
    }

    [Fact]
    public void The_start_value_is_read_when_the_tween_starts_after_its_delay()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var probe = new FloatProbe(0f);
        var started = 0;
        var tween = Tween.To(probe.Get, probe.Set, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => started++);

        host.Step(4);
        Assert.Equal(0, probe.Reads);
        Assert.Empty(probe.Written);
        Assert.Equal(0f, tween.Elapsed);
        // Changes the value during the delay. The tween has to start from this 5, not from the 0
        // it had at creation.
        probe.Value = 5f;

        // Ten frames make 1 s, half of it delay, so the tween is halfway from 5 to 10, at 7.5.
        // Starting from 0 would give 5.
        host.Step(6);
        Assert.Equal(1, started);
        Assert.Equal(1, probe.Reads);
        Assert.Equal(5f + 5f * 0.5f, probe.Value, 4);

        host.Step(5);
        Assert.True(tween.IsComplete);
        Assert.Equal(10f, probe.Value);
    }

    /// <summary>
    /// 30 frames are 0.5 s of real time. A time scale of 3 turns that into 1.5 s, past the
    /// duration, so the value is held at 1 and the tween completes; unscaled tweens reach 0.5
    /// whatever the scale, even at 0.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(1f, false, 0.5f)]
    [InlineData(3f, false, 1f)]
    [InlineData(0.5f, false, 0.25f)]
    [InlineData(0f, true, 0.5f)]
    [InlineData(3f, true, 0.5f)]
    public void Scaled_tweens_follow_the_time_scale_and_unscaled_ones_real_time(float timeScale, bool unscaled, float expected)
    {
        var host = new HeadlessHost();
        host.Engine.Time.TimeScale = timeScale;
        var probe = new FloatProbe();
        var tween = Tween.To(probe.Get, probe.Set, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled);

        host.Step(30);

        Assert.Equal(expected, probe.Value, 4);
        Assert.Equal(expected >= 1f, tween.IsComplete);
    }

    [Fact]
    public void A_paused_tween_keeps_its_place_until_played()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var probe = new FloatProbe();
        var tween = Tween.To(probe.Get, probe.Set, 1f, 1f).SetEase(Ease.Linear);
        host.Step();

        tween.Pause();
        // These three frames would finish the tween if paused time were made up later.
        host.Step(3);
        Assert.False(tween.IsPlaying);
        Assert.Equal(0.25f, probe.Value, 5);

        tween.Play();
        host.Step();
        Assert.True(tween.IsPlaying);
        Assert.Equal(0.5f, probe.Value, 5);
    }

    [Fact]
    public void Restart_goes_back_to_the_start_value_and_plays_the_delay_again()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var probe = new FloatProbe(2f);
        var tween = Tween.To(probe.Get, probe.Set, 4f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        host.Step(4);
        Assert.Equal(3f, probe.Value, 5);

        // Restart writes the start value at once, without a frame. Three more frames are 0.5 s of
        // delay and 0.25 s of progress, giving 2.5, and the start value is not read again.
        tween.Restart();
        Assert.Equal(2f, probe.Value);
        host.Step(3);
        Assert.Equal(2.5f, probe.Value, 5);
        Assert.Equal(1, probe.Reads);
    }

    [Fact]
    public void Relative_and_from_tweens()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var relative = new FloatProbe(2f);
        var from = new FloatProbe(3f);
        var fromRelative = new FloatProbe(3f);
        Tween.To(relative.Get, relative.Set, 5f, 1f).SetRelative();
        Tween.To(from.Get, from.Set, 0f, 1f).SetEase(Ease.Linear).From();
        // From swaps the ends, and with SetRelative the given number is an offset: the tween runs
        // from 3 - 1 = 2 back to 3. Calling SetRelative after From must still correct the value
        // that was set.
        Tween.To(fromRelative.Get, fromRelative.Set, -1f, 1f).From().SetRelative();

        // From puts the value on its new start immediately, so the old one is not shown until the
        // first frame.
        Assert.Equal(0f, from.Value);
        Assert.Equal(2f, fromRelative.Value);
        host.Step();
        Assert.Equal(0.75f, from.Value, 5);

        host.Step(3);
        Assert.Equal(7f, relative.Value);
        Assert.Equal(3f, from.Value);
        Assert.Equal(3f, fromRelative.Value);
    }

    [Fact]
    public void A_value_tween_counts_from_one_number_to_another()
    {
        var host = new HeadlessHost();
        var shown = new List<int>();
        // 300 over 60 frames is 5 a frame, so the first call shows 1205 and not the start value.
        // The cast cuts off decimals, so a value even slightly under 1205 would show as 1204.
        Tween.ToValue(1200f, 1500f, 1f, v => shown.Add((int)v)).SetEase(Ease.Linear);

        host.Step(60);

        Assert.Equal(60, shown.Count);
        Assert.Equal(1205, shown[0]);
        Assert.Equal(1500, shown[^1]);
        Assert.Equal(shown.OrderBy(v => v), shown);
    }

    /// <summary>
    /// The curve rises only to 0.5, so progress at half time is 0.25. The tween also completes on
    /// the curve's last value, 5, and is not forced to the given end of 10.
    /// </summary>
    [Fact]
    public void A_curve_shapes_the_progress()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var probe = new FloatProbe();
        var tween = Tween.To(probe.Get, probe.Set, 10f, 1f).SetEase(AnimationCurve.Linear(0f, 0f, 1f, 0.5f));

        host.Step(2);
        Assert.Equal(2.5f, probe.Value, 4);
        host.Step(2);
        Assert.Equal(5f, probe.Value, 4);
        Assert.True(tween.IsComplete);
    }

    [Fact]
    public void Creating_a_tween_without_an_engine_or_getter_is_a_clear_error()
    {
        // With an engine present, the missing getter is the only thing left to fail.
        new HeadlessHost();
        Assert.Throws<ArgumentNullException>(() => Tween.To(null!, _ => { }, 1f, 1f));

        Exception? failure = null;
        // The engine belongs to the thread that made it, so a new thread has none. The exception
        // is carried out through a variable because an unhandled one on that thread would end the
        // test process.
        var thread = new Thread(() =>
        {
            try
            {
                Tween.To(() => 0f, _ => { }, 1f, 1f);
            }
            catch (Exception e)
            {
                failure = e;
            }
        });
        thread.Start();
        thread.Join();
        Assert.IsType<InvalidOperationException>(failure);
    }
}
