using System.Globalization;

namespace Gusher.Desktop.Audio;

/// <summary>Note numbers (middle C is 60, A4 = 440 Hz is 69) and note names such as "C4", "F#3" or "Bb5".</summary>
public static class Pitch
{
    private static readonly int[] LetterSemitones = { 9, 11, 0, 2, 4, 5, 7 };

    public static float Hz(float note) => 440f * MathF.Pow(2f, (note - 69f) / 12f);

    /// <exception cref="FormatException">The text is not a letter A–G, an optional '#' or 'b' and an octave number.</exception>
    public static int Parse(string name)
    {
        if (name.Length < 2 || char.ToUpperInvariant(name[0]) is < 'A' or > 'G') throw new FormatException($"\"{name}\" is not a note name.");
        var semitone = LetterSemitones[char.ToUpperInvariant(name[0]) - 'A'];
        var accidental = name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        semitone += accidental;
        var rest = name.AsSpan(accidental == 0 ? 1 : 2);
        if (!int.TryParse(rest, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var octave)) throw new FormatException($"\"{name}\" has no octave number.");
        return 12 * (octave + 1) + semitone;
    }
}
