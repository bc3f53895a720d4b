namespace Gusher.Engine.Services;

/// <summary>A localization package over in-memory tables, one per language.</summary>
public sealed class TableLocalizationPackage : ILocalizationPackage
{
    private static readonly IReadOnlyDictionary<string, string> NoTexts = new Dictionary<string, string>();

    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> _tables = new(StringComparer.Ordinal);
    private readonly List<string> _languages = new();
    private readonly string? _fallbackLanguage;
    private string _currentLanguage;

    /// <param name="tables">The texts per language; a language may appear once.</param>
    /// <param name="initialLanguage">The current language at start.</param>
    /// <param name="fallbackLanguage">Where a label missing in the current language is looked up; null for none.</param>
    public TableLocalizationPackage(
        IEnumerable<LocalizationTable> tables,
        string initialLanguage = LanguageNames.English,
        string? fallbackLanguage = LanguageNames.English)
    {
        foreach (var table in tables)
        {
            if (!_tables.TryAdd(table.Language, table.Texts))
                throw new ArgumentException($"The language \"{table.Language}\" is given twice.", nameof(tables));
            _languages.Add(table.Language);
        }
        _currentLanguage = initialLanguage;
        _fallbackLanguage = fallbackLanguage;
    }

    /// <summary>Reads the package from a tab-separated table; see <see cref="LocalizationTableReader"/>.</summary>
    /// <exception cref="LocalizationFormatException">The table cannot be read.</exception>
    public static TableLocalizationPackage Load(string path) => new(LocalizationTableReader.Load(path));

    public event Action<string>? LanguageChanged;

    public IReadOnlyList<string> Languages => _languages;

    public string CurrentLanguage
    {
        get => _currentLanguage;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (value == _currentLanguage) return;
            _currentLanguage = value;
            LanguageChanged?.Invoke(value);
        }
    }

    public string Translate(string label)
    {
        if (TryTranslate(label, out var text)) return text;
        if (_fallbackLanguage is not null && TextsOf(_fallbackLanguage).TryGetValue(label, out var fallback)) return fallback;
        return label;
    }

    public bool TryTranslate(string label, out string text) =>
        TextsOf(_currentLanguage).TryGetValue(label, out text!);

    /// <summary>True when <paramref name="language"/> has a text for <paramref name="label"/>; content checks use it.</summary>
    public bool HasText(string language, string label) => TextsOf(language).ContainsKey(label);

    private IReadOnlyDictionary<string, string> TextsOf(string language) =>
        _tables.TryGetValue(language, out var texts) ? texts : NoTexts;
}
