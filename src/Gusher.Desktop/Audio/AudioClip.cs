namespace Gusher.Desktop.Audio;

/// <summary>A named clip of mono PCM samples in [−1, 1].</summary>
public sealed record AudioClip(string Name, float[] Samples, int SampleRate)
{
    public float DurationSeconds => (float)Samples.Length / SampleRate;
}
