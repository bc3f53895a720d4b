using Gusher.Engine.Services;

namespace Gusher.Desktop.Ads;

/// <summary>The overlay's own words in the game's seven languages, chosen by the localization package's language name.</summary>
public sealed record AdvertOverlayTexts(string Advert, string RewardIn, string RewardEarned, string Close)
{
    private static readonly AdvertOverlayTexts English = new("Advert", "Reward in {0} s", "Reward earned", "Close");

    private static readonly Dictionary<string, AdvertOverlayTexts> ByLanguage = new(StringComparer.Ordinal)
    {
        [LanguageNames.English] = English,
        [LanguageNames.Arabic] = new("إعلان", "المكافأة خلال {0} ث", "حصلت على المكافأة", "إغلاق"),
        [LanguageNames.Chinese] = new("广告", "{0} 秒后获得奖励", "已获得奖励", "关闭"),
        [LanguageNames.ChineseTraditional] = new("廣告", "{0} 秒後獲得獎勵", "已獲得獎勵", "關閉"),
        [LanguageNames.Indonesia] = new("Iklan", "Hadiah dalam {0} dtk", "Hadiah didapat", "Tutup"),
        [LanguageNames.Portuguese] = new("Anúncio", "Recompensa em {0} s", "Recompensa obtida", "Fechar"),
        [LanguageNames.Russian] = new("Реклама", "Награда через {0} с", "Награда получена", "Закрыть"),
    };

    /// <summary>The texts of <paramref name="language"/>; English for a name that is not one of the seven.</summary>
    public static AdvertOverlayTexts For(string? language) =>
        language != null && ByLanguage.TryGetValue(language, out var texts) ? texts : English;

    /// <summary>Every text of every language with sample numbers, so the glyphs can be loaded before the first advert.</summary>
    public static IEnumerable<string> All() =>
        ByLanguage.Values.SelectMany(t => new[] { t.Advert, t.Countdown(5), t.RewardEarned, t.Close });

    /// <summary>The countdown line for <paramref name="seconds"/> left.</summary>
    public string Countdown(int seconds) => string.Format(System.Globalization.CultureInfo.InvariantCulture, RewardIn, seconds);
}
