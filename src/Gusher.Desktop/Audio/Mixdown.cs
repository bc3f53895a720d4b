namespace Gusher.Desktop.Audio;

/// <summary>Finishing touches on a rendered buffer: level, fades and loop seams.</summary>
public static class Mixdown
{
    /// <summary>Scales the buffer so that its loudest sample is exactly <paramref name="peak"/> (a silent buffer stays silent).</summary>
    public static float[] Normalize(float[] buffer, float peak)
    {
        var loudest = Peak(buffer);
        if (loudest <= 0f) return buffer;
        var scale = peak / loudest;
        for (var i = 0; i < buffer.Length; i++) buffer[i] *= scale;
        return buffer;
    }

    public static float Peak(float[] buffer)
    {
        var loudest = 0f;
        foreach (var sample in buffer) loudest = Math.Max(loudest, Math.Abs(sample));
        return loudest;
    }

    /// <summary>Raised-cosine fades over the first and last few milliseconds, so the clip neither starts nor stops with a click.</summary>
    public static float[] FadeEdges(float[] buffer, float fadeInSeconds = 0.003f, float fadeOutSeconds = 0.01f)
    {
        var fadeIn = Math.Min(buffer.Length / 2, AudioFormat.SampleCount(fadeInSeconds));
        var fadeOut = Math.Min(buffer.Length / 2, AudioFormat.SampleCount(fadeOutSeconds));
        for (var i = 0; i < fadeIn; i++) buffer[i] *= Ramp(i, fadeIn);
        for (var i = 0; i < fadeOut; i++) buffer[buffer.Length - 1 - i] *= Ramp(i, fadeOut);
        return buffer;
    }

    /// <summary>The level above which an effect's peaks are rounded off, and the level they never pass.</summary>
    public const float EffectKnee = 0.7f;
    public const float EffectCeiling = 0.89f;

    /// <summary>An effect ready to play: faded at both ends and brought to <paramref name="loudness"/> (its loudest 0.4 s).</summary>
    public static float[] FinishEffect(float[] buffer, float loudness) =>
        Level(FadeEdges(buffer), loudness, Loudness.Momentary, EffectKnee, EffectCeiling);

    /// <summary>
    /// Brings the buffer to <paramref name="loudness"/> as <paramref name="measure"/> hears it, rounding off any
    /// peaks above <paramref name="knee"/> so that none passes <paramref name="ceiling"/>: busy and sparse sounds end up
    /// equally loud. A second pass makes up for what the rounding took.
    /// </summary>
    public static float[] Level(float[] buffer, float loudness, Func<float[], float> measure, float knee, float ceiling)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var current = measure(buffer);
            if (current <= Loudness.Silent) return buffer;
            Shape(buffer, Loudness.Gain(loudness - current), knee, ceiling);
        }
        return buffer;
    }

    /// <summary>A music loop ready to play: brought to <paramref name="loudness"/> over its whole length and turned to start at a zero crossing.</summary>
    public static float[] FinishLoop(float[] loop, float loudness, float knee, float ceiling) =>
        StartAtZeroCrossing(Level(loop, loudness, Loudness.Integrated, knee, ceiling));

    /// <summary>
    /// Turns a loop (a buffer whose end continues into its start) so that it begins at the quietest upward zero
    /// crossing in its first <paramref name="searchSeconds"/>: the first and last samples are then both near 0 and
    /// still follow each other as they did inside the loop.
    /// </summary>
    public static float[] StartAtZeroCrossing(float[] loop, float searchSeconds = 0.05f)
    {
        var search = Math.Min(loop.Length, AudioFormat.SampleCount(searchSeconds));
        var best = 0;
        var bestStep = float.MaxValue;
        for (var i = 1; i < search; i++)
        {
            var before = loop[i - 1];
            var after = loop[i];
            if (before >= 0f || after < 0f) continue;
            var step = after - before;
            if (step < bestStep) (best, bestStep) = (i, step);
        }
        if (best == 0) return loop;
        // Turned in place (three reversals), as a loop is long.
        Array.Reverse(loop, 0, best);
        Array.Reverse(loop, best, loop.Length - best);
        Array.Reverse(loop);
        return loop;
    }

    private static void Shape(float[] buffer, float gain, float knee, float ceiling)
    {
        var room = ceiling - knee;
        for (var i = 0; i < buffer.Length; i++)
        {
            var sample = buffer[i] * gain;
            var size = MathF.Abs(sample);
            if (size > knee) sample = MathF.CopySign(knee + room * MathF.Tanh((size - knee) / room), sample);
            buffer[i] = sample;
        }
    }

    private static float Ramp(int i, int length) => 0.5f - 0.5f * MathF.Cos(MathF.PI * i / length);
}
