/*
 * Feeds a single click of height 1 through Echo and looks at where its repeats land, which shows
 * delay, feedback, wrapping and decay directly.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class EchoTests
{
    /// <summary>
    /// Sums 400 samples starting 5 before the given moment, so a repeat that lands slightly off or
    /// is smeared over several samples still counts in full.
    /// </summary>
    private static float Energy(float[] buffer, float fromSeconds) =>
        buffer.Skip(AudioFormat.SampleCount(fromSeconds) - 5).Take(400).Sum();

    [Fact]
    public void Each_repeat_comes_a_delay_later_and_quieter_by_the_feedback()
    {
        var buffer = new float[AudioFormat.SampleCount(1f)];
        buffer[0] = 1f;

        Echo.Repeating(0.2f, 0.5f, 3).Apply(buffer, wet: 1f, wrap: false);

        Assert.Equal(0.5f, Energy(buffer, 0.2f), 0.02f);
        Assert.Equal(0.25f, Energy(buffer, 0.4f), 0.02f);
        Assert.Equal(0.125f, Energy(buffer, 0.6f), 0.02f);
        // With three repeats asked for, a fourth at 0.8 s must be missing.
        Assert.Equal(0f, Energy(buffer, 0.8f), 0.02f);
    }

    /// <summary>
    /// The click at 0.9 s repeats at 1.1 s, past the end of the one second buffer: wrapped it lands
    /// at 0.1 s, otherwise it is dropped.
    /// </summary>
    [Theory]
    [InlineData(true, 0.5f)]
    [InlineData(false, 0f)]
    public void In_a_loop_the_repeat_of_the_end_sounds_at_the_start(bool wrap, float atStart)
    {
        var buffer = new float[AudioFormat.SampleCount(1f)];
        buffer[AudioFormat.SampleCount(0.9f)] = 1f;

        Echo.Repeating(0.2f, 0.5f, 1).Apply(buffer, wet: 1f, wrap);

        Assert.Equal(atStart, Energy(buffer, 0.1f), 0.02f);
    }

    [Fact]
    public void A_room_spreads_a_click_into_a_tail_that_dies_away()
    {
        var buffer = new float[AudioFormat.SampleCount(1f)];
        buffer[0] = 1f;

        Echo.Room(0.4f).Apply(buffer, wet: 1f, wrap: false);

        // Starting at sample 100 leaves out the click itself, so only the tail is measured.
        var early = ClipMeasures.Rms(buffer.AsSpan(100, AudioFormat.SampleCount(0.15f)));
        var late = ClipMeasures.Rms(buffer.AsSpan(AudioFormat.SampleCount(0.25f), AudioFormat.SampleCount(0.15f)));
        Assert.True(early > late && late > 0f, $"early {early}, late {late}");
        Assert.Equal(0f, ClipMeasures.Rms(buffer.AsSpan(AudioFormat.SampleCount(0.5f))), 0.0001f);
    }
}
