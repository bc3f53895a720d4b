/*
 * Checks the reader of tab-separated text tables. The header names the languages, each later row
 * holds a label with one cell per language, and the result is one table per language. A malformed
 * table raises LocalizationFormatException with a message that names the source. Parse is tested
 * on text in memory, and the last test goes through real files.
 */
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

public sealed class LocalizationTableReaderTests
{
    /// <summary>
    /// Gathers what a valid file may contain: a byte order mark, a comment before the header, a
    /// blank line, both kinds of line ending, empty cells and escapes. The doubled backslashes put
    /// a literal \n, \t or \\ into the table, which the reader has to decode.
    /// </summary>
    private const string GoodTable =
        "\uFEFF# interface labels\r\n" +
        "label\tEnglish\tRussian\tChinese\r\n" +
        "\r\n" +
        "Settings\tSettings\tНастройки\t设置\r\n" +
        "Tip\tLine one\\nLine two\tTab\\there\t\r\n" +
        "Path\tC:\\\\oil\t\t\n";

    [Fact]
    public void AGoodTableGivesOneTablePerLanguageInHeaderOrder()
    {
        var tables = LocalizationTableReader.Parse(GoodTable, "strings.tsv");

        Assert.Equal(["English", "Russian", "Chinese"], tables.Select(t => t.Language));
        Assert.Equal("Настройки", tables[1].Texts["Settings"]);
        Assert.Equal("设置", tables[2].Texts["Settings"]);
        Assert.Equal("Line one\nLine two", tables[0].Texts["Tip"]);
        Assert.Equal("Tab\there", tables[1].Texts["Tip"]);
        Assert.Equal("C:\\oil", tables[0].Texts["Path"]);
        // An empty cell creates no entry, so a missing translation can be told from an empty text.
        Assert.False(tables[2].Texts.ContainsKey("Tip"));
        Assert.Equal(3, tables[0].Texts.Count);
    }

    [Theory]
    [InlineData("label\tEnglish\tFrench\nA\ta\tb", 1, "unknown column \"French\"")]
    [InlineData("label\tEnglish\tEnglish\nA\ta\tb", 1, "the column \"English\" appears twice")]
    [InlineData("key\tEnglish\nA\ta", 1, "the first column must be \"label\"")]
    [InlineData("label\nA", 1, "the header names no language")]
    [InlineData("label\tEnglish\nA\ta\n# note\nA\tb", 4, "the label \"A\" is already defined on line 2")]
    [InlineData("label\tEnglish\tArabic\nA\ta", 2, "expected 3 cells, found 2")]
    [InlineData("label\tEnglish\nA\ta\tb", 2, "expected 2 cells, found 3")]
    [InlineData("label\tEnglish\n\ta", 2, "the label is empty")]
    [InlineData("label\tEnglish\nA\tbad \\q escape", 2, "unknown escape \"\\q\"")]
    [InlineData("label\tEnglish\nA\tends with \\", 2, "a text ends with a lone backslash")]
    public void ABadTableIsRefusedNamingTheFileAndLine(string text, int line, string problem)
    {
        var error = Assert.Throws<LocalizationFormatException>(() => LocalizationTableReader.Parse(text, "strings.tsv"));

        Assert.Equal(line, error.Line);
        Assert.StartsWith($"strings.tsv line {line}: {problem}", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("# only a comment\n\n")]
    public void ATableWithoutAHeaderIsRefused(string text)
    {
        var error = Assert.Throws<LocalizationFormatException>(() => LocalizationTableReader.Parse(text, "strings.tsv"));

        // No line is named here, since there is no row to point to. Text with only comments and
        // blank lines counts as having no header.
        Assert.Equal("strings.tsv: the header row is missing", error.Message);
    }

    [Fact]
    public void OtherLanguagesCanBeAllowed()
    {
        // The third argument replaces the set of accepted languages; without it an unfamiliar
        // column is refused, as French is above.
        var tables = LocalizationTableReader.Parse("label\tKlingon\nA\tqa", "x.tsv", ["Klingon"]);

        Assert.Equal("qa", tables.Single().Texts["A"]);
    }

    [Fact]
    public void LoadingReadsTheFileAndNamesItWhenItCannot()
    {
        using var folder = new TempFolder();
        var path = folder.File("strings.tsv");
        File.WriteAllText(path, GoodTable);

        var package = TableLocalizationPackage.Load(path);
        // A file that cannot be read raises the same exception type as a malformed one, with the
        // path in its message but no line number.
        var missing = Assert.Throws<LocalizationFormatException>(() => LocalizationTableReader.Load(folder.File("none.tsv")));

        Assert.Equal(["English", "Russian", "Chinese"], package.Languages);
        Assert.StartsWith($"{folder.File("none.tsv")}: could not be read", missing.Message, StringComparison.Ordinal);
    }
}
