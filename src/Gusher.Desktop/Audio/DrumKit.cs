namespace Gusher.Desktop.Audio;

/// <summary>Percussion hits made from swept sines and filtered noise, each a short buffer for <see cref="Sequencer.Hit"/>.</summary>
public static class DrumKit
{
    /// <summary>A soft bass drum: a sine falling from a knock to a low thud.</summary>
    public static float[] Kick(float low = 48f, float seconds = 0.35f)
    {
        var buffer = new float[AudioFormat.SampleCount(seconds)];
        new Instrument { Envelope = new Envelope(0.002f, seconds, 0f, 0.01f) }
            .Play(buffer, 0, new PitchSweep(low * 3f, low, 0.06f), seconds, 1f);
        return Mixdown.FadeEdges(buffer, 0.001f);
    }

    /// <summary>A hand drum: a short pitched skin over a puff of low noise.</summary>
    public static float[] HandDrum(float pitch, uint seed, float seconds = 0.25f)
    {
        var buffer = new float[AudioFormat.SampleCount(seconds)];
        new Instrument { Envelope = Envelope.Pluck(seconds * 0.7f, 0.001f) }
            .Play(buffer, 0, new PitchSweep(pitch * 1.5f, pitch, 0.03f), seconds, 0.8f);
        AddNoise(buffer, seed, pitch * 6f, 0.04f, 0.35f);
        return Mixdown.FadeEdges(buffer, 0.001f);
    }

    /// <summary>A shaker or closed hat: a tick of bright noise.</summary>
    public static float[] Shaker(uint seed, float seconds = 0.06f)
    {
        var buffer = new float[AudioFormat.SampleCount(seconds)];
        var noise = new NoiseSource(seed);
        var body = new LowPassFilter(3000f);
        var envelope = new Envelope(0.004f, seconds, 0f, 0.005f);
        for (var i = 0; i < buffer.Length; i++)
        {
            var n = noise.Next();
            buffer[i] = 0.6f * (n - body.Process(n)) * envelope.Level(AudioFormat.Seconds(i), seconds);
        }
        return Mixdown.FadeEdges(buffer, 0.001f);
    }

    /// <summary>A finger snap or light clap: a burst of mid noise with a couple of quick flams.</summary>
    public static float[] Snap(uint seed, float seconds = 0.14f)
    {
        var buffer = new float[AudioFormat.SampleCount(seconds)];
        AddNoise(buffer, seed, 2200f, 0.012f, 0.5f);
        AddNoise(buffer, seed + 1, 2000f, seconds * 0.6f, 0.6f, AudioFormat.SampleCount(0.01f));
        return Mixdown.FadeEdges(buffer, 0.001f);
    }

    /// <summary>A wooden knock (claves, wood block, a gavel when low).</summary>
    public static float[] WoodBlock(float pitch, float seconds = 0.12f)
    {
        var buffer = new float[AudioFormat.SampleCount(seconds)];
        new Instrument { Envelope = Envelope.Pluck(seconds, 0.001f), FmRatio = 2.41f, FmIndex = 1.5f, FmDecay = 0.02f }
            .Play(buffer, 0, PitchSweep.Steady(pitch), seconds, 0.9f);
        return Mixdown.FadeEdges(buffer, 0.001f);
    }

    /// <summary>Adds low-passed noise that falls away over <paramref name="decay"/> seconds, from sample <paramref name="start"/>.</summary>
    public static void AddNoise(float[] buffer, uint seed, float cutoff, float decay, float level, int start = 0)
    {
        var noise = new NoiseSource(seed);
        var filter = new LowPassFilter(cutoff);
        for (var i = start; i < buffer.Length; i++)
        {
            var t = AudioFormat.Seconds(i - start);
            buffer[i] += level * MathF.Exp(-t / decay) * filter.Process(noise.Next());
        }
    }
}
