/*
 * Checks where LineBreaker.Break splits text, given its codepoints, one advance for each and a
 * maximum width. The lines come back as index ranges with an exclusive end, which Wrap turns into
 * readable strings.
 */
using Gusher.Desktop.Text;

namespace Gusher.Desktop.Tests.Text;

public class LineBreakerTests
{
    // Every character is one unit wide; lines are joined with '|'.
    [Theory]
    [InlineData("Oil price", 20, "Oil price")]
    [InlineData("Oil price", 9, "Oil price")]
    [InlineData("Oil price", 8, "Oil|price")]
    [InlineData("Oil price up", 9, "Oil price|up")]
    [InlineData("Oil    price", 5, "Oil|price")]
    [InlineData("Preço do petróleo", 10, "Preço do|petróleo")]
    [InlineData("abcdefghij", 4, "abcd|efgh|ij")]
    [InlineData("ab abcdefgh", 4, "ab|abcd|efgh")]
    [InlineData("  indented", 20, "  indented")]
    [InlineData("a", 0.5f, "a")]
    public void Spaced_text_wraps_at_word_boundaries(string text, float width, string expected)
    {
        // A word longer than the line is cut, so ten letters at width 4 give 4, 4 and 2. A line
        // takes at least one character even if that is too wide, as "a" at 0.5 shows.
        Assert.Equal(expected, Wrap(text, width));
    }

    /// <summary>
    /// A comma may not start a line, so 格 moves down with it; an opening bracket may not end one,
    /// so it moves down to its content. An amount such as $100 stays whole.
    /// </summary>
    [Theory]
    [InlineData("石油价格石油", 4, "石油价格|石油")]
    [InlineData("石油价格，石油", 4, "石油价|格，石油")]
    [InlineData("石油（价）", 3, "石油|（价）")]
    [InlineData("卖了 100 升石油.", 8, "卖了 100 升|石油.")]
    [InlineData("总收入$100", 5, "总收入|$100")]
    public void Chinese_wraps_between_characters_but_not_around_punctuation(string text, float width, string expected)
    {
        Assert.Equal(expected, Wrap(text, width));
    }

    [Fact]
    public void Marks_are_never_separated_from_their_letter()
    {
        var codepoints = "abَcd".Select(c => (int)c).ToList();
        var advances = codepoints.Select(c => c == 0x064E ? 0f : 1f).ToList();

        var lines = LineBreaker.Break(codepoints, advances, 2);

        // The mark has no width, so three codepoints fill the first line of width 2 and the break
        // falls after the mark.
        Assert.Equal([(0, 3), (3, 5)], lines);
    }

    private static string Wrap(string text, float width)
    {
        var codepoints = text.EnumerateRunes().Select(r => r.Value).ToList();
        var lines = LineBreaker.Break(codepoints, codepoints.Select(_ => 1f).ToList(), width);
        // Trailing spaces are trimmed here, so these tests do not fix whether a range includes the
        // spaces at its break.
        return string.Join("|", lines.Select(l => string.Concat(codepoints[l.Start..l.End].Select(char.ConvertFromUtf32)).TrimEnd()));
    }
}
