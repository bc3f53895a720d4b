/*
 * Checks looping: the value a tween holds within and after its loops, when it completes, and how
 * loops combine with a delay and with completing by hand. Frame times divide the durations evenly,
 * so each expected value follows from the number of loops run so far. Shared pattern: a FloatProbe
 * supplies the start value and records writes while the host is stepped.
 */
using Gusher.Engine.Hosting;
using Gusher.Engine.Tweening;

namespace Gusher.Engine.Tests.Tweening;

public class TweenLoopTests
{
    /// <summary>
    /// A loop of 0.2 s takes 12 frames, so completion must come in frame 12 * loops and not before.
    /// Yoyo ends on the start after an even number of loops and on the end after an odd one; three
    /// incremental loops add 1 each time and end on 3.
    /// </summary>
    [Theory]
    [InlineData(2, LoopType.Restart, 1f)]
    [InlineData(3, LoopType.Restart, 1f)]
    [InlineData(1, LoopType.Yoyo, 1f)]
    [InlineData(2, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Yoyo, 1f)]
    [InlineData(8, LoopType.Yoyo, 0f)]
    [InlineData(3, LoopType.Incremental, 3f)]
    public void Finite_loops_end_after_all_loops_on_the_right_value_with_one_completion(int loops, LoopType type, float end)
    {
        var host = new HeadlessHost();
        var probe = new FloatProbe();
        var completions = 0;
        var tween = Tween.To(probe.Get, probe.Set, 1f, 0.2f).SetLoops(loops, type).OnComplete(() => completions++);

        host.Step(12 * loops - 1);
        Assert.False(tween.IsComplete);

        host.Step();
        Assert.True(tween.IsComplete);
        Assert.Equal(end, probe.Value);
        Assert.Equal(1, completions);
        Assert.Equal(0.2f * loops, tween.TotalDuration, 5);
    }

    /// <summary>
    /// A loop of 0.8 s is 48 frames, so 24-frame steps hit the middle, the end, the middle and the
    /// start again.
    /// </summary>
    [Fact]
    public void An_endless_yoyo_goes_back_and_forth_and_never_completes()
    {
        var host = new HeadlessHost();
        var probe = new FloatProbe(1f);
        var completions = 0;
        var tween = Tween.To(probe.Get, probe.Set, 1.2f, 0.8f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completions++);

        host.Step(24);
        Assert.Equal(1.1f, probe.Value, 4);
        host.Step(24);
        Assert.Equal(1.2f, probe.Value, 4);
        host.Step(24);
        Assert.Equal(1.1f, probe.Value, 4);
        host.Step(24);
        Assert.Equal(1f, probe.Value, 4);

        host.Step(600);
        // After 600 more frames the extremes must still be 1 and 1.2, so the turns neither
        // overshoot nor drift.
        Assert.InRange(probe.Written.Min(), 1f - 1e-5f, 1f + 1e-5f);
        Assert.InRange(probe.Written.Max(), 1.2f - 1e-5f, 1.2f + 1e-5f);
        Assert.True(tween.IsActive);
        Assert.False(tween.IsComplete);
        Assert.Equal(0, completions);
    }

    [Fact]
    public void Restart_loops_jump_back_to_the_start_value()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var probe = new FloatProbe(10f);
        Tween.To(probe.Get, probe.Set, 20f, 1f).SetEase(Ease.Linear).SetLoops(-1);

        host.Step(3);
        Assert.Equal(17.5f, probe.Value, 4);
        // Five frames of 0.25 s are 1.25 loops, a quarter of the way from 10 to 20 again.
        host.Step(2);
        Assert.Equal(12.5f, probe.Value, 4);
        // The start value is read once and reused, not read again for each loop.
        Assert.Equal(1, probe.Reads);
    }

    [Fact]
    public void Incremental_loops_keep_adding_the_change()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var probe = new FloatProbe(1f);
        Tween.To(probe.Get, probe.Set, 3f, 1f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Incremental);

        // Ten frames are 2.5 loops with a change of 2 each: 1 + 2.5 * 2 = 6.
        host.Step(10);

        Assert.Equal(6f, probe.Value, 4);
    }

    /// <summary>
    /// The delay takes four frames and each loop two. Frame 5 is halfway up and frame 7 halfway
    /// back down; a delay before the second loop would hold the value at 1 there.
    /// </summary>
    [Fact]
    public void The_delay_comes_once_before_the_first_loop()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var probe = new FloatProbe();
        var tween = Tween.To(probe.Get, probe.Set, 1f, 0.5f).SetEase(Ease.Linear).SetDelay(1f).SetLoops(2, LoopType.Yoyo);

        host.Step(5);
        Assert.Equal(0.5f, probe.Value, 4);
        host.Step(2);
        Assert.Equal(0.5f, probe.Value, 4);
        host.Step();
        Assert.True(tween.IsComplete);
        Assert.Equal(0f, probe.Value);
    }

    [Fact]
    public void Completing_an_endless_tween_by_hand_ends_it_on_its_end_value_and_calls_completion()
    {
        var host = new HeadlessHost(frameTime: 0.25f);
        var probe = new FloatProbe();
        var completions = 0;
        var tween = Tween.To(probe.Get, probe.Set, 1f, 1f).SetLoops(-1).OnComplete(() => completions++);
        // Stops halfway through the second loop. An endless tween has no last loop, so Complete
        // uses the end value of a single one.
        host.Step(6);

        tween.Complete();

        Assert.Equal(1f, probe.Value);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive);
    }
}
