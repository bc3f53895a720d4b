/*
 * Checks the Oscillator's shapes for frequency, range, level and continuity, and its noise for
 * repeatability and even spread. Run calls Next once per sample, in order, on one oscillator,
 * which carries its state from call to call.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class OscillatorTests
{
    /// <summary>
    /// The frequency is asked for by sample index, so a test can change it partway through.
    /// </summary>
    private static float[] Run(Oscillator oscillator, Func<int, float> frequency, int samples) =>
        Enumerable.Range(0, samples).Select(i => oscillator.Next(frequency(i))).ToArray();

    /// <summary>
    /// Counting only upward crossings gives one per cycle for these shapes.
    /// </summary>
    private static int UpwardCrossings(float[] x) => Enumerable.Range(1, x.Length - 1).Count(i => x[i - 1] < 0f && x[i] >= 0f);

    [Theory]
    [InlineData(Waveform.Sine, 0.707f)]
    [InlineData(Waveform.Triangle, 0.577f)]
    [InlineData(Waveform.Square, 1f)]
    [InlineData(Waveform.Saw, 0.577f)]
    public void Each_shape_cycles_at_the_asked_frequency_within_range_at_its_own_loudness(Waveform shape, float rms)
    {
        // One second of sound makes the crossing count equal the frequency, give or take one for a
        // cycle cut by the ends.
        var x = Run(new Oscillator(shape, phase: 0.1f), _ => 441f, AudioFormat.SampleRate);

        Assert.InRange(UpwardCrossings(x), 440, 442);
        Assert.All(x, s => Assert.InRange(s, -1.0001f, 1.0001f));
        // At full scale the RMS is 1/√2 for a sine, 1/√3 for a triangle or saw and 1 for a square.
        Assert.Equal(rms, ClipMeasures.Rms(x), 0.02f);
    }

    [Fact]
    public void A_frequency_change_bends_the_wave_without_a_jump()
    {
        var x = Run(new Oscillator(Waveform.Sine), i => i < 1000 ? 200f : 1200f, 2000);

        var largestStep = Enumerable.Range(1, x.Length - 1).Max(i => MathF.Abs(x[i] - x[i - 1]));
        // A sine of frequency f rises by at most Tau × f per second. Restarting or skipping phase
        // at sample 1000 could make a larger step than the higher tone can.
        Assert.True(largestStep <= MathF.Tau * 1200f / AudioFormat.SampleRate + 1e-4f);
    }

    [Fact]
    public void Noise_is_the_same_for_the_same_seed_and_spread_evenly_about_zero()
    {
        var a = Run(new Oscillator(Waveform.Noise, seed: 7), _ => 0f, 20000);
        var b = Run(new Oscillator(Waveform.Noise, seed: 7), _ => 0f, 20000);
        var c = Run(new Oscillator(Waveform.Noise, seed: 8), _ => 0f, 20000);

        Assert.Equal(a, b);
        Assert.NotEqual(a, c);
        Assert.All(a, s => Assert.InRange(s, -1f, 1f));
        Assert.InRange(a.Average(), -0.02f, 0.02f);
        // Values spread evenly from −1 to 1 have an RMS of 1/√3.
        Assert.Equal(0.577f, ClipMeasures.Rms(a), 0.01f);
    }
}
