/*
 * Checks the overlay's wording by language name, both the exact text of each translation and that
 * no two languages share certain words.
 */
using Gusher.Desktop.Ads;
using Gusher.Engine.Services;

namespace Gusher.Desktop.Tests.Ads;

public class AdvertOverlayTextsTests
{
    /// <summary>
    /// The last two rows hold an unknown name and an empty one; both must fall back to English
    /// rather than throw. The number sits at a different place in each sentence, so the countdown
    /// is compared whole.
    /// </summary>
    [Theory]
    [InlineData(LanguageNames.English, "Advert", "Reward in 3 s")]
    [InlineData(LanguageNames.Arabic, "إعلان", "المكافأة خلال 3 ث")]
    [InlineData(LanguageNames.Chinese, "广告", "3 秒后获得奖励")]
    [InlineData(LanguageNames.ChineseTraditional, "廣告", "3 秒後獲得獎勵")]
    [InlineData(LanguageNames.Indonesia, "Iklan", "Hadiah dalam 3 dtk")]
    [InlineData(LanguageNames.Portuguese, "Anúncio", "Recompensa em 3 s")]
    [InlineData(LanguageNames.Russian, "Реклама", "Награда через 3 с")]
    [InlineData("Klingon", "Advert", "Reward in 3 s")]
    [InlineData("", "Advert", "Reward in 3 s")]
    public void Each_language_has_its_own_words_and_any_other_name_gets_english(string language, string advert, string countdown)
    {
        var texts = AdvertOverlayTexts.For(language);

        Assert.Equal(advert, texts.Advert);
        Assert.Equal(countdown, texts.Countdown(3));
    }

    /// <summary>
    /// Distinct drops repeats, so the counts match only if every language has its own text,
    /// simplified and traditional Chinese included.
    /// </summary>
    [Fact]
    public void No_language_shares_a_word_with_another()
    {
        var all = LanguageNames.All.Select(AdvertOverlayTexts.For).ToList();

        Assert.Equal(all.Count, all.Select(t => t.Close).Distinct().Count());
        Assert.Equal(all.Count, all.Select(t => t.RewardEarned).Distinct().Count());
    }
}
