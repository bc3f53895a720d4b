namespace Gusher.Desktop.Audio;

/// <summary>The sounds of the interface: panels opening and closing, taps on buttons and tabs, counters, hints.</summary>
public sealed class InterfaceEffects : EffectSet
{
    protected override IReadOnlyList<(string Name, Func<float[]> Make)> Effects { get; } = new (string, Func<float[]>)[]
    {
        ("Active", Active),
        ("UnActive", UnActive),
        ("Click", Click),
        ("Confirm", Confirm),
        ("Tab", Tab),
        ("Hint", Hint),
        ("Unlock", Unlock),
        ("Inc", Inc),
    };

    // A soft rush of air rising, with a tone gliding up under it: something opens.
    private static float[] Active()
    {
        var buffer = Seconds(0.34f);
        NoiseShapes.Whoosh(buffer, 0, 0.32f, 500f, 5000f, 0.8f, 11);
        Instruments.Tone(0.05f, 0.28f).Play(buffer, 0, new PitchSweep(440f, 880f, 0.22f), 0.3f, 0.25f);
        return Mixdown.FinishEffect(buffer, InterfaceLoudness);
    }

    // The same gesture falling: something closes.
    private static float[] UnActive()
    {
        var buffer = Seconds(0.3f);
        NoiseShapes.Whoosh(buffer, 0, 0.28f, 4500f, 450f, 0.8f, 12);
        Instruments.Tone(0.03f, 0.25f).Play(buffer, 0, new PitchSweep(820f, 400f, 0.22f), 0.26f, 0.25f);
        return Mixdown.FinishEffect(buffer, InterfaceLoudness);
    }

    // A light, high tick.
    private static float[] Click()
    {
        var buffer = Seconds(0.05f);
        new Instrument { Envelope = Envelope.Pluck(0.035f, 0.001f), FmRatio = 2f, FmIndex = 1.5f, FmDecay = 0.01f }
            .Play(buffer, 0, PitchSweep.Steady(1760f), 0.04f, 0.8f);
        DrumKit.AddNoise(buffer, 13, 6000f, 0.004f, 0.3f);
        return Mixdown.FinishEffect(buffer, TickLoudness);
    }

    // A lower, woodier tick with a second tap: a page turned.
    private static float[] Tab()
    {
        var buffer = Seconds(0.09f);
        Mix(buffer, DrumKit.WoodBlock(1150f, 0.05f), 0, 0.8f);
        Mix(buffer, DrumKit.WoodBlock(1500f, 0.05f), At(0.035f), 0.5f);
        return Mixdown.FinishEffect(buffer, TickLoudness);
    }

    // The tiny, bright tick of a counter stepping on.
    private static float[] Inc()
    {
        var buffer = Seconds(0.035f);
        new Instrument { Shape = Waveform.Triangle, Envelope = Envelope.Pluck(0.025f, 0.001f) }
            .Play(buffer, 0, new PitchSweep(2600f, 3100f, 0.015f), 0.025f, 0.8f);
        return Mixdown.FinishEffect(buffer, TickLoudness);
    }

    // Two bell notes a fifth apart, upwards: yes.
    private static float[] Confirm()
    {
        var buffer = Seconds(0.5f);
        var bell = Instruments.Bell(0.35f);
        bell.Play(buffer, 0, PitchSweep.Steady(Pitch.Hz(76)), 0.3f, 0.6f);
        bell.Play(buffer, At(0.08f), PitchSweep.Steady(Pitch.Hz(83)), 0.35f, 0.6f);
        return Mixdown.FinishEffect(buffer, InterfaceLoudness);
    }

    // Two quick high pings: look here.
    private static float[] Hint()
    {
        var buffer = Seconds(0.55f);
        var glock = Instruments.Glockenspiel(0.35f);
        glock.Play(buffer, 0, PitchSweep.Steady(Pitch.Hz(88)), 0.3f, 0.6f);
        glock.Play(buffer, At(0.14f), PitchSweep.Steady(Pitch.Hz(93)), 0.35f, 0.6f);
        Echo.Repeating(0.11f, 0.3f, 2).Apply(buffer, 0.5f, wrap: false);
        return Mixdown.FinishEffect(buffer, InterfaceLoudness);
    }

    // A latch clacks open, then a bright run upwards.
    private static float[] Unlock()
    {
        var buffer = Seconds(0.75f);
        Mix(buffer, DrumKit.WoodBlock(700f, 0.06f), 0, 0.7f);
        Mix(buffer, DrumKit.WoodBlock(1050f, 0.05f), At(0.05f), 0.6f);
        var glock = Instruments.Glockenspiel(0.4f);
        int[] run = { 72, 76, 79, 84 };
        for (var i = 0; i < run.Length; i++) glock.Play(buffer, At(0.12f + 0.07f * i), PitchSweep.Steady(Pitch.Hz(run[i])), 0.3f, 0.45f);
        return Mixdown.FinishEffect(buffer, RewardLoudness);
    }
}
