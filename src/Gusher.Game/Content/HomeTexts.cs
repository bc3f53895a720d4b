using System.Globalization;
using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>The home town's texts that the code assembles around a number, from fixed pieces per language (English for any other).</summary>
public static class HomeTexts
{
    /// <summary>The speed with its unit, no space between: 300L/H.</summary>
    public static string Speed(int value, LanguageType language) => value.ToString(CultureInfo.InvariantCulture) + SpeedUnit(language);

    public static string SpeedUnit(LanguageType language) => language switch
    {
        LanguageType.Arabic => "لتر / ساعة",
        LanguageType.Chinese => "升/小时",
        LanguageType.ChineseTraditional => "昇/小時",
        LanguageType.Indonesia => "L/Jam",
        LanguageType.Russian => "л/ч",
        _ => "L/H",
    };

    /// <summary>The refining result's estimate of its worth at base prices.</summary>
    public static string Estimate(int total, LanguageType language)
    {
        var n = total.ToString(CultureInfo.InvariantCulture);
        return language switch
        {
            // Stored in reading order: the layout sets the right-to-left sentence by its letters.
            LanguageType.Arabic => "نصيحة: يقدر بنحو " + n + " دولار على أساس القيمة السوقية",
            LanguageType.Chinese => "提示：所有物品根据市场价估计总价为$" + n,
            LanguageType.ChineseTraditional => "提示：所有物品根據市場價估計總價為$" + n,
            LanguageType.Indonesia => "Tip: Diperkirakan $" + n + " berdasarkan nilai pasar.",
            LanguageType.Portuguese => "Dica: estimado em US$ " + n + " com base no valor de mercado.",
            LanguageType.Russian => "Совет: ориентировочно в " + n + "\u00A0долларов США, исходя из рыночной стоимости.",
            _ => "Tip: Estimated at $" + n + " based on market value.",
        };
    }
}
