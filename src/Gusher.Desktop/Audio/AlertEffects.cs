namespace Gusher.Desktop.Audio;

/// <summary>The sounds that draw the eye to something worth a look: the buyers' price alert.</summary>
public sealed class AlertEffects : EffectSet
{
    protected override IReadOnlyList<(string Name, Func<float[]> Make)> Effects { get; } = new (string, Func<float[]>)[]
    {
        ("PriceAlert", PriceAlert),
    };

    // Two bell notes a fourth apart, rising, with a small room round them: a good price. Made at the panels' loudness,
    // it is played softer than they are (see the price alert's volume).
    private static float[] PriceAlert()
    {
        var buffer = Seconds(0.9f);
        var bell = Instruments.Bell(0.55f);
        bell.Play(buffer, 0, PitchSweep.Steady(Pitch.Hz(79)), 0.4f, 0.5f);
        bell.Play(buffer, At(0.16f), PitchSweep.Steady(Pitch.Hz(84)), 0.5f, 0.55f);
        Echo.Room(0.2f).Apply(buffer, 0.5f, wrap: false);
        return Mixdown.FinishEffect(buffer, InterfaceLoudness);
    }
}
