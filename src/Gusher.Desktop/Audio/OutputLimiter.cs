namespace Gusher.Desktop.Audio;

/// <summary>
/// Keeps the mixed output under a ceiling: when a frame would pass it the gain drops at once, just enough, and
/// then recovers smoothly, so stacked effects over loud music are squeezed instead of clipped.
/// </summary>
public sealed class OutputLimiter
{
    /// <summary>The loudest a limited sample can be.</summary>
    public const float Ceiling = 0.94f;

    /// <summary>The fixed gain on the mix (about −2 dB), so that most effects over loud music need no limiting at all.</summary>
    public const float Headroom = 0.8f;

    private const float ReleaseSeconds = 0.12f;

    private readonly float _release;
    private float _gain = 1f;

    public OutputLimiter(int sampleRate) => _release = 1f - MathF.Exp(-1f / (ReleaseSeconds * sampleRate));

    /// <summary>The limiting gain on the last frame, on top of the headroom: 1 while nothing needed limiting.</summary>
    public float Gain => _gain;

    /// <summary>Limits interleaved frames of <paramref name="channels"/> samples in place, the channels sharing one gain.</summary>
    public void Process(Span<float> samples, int channels)
    {
        for (var frame = 0; frame + channels <= samples.Length; frame += channels)
        {
            var loudest = 0f;
            for (var c = 0; c < channels; c++) loudest = Math.Max(loudest, Headroom * MathF.Abs(samples[frame + c]));
            _gain += (1f - _gain) * _release;
            if (loudest * _gain > Ceiling) _gain = Ceiling / loudest;
            for (var c = 0; c < channels; c++) samples[frame + c] *= Headroom * _gain;
        }
    }
}
