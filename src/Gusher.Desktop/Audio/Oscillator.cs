namespace Gusher.Desktop.Audio;

/// <summary>
/// One running oscillator: each <see cref="Next"/> gives a sample in [−1, 1] and advances the phase by one sample
/// at the asked frequency, so the frequency may change from sample to sample without jumps. Square and saw waves
/// have their steps rounded over a sample (poly-BLEP) so high notes do not fold back as hiss.
/// </summary>
public sealed class Oscillator
{
    private readonly Waveform _shape;
    private readonly NoiseSource _noise;
    private float _phase;

    public Oscillator(Waveform shape, float phase = 0f, uint seed = 1)
    {
        _shape = shape;
        _phase = phase - MathF.Floor(phase);
        _noise = new NoiseSource(seed);
    }

    /// <param name="frequency">Hertz for this sample.</param>
    /// <param name="phaseOffset">Cycles added to the phase for this sample only: frequency modulation by phase.</param>
    public float Next(float frequency, float phaseOffset = 0f)
    {
        var step = Math.Clamp(frequency / AudioFormat.SampleRate, 0f, 0.5f);
        var phase = _phase + phaseOffset;
        var value = Sample(phase - MathF.Floor(phase), step);
        _phase += step;
        if (_phase >= 1f) _phase -= 1f;
        return value;
    }

    private float Sample(float phase, float step) => _shape switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Square => (phase < 0.5f ? 1f : -1f) + Blep(phase, step) - Blep(Wrap(phase + 0.5f), step),
        Waveform.Saw => 2f * phase - 1f - Blep(phase, step),
        _ => _noise.Next(),
    };

    private static float Wrap(float phase) => phase >= 1f ? phase - 1f : phase;

    // The correction that turns an instant step at phase 0 into a short smooth ramp.
    private static float Blep(float phase, float step)
    {
        if (step <= 0f) return 0f;
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1f;
        }
        if (phase > 1f - step)
        {
            var t = (phase - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
