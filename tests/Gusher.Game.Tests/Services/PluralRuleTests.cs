/*
 * Checks which plural category PluralRule.Of gives for a language and a count, with the boundary
 * counts spelled out per language. The last test ties Of to CategoriesOf, the list of forms a
 * language needs, so a change to one has to be matched in the other.
 */
using Gusher.Game.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Services;

public class PluralRuleTests
{
    /// <summary>
    /// Portuguese counts 0 as one, unlike English. The value 42 is no defined language and follows
    /// the same rule as English.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, new long[] { 1 }, new long[] { 0, 2, 11, 21, 101 })]
    [InlineData(LanguageType.Portuguese, new long[] { 0, 1 }, new long[] { 2, 11, 21, 101 })]
    [InlineData((LanguageType)42, new long[] { 1 }, new long[] { 0, 2, 21 })]
    public void One_and_other(LanguageType language, long[] one, long[] other)
    {
        Assert.All(one, n => Assert.Equal(PluralCategory.One, PluralRule.Of(language, n)));
        Assert.All(other, n => Assert.Equal(PluralCategory.Other, PluralRule.Of(language, n)));
    }

    /// <summary>
    /// The last digit decides unless the last two are 11 to 14: 21 and 101 are One and 22 is Few,
    /// but 11, 111, 12 and 14 are Many.
    /// </summary>
    [Theory]
    [InlineData(1, PluralCategory.One)]
    [InlineData(21, PluralCategory.One)]
    [InlineData(101, PluralCategory.One)]
    [InlineData(11, PluralCategory.Many)]
    [InlineData(111, PluralCategory.Many)]
    [InlineData(2, PluralCategory.Few)]
    [InlineData(4, PluralCategory.Few)]
    [InlineData(22, PluralCategory.Few)]
    [InlineData(12, PluralCategory.Many)]
    [InlineData(14, PluralCategory.Many)]
    [InlineData(0, PluralCategory.Many)]
    [InlineData(5, PluralCategory.Many)]
    [InlineData(180, PluralCategory.Many)]
    public void Russian_tells_one_few_and_many_by_the_last_digits(long n, PluralCategory expected) =>
        Assert.Equal(expected, PluralRule.Of(LanguageType.Russian, n));

    /// <summary>
    /// Zero, One and Two need the exact number; beyond them the last two digits decide. So 103 (03)
    /// is Few and 365 (65) is Many, while 100 (00) and 102 (02) are Other.
    /// </summary>
    [Theory]
    [InlineData(0, PluralCategory.Zero)]
    [InlineData(1, PluralCategory.One)]
    [InlineData(2, PluralCategory.Two)]
    [InlineData(3, PluralCategory.Few)]
    [InlineData(10, PluralCategory.Few)]
    [InlineData(103, PluralCategory.Few)]
    [InlineData(11, PluralCategory.Many)]
    [InlineData(99, PluralCategory.Many)]
    [InlineData(365, PluralCategory.Many)]
    [InlineData(100, PluralCategory.Other)]
    [InlineData(102, PluralCategory.Other)]
    public void Arabic_has_six_forms(long n, PluralCategory expected) => Assert.Equal(expected, PluralRule.Of(LanguageType.Arabic, n));

    [Theory]
    [InlineData(LanguageType.Chinese)]
    [InlineData(LanguageType.ChineseTraditional)]
    [InlineData(LanguageType.Indonesia)]
    public void Chinese_and_Indonesian_have_one_form(LanguageType language)
    {
        Assert.All(new long[] { 0, 1, 2, 5, 11, 100 }, n => Assert.Equal(PluralCategory.Other, PluralRule.Of(language, n)));
        Assert.Equal([PluralCategory.Other], PluralRule.CategoriesOf(language));
    }

    [Fact]
    public void Every_category_a_language_gives_is_among_those_it_lists()
    {
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            // The counts 0 to 999 cover each ending of two digits. Both sides are sorted and must
            // be equal, so a listed category that no count reaches fails as well.
            var given = Enumerable.Range(0, 1000).Select(n => PluralRule.Of(language, n)).Distinct().Order();
            Assert.Equal(PluralRule.CategoriesOf(language).Order(), given);
        }
    }
}
