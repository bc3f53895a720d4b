namespace Gusher.Engine.Services;

/// <summary>Translates interface labels by name into the current language, which is chosen by name.</summary>
public interface ILocalizationPackage
{
    /// <summary>
    /// The current language's name. Any name is accepted; for a name without texts every label translates
    /// as a missing one does (see <see cref="Translate"/>).
    /// </summary>
    string CurrentLanguage { get; set; }

    /// <summary>Raised with the new name after <see cref="CurrentLanguage"/> changed to a different name; labels re-translate then.</summary>
    event Action<string>? LanguageChanged;

    /// <summary>The languages that have texts, in the order they were given.</summary>
    IReadOnlyList<string> Languages { get; }

    /// <summary>
    /// The label's text in the current language; when it has none, the fallback language's text; when that has
    /// none either, the label itself, so a missing text shows its name instead of nothing.
    /// </summary>
    string Translate(string label);

    /// <summary>The label's text in the current language only; false when it has none.</summary>
    bool TryTranslate(string label, out string text);
}
