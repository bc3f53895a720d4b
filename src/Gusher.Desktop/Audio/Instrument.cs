namespace Gusher.Desktop.Audio;

/// <summary>
/// How one voice sounds: an oscillator shape under an envelope, with optional detuned twin, sub-octave, vibrato,
/// sine frequency modulation (bells, electric pianos, mallets) and a low-pass filter whose cutoff follows the note
/// and may close after the attack (plucks that soften as they ring).
/// </summary>
public sealed record Instrument
{
    private const int FilterUpdateInterval = 32;

    public Waveform Shape { get; init; } = Waveform.Sine;

    public Envelope Envelope { get; init; } = Envelope.Pluck(0.5f);

    /// <summary>A second oscillator of the same shape this many cents sharp, mixed equally; 0 for none.</summary>
    public float DetuneCents { get; init; }

    /// <summary>A sine an octave below, at this level relative to the main oscillator.</summary>
    public float SubLevel { get; init; }

    /// <summary>The filter's cutoff as a multiple of the note's frequency; 0 leaves the tone unfiltered.</summary>
    public float Brightness { get; init; }

    /// <summary>When above 0, the cutoff starts four times higher and closes to <see cref="Brightness"/> over this many seconds.</summary>
    public float BrightnessDecay { get; init; }

    /// <summary>Modulator frequency as a multiple of the note's; 0 for no modulation.</summary>
    public float FmRatio { get; init; }

    /// <summary>Modulation depth (peak phase swing, in radians) at the start of the note.</summary>
    public float FmIndex { get; init; }

    /// <summary>When above 0, the modulation depth falls away over this many seconds (the tone mellows as it rings).</summary>
    public float FmDecay { get; init; }

    public float VibratoRate { get; init; }

    public float VibratoCents { get; init; }

    /// <summary>
    /// Adds a note into <paramref name="buffer"/> from sample <paramref name="start"/>. With <paramref name="wrap"/>
    /// the part past the end continues at the beginning (for loops); without, it is cut off.
    /// </summary>
    public void Play(float[] buffer, int start, PitchSweep pitch, float held, float amplitude, bool wrap = false, uint seed = 1)
    {
        var length = AudioFormat.SampleCount(Envelope.Length(held));
        if (!wrap) length = Math.Min(length, buffer.Length - start);
        var main = new Oscillator(Shape, seed: seed);
        var twin = DetuneCents != 0f ? new Oscillator(Shape, 0.31f, seed + 7) : null;
        var sub = SubLevel > 0f ? new Oscillator(Waveform.Sine) : null;
        var modulator = FmRatio > 0f ? new Oscillator(Waveform.Sine) : null;
        var filter = Brightness > 0f ? new LowPassFilter(pitch.From * Brightness) : null;
        var detune = MathF.Pow(2f, DetuneCents / 1200f);
        var level = amplitude / (twin != null ? 1.5f : 1f);
        for (var i = 0; i < length; i++)
        {
            var index = start + i;
            if (index < 0) continue;
            if (index >= buffer.Length)
            {
                if (!wrap) break;
                index %= buffer.Length;
            }
            var t = AudioFormat.Seconds(i);
            var frequency = pitch.FrequencyAt(t) * Vibrato(t);
            var offset = modulator == null ? 0f : FmDepth(t) / MathF.Tau * modulator.Next(frequency * FmRatio);
            var sample = main.Next(frequency, offset);
            if (twin != null) sample += twin.Next(frequency * detune, offset);
            if (sub != null) sample += SubLevel * sub.Next(frequency * 0.5f);
            if (filter != null)
            {
                if (i % FilterUpdateInterval == 0) filter.Cutoff = frequency * Brightness * FilterOpening(t);
                sample = filter.Process(sample);
            }
            buffer[index] += level * Envelope.Level(t, held) * sample;
        }
    }

    // For a few cents, 2^(cents / 1200) is 1 + cents / 1200 × ln 2 to well within a thousandth.
    private float Vibrato(float t) => VibratoCents == 0f ? 1f : 1f + VibratoCents / 1200f * MathF.Log(2f) * MathF.Sin(MathF.Tau * VibratoRate * t);

    private float FmDepth(float t) => FmDecay > 0f ? FmIndex * MathF.Exp(-t / FmDecay) : FmIndex;

    private float FilterOpening(float t) => BrightnessDecay > 0f ? 1f + 3f * MathF.Exp(-t / BrightnessDecay) : 1f;
}
