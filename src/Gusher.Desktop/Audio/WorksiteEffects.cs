namespace Gusher.Desktop.Audio;

/// <summary>The sounds of the oil field and the town's works: engines, pumps, tanks, tools, blasts, pings and oil.</summary>
public sealed class WorksiteEffects : EffectSet
{
    protected override IReadOnlyList<(string Name, Func<float[]> Make)> Effects { get; } = new (string, Func<float[]>)[]
    {
        ("Car", Car),
        ("CarUpgrade", CarUpgrade),
        ("OilMachine", OilMachine),
        ("Tank", Tank),
        ("Upgrade", Upgrade),
        ("Building", Building),
        ("Explorer", Explorer),
        ("Moles", Moles),
        ("Radar", Radar),
        ("Oil", Oil),
        ("FindOil", FindOil),
    };

    // A truck's engine turning over and idling.
    private static float[] Car()
    {
        var buffer = Seconds(1.1f);
        Engine(buffer, 0, 1.05f, new PitchSweep(38f, 52f, 0.5f), 31);
        return Heavy(buffer);
    }

    // The engine revving up, then a bright ding.
    private static float[] CarUpgrade()
    {
        var buffer = Seconds(1.2f);
        Engine(buffer, 0, 0.8f, new PitchSweep(45f, 130f, 0.65f), 32);
        Instruments.Bell(0.5f).Play(buffer, At(0.7f), PitchSweep.Steady(Pitch.Hz(84)), 0.5f, 0.6f);
        return Heavy(buffer);
    }

    // Three heavy strokes of a pump, each with the hiss of its return.
    private static float[] OilMachine()
    {
        var buffer = Seconds(0.95f);
        for (var stroke = 0; stroke < 3; stroke++)
        {
            var start = At(0.28f * stroke);
            Mix(buffer, DrumKit.Kick(52f, 0.26f), start, 0.9f);
            NoiseShapes.Burst(buffer, start, 0.09f, 900f, 250f, 0.5f, 33 + (uint)stroke);
            Mix(buffer, DrumKit.WoodBlock(620f, 0.05f), start + At(0.01f), 0.25f);
            NoiseShapes.Whoosh(buffer, start + At(0.12f), 0.12f, 2500f, 1500f, 0.12f, 36 + (uint)stroke);
        }
        return Heavy(buffer);
    }

    // A big hollow steel vessel set down: a thud and a low ringing bong.
    private static float[] Tank()
    {
        var buffer = Seconds(1.1f);
        Mix(buffer, DrumKit.Kick(60f, 0.3f), 0, 0.8f);
        new Instrument { Envelope = Envelope.Pluck(0.95f, 0.002f), FmRatio = 1.41f, FmIndex = 5f, FmDecay = 0.25f }
            .Play(buffer, 0, PitchSweep.Steady(147f), 0.95f, 0.5f);
        new Instrument { Envelope = Envelope.Pluck(0.6f, 0.002f), FmRatio = 2.76f, FmIndex = 2f, FmDecay = 0.2f }
            .Play(buffer, 0, PitchSweep.Steady(405f), 0.6f, 0.2f);
        return Heavy(buffer);
    }

    // A filtered tone sweeping up to a ding: bigger and better.
    private static float[] Upgrade()
    {
        var buffer = Seconds(0.85f);
        new Instrument { Shape = Waveform.Square, Envelope = new Envelope(0.02f, 0.1f, 0.7f, 0.06f), Brightness = 3f }
            .Play(buffer, 0, new PitchSweep(262f, 784f, 0.26f), 0.24f, 0.3f);
        Instruments.Bell(0.55f).Play(buffer, At(0.27f), PitchSweep.Steady(Pitch.Hz(91)), 0.55f, 0.4f);
        Instruments.Glockenspiel(0.5f).Play(buffer, At(0.27f), PitchSweep.Steady(Pitch.Hz(79)), 0.5f, 0.3f);
        return Mixdown.FinishEffect(buffer, GameplayLoudness);
    }

    // Hammering: three knocks on timber and a last ring of metal.
    private static float[] Building()
    {
        var buffer = Seconds(0.85f);
        float[] pitches = { 520f, 560f, 500f };
        for (var i = 0; i < pitches.Length; i++)
        {
            var start = At(0.16f * i);
            Mix(buffer, DrumKit.WoodBlock(pitches[i], 0.1f), start, 0.8f);
            NoiseShapes.Burst(buffer, start, 0.05f, 3500f, 900f, 0.4f, 41 + (uint)i);
        }
        new Instrument { Envelope = Envelope.Pluck(0.35f, 0.001f), FmRatio = 2.76f, FmIndex = 4f, FmDecay = 0.08f }
            .Play(buffer, At(0.5f), PitchSweep.Steady(1245f), 0.35f, 0.35f);
        return Mixdown.FinishEffect(buffer, GameplayLoudness);
    }

    // Two spade strokes into dry ground and a little blip of interest.
    private static float[] Explorer()
    {
        var buffer = Seconds(0.55f);
        NoiseShapes.Burst(buffer, 0, 0.09f, 3000f, 700f, 0.8f, 51);
        NoiseShapes.Burst(buffer, At(0.17f), 0.1f, 2800f, 600f, 0.7f, 52);
        Mix(buffer, DrumKit.HandDrum(110f, 53, 0.12f), 0, 0.4f);
        Mix(buffer, DrumKit.HandDrum(100f, 54, 0.12f), At(0.17f), 0.35f);
        Instruments.Chip(0.08f).Play(buffer, At(0.36f), new PitchSweep(988f, 1319f, 0.04f), 0.08f, 0.2f);
        return Mixdown.FinishEffect(buffer, GameplayLoudness);
    }

    // A blast: a falling boom under a burst of debris that darkens and dies away in the open.
    private static float[] Moles()
    {
        var buffer = Seconds(1.4f);
        new Instrument { Envelope = new Envelope(0.003f, 0.9f, 0f, 0.05f) }.Play(buffer, 0, new PitchSweep(140f, 32f, 0.5f), 0.9f, 1f);
        NoiseShapes.Burst(buffer, 0, 1.2f, 6000f, 180f, 0.9f, 61);
        NoiseShapes.Burst(buffer, At(0.05f), 0.5f, 1500f, 300f, 0.4f, 62);
        Echo.Room(0.35f, 1500f).Apply(buffer, 0.5f, wrap: false);
        return Heavy(buffer);
    }

    // A sonar ping and its fading returns.
    private static float[] Radar()
    {
        var buffer = Seconds(1.4f);
        new Instrument { Envelope = new Envelope(0.004f, 0.45f, 0f, 0.02f), FmRatio = 2f, FmIndex = 0.5f }
            .Play(buffer, 0, new PitchSweep(1320f, 1290f, 0.4f), 0.45f, 0.7f);
        Echo.Repeating(0.24f, 0.45f, 3, 2500f).Apply(buffer, 1f, wrap: false);
        return Mixdown.FinishEffect(buffer, GameplayLoudness);
    }

    // Glug, glug: a few bubbles of thick liquid.
    private static float[] Oil()
    {
        var buffer = Seconds(0.45f);
        float[] starts = { 0f, 0.12f, 0.23f };
        float[] pitches = { 180f, 220f, 160f };
        for (var i = 0; i < starts.Length; i++) Bubble(buffer, At(starts[i]), pitches[i], 0.8f);
        new LowPassFilter(1800f).Process(buffer);
        return Mixdown.FinishEffect(buffer, GameplayLoudness);
    }

    // Oil struck: a rising run of bubbles over the gush of it coming up.
    private static float[] FindOil()
    {
        var buffer = Seconds(1.05f);
        NoiseShapes.Whoosh(buffer, 0, 0.95f, 250f, 1400f, 0.5f, 71);
        for (var i = 0; i < 7; i++) Bubble(buffer, At(0.11f * i), 130f + 35f * i, 0.7f);
        new LowPassFilter(2200f).Process(buffer);
        return Mixdown.FinishEffect(buffer, GameplayLoudness);
    }

    // A heavy sound ready to play: its low band partly traded for overtones that small speakers can play.
    private static float[] Heavy(float[] buffer) => Mixdown.FinishEffect(SmallSpeakerBass.Apply(buffer), GameplayLoudness);

    // A fat saw at the crank rate, pulsed at the firing rate and muffled, over a bed of low noise.
    private static void Engine(float[] buffer, int start, float seconds, PitchSweep crank, uint seed)
    {
        var body = new Oscillator(Waveform.Saw);
        var pulse = new Oscillator(Waveform.Sine);
        var muffler = new LowPassFilter(900f, 1.2f);
        var noise = new NoiseSource(seed);
        var grit = new LowPassFilter(700f);
        var envelope = new Envelope(0.06f, 0.1f, 0.9f, 0.25f);
        var held = seconds - envelope.Release;
        var length = Math.Min(AudioFormat.SampleCount(seconds), buffer.Length - start);
        for (var i = 0; i < length; i++)
        {
            var t = AudioFormat.Seconds(i);
            var frequency = crank.FrequencyAt(t);
            var firing = 0.55f + 0.45f * pulse.Next(frequency * 0.5f);
            var sample = muffler.Process(body.Next(frequency) * firing) + 0.6f * grit.Process(noise.Next()) * firing;
            buffer[start + i] += envelope.Level(t, held) * sample;
        }
    }

    // One bubble: a sine that rises quickly as it pops.
    private static void Bubble(float[] buffer, int start, float pitch, float level) =>
        new Instrument { Envelope = new Envelope(0.004f, 0.08f, 0f, 0.01f) }
            .Play(buffer, start, new PitchSweep(pitch, pitch * 2.4f, 0.07f), 0.08f, level);
}
