namespace Gusher.Desktop.Audio;

/// <summary>The shape of one cycle of an <see cref="Oscillator"/>.</summary>
public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
