/*
 * Checks the Loudness readings on sine tones whose level can be worked out by hand. Sine makes the
 * samples, and the tests pass them, alone, mixed or followed by silence, to Integrated, Momentary
 * and LowShare.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class LoudnessTests
{
    private static float[] Sine(float frequency, float amplitude, float seconds) =>
        Enumerable.Range(0, AudioFormat.SampleCount(seconds)).Select(i => amplitude * MathF.Sin(MathF.Tau * frequency * i / AudioFormat.SampleRate)).ToArray();

    // A full-scale tone at 1 kHz reads −3 on the broadcast meters' scale; the ear, and so the weighting, lifts the
    // presence range a little and gives the deepest notes far less.
    [Theory]
    [InlineData(997f, 1f, -3.2f, -2.8f)]
    [InlineData(997f, 0.1f, -23.2f, -22.8f)]
    [InlineData(4000f, 0.1f, -20.0f, -19.0f)]
    [InlineData(30f, 1f, -14f, -6f)]
    public void A_steady_tone_reads_as_loud_as_the_ear_weighs_it(float frequency, float amplitude, float lowest, float highest)
    {
        var tone = Sine(frequency, amplitude, 2f);

        // A tenth of the amplitude is 20 dB less, which is why the 997 Hz rows expect −3 and −23.
        // On a steady tone both readings must fall in the same range.
        Assert.InRange(Loudness.Integrated(tone), lowest, highest);
        Assert.InRange(Loudness.Momentary(tone), lowest, highest);
    }

    /// <summary>
    /// The tone fills 0.05 of the block's 0.4 seconds, an eighth of its energy, which is about 9 dB
    /// less: −3 becomes −12.
    /// </summary>
    [Fact]
    public void A_sound_shorter_than_a_block_counts_as_padded_with_silence() =>
        Assert.Equal(-3.0f + 10f * MathF.Log10(0.05f / 0.4f), Loudness.Momentary(Sine(997f, 1f, 0.05f)), 0.3f);

    [Fact]
    public void A_long_silence_does_not_pull_a_loop_down_but_a_short_loud_moment_lifts_an_effect()
    {
        // A plain average over all 8 seconds would spread the tone's energy over four times its
        // length and read about 6 dB lower, at −29, well outside the tolerance below.
        var toneThenSilence = Sine(997f, 0.1f, 2f).Concat(new float[AudioFormat.SampleCount(6f)]).ToArray();

        Assert.Equal(-23f, Loudness.Integrated(toneThenSilence), 1f);
        Assert.Equal(-23f, Loudness.Momentary(toneThenSilence), 0.3f);
        Assert.Equal(Loudness.Silent, Loudness.Integrated(new float[1000]));
    }

    [Theory]
    [InlineData(60f, 0.9f, 1f)]
    [InlineData(1000f, 0f, 0.02f)]
    public void The_low_share_is_the_part_small_speakers_cannot_play(float frequency, float lowest, float highest) =>
        Assert.InRange(Loudness.LowShare(Sine(frequency, 0.5f, 1f)), lowest, highest);

    [Fact]
    public void Equal_energy_low_and_high_is_half_low()
    {
        var low = Sine(60f, 0.5f, 1f);
        var high = Sine(1000f, 0.5f, 1f);

        // Both tones have the same amplitude and so the same energy, and tones of different
        // frequencies add in energy over a whole second.
        Assert.Equal(0.5f, Loudness.LowShare(low.Zip(high, (a, b) => a + b).ToArray()), 0.05f);
    }
}
