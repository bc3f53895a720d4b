namespace Gusher.Desktop.Audio;

/// <summary>
/// Attack, decay, sustain and release of a note, in seconds (sustain is a level in [0, 1]). The note rises over the
/// attack, falls to the sustain level over the decay, holds while the note is held, then fades to silence over the
/// release; the fades are curved so they sound even rather than abrupt.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A struck or plucked note: quick rise, then a fall to silence over <paramref name="decay"/>.</summary>
    public static Envelope Pluck(float decay, float attack = 0.004f) => new(attack, decay, 0f, Math.Min(0.05f, decay));

    /// <summary>A held note with soft edges.</summary>
    public static Envelope Pad(float attack, float release, float sustain = 0.8f) => new(attack, attack, sustain, release);

    /// <summary>How long a note held for <paramref name="held"/> seconds sounds, its release included.</summary>
    public float Length(float held) => (Sustain > 0f ? held : Math.Min(held, Attack + Decay)) + Release;

    /// <summary>The level <paramref name="t"/> seconds after the note began, for a note held <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0f) return 0f;
        if (t < held) return Holding(t);
        var fade = Release <= 0f ? 1f : (t - held) / Release;
        if (fade >= 1f) return 0f;
        var remaining = 1f - fade;
        return Holding(held) * remaining * remaining;
    }

    private float Holding(float t)
    {
        if (t < Attack) return t / Attack;
        var falling = Decay <= 0f ? 1f : Math.Min(1f, (t - Attack) / Decay);
        var remaining = 1f - falling;
        return Sustain + (1f - Sustain) * remaining * remaining;
    }
}
