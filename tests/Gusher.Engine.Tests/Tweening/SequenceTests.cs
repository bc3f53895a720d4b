/*
 * Checks how a tween sequence lays tweens, intervals and callbacks on one timeline and plays,
 * loops, restarts and kills them. Tweens made through the static Tween calls run in the test's
 * HeadlessHost, where each step lasts a sixtieth of a second, so 0.5 s ends in frame 30. Callbacks
 * made by Log add the frame number and a label to _events, which lets one comparison check both
 * the time and the order of what happened. FloatProbe stands in for the animated value.
 */
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Tweening;

namespace Gusher.Engine.Tests.Tweening;

public class SequenceTests
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _events = new();

    [Fact]
    public void Append_plays_one_after_the_other_and_the_next_starts_from_where_the_last_ended()
    {
        var probe = new FloatProbe();
        var sequence = Tween.Sequence()
            .Append(Tween.To(probe.Get, probe.Set, 1f, 0.5f).OnComplete(Log("first")))
            .Append(Tween.To(probe.Get, probe.Set, 3f, 0.5f).SetEase(Ease.Linear).OnStart(Log("second start")).OnComplete(Log("second")));
        sequence.OnComplete(Log("sequence"));

        _host.Step(45);
        // Frame 45 is 0.75 s, halfway through the second tween. A value of 2 lies midway between 1
        // and 3, so its start was read when it began and not when it was built, when the probe
        // held 0.
        Assert.Equal(2f, probe.Value, 4);
        _host.Step(20);

        Assert.Equal(new[] { "30 first", "30 second start", "60 second", "60 sequence" }, _events);
        Assert.Equal(3f, probe.Value);
        Assert.Equal(1f, sequence.Duration);
    }

    [Fact]
    public void Join_runs_with_the_last_placed_entry_and_insert_at_its_time()
    {
        var a = new FloatProbe();
        var b = new FloatProbe();
        var c = new FloatProbe();
        // The interval ends at 0.5 s, so a runs from 0.5 to 1.5. Join gives b the start of a, not
        // its end, so b runs from 0.5 to 1, and c runs from 0.25 to 0.5. In frame 30 the end of c
        // is reported before the starts of a and b.
        var sequence = Tween.Sequence()
            .AppendInterval(0.5f)
            .Append(Tween.To(a.Get, a.Set, 1f, 1f).OnStart(Log("a start")).OnComplete(Log("a")))
            .Join(Tween.To(b.Get, b.Set, 1f, 0.5f).OnStart(Log("b start")).OnComplete(Log("b")))
            .Insert(0.25f, Tween.To(c.Get, c.Set, 1f, 0.25f).OnStart(Log("c start")).OnComplete(Log("c")));

        _host.Step(100);

        Assert.Equal(new[] { "15 c start", "30 c", "30 a start", "30 b start", "60 b", "90 a" }, _events);
        Assert.Equal(1.5f, sequence.Duration);
        Assert.True(sequence.IsComplete);
    }

    [Fact]
    public void Callbacks_and_intervals_fire_at_their_time_and_once()
    {
        var probe = new FloatProbe();
        // PrependInterval moves everything already placed, the inserted callback included, by 0.5
        // s: "inserted" goes from 0.5 to 1 s, which is frame 60, and the tween's end from 0.75 to
        // 1.25 s, frame 75.
        Tween.Sequence()
            .AppendCallback(Log("begin"))
            .AppendInterval(0.25f)
            .AppendCallback(Log("after interval"))
            .Append(Tween.To(probe.Get, probe.Set, 1f, 0.5f).OnComplete(Log("tween")))
            .AppendCallback(Log("end"))
            .InsertCallback(0.5f, Log("inserted"))
            .PrependInterval(0.5f)
            .OnComplete(Log("sequence"));

        _host.Step(120);

        Assert.Equal(new[] { "30 begin", "45 after interval", "60 inserted", "75 tween", "75 end", "75 sequence" }, _events);
    }

    [Fact]
    public void A_callback_at_time_zero_fires_in_the_first_frame_before_the_tweens_there_read_their_start()
    {
        var transform = new GameObject("cover").Transform;
        Tween.Sequence()
            .AppendCallback(() => transform.LocalScale = Vector3.Zero)
            .Append(transform.DOScale(5f, 1f).SetEase(Ease.Linear))
            .InsertCallback(1.5f, Log("load"));

        _host.Step();
        // One frame of a linear move from 0 to 5 is 5/60. That holds only if the callback set the
        // scale to zero before the tween read its start.
        Assert.Equal(5f / 60f, transform.LocalScale.X, 4);
        _host.Step(99);

        // The callback at 1.5 s lies past the tween's end at 1 s, so it lengthens the sequence,
        // and the scale must stay at 5 meanwhile.
        Assert.Equal(new Vector3(5f), transform.LocalScale);
        Assert.Equal(new[] { "90 load" }, _events);
    }

    [Fact]
    public void A_delayed_or_looping_tween_takes_its_whole_time_in_the_sequence()
    {
        var probe = new FloatProbe();
        var sequence = Tween.Sequence()
            .Append(Tween.To(probe.Get, probe.Set, 1f, 0.25f).SetDelay(0.25f).OnStart(Log("delayed start")))
            .Append(Tween.To(probe.Get, probe.Set, 2f, 0.25f).SetLoops(2, LoopType.Yoyo).OnComplete(Log("yoyo")))
            .AppendCallback(Log("end"));

        _host.Step(61);

        // 0.25 s of delay and 0.25 s of tween, then two loops of 0.25 s, make 1 s. The yoyo goes
        // from 1 to 2 and back, hence the final value of 1.
        Assert.Equal(1f, sequence.Duration);
        Assert.Equal(new[] { "15 delayed start", "60 yoyo", "60 end" }, _events);
        Assert.Equal(1f, probe.Value);
    }

    [Fact]
    public void Restarting_a_sequence_puts_every_tween_back_and_replays_its_callbacks()
    {
        var transform = new GameObject("win").Transform;
        transform.LocalScale = Vector3.Zero;
        var sequence = Tween.Sequence()
            .AppendCallback(Log("begin"))
            .Append(transform.DOScale(1f, 0.5f))
            .Append(transform.DOMoveX(4f, 0.5f));
        _host.Step(45);
        Assert.Equal(Vector3.One, transform.LocalScale);

        sequence.Restart();
        // Restart puts the values back at once, before any further step. It covers the move too,
        // which was only half done at frame 45.
        Assert.Equal(Vector3.Zero, transform.LocalScale);
        Assert.Equal(0f, transform.Position.X);
        _host.Step(60);

        // The restart comes after frame 45, so the callback at time zero fires again in the next
        // frame, 46.
        Assert.Equal(new[] { "1 begin", "46 begin" }, _events);
        Assert.Equal(Vector3.One, transform.LocalScale);
        Assert.Equal(4f, transform.Position.X);
    }

    [Fact]
    public void The_sequence_owns_its_tweens()
    {
        var probe = new FloatProbe();
        var inner = Tween.To(probe.Get, probe.Set, 1f, 0.5f).SetEase(Ease.Linear);
        var sequence = Tween.Sequence().AppendInterval(0.5f).Append(inner).Append(Tween.To(() => 0f, _ => { }, 1f, 0.5f));

        // Appended tweens no longer count as active on their own; only the sequence does, so
        // nothing else advances them.
        Assert.Equal(1, _host.Engine.Tweens.ActiveCount);
        // 29 frames stop just short of the 0.5 s interval, so inner must not have written yet.
        _host.Step(29);
        Assert.Empty(probe.Written);

        sequence.Pause();
        _host.Step(10);
        Assert.Empty(probe.Written);
        sequence.Play();
        _host.Step(16);
        // The ten paused frames do not count: 29 + 16 = 45 frames are 0.75 s, halfway through
        // inner.
        Assert.Equal(0.5f, probe.Value, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Killing_a_sequence_kills_its_tweens(bool complete)
    {
        var first = new FloatProbe();
        var second = new FloatProbe();
        var firstTween = Tween.To(first.Get, first.Set, 1f, 0.5f).OnComplete(Log("first")).OnKill(Log("first killed"));
        var secondTween = Tween.To(second.Get, second.Set, 2f, 0.5f).OnComplete(Log("second")).OnKill(Log("second killed"));
        var sequence = Tween.Sequence().Append(firstTween).Append(secondTween).AppendCallback(Log("callback"));
        sequence.OnComplete(Log("sequence")).OnKill(Log("sequence killed"));
        _host.Step(10);

        sequence.Kill(complete);
        _host.Step(60);

        // Completing first plays the rest of the timeline in order, then reports the kills, with
        // the sequence last. A plain kill reports only the kills. Everything carries frame 10
        // because Kill acts at once, and the 60 steps after it must add nothing.
        var expected = complete
            ? new[] { "10 first", "10 second", "10 callback", "10 sequence", "10 first killed", "10 second killed", "10 sequence killed" }
            : new[] { "10 first killed", "10 second killed", "10 sequence killed" };
        Assert.Equal(expected, _events);
        Assert.False(firstTween.IsActive);
        Assert.False(secondTween.IsActive);
        // The second tween had not begun by frame 10, so a plain kill leaves its value at 0.
        Assert.Equal(complete ? 2f : 0f, second.Value);
    }

    [Fact]
    public void Restart_loops_replay_the_whole_timeline_with_callbacks_each_time()
    {
        var probe = new FloatProbe();
        var sequence = Tween.Sequence()
            .AppendCallback(Log("begin"))
            .Append(Tween.To(probe.Get, probe.Set, 1f, 0.25f).SetEase(Ease.Linear).OnComplete(Log("grown")))
            .Append(Tween.To(probe.Get, probe.Set, 0.5f, 0.25f).SetEase(Ease.Linear))
            .SetLoops(3)
            .OnComplete(Log("done"));

        _host.Step(35);
        // A round lasts 30 frames, so frame 35 is 5 of 15 frames into the first tween's second
        // run. The value of 1/3 shows that it starts from 0 again, not from the 0.5 the round
        // before ended on.
        Assert.Equal(1f / 3f, probe.Value, 4);
        _host.Step(60);

        // A later "begin" shares the frame in which the previous round ends, as no time passes
        // between rounds.
        Assert.Equal(new[] { "1 begin", "15 grown", "30 begin", "45 grown", "60 begin", "75 grown", "90 done" }, _events);
        Assert.Equal(0.5f, probe.Value);
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_yoyo_sequence_plays_its_timeline_back_and_forth()
    {
        var probe = new FloatProbe();
        Tween.Sequence()
            .Append(Tween.To(probe.Get, probe.Set, 1f, 0.5f).SetEase(Ease.Linear))
            .Append(Tween.To(probe.Get, probe.Set, 3f, 0.5f).SetEase(Ease.Linear))
            .InsertCallback(0.5f, Log("middle"))
            .SetLoops(-1, LoopType.Yoyo);

        var samples = new List<float>();
        for (var i = 0; i < 8; i++)
        {
            _host.Step(15);
            samples.Add(probe.Value);
        }

        // Sampled every 0.25 s: up through 1 to 3 in one second, then back the same way. The
        // callback at 0.5 s fires in both directions, the second time at 1.5 s, which is frame 90.
        Assert.Equal(new[] { 0.5f, 1f, 2f, 3f, 2f, 1f, 0.5f, 0f }, samples.Select(v => MathF.Round(v, 3)));
        Assert.Equal(new[] { "30 middle", "90 middle" }, _events);
    }

    [Fact]
    public void Sequences_nest()
    {
        var probe = new FloatProbe();
        var inner = Tween.Sequence()
            .AppendCallback(Log("inner begin"))
            .Append(Tween.To(probe.Get, probe.Set, 1f, 0.5f))
            .AppendCallback(Log("inner end"));
        Tween.Sequence().AppendInterval(0.25f).Append(inner).AppendCallback(Log("outer end"));

        _host.Step(60);

        // Times inside a nested sequence count from its own start: its callbacks at 0 and 0.5 s
        // fire at 0.25 and 0.75 s of the outer one.
        Assert.Equal(new[] { "15 inner begin", "45 inner end", "45 outer end" }, _events);
        Assert.Equal(1f, probe.Value);
    }

    [Fact]
    public void An_ease_on_the_sequence_reshapes_its_timeline()
    {
        var probe = new FloatProbe();
        Tween.Sequence().Append(Tween.To(probe.Get, probe.Set, 1f, 1f).SetEase(Ease.Linear)).SetEase(Ease.InQuad);

        _host.Step(30);

        // The sequence's ease bends time for what it holds: halfway through, InQuad gives 0.5 *
        // 0.5 = 0.25, so the linear tween stands at 0.25 s of its 1 s.
        Assert.Equal(0.25f, probe.Value, 4);
    }

    [Fact]
    public void A_tween_with_a_destroyed_target_drops_out_while_the_sequence_goes_on()
    {
        var doomed = new GameObject("doomed").Transform;
        var probe = new FloatProbe();
        Tween.Sequence()
            .Append(doomed.DOScale(2f, 1f).OnComplete(Log("doomed")))
            .Join(Tween.To(probe.Get, probe.Set, 1f, 1f))
            .OnComplete(Log("sequence"));
        _host.Step(10);

        GameObject.Destroy(doomed.GameObject);
        _host.Step(60);

        // The destroyed target's tween never reports completion, yet the sequence keeps its length
        // and ends in frame 60.
        Assert.Equal(new[] { "60 sequence" }, _events);
        Assert.Equal(1f, probe.Value);
    }

    [Fact]
    public void Misuse_is_refused_clearly()
    {
        var started = Tween.To(() => 0f, _ => { }, 1f, 1f);
        var sequence = Tween.Sequence();
        var other = Tween.Sequence();
        var shared = Tween.To(() => 0f, _ => { }, 1f, 1f);
        sequence.Append(shared);
        other.Append(sequence);
        // This step sets everything made above running, and that is why started can no longer be
        // appended and other can no longer be extended. shared is refused because it already
        // belongs to a sequence.
        _host.Step();

        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(started));
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(shared));
        Assert.Throws<ArgumentNullException>(() => Tween.Sequence().Append(null!));
        Assert.Throws<InvalidOperationException>(() => other.AppendInterval(1f));
        var self = Tween.Sequence();
        Assert.Throws<ArgumentException>(() => self.Append(self));
    }

    /// <summary>
    /// The frame number is read when the returned action runs, not when Log is called, so it tells
    /// when the callback fired.
    /// </summary>
    private Action Log(string label) => () => _events.Add($"{_host.Engine.Time.FrameCount} {label}");
}
