using System.Globalization;
using Gusher.Game.Core;

namespace Gusher.Game.Services;

/// <summary>
/// Holds the current language for the whole game and applies it to the localization package. Every scene that
/// needs it has one; on waking it applies the stored language again, and the stored reading size with it, as both
/// decide how the scene's texts read.
/// </summary>
public sealed class Localization : Singleton<Localization>
{
    /// <summary>The language every localized text is chosen by; it keeps its value across scenes.</summary>
    public static LanguageType currentLanguage = LanguageType.English;

    protected override void Awake()
    {
        LanguageInit();
        ReadingSize.Apply(Engine);
    }

    public void LanguageInit() => ChangeLanguage(SavedState.LanguageType.Get());

    /// <summary>Sets the package's language to <paramref name="name"/> and stores the language it stands for.</summary>
    public void ChangeLanguage(string name)
    {
        // The language is known before the package tells the labels, so texts assembled on its news use it too.
        currentLanguage = StringToEnum(name);
        Engine.Services.Localization.CurrentLanguage = name;
        SavedState.LanguageType.Set(currentLanguage.ToString());
    }

    /// <summary>The language of an exact value name; any other text gives English.</summary>
    public static LanguageType StringToEnum(string value) =>
        Enum.GetNames<LanguageType>().Contains(value, StringComparer.Ordinal) ? Enum.Parse<LanguageType>(value) : LanguageType.English;

    /// <summary>Applies the machine's interface language without storing it.</summary>
    public void GetLanguage()
    {
        var language = FromSystemLanguageName(SystemLanguageName(CultureInfo.CurrentUICulture));
        Engine.Services.Localization.CurrentLanguage = language.ToString();
        currentLanguage = language;
    }

    /// <summary>Maps a system language name to a language, first match winning.</summary>
    public static LanguageType FromSystemLanguageName(string name)
    {
        if (name.Contains("ChineseSimplified", StringComparison.Ordinal) || name == "Chinese") return LanguageType.Chinese;
        if (name.Contains("ChineseTraditional", StringComparison.Ordinal)) return LanguageType.ChineseTraditional;
        if (name.Contains("Arabic", StringComparison.Ordinal)) return LanguageType.Arabic;
        if (name.Contains("Indonesia", StringComparison.Ordinal)) return LanguageType.Indonesia;
        if (name.Contains("Portuguese", StringComparison.Ordinal)) return LanguageType.Portuguese;
        if (name.Contains("Russian", StringComparison.Ordinal)) return LanguageType.Russian;
        return LanguageType.English;
    }

    private static string SystemLanguageName(CultureInfo culture)
    {
        if (culture.TwoLetterISOLanguageName != "zh") return NeutralOf(culture).EnglishName;
        return culture.Name.Contains("Hant", StringComparison.Ordinal) || culture.Name is "zh-TW" or "zh-HK" or "zh-MO"
            ? "ChineseTraditional"
            : "ChineseSimplified";
    }

    private static CultureInfo NeutralOf(CultureInfo culture) => culture.IsNeutralCulture || culture.Parent == CultureInfo.InvariantCulture ? culture : culture.Parent;
}
