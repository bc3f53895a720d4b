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

    /// <summary>An effect ready to play: faded at both ends and brought to <paramref name="peak"/>.</summary>
    public static float[] FinishEffect(float[] buffer, float peak) => FadeEdges(Normalize(buffer, peak));

    /// <summary>
    /// Brings the buffer to an average loudness of <paramref name="rms"/>, then rounds off any peaks above
    /// <paramref name="knee"/> so that none passes <paramref name="ceiling"/>: busy and sparse music end up equally loud.
    /// </summary>
    public static float[] Level(float[] buffer, float rms, float knee, float ceiling)
    {
        var sum = 0.0;
        foreach (var sample in buffer) sum += sample * sample;
        var current = (float)Math.Sqrt(sum / buffer.Length);
        if (current <= 0f) return buffer;
        var scale = rms / current;
        var room = ceiling - knee;
        for (var i = 0; i < buffer.Length; i++)
        {
            var sample = buffer[i] * scale;
            var size = MathF.Abs(sample);
            if (size > knee) sample = MathF.CopySign(knee + room * MathF.Tanh((size - knee) / room), sample);
            buffer[i] = sample;
        }
        return buffer;
    }

    /// <summary>A music loop ready to play: levelled and turned to start at a zero crossing.</summary>
    public static float[] FinishLoop(float[] loop, float rms, float knee, float ceiling) => StartAtZeroCrossing(Level(loop, rms, knee, ceiling));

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
        var turned = new float[loop.Length];
        Array.Copy(loop, best, turned, 0, loop.Length - best);
        Array.Copy(loop, 0, turned, loop.Length - best, best);
        return turned;
    }

    private static float Ramp(int i, int length) => 0.5f - 0.5f * MathF.Cos(MathF.PI * i / length);
}
