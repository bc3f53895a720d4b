using System.Text;

namespace Gusher.Engine.Services;

/// <summary>
/// Reads language tables from tab-separated text. The first row that is not blank or a <c>#</c> comment is
/// the header: <c>label</c>, then one column per language. Each further row is a label and its texts; an empty
/// cell means no text in that language. Inside a text, <c>\n</c>, <c>\t</c> and <c>\\</c> stand for a line
/// break, a tab and a backslash. Unknown or repeated columns, rows of the wrong width, empty, repeated labels
/// and unknown escapes are refused with the file name and line.
/// </summary>
public static class LocalizationTableReader
{
    public const string LabelColumn = "label";

    /// <exception cref="LocalizationFormatException">The file cannot be read or is not a valid table.</exception>
    public static IReadOnlyList<LocalizationTable> Load(string path, IReadOnlyCollection<string>? knownLanguages = null)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LocalizationFormatException(path, 0, $"could not be read ({e.Message})", e);
        }
        return Parse(text, path, knownLanguages);
    }

    /// <param name="text">The table.</param>
    /// <param name="sourceName">The name errors give for the table, usually its file.</param>
    /// <param name="knownLanguages">The columns allowed besides the label; the seven game languages by default.</param>
    /// <exception cref="LocalizationFormatException">The table is not valid.</exception>
    public static IReadOnlyList<LocalizationTable> Parse(string text, string sourceName, IReadOnlyCollection<string>? knownLanguages = null)
    {
        var known = knownLanguages ?? LanguageNames.All;
        string[]? languages = null;
        Dictionary<string, string>[] texts = [];
        var labelLines = new Dictionary<string, int>(StringComparer.Ordinal);

        var lines = text.TrimStart('\uFEFF').Split('\n');
        for (var index = 0; index < lines.Length; index++)
        {
            var line = lines[index].TrimEnd('\r');
            var number = index + 1;
            if (line.Trim().Length == 0 || line.StartsWith('#')) continue;
            var cells = line.Split('\t');
            if (languages is null)
            {
                languages = ReadHeader(cells, known, sourceName, number);
                texts = languages.Select(_ => new Dictionary<string, string>(StringComparer.Ordinal)).ToArray();
                continue;
            }
            ReadRow(cells, texts, labelLines, sourceName, number);
        }
        if (languages is null) throw new LocalizationFormatException(sourceName, 0, "the header row is missing");
        return languages.Select((language, i) => new LocalizationTable(language, texts[i])).ToList();
    }

    private static string[] ReadHeader(string[] cells, IReadOnlyCollection<string> known, string sourceName, int line)
    {
        var names = cells.Select(cell => cell.Trim()).ToArray();
        if (names[0] != LabelColumn)
            throw new LocalizationFormatException(sourceName, line, $"the first column must be \"{LabelColumn}\", not \"{names[0]}\"");
        if (names.Length == 1) throw new LocalizationFormatException(sourceName, line, "the header names no language");
        var languages = names[1..];
        for (var i = 0; i < languages.Length; i++)
        {
            if (!known.Contains(languages[i]))
            {
                throw new LocalizationFormatException(
                    sourceName, line, $"unknown column \"{languages[i]}\" (known: {string.Join(", ", known)})");
            }
            if (Array.IndexOf(languages, languages[i]) < i)
                throw new LocalizationFormatException(sourceName, line, $"the column \"{languages[i]}\" appears twice");
        }
        return languages;
    }

    private static void ReadRow(
        string[] cells, Dictionary<string, string>[] texts, Dictionary<string, int> labelLines, string sourceName, int line)
    {
        if (cells.Length != texts.Length + 1)
            throw new LocalizationFormatException(sourceName, line, $"expected {texts.Length + 1} cells, found {cells.Length}");
        var label = cells[0].Trim();
        if (label.Length == 0) throw new LocalizationFormatException(sourceName, line, "the label is empty");
        if (!labelLines.TryAdd(label, line))
            throw new LocalizationFormatException(sourceName, line, $"the label \"{label}\" is already defined on line {labelLines[label]}");
        for (var i = 0; i < texts.Length; i++)
        {
            if (cells[i + 1].Length > 0) texts[i][label] = Unescape(cells[i + 1], sourceName, line);
        }
    }

    private static string Unescape(string cell, string sourceName, int line)
    {
        if (!cell.Contains('\\')) return cell;
        var text = new StringBuilder(cell.Length);
        for (var i = 0; i < cell.Length; i++)
        {
            if (cell[i] != '\\')
            {
                text.Append(cell[i]);
                continue;
            }
            var next = i + 1 < cell.Length ? cell[i + 1] : '\0';
            text.Append(next switch
            {
                'n' => '\n',
                't' => '\t',
                '\\' => '\\',
                _ => throw new LocalizationFormatException(
                    sourceName, line, next == '\0' ? "a text ends with a lone backslash" : $"unknown escape \"\\{next}\""),
            });
            i++;
        }
        return text.ToString();
    }
}
