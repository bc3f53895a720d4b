namespace Gusher.Desktop.Audio;

/// <summary>Shaped noise for effects: air rushing past, bursts, rumbles.</summary>
public static class NoiseShapes
{
    /// <summary>
    /// A whoosh: noise through a resonant filter whose cutoff glides from <paramref name="fromCutoff"/> to
    /// <paramref name="toCutoff"/>, swelling in and out over <paramref name="seconds"/>.
    /// </summary>
    public static void Whoosh(float[] buffer, int start, float seconds, float fromCutoff, float toCutoff, float level, uint seed)
    {
        var noise = new NoiseSource(seed);
        var filter = new LowPassFilter(fromCutoff, 2.5f);
        var sweep = new PitchSweep(fromCutoff, toCutoff, seconds);
        var length = Math.Min(AudioFormat.SampleCount(seconds), buffer.Length - start);
        for (var i = 0; i < length; i++)
        {
            var t = AudioFormat.Seconds(i);
            if (i % 16 == 0) filter.Cutoff = sweep.FrequencyAt(t);
            var swell = MathF.Sin(MathF.PI * t / seconds);
            buffer[start + i] += level * swell * filter.Process(noise.Next());
        }
    }

    /// <summary>A burst that starts bright and darkens (a blast, a crunch) over <paramref name="seconds"/>.</summary>
    public static void Burst(float[] buffer, int start, float seconds, float fromCutoff, float toCutoff, float level, uint seed)
    {
        var noise = new NoiseSource(seed);
        var filter = new LowPassFilter(fromCutoff);
        var sweep = new PitchSweep(fromCutoff, toCutoff, seconds);
        var envelope = new Envelope(0.002f, seconds, 0f, 0.01f);
        var length = Math.Min(AudioFormat.SampleCount(seconds), buffer.Length - start);
        for (var i = 0; i < length; i++)
        {
            var t = AudioFormat.Seconds(i);
            if (i % 16 == 0) filter.Cutoff = sweep.FrequencyAt(t);
            buffer[start + i] += level * envelope.Level(t, seconds) * filter.Process(noise.Next());
        }
    }
}
