namespace Gusher.Desktop.Audio;

/// <summary>The palette of voices the effects and the music are written for.</summary>
public static class Instruments
{
    /// <summary>A bright struck bell with a metallic ring that mellows.</summary>
    public static Instrument Bell(float ring = 0.8f) => new()
    {
        Envelope = Envelope.Pluck(ring, 0.002f),
        FmRatio = 3.5f,
        FmIndex = 2.2f,
        FmDecay = ring * 0.25f,
    };

    /// <summary>A glockenspiel or music box: clear and short.</summary>
    public static Instrument Glockenspiel(float ring = 0.5f) => new()
    {
        Envelope = Envelope.Pluck(ring, 0.001f),
        FmRatio = 4f,
        FmIndex = 1.5f,
        FmDecay = 0.06f,
    };

    /// <summary>A wooden mallet bar: round, with a knock at the start.</summary>
    public static Instrument Marimba(float ring = 0.4f) => new()
    {
        Envelope = Envelope.Pluck(ring, 0.002f),
        FmRatio = 4f,
        FmIndex = 2.5f,
        FmDecay = 0.025f,
    };

    /// <summary>A soft electric piano for chords.</summary>
    public static Instrument ElectricPiano(float release = 0.35f) => new()
    {
        Envelope = new Envelope(0.004f, 0.8f, 0.35f, release),
        FmRatio = 1f,
        FmIndex = 1.8f,
        FmDecay = 0.35f,
    };

    /// <summary>A plucked string: a saw whose filter closes as it rings.</summary>
    public static Instrument Pluck(float ring = 0.6f, float brightness = 3f) => new()
    {
        Shape = Waveform.Saw,
        Envelope = Envelope.Pluck(ring, 0.003f),
        Brightness = brightness,
        BrightnessDecay = 0.06f,
    };

    /// <summary>A nylon-like pluck, rounder than <see cref="Pluck"/>.</summary>
    public static Instrument Pizzicato(float ring = 0.35f) => new()
    {
        Shape = Waveform.Triangle,
        Envelope = Envelope.Pluck(ring, 0.003f),
        Brightness = 4f,
        BrightnessDecay = 0.04f,
    };

    /// <summary>A warm held chord: two detuned saws through a low filter.</summary>
    public static Instrument Pad(float attack = 0.4f, float release = 0.6f, float brightness = 2.2f) => new()
    {
        Shape = Waveform.Saw,
        Envelope = Envelope.Pad(attack, release, 0.8f),
        DetuneCents = 9f,
        Brightness = brightness,
    };

    /// <summary>A hollow reed-like lead with a little vibrato.</summary>
    public static Instrument Reed(float brightness = 3f) => new()
    {
        Shape = Waveform.Square,
        Envelope = new Envelope(0.03f, 0.2f, 0.7f, 0.12f),
        Brightness = brightness,
        VibratoRate = 5.2f,
        VibratoCents = 14f,
    };

    /// <summary>A soft flute-like lead.</summary>
    public static Instrument Flute() => new()
    {
        Shape = Waveform.Triangle,
        Envelope = new Envelope(0.05f, 0.15f, 0.8f, 0.15f),
        Brightness = 3f,
        VibratoRate = 4.8f,
        VibratoCents = 10f,
    };

    /// <summary>A round bass: triangle over a sine an octave down.</summary>
    public static Instrument Bass(float ring = 0.5f) => new()
    {
        Shape = Waveform.Triangle,
        Envelope = new Envelope(0.006f, ring, 0.3f, 0.08f),
        SubLevel = 0.6f,
        Brightness = 5f,
    };

    /// <summary>A short square blip, brighter and more electronic.</summary>
    public static Instrument Chip(float ring = 0.2f) => new()
    {
        Shape = Waveform.Square,
        Envelope = Envelope.Pluck(ring, 0.002f),
        Brightness = 6f,
        BrightnessDecay = 0.05f,
    };

    /// <summary>A pure tone with a gentle attack, for pings and glides.</summary>
    public static Instrument Tone(float attack, float ring) => new()
    {
        Envelope = new Envelope(attack, ring, 0f, 0.02f),
    };
}
