using Gusher.Engine.Services;

namespace Gusher.Game.Content;

/// <summary>
/// The game's language tables: every <c>.tsv</c> file of a folder (see <see cref="LocalizationTableReader"/>),
/// merged into one table per language. Files are read in name order; a label may be defined in one file only.
/// </summary>
public sealed class GameTexts
{
    public const string FilePattern = "*.tsv";

    private GameTexts(IReadOnlyList<LocalizationTable> tables)
    {
        Tables = tables;
    }

    /// <summary>Where the tables are shipped: Content/Texts beside the game's assemblies.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "Content", "Texts");

    /// <summary>No texts at all: every label shows its own name.</summary>
    public static GameTexts Empty { get; } = new(LanguageNames.All.Select(l => new LocalizationTable(l, new Dictionary<string, string>())).ToList());

    /// <summary>One table per language, in the order of <see cref="LanguageNames.All"/>.</summary>
    public IReadOnlyList<LocalizationTable> Tables { get; }

    /// <summary>Every label that has a text in at least one language, in ordinal order.</summary>
    public IReadOnlyList<string> Labels => Tables.SelectMany(t => t.Texts.Keys).Distinct().Order(StringComparer.Ordinal).ToList();

    /// <summary>Every text of <paramref name="language"/>, for loading its glyphs ahead of drawing; none for a language without a table.</summary>
    public IEnumerable<string> TextsOf(string language) => Tables.Where(t => t.Language == language).SelectMany(t => t.Texts.Values);

    /// <summary>Reads the tables; a problem leaves the game with label names instead of texts and says so in the log.</summary>
    public static GameTexts Load(ILog log, string? folder = null)
    {
        folder ??= DefaultFolder;
        try
        {
            return Read(folder);
        }
        catch (LocalizationFormatException e)
        {
            log.Error($"the language tables could not be read, so texts show their label names: {e.Message}");
            return Empty;
        }
    }

    /// <summary>Reads every table file in <paramref name="folder"/>.</summary>
    /// <exception cref="LocalizationFormatException">The folder is missing or empty, or a file cannot be read or repeats a label.</exception>
    public static GameTexts Read(string folder)
    {
        var files = TableFiles(folder);
        var texts = LanguageNames.All.ToDictionary(l => l, _ => new Dictionary<string, string>(StringComparer.Ordinal));
        var origins = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in files)
        {
            foreach (var table in LocalizationTableReader.Load(file))
            {
                foreach (var (label, text) in table.Texts)
                {
                    if (origins.TryGetValue(label, out var origin) && origin != file)
                        throw new LocalizationFormatException(file, 0, $"the label \"{label}\" is already defined in {Path.GetFileName(origin)}");
                    origins[label] = file;
                    texts[table.Language][label] = text;
                }
            }
        }
        return new GameTexts(LanguageNames.All.Select(l => new LocalizationTable(l, texts[l])).ToList());
    }

    /// <summary>A localization package over these tables, starting in English with English as the fallback.</summary>
    public TableLocalizationPackage CreatePackage() => new(Tables);

    private static string[] TableFiles(string folder)
    {
        if (!Directory.Exists(folder)) throw new LocalizationFormatException(folder, 0, "the folder is missing");
        string[] files;
        try
        {
            files = Directory.GetFiles(folder, FilePattern);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LocalizationFormatException(folder, 0, $"could not be listed ({e.Message})", e);
        }
        if (files.Length == 0) throw new LocalizationFormatException(folder, 0, $"the folder holds no {FilePattern} table");
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }
}
