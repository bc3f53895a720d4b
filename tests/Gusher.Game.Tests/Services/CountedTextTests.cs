/*
 * Checks how a text from the language tables is turned into the wording for a count. Forms splits
 * the text into plural categories, and Format picks the one the language's plural rule gives and
 * puts the number in place of {n}.
 */
using Gusher.Game.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Services;

public class CountedTextTests
{
    /// <summary>
    /// Arabic 2 calls for a "two" form; the text has none, so "other" is used. "Ratio" is no
    /// category, so that text stays whole despite its equals sign. A given number text such as
    /// "1,500" replaces the plain digits.
    /// </summary>
    [Theory]
    [InlineData("End in {n} days.", LanguageType.English, 1, null, "End in 1 days.")]
    [InlineData("one=End in {n} Day.|other=End in {n} Days.", LanguageType.English, 1, null, "End in 1 Day.")]
    [InlineData("one=End in {n} Day.|other=End in {n} Days.", LanguageType.English, 7, null, "End in 7 Days.")]
    [InlineData("one=день {n}|few=дня {n}|many=дней {n}", LanguageType.Russian, 3, null, "дня 3")]
    [InlineData("one=a {n}|other=b {n}", LanguageType.Arabic, 2, null, "b 2")]
    [InlineData("Amount: ${n}", LanguageType.English, 1500, "1,500", "Amount: $1,500")]
    [InlineData("Ratio=1:{n}", LanguageType.English, 3, null, "Ratio=1:3")]
    [InlineData("{n}", LanguageType.Chinese, -5, null, "-5")]
    public void A_table_text_gives_the_form_of_its_count_with_the_number_in_place(string text, LanguageType language, long count, string? number,
        string expected) =>
        Assert.Equal(expected, CountedText.Format(text, language, count, number));

    [Fact]
    public void The_forms_of_a_text_are_read_by_category_and_a_text_without_categories_is_its_own_other_form()
    {
        Assert.Equal(
            new Dictionary<PluralCategory, string> { [PluralCategory.One] = "a", [PluralCategory.Few] = "b", [PluralCategory.Many] = "c" },
            CountedText.Forms("one=a|few=b|many=c"));
        Assert.Equal(new Dictionary<PluralCategory, string> { [PluralCategory.Other] = "x = y" }, CountedText.Forms("x = y"));
    }
}
