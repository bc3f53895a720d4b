using Gusher.Game.Core;

namespace Gusher.Game.Services;

/// <summary>
/// Which plural form a whole count takes in each language: English and Portuguese tell one from more; Russian one,
/// few and many by the last digits; Arabic zero, one, two, few (3 to 10), many (11 to 99) and other by the last two
/// digits; Chinese and Indonesian have a single form. Any other value follows English.
/// </summary>
public static class PluralRule
{
    private static readonly PluralCategory[] SingleForm = [PluralCategory.Other];
    private static readonly PluralCategory[] OneAndOther = [PluralCategory.One, PluralCategory.Other];
    private static readonly PluralCategory[] Slavic = [PluralCategory.One, PluralCategory.Few, PluralCategory.Many];
    private static readonly PluralCategory[] Arabic =
        [PluralCategory.Zero, PluralCategory.One, PluralCategory.Two, PluralCategory.Few, PluralCategory.Many, PluralCategory.Other];

    public static PluralCategory Of(LanguageType language, long count)
    {
        var n = Math.Abs(count);
        return language switch
        {
            LanguageType.Chinese or LanguageType.ChineseTraditional or LanguageType.Indonesia => PluralCategory.Other,
            LanguageType.Portuguese => n <= 1 ? PluralCategory.One : PluralCategory.Other,
            LanguageType.Russian => Russian(n),
            LanguageType.Arabic => ArabicOf(n),
            _ => n == 1 ? PluralCategory.One : PluralCategory.Other,
        };
    }

    /// <summary>Every category <see cref="Of"/> can give for the language: a text counting in it needs a form for each.</summary>
    public static IReadOnlyList<PluralCategory> CategoriesOf(LanguageType language) => language switch
    {
        LanguageType.Chinese or LanguageType.ChineseTraditional or LanguageType.Indonesia => SingleForm,
        LanguageType.Russian => Slavic,
        LanguageType.Arabic => Arabic,
        _ => OneAndOther,
    };

    private static PluralCategory Russian(long n)
    {
        var last = n % 10;
        var lastTwo = n % 100;
        if (last == 1 && lastTwo != 11) return PluralCategory.One;
        if (last is >= 2 and <= 4 && lastTwo is < 12 or > 14) return PluralCategory.Few;
        return PluralCategory.Many;
    }

    private static PluralCategory ArabicOf(long n)
    {
        var lastTwo = n % 100;
        return n switch
        {
            0 => PluralCategory.Zero,
            1 => PluralCategory.One,
            2 => PluralCategory.Two,
            _ when lastTwo is >= 3 and <= 10 => PluralCategory.Few,
            _ when lastTwo >= 11 => PluralCategory.Many,
            _ => PluralCategory.Other,
        };
    }
}
