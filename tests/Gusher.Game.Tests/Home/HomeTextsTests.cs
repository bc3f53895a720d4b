/*
 * Checks sentences that HomeTexts builds from a number and a language, comparing the whole text so
 * that word order, units and spacing all count.
 */
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Tests.Home;

public class HomeTextsTests
{
    /// <summary>
    /// A language value outside the enum, here 42, falls back to English. The Russian sentence has
    /// a no-break space after the number, which an ordinary space would not match.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "Tip: Estimated at $2600 based on market value.")]
    [InlineData(LanguageType.Chinese, "提示：所有物品根据市场价估计总价为$2600")]
    [InlineData(LanguageType.Russian, "Совет: ориентировочно в 2600\u00A0долларов США, исходя из рыночной стоимости.")]
    [InlineData(LanguageType.Arabic, "نصيحة: يقدر بنحو 2600 دولار على أساس القيمة السوقية")]
    [InlineData((LanguageType)42, "Tip: Estimated at $2600 based on market value.")]
    public void The_estimate_sentence_holds_the_total_in_each_language(LanguageType language, string sentence) =>
        Assert.Equal(sentence, HomeTexts.Estimate(2600, language));

    [Theory]
    [InlineData(LanguageType.English, "300L/H")]
    [InlineData(LanguageType.Portuguese, "300L/H")]
    [InlineData(LanguageType.ChineseTraditional, "300昇/小時")]
    [InlineData(LanguageType.Indonesia, "300L/Jam")]
    public void The_speed_is_followed_by_its_unit_without_a_space(LanguageType language, string text) => Assert.Equal(text, HomeTexts.Speed(300, language));
}
