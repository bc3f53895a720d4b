/*
 * Checks that Pitch turns note names into numbers and numbers into frequencies, and that it
 * refuses malformed names with an error quoting them.
 */
using Gusher.Desktop.Audio;

namespace Gusher.Desktop.Tests.Audio;

public class PitchTests
{
    /// <summary>
    /// A number is 12 × (octave + 1) plus the semitones above C: F#3 is 48 + 6 = 54, and in C-1 the
    /// minus belongs to the octave.
    /// </summary>
    [Theory]
    [InlineData("A4", 69, 440f)]
    [InlineData("C4", 60, 261.63f)]
    [InlineData("F#3", 54, 185f)]
    [InlineData("Bb5", 82, 932.33f)]
    [InlineData("E2", 40, 82.41f)]
    [InlineData("C-1", 0, 8.18f)]
    public void Note_names_give_their_number_and_frequency(string name, int note, float hertz)
    {
        Assert.Equal(note, Pitch.Parse(name));
        Assert.Equal(hertz, Pitch.Hz(note), 0.01f * hertz / 100f + 0.01f);
    }

    [Theory]
    [InlineData("")]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("Dx4")]
    public void Anything_else_is_refused_naming_the_text(string name)
    {
        var error = Assert.Throws<FormatException>(() => Pitch.Parse(name));

        Assert.Contains($"\"{name}\"", error.Message);
    }
}
