/*
 * Runs tones and noise through LowPassFilter and checks how much comes out. Gain measures the
 * filter's steady response at one frequency for the pass, cut and resonance tests, while the last
 * test moves the cutoff during the run.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class LowPassFilterTests
{
    private static float Gain(float cutoff, float frequency, float resonance = 0.707f)
    {
        var filter = new LowPassFilter(cutoff, resonance);
        var tone = new Oscillator(Waveform.Sine);
        // The first quarter second is filtered but not measured, so the filter's start-up does not
        // colour the result.
        var settled = Enumerable.Range(0, AudioFormat.SampleRate / 2).Select(_ => filter.Process(tone.Next(frequency))).Skip(AudioFormat.SampleRate / 4).ToArray();
        // A full-scale sine has an RMS of 0.7071, so an unchanged tone gives a gain of 1.
        return ClipMeasures.Rms(settled) / 0.7071f;
    }

    [Theory]
    [InlineData(1000f, 100f, 0.95f, 1.01f)]
    [InlineData(1000f, 1000f, 0.65f, 0.75f)]
    [InlineData(1000f, 10000f, 0f, 0.015f)]
    [InlineData(200f, 2000f, 0f, 0.015f)]
    [InlineData(50000f, 15000f, 0.5f, 1.5f)]
    public void Tones_below_the_cutoff_pass_and_tones_above_fall_away(float cutoff, float frequency, float lowest, float highest) =>
        Assert.InRange(Gain(cutoff, frequency), lowest, highest);

    [Fact]
    public void Resonance_lifts_the_band_at_the_cutoff() => Assert.True(Gain(1000f, 1000f, resonance: 3f) > 2f);

    [Fact]
    public void Moving_the_cutoff_on_every_sample_stays_stable()
    {
        var filter = new LowPassFilter(100f, 2.5f);
        var noise = new NoiseSource(3);
        var largest = 0f;
        for (var i = 0; i < AudioFormat.SampleRate; i++)
        {
            // The cutoff climbs from 50 to 19850 Hz over 100 samples and then drops straight back.
            filter.Cutoff = 50f + 20000f * (i % 100) / 100f;
            largest = Math.Max(largest, MathF.Abs(filter.Process(noise.Next())));
        }

        // The lower bound rejects a filter that has gone silent. Math.Max passes NaN on, and NaN
        // sorts below every number, so it fails too.
        Assert.InRange(largest, 0.01f, 10f);
    }
}
