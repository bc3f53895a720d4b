namespace Gusher.Desktop.Audio;

/// <summary>Small building blocks for clips made in code: enveloped tones mixed into a buffer.</summary>
public static class ToneSynth
{
    public const int SampleRate = 44100;

    public static float[] Silence(float seconds) => new float[SampleCount(seconds)];

    public static int SampleCount(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    /// <summary>
    /// Adds a sine tone with a soft second harmonic into <paramref name="buffer"/> from <paramref name="startSeconds"/>:
    /// a linear attack, then an exponential decay that reaches silence at the end of the note.
    /// </summary>
    public static void AddNote(float[] buffer, float startSeconds, float frequency, float seconds, float amplitude, float attackSeconds, float decayRate)
    {
        var start = (int)MathF.Round(startSeconds * SampleRate);
        var length = Math.Min(SampleCount(seconds), buffer.Length - start);
        var attack = Math.Max(1, (int)(attackSeconds * SampleRate));
        for (var i = 0; i < length; i++)
        {
            var t = (float)i / SampleRate;
            var rise = Math.Min(1f, (float)i / attack);
            var fall = MathF.Exp(-decayRate * t) * (1f - (float)i / length);
            var phase = MathF.Tau * frequency * t;
            buffer[start + i] += amplitude * rise * fall * (MathF.Sin(phase) + 0.25f * MathF.Sin(2f * phase));
        }
    }

    /// <summary>Scales the buffer down, if needed, so that its loudest sample is at most <paramref name="peak"/>.</summary>
    public static float[] Limit(float[] buffer, float peak)
    {
        var loudest = 0f;
        foreach (var sample in buffer) loudest = Math.Max(loudest, Math.Abs(sample));
        if (loudest <= peak) return buffer;
        var scale = peak / loudest;
        for (var i = 0; i < buffer.Length; i++) buffer[i] *= scale;
        return buffer;
    }
}
