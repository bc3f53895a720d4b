/*
 * Checks how BidiLayout turns text from logical order into screen order. Display feeds a string to
 * Reorder as codepoints and joins the result back together, and most tests compare that with a
 * literal typed in display order. Codes turns both sides into hex first, so a failure shows the
 * true order of the characters. The remaining tests look at ResolveDirection and at the logical
 * index and direction kept with each reordered character.
 */
using Gusher.Desktop.Text;

namespace Gusher.Desktop.Tests.Text;

public class BidiLayoutTests
{
    // Expected texts are written in display order, left to right, as one would read them off the screen.
    [Theory]
    [InlineData("Oil price", TextDirection.Auto, "Oil price")]
    [InlineData("سعر", TextDirection.Auto, "رعس")]
    [InlineData("سعر النفط", TextDirection.Auto, "طفنلا رعس")]
    [InlineData("سعر 123", TextDirection.Auto, "123 رعس")]
    [InlineData("123 سعر", TextDirection.Auto, "رعس 123")]
    [InlineData("سعر 1,000.50", TextDirection.Auto, "1,000.50 رعس")]
    [InlineData("سعر 5% و $20", TextDirection.Auto, "$20 و 5% رعس")]
    [InlineData("سعر ١٢٣", TextDirection.Auto, "١٢٣ رعس")]
    [InlineData("سعر, النفط", TextDirection.Auto, "طفنلا ,رعس")]
    public void Arabic_reads_right_to_left_and_numbers_left_to_right(string logical, TextDirection direction, string visual)
    {
        // Compared as UTF-16 hex because a console or test viewer may reorder Arabic text by
        // itself, which would make a failure message misleading.
        Assert.Equal(Codes(visual), Codes(Display(logical, direction)));
    }

    /// <summary>
    /// The paragraph direction decides on which side the first run goes. That is why "abc سعر"
    /// forced right to left and "سعر abc" forced left to right give the same screen text from
    /// opposite logical orders.
    /// </summary>
    [Theory]
    [InlineData("Oil سعر price", TextDirection.Auto, "Oil رعس price")]
    [InlineData("Oil سعر النفط", TextDirection.Auto, "Oil طفنلا رعس")]
    [InlineData("سعر Oil price النفط", TextDirection.Auto, "طفنلا Oil price رعس")]
    [InlineData("سعر Oil 42", TextDirection.Auto, "Oil 42 رعس")]
    [InlineData("abc def", TextDirection.RightToLeft, "abc def")]
    [InlineData("abc سعر", TextDirection.RightToLeft, "رعس abc")]
    [InlineData("سعر abc", TextDirection.LeftToRight, "رعس abc")]
    public void Mixed_English_and_Arabic_keeps_each_run_readable(string logical, TextDirection direction, string visual)
    {
        Assert.Equal(Codes(visual), Codes(Display(logical, direction)));
    }

    /// <summary>
    /// Reversing a run alone would leave its brackets facing outwards. The closing bracket of the
    /// first row lands leftmost, so it has to turn into an opening one to still enclose the word.
    /// </summary>
    [Theory]
    [InlineData("(سعر)", "(رعس)")]
    [InlineData("سعر [١]", "[١] رعس")]
    [InlineData("سعر «النفط»", "«طفنلا» رعس")]
    public void Brackets_are_mirrored_in_right_to_left_runs(string logical, string visual)
    {
        Assert.Equal(Codes(visual), Codes(Display(logical, TextDirection.Auto)));
    }

    /// <summary>
    /// A plain reversal would put a mark in front of its letter. In the first row the letters at 0
    /// and 2 swap, but the mark at 1 follows letter 0, giving the order 2, 0, 1.
    /// </summary>
    [Theory]
    [InlineData("بَب", "ببَ")]
    [InlineData("يومًا", "امًوي")]
    public void Marks_stay_after_their_letter(string logical, string visual)
    {
        Assert.Equal(Codes(visual), Codes(Display(logical, TextDirection.Auto)));
    }

    /// <summary>
    /// The number splits the Arabic into two runs. In a left-to-right paragraph those runs keep
    /// their stored order, and only the letters and words inside each run are reversed.
    /// </summary>
    [Fact]
    public void Pieces_stored_in_reverse_read_right_when_laid_out_left_to_right()
    {
        // Stored as "days" N "ends in"; shown left to right so that reading from the right gives "ends in N days".
        Assert.Equal(Codes("امًوي 5 يف يهتنت"), Codes(Display("يومًا 5 تنتهي في", TextDirection.LeftToRight)));
    }

    /// <summary>
    /// Digits, spaces and signs are not strong, so "123 سعر" is decided by its first Arabic letter.
    /// Text with no strong character, the empty string included, falls back to left to right.
    /// </summary>
    [Theory]
    [InlineData("", TextDirection.LeftToRight)]
    [InlineData("123 %", TextDirection.LeftToRight)]
    [InlineData("  سعر", TextDirection.RightToLeft)]
    [InlineData("Hi سعر", TextDirection.LeftToRight)]
    [InlineData("123 سعر", TextDirection.RightToLeft)]
    [InlineData("\uFEB3\uFECC\uFEAE", TextDirection.RightToLeft)]
    [InlineData("石油价格", TextDirection.LeftToRight)]
    public void Paragraph_direction_follows_the_first_strong_character(string text, TextDirection expected)
    {
        Assert.Equal(expected, BidiLayout.ResolveDirection(Runes(text), TextDirection.Auto));
    }

    [Fact]
    public void Display_order_remembers_each_logical_index()
    {
        // The Arabic letters sit at logical 3 and 4 and swap on screen, while the space before
        // them keeps the left-to-right direction of the paragraph.
        var visual = BidiLayout.Reorder(Runes("ab سع"), TextDirection.Auto);

        Assert.Equal([0, 1, 2, 4, 3], visual.Select(v => v.LogicalIndex));
        Assert.Equal([false, false, false, true, true], visual.Select(v => v.RightToLeft));
    }

    private static string Display(string logical, TextDirection direction) =>
        string.Concat(BidiLayout.Reorder(Runes(logical), direction).Select(v => char.ConvertFromUtf32(v.Codepoint)));

    /// <summary>
    /// Works by codepoint rather than by char, so a surrogate pair counts as one character.
    /// </summary>
    private static List<int> Runes(string text) => text.EnumerateRunes().Select(r => r.Value).ToList();

    private static string Codes(string text) => string.Join(" ", text.Select(c => ((int)c).ToString("X4")));
}
