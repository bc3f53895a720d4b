namespace Gusher.Desktop.Audio;

/// <summary>The one format every synthesised clip uses: mono, 32-bit float samples at 44,100 Hz.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;

    /// <summary>The number of samples in <paramref name="seconds"/>, at least one.</summary>
    public static int SampleCount(float seconds) => Math.Max(1, (int)MathF.Round(seconds * SampleRate));

    public static float Seconds(int samples) => (float)samples / SampleRate;
}
