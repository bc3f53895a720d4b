namespace Gusher.Desktop.Audio;

/// <summary>
/// A two-pole low-pass filter (state-variable form, stable for any cutoff below half the sample rate). The cutoff
/// may move while it runs, for sweeps; a resonance above about 0.7 lifts the band near the cutoff.
/// </summary>
public sealed class LowPassFilter
{
    private readonly float _damping;
    private float _cutoff = -1f;
    private float _a1;
    private float _a2;
    private float _a3;
    private float _band;
    private float _low;

    public LowPassFilter(float cutoff, float resonance = 0.707f)
    {
        _damping = 1f / Math.Max(0.5f, resonance);
        Cutoff = cutoff;
    }

    public float Cutoff
    {
        get => _cutoff;
        set
        {
            var cutoff = Math.Clamp(value, 10f, AudioFormat.SampleRate * 0.45f);
            if (cutoff == _cutoff) return;
            _cutoff = cutoff;
            var g = MathF.Tan(MathF.PI * cutoff / AudioFormat.SampleRate);
            _a1 = 1f / (1f + g * (g + _damping));
            _a2 = g * _a1;
            _a3 = g * _a2;
        }
    }

    public float Process(float input)
    {
        var v3 = input - _low;
        var v1 = _a1 * _band + _a2 * v3;
        var v2 = _low + _a2 * _band + _a3 * v3;
        _band = 2f * v1 - _band;
        _low = 2f * v2 - _low;
        return v2;
    }

    /// <summary>Filters a whole buffer in place.</summary>
    public void Process(float[] buffer)
    {
        for (var i = 0; i < buffer.Length; i++) buffer[i] = Process(buffer[i]);
    }
}
