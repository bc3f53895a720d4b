namespace Gusher.Desktop.Audio;

/// <summary>
/// Delayed, quieter copies of a buffer added back into it, the copies softened by a low-pass filter: spaced
/// repeats for an echo, many short close ones for the sense of a room.
/// </summary>
public sealed class Echo
{
    private const int FilterPreRoll = 4096;

    private readonly (int Delay, float Gain)[] _taps;
    private readonly float _tone;

    private Echo((int Delay, float Gain)[] taps, float tone)
    {
        _taps = taps;
        _tone = tone;
    }

    /// <summary><paramref name="repeats"/> copies <paramref name="delaySeconds"/> apart, each <paramref name="feedback"/> times the one before.</summary>
    public static Echo Repeating(float delaySeconds, float feedback, int repeats, float tone = 3000f)
    {
        var taps = new (int, float)[repeats];
        for (var k = 0; k < repeats; k++) taps[k] = (AudioFormat.SampleCount(delaySeconds * (k + 1)), MathF.Pow(feedback, k + 1));
        return new Echo(taps, tone);
    }

    /// <summary>Dense reflections over about <paramref name="seconds"/>, dying away evenly.</summary>
    public static Echo Room(float seconds, float tone = 4000f)
    {
        // Spacings that share no common step, so the reflections do not line up into a pitch.
        float[] spread = { 0.11f, 0.17f, 0.23f, 0.29f, 0.37f, 0.43f, 0.53f, 0.61f, 0.71f, 0.79f, 0.89f, 0.97f };
        var taps = new (int, float)[spread.Length];
        for (var k = 0; k < spread.Length; k++)
        {
            var sign = k % 2 == 0 ? 1f : -1f;
            taps[k] = (AudioFormat.SampleCount(seconds * spread[k]), sign * 0.32f * MathF.Exp(-3f * spread[k]));
        }
        return new Echo(taps, tone);
    }

    /// <summary>
    /// Adds the copies into <paramref name="buffer"/> at <paramref name="wet"/> level. With <paramref name="wrap"/>
    /// the buffer is a loop: copies of its end sound again at its start, so the loop stays seamless.
    /// </summary>
    public void Apply(float[] buffer, float wet, bool wrap)
    {
        var length = buffer.Length;
        var echoes = new float[length];
        foreach (var (delay, gain) in _taps)
        {
            if (!wrap && delay >= length) continue;
            for (var i = 0; i < length; i++)
            {
                var from = i - delay;
                if (from < 0)
                {
                    if (!wrap) continue;
                    from = ((from % length) + length) % length;
                }
                echoes[i] += gain * buffer[from];
            }
        }
        var filter = new LowPassFilter(_tone);
        if (wrap)
        {
            for (var i = Math.Max(0, length - FilterPreRoll); i < length; i++) filter.Process(echoes[i]);
        }
        for (var i = 0; i < length; i++) buffer[i] += wet * filter.Process(echoes[i]);
    }
}
