using System.Globalization;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Game.Services;

/// <summary>
/// Texts the code assembles around a number, with their pieces in the language tables. A table text holds the
/// number's place as <c>{n}</c>; a text that counts something gives one form per plural category of its language,
/// as <c>one=End in {n} Day.|other=End in {n} Days.</c> (see <see cref="PluralRule"/>). A text without categories is
/// the one form for every count. Every text is in reading order; the renderer lays right-to-left scripts out.
/// </summary>
public static class CountedText
{
    public const string Number = "{n}";
    public const char FormSeparator = '|';
    public const char CategoryMark = '=';

    /// <summary>
    /// The label's text in the package's language, in the form <paramref name="count"/> takes in the current language,
    /// with the number written as <paramref name="number"/> (the count in digits when none is given).
    /// </summary>
    public static string Translate(ILocalizationPackage package, string label, long count, string? number = null) =>
        Format(package.Translate(label), Localization.currentLanguage, count, number);

    public static string Format(string text, LanguageType language, long count, string? number = null)
    {
        var forms = Forms(text);
        var form = forms.GetValueOrDefault(PluralRule.Of(language, count)) ?? forms.GetValueOrDefault(PluralCategory.Other) ?? forms.Values.First();
        return form.Replace(Number, number ?? count.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>The forms of a table text by category; a part without a category name before its mark counts as the other form.</summary>
    public static IReadOnlyDictionary<PluralCategory, string> Forms(string text)
    {
        var forms = new Dictionary<PluralCategory, string>();
        foreach (var part in text.Split(FormSeparator))
        {
            if (TryCategory(part, out var category, out var form)) forms.TryAdd(category, form);
            else forms.TryAdd(PluralCategory.Other, part);
        }
        return forms;
    }

    private static bool TryCategory(string part, out PluralCategory category, out string form)
    {
        var mark = part.IndexOf(CategoryMark, StringComparison.Ordinal);
        var name = mark > 0 ? part[..mark] : "";
        form = mark > 0 ? part[(mark + 1)..] : part;
        category = default;
        return name.All(char.IsAsciiLetter) && name.Length > 0 && Enum.TryParse(name, ignoreCase: true, out category);
    }
}
