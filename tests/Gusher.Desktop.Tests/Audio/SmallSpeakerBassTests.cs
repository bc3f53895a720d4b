/*
 * Checks that SmallSpeakerBass moves the energy of low notes into overtones and leaves higher
 * sounds nearly untouched. Apply changes the buffer in place, so each test measures or copies the
 * tone before the call and compares afterwards.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class SmallSpeakerBassTests
{
    private static float[] Tone(float frequency, float seconds, Waveform shape)
    {
        var oscillator = new Oscillator(shape);
        var buffer = new float[AudioFormat.SampleCount(seconds)];
        for (var i = 0; i < buffer.Length; i++) buffer[i] = 0.5f * oscillator.Next(frequency);
        // The short fades keep the abrupt ends of the tone from adding energy of their own at
        // other frequencies.
        return Mixdown.FadeEdges(buffer, 0.01f, 0.01f);
    }

    [Theory]
    [InlineData(45f, Waveform.Sine)]
    [InlineData(45f, Waveform.Saw)]
    [InlineData(70f, Waveform.Triangle)]
    public void A_low_note_is_moved_mostly_into_overtones_above_the_small_speaker_limit(float frequency, Waveform shape)
    {
        var buffer = Tone(frequency, 1f, shape);
        var before = Loudness.LowShare(buffer);

        SmallSpeakerBass.Apply(buffer);

        // Guards the test itself: a tone that was not mostly low to begin with would pass the next
        // check without any change.
        Assert.True(before > 0.6f, $"the fixture's low share is {before}");
        Assert.InRange(Loudness.LowShare(buffer), 0f, 0.5f);
        // A lower share could also come from just removing the bass, so the playable energy must
        // grow too. The tone is made anew because the buffer no longer holds it.
        Assert.True(Playable(buffer) > 1.1f * Playable(Tone(frequency, 1f, shape)), "the overtones are heard");
    }

    // The energy above the small speaker limit.
    private static float Playable(float[] buffer) => buffer.Sum(s => s * s) * (1f - Loudness.LowShare(buffer));

    [Fact]
    public void A_sound_with_no_low_band_is_left_as_it_was()
    {
        var buffer = Tone(1500f, 0.5f, Waveform.Sine);
        var original = (float[])buffer.Clone();

        SmallSpeakerBass.Apply(buffer);

        // The tolerance is 2 percent of the tone's amplitude of 0.5, checked sample by sample, so
        // a shift in time would fail as well.
        Assert.All(Enumerable.Range(0, buffer.Length), i => Assert.Equal(original[i], buffer[i], 0.01f));
    }
}
