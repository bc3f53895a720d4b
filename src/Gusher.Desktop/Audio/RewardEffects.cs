namespace Gusher.Desktop.Audio;

/// <summary>The sounds of money and rewards: coins, the till, the gavel, fanfares and sparkles.</summary>
public sealed class RewardEffects : EffectSet
{
    // Metal rings far up, but the top octave of it only hisses.
    private const float CoinSheen = 11000f;

    protected override IReadOnlyList<(string Name, Func<float[]> Make)> Effects { get; } = new (string, Func<float[]>)[]
    {
        ("AddMoney", AddMoney),
        ("CollectMoney", CollectMoney),
        ("AuctionEnd", AuctionEnd),
        ("Success", Success),
        ("LevelUp", LevelUp),
        ("Task", Task),
        ("FlopReward", FlopReward),
        ("CardReward", CardReward),
    };

    // A small metal coin landing: two quick, slightly out-of-tune clinks.
    private static float[] CollectMoney()
    {
        var buffer = Seconds(0.22f);
        Coin(buffer, 0, 2960f, 0.7f);
        Coin(buffer, At(0.045f), 3520f, 0.5f);
        new LowPassFilter(CoinSheen).Process(buffer);
        return Mixdown.FinishEffect(buffer, RewardLoudness);
    }

    // The till: the drawer's mechanical clunk, the bell's ring, coins settling.
    private static float[] AddMoney()
    {
        var buffer = Seconds(0.9f);
        NoiseShapes.Burst(buffer, 0, 0.07f, 2500f, 600f, 0.8f, 21);
        Mix(buffer, DrumKit.WoodBlock(330f, 0.08f), 0, 0.6f);
        NoiseShapes.Whoosh(buffer, At(0.04f), 0.12f, 1200f, 3000f, 0.3f, 22);
        new Instrument { Envelope = Envelope.Pluck(0.7f, 0.001f), FmRatio = 1.41f, FmIndex = 3f, FmDecay = 0.2f }
            .Play(buffer, At(0.13f), PitchSweep.Steady(2093f), 0.7f, 0.55f);
        new Instrument { Envelope = Envelope.Pluck(0.6f, 0.001f), FmRatio = 1.41f, FmIndex = 2.2f, FmDecay = 0.2f }
            .Play(buffer, At(0.13f), PitchSweep.Steady(2637f), 0.6f, 0.35f);
        float[] coins = { 0.3f, 0.36f, 0.41f, 0.5f };
        for (var i = 0; i < coins.Length; i++) Coin(buffer, At(coins[i]), 3000f + 420f * i, 0.25f);
        new LowPassFilter(CoinSheen).Process(buffer);
        return Mixdown.FinishEffect(buffer, RewardLoudness);
    }

    // Two firm knocks of the gavel, then a bright chord: sold.
    private static float[] AuctionEnd()
    {
        var buffer = Seconds(1.2f);
        foreach (var knock in new[] { 0f, 0.22f })
        {
            Mix(buffer, DrumKit.WoodBlock(240f, 0.12f), At(knock), 0.9f);
            Mix(buffer, DrumKit.Kick(70f, 0.15f), At(knock), 0.5f);
        }
        var bell = Instruments.Bell(0.65f);
        foreach (var note in new[] { 72, 76, 79, 84 }) bell.Play(buffer, At(0.45f), PitchSweep.Steady(Pitch.Hz(note)), 0.7f, 0.3f);
        return Mixdown.FinishEffect(buffer, RewardLoudness);
    }

    // Mallets climbing a major chord to a ringing top note.
    private static float[] Success()
    {
        var buffer = Seconds(1.1f);
        var marimba = Instruments.Marimba(0.35f);
        int[] run = { 72, 76, 79 };
        for (var i = 0; i < run.Length; i++) marimba.Play(buffer, At(0.09f * i), PitchSweep.Steady(Pitch.Hz(run[i])), 0.3f, 0.55f);
        var bell = Instruments.Bell(0.75f);
        foreach (var note in new[] { 84, 88 }) bell.Play(buffer, At(0.27f), PitchSweep.Steady(Pitch.Hz(note)), 0.75f, 0.4f);
        Echo.Room(0.25f).Apply(buffer, 0.6f, wrap: false);
        return Mixdown.FinishEffect(buffer, RewardLoudness);
    }

    // A quick electronic run over two octaves with air rising under it, landing on a shimmering chord.
    private static float[] LevelUp()
    {
        var buffer = Seconds(1.3f);
        var chip = Instruments.Chip(0.16f);
        int[] run = { 67, 71, 74, 79, 83, 86 };
        for (var i = 0; i < run.Length; i++) chip.Play(buffer, At(0.055f * i), PitchSweep.Steady(Pitch.Hz(run[i])), 0.1f, 0.35f);
        NoiseShapes.Whoosh(buffer, 0, 0.4f, 600f, 7000f, 0.25f, 23);
        var glock = Instruments.Glockenspiel(0.8f);
        foreach (var note in new[] { 91, 95, 98 }) glock.Play(buffer, At(0.33f), PitchSweep.Steady(Pitch.Hz(note)), 0.8f, 0.3f);
        Echo.Repeating(0.12f, 0.35f, 3).Apply(buffer, 0.5f, wrap: false);
        return Mixdown.FinishEffect(buffer, RewardLoudness);
    }

    // Ta-da: a short plucked chord, then the home chord ringing with a bell on top.
    private static float[] Task()
    {
        var buffer = Seconds(1f);
        var pluck = Instruments.Pluck(0.5f, 4f);
        foreach (var note in new[] { 67, 71, 74 }) pluck.Play(buffer, 0, PitchSweep.Steady(Pitch.Hz(note)), 0.12f, 0.3f);
        foreach (var note in new[] { 72, 76, 79 }) pluck.Play(buffer, At(0.16f), PitchSweep.Steady(Pitch.Hz(note)), 0.6f, 0.3f);
        Instruments.Bell(0.7f).Play(buffer, At(0.16f), PitchSweep.Steady(Pitch.Hz(84)), 0.7f, 0.4f);
        return Mixdown.FinishEffect(buffer, RewardLoudness);
    }

    // A glittering sweep up a pentatonic scale over a soft chord, echoing away.
    private static float[] FlopReward()
    {
        var buffer = Seconds(1.3f);
        Instruments.Pad(0.1f, 0.5f, 3f).Play(buffer, 0, PitchSweep.Steady(Pitch.Hz(60)), 0.5f, 0.15f);
        Instruments.Pad(0.1f, 0.5f, 3f).Play(buffer, 0, PitchSweep.Steady(Pitch.Hz(67)), 0.5f, 0.15f);
        var glock = Instruments.Glockenspiel(0.35f);
        int[] run = { 84, 86, 88, 91, 93, 96, 98, 100 };
        for (var i = 0; i < run.Length; i++) glock.Play(buffer, At(0.04f * i), PitchSweep.Steady(Pitch.Hz(run[i])), 0.3f, 0.35f);
        Echo.Repeating(0.15f, 0.4f, 4).Apply(buffer, 0.55f, wrap: false);
        return Mixdown.FinishEffect(buffer, RewardLoudness);
    }

    // A card flicked over, then a single clear chime.
    private static float[] CardReward()
    {
        var buffer = Seconds(0.6f);
        NoiseShapes.Whoosh(buffer, 0, 0.09f, 2000f, 6000f, 0.7f, 24);
        Instruments.Bell(0.45f).Play(buffer, At(0.07f), PitchSweep.Steady(Pitch.Hz(91)), 0.45f, 0.5f);
        Instruments.Glockenspiel(0.4f).Play(buffer, At(0.07f), PitchSweep.Steady(Pitch.Hz(79)), 0.4f, 0.3f);
        return Mixdown.FinishEffect(buffer, RewardLoudness);
    }

    private static void Coin(float[] buffer, int start, float pitch, float level) =>
        new Instrument { Envelope = Envelope.Pluck(0.12f, 0.0005f), FmRatio = 2.76f, FmIndex = 2f, FmDecay = 0.03f }
            .Play(buffer, start, PitchSweep.Steady(pitch), 0.12f, level);
}
