/*
 * Checks the last steps a finished buffer goes through: normalising, fading an effect's ends,
 * turning a loop to a quiet start and levelling to a target loudness. The inputs are sines from
 * one helper, with chosen phases or added spikes, so that the expected value of single samples is
 * known.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class MixdownTests
{
    /// <summary>
    /// The phase is in turns, not radians: 0.25 starts the wave at its crest.
    /// </summary>
    private static float[] Sine(float frequency, float phase, float amplitude, int samples) =>
        Enumerable.Range(0, samples).Select(i => amplitude * MathF.Sin(MathF.Tau * (frequency * i / AudioFormat.SampleRate + phase))).ToArray();

    [Theory]
    [InlineData(0.2f, 0.85f)]
    [InlineData(3f, 0.5f)]
    public void Normalising_sets_the_loudest_sample_to_the_peak(float amplitude, float peak) =>
        Assert.Equal(peak, Mixdown.Peak(Mixdown.Normalize(Sine(441f, 0.25f, amplitude, 1000), peak)), 0.0001f);

    /// <summary>
    /// Silence has a peak of 0, so scaling by target over peak would divide by zero and give NaN.
    /// </summary>
    [Fact]
    public void Silence_stays_silent() => Assert.All(Mixdown.Normalize(new float[10], 0.8f), s => Assert.Equal(0f, s));

    [Fact]
    public void Finishing_an_effect_fades_both_ends_and_leaves_the_middle()
    {
        var buffer = Mixdown.FinishEffect(Sine(441f, 0.25f, 0.5f, 44100), -20f);

        Assert.Equal(0f, buffer[0]);
        Assert.True(Math.Abs(buffer[^1]) < 0.002f);
        Assert.Equal(-20f, Loudness.Momentary(buffer), 0.3f);
        // Sample 22050 is 220.5 cycles in, and with the quarter turn of phase it falls on a
        // trough, hence the absolute value. Matching the overall peak shows that the fades do not
        // reach it.
        Assert.Equal(Mixdown.Peak(buffer), Math.Abs(buffer[22050]), 0.001f);
        Assert.True(buffer[1] < buffer[20] && buffer[20] < buffer[100], "the fade in rises");
    }

    [Fact]
    public void A_loop_is_turned_to_start_at_an_upward_zero_crossing_keeping_its_order()
    {
        // 100 whole cycles starting at a peak: the seam is smooth but the first sample is loud.
        var loop = Sine(441f, 0.25f, 0.8f, 10000);

        // A copy is turned, so that the original order is still there to compare with even if the
        // turning is done in place.
        var turned = Mixdown.StartAtZeroCrossing((float[])loop.Clone());

        // One step through zero is at most 0.8 × Tau / 100, about 0.05, so the samples on both
        // sides of the crossing lie within 0.06.
        Assert.InRange(turned[0], 0f, 0.06f);
        Assert.InRange(turned[^1], -0.06f, 0f);
        // The shift is read back from where the new first sample stood, and the whole result must
        // then be the original rotated by it.
        var shift = Array.IndexOf(loop, turned[0]);
        Assert.Equal(loop.Skip(shift).Concat(loop.Take(shift)), turned);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.5f)]
    [InlineData(4f)]
    public void Levelling_reaches_the_loudness_and_rounds_off_peaks_below_the_ceiling(float amplitude)
    {
        var quietWithSpikes = Sine(220f, 0f, amplitude, 20000);
        // Two lone spikes of opposite sign, 20 times the tone, must be rounded off without
        // changing sign and without holding down the tone's loudness.
        quietWithSpikes[5000] = amplitude * 20f;
        quietWithSpikes[6000] = -amplitude * 20f;

        var levelled = Mixdown.Level(quietWithSpikes, loudness: -14f, Loudness.Integrated, knee: 0.6f, ceiling: 0.85f);

        Assert.Equal(-14f, Loudness.Integrated(levelled), 0.5f);
        Assert.InRange(Mixdown.Peak(levelled), 0.6f, 0.85f);
        Assert.True(levelled[5000] > 0f && levelled[6000] < 0f);
    }
}
