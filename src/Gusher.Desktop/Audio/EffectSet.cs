using Gusher.Game.Core;

namespace Gusher.Desktop.Audio;

/// <summary>A group of effects made in code, each registered under the effect folder followed by its name.</summary>
public abstract class EffectSet : IClipSource
{
    // How loud each tier of effects is made (its loudest 0.4 s, in the meters' dB): the ticks of buttons and
    // counters under the panels, the panels under what happens in play, rewards on top. The game's own volume for
    // each effect comes on top of its tier.
    public const float TickLoudness = -22f;
    public const float InterfaceLoudness = -17f;
    public const float GameplayLoudness = -14f;
    public const float RewardLoudness = -12f;

    /// <summary>Effect names and how to make each.</summary>
    protected abstract IReadOnlyList<(string Name, Func<float[]> Make)> Effects { get; }

    /// <summary>Makes the effects side by side (each is independent of the others), then registers them in order.</summary>
    public void AddTo(ClipLibrary library)
    {
        var effects = Effects;
        var made = new float[effects.Count][];
        Parallel.For(0, effects.Count, i => made[i] = effects[i].Make());
        for (var i = 0; i < effects.Count; i++) library.Register(BackManager.EffectClipFor(effects[i].Name), made[i], AudioFormat.SampleRate);
    }

    protected static float[] Seconds(float seconds) => new float[AudioFormat.SampleCount(seconds)];

    /// <summary>Adds <paramref name="sample"/> into <paramref name="buffer"/> from sample <paramref name="start"/>, cut at the buffer's end.</summary>
    protected static void Mix(float[] buffer, float[] sample, int start, float gain)
    {
        for (var i = 0; i < sample.Length && start + i < buffer.Length; i++) buffer[start + i] += gain * sample[i];
    }

    protected static int At(float seconds) => (int)MathF.Round(seconds * AudioFormat.SampleRate);
}
