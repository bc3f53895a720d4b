namespace Gusher.Desktop.Audio;

/// <summary>A frequency that glides from <see cref="From"/> to <see cref="To"/> hertz over <see cref="Seconds"/>, evenly in pitch, then stays.</summary>
public readonly record struct PitchSweep(float From, float To, float Seconds)
{
    public static PitchSweep Steady(float frequency) => new(frequency, frequency, 0f);

    public float FrequencyAt(float t)
    {
        if (Seconds <= 0f || t >= Seconds) return To;
        if (t <= 0f) return From;
        return From * MathF.Pow(To / From, t / Seconds);
    }
}
