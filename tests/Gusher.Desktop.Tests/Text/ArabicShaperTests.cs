/*
 * Checks the shaper that replaces Arabic letters by their presentation forms, chosen by whether
 * each neighbour joins. Input and output stay in reading order, and reversing the text for display
 * is not part of it. The groups build on each other: plain joining, letters that break it, the
 * lam-alef ligature, characters that extend it, marks that are skipped, and fonts that lack some
 * forms.
 */
using Gusher.Desktop.Text;

namespace Gusher.Desktop.Tests.Text;

public class ArabicShaperTests
{
    /// <summary>
    /// The forms of beh show the pattern: FE8F alone, FE91 at the start, FE92 in the middle and
    /// FE90 at the end.
    /// </summary>
    [Theory]
    [InlineData("ب", "\uFE8F")]
    [InlineData("بب", "\uFE91\uFE90")]
    [InlineData("ببب", "\uFE91\uFE92\uFE90")]
    [InlineData("سعر", "\uFEB3\uFECC\uFEAE")]
    [InlineData("النفط", "\uFE8D\uFEDF\uFEE8\uFED4\uFEC2")]
    [InlineData("ى", "\uFEEF")]
    [InlineData("بى", "\uFE91\uFEF0")]
    public void Letters_take_their_isolated_initial_medial_and_final_forms(string text, string expected)
    {
        Assert.Equal(Codes(expected), Codes(new ArabicShaper().Shape(text)));
    }

    /// <summary>
    /// Alef, dal, reh and waw join only to the letter before them. In the first row the alef is
    /// final (FE8E), but the beh after it starts afresh and, being last, is isolated (FE8F). Hamza,
    /// spaces, Latin letters, digits and the zero width non-joiner (200C) join on neither side, and
    /// the non-joiner stays in the output.
    /// </summary>
    [Theory]
    [InlineData("باب", "\uFE91\uFE8E\uFE8F")]
    [InlineData("بدب", "\uFE91\uFEAA\uFE8F")]
    [InlineData("برب", "\uFE91\uFEAE\uFE8F")]
    [InlineData("بوب", "\uFE91\uFEEE\uFE8F")]
    [InlineData("دار", "\uFEA9\uFE8D\uFEAD")]
    [InlineData("بءب", "\uFE8F\uFE80\uFE8F")]
    [InlineData("ب ب", "\uFE8F \uFE8F")]
    [InlineData("بxب", "\uFE8Fx\uFE8F")]
    [InlineData("ب1ب", "\uFE8F1\uFE8F")]
    [InlineData("ب\u200Cب", "\uFE8F\u200C\uFE8F")]
    public void Right_joining_and_non_joining_characters_break_the_joining(string text, string expected)
    {
        Assert.Equal(Codes(expected), Codes(new ArabicShaper().Shape(text)));
    }

    /// <summary>
    /// The ligature has an isolated and a final form, FEFB and FEFC for plain alef, and never joins
    /// to what follows. A mark between the two letters does not prevent it and moves behind it, so
    /// lam, fatha, alef gives FEFB 064E.
    /// </summary>
    [Theory]
    [InlineData("لا", "\uFEFB")]
    [InlineData("لآ", "\uFEF5")]
    [InlineData("لأ", "\uFEF7")]
    [InlineData("لإ", "\uFEF9")]
    [InlineData("بلا", "\uFE91\uFEFC")]
    [InlineData("سلام", "\uFEB3\uFEFC\uFEE1")]
    [InlineData("لاب", "\uFEFB\uFE8F")]
    [InlineData("لَا", "\uFEFB\u064E")]
    [InlineData("لب", "\uFEDF\uFE90")]
    public void Lam_and_alef_become_one_ligature(string text, string expected)
    {
        Assert.Equal(Codes(expected), Codes(new ArabicShaper().Shape(text)));
    }

    /// <summary>
    /// Both characters cause joining but keep their own code. Dal still stays isolated before a
    /// tatweel, because it cannot join forwards.
    /// </summary>
    [Theory]
    [InlineData("بـب", "\uFE91\u0640\uFE90")]
    [InlineData("ـب", "\u0640\uFE90")]
    [InlineData("بـ", "\uFE91\u0640")]
    [InlineData("دـ", "\uFEA9\u0640")]
    [InlineData("ب\u200D", "\uFE91\u200D")]
    public void Tatweel_and_zero_width_joiner_make_neighbours_join(string text, string expected)
    {
        Assert.Equal(Codes(expected), Codes(new ArabicShaper().Shape(text)));
    }

    /// <summary>
    /// Marks stay in place but are passed over when neighbours are sought, so the two letters
    /// around a fatha still join. A mark at the end does not count as a neighbour, and the beh
    /// before it is isolated.
    /// </summary>
    [Theory]
    [InlineData("بَب", "\uFE91\u064E\uFE90")]
    [InlineData("بّـب", "\uFE91\u0651\u0640\uFE90")]
    [InlineData("يومًا", "\uFEF3\uFEEE\uFEE3\u064B\uFE8E")]
    [InlineData("بُ", "\uFE8F\u064F")]
    public void Diacritics_are_transparent(string text, string expected)
    {
        Assert.Equal(Codes(expected), Codes(new ArabicShaper().Shape(text)));
    }

    [Theory]
    [InlineData("Oil price 123")]
    [InlineData("Цена нефти")]
    [InlineData("石油价格")]
    [InlineData("")]
    public void Text_without_Arabic_is_unchanged(string text)
    {
        // Same, not Equal: text with nothing to shape must come back as the very same string,
        // without a copy.
        Assert.Same(text, new ArabicShaper().Shape(text));
    }

    [Theory]
    [InlineData("بب", "بب")]
    [InlineData("لا", "\uFEDF\uFE8E")]
    public void Forms_the_fonts_lack_are_left_out(string text, string expected)
    {
        // The pattern reads as below FE8F, or above FE92 and outside FEF5..FEFC, since 'and' binds
        // tighter than 'or'. The font thus lacks the forms of beh and the lam-alef ligatures: beh
        // keeps its base letter, and lam-alef falls back to two separate forms, FEDF and FE8E.
        var withoutBlock = new ArabicShaper(c => c is < 0xFE8F or > 0xFE92 and not (>= 0xFEF5 and <= 0xFEFC));

        Assert.Equal(Codes(expected), Codes(withoutBlock.Shape(text)));
    }

    /// <summary>
    /// Compares hex codes and not the strings themselves, because the forms of a letter are hard to
    /// tell apart in a failure message.
    /// </summary>
    private static string Codes(string text) => string.Join(" ", text.Select(c => ((int)c).ToString("X4")));
}
