/*
 * Checks how a TableLocalizationPackage picks a text: from the current language, else from the
 * fallback language, else the label itself. The tests share one small table, parsed from
 * tab-separated text by Package(), and vary the current language and the fallback.
 */
using Gusher.Engine.Services;

namespace Gusher.Engine.Tests.Services;

public sealed class TableLocalizationPackageTests
{
    /// <summary>
    /// The blank cells are the point of this table: Arabic has no "Close", while English and
    /// Portuguese have no "Bank". A blank cell counts as a missing text, not as an empty
    /// translation.
    /// </summary>
    private static TableLocalizationPackage Package(string? fallback = LanguageNames.English) => new(
        LocalizationTableReader.Parse(
            "label\tEnglish\tArabic\tPortuguese\n" +
            "Settings\tSettings\tالإعدادات\tDefinições\n" +
            "Close\tClose\t\tFechar\n" +
            "Bank\t\tبنك\t\n",
            "strings.tsv"),
        fallbackLanguage: fallback);

    [Theory]
    [InlineData("English", "Settings", "Settings")]
    [InlineData("Arabic", "Settings", "الإعدادات")]
    [InlineData("Portuguese", "Close", "Fechar")]
    [InlineData("Arabic", "Close", "Close")]
    [InlineData("English", "Bank", "Bank")]
    [InlineData("Portuguese", "Nowhere", "Nowhere")]
    [InlineData("Klingon", "Settings", "Settings")]
    public void LabelsTranslateIntoTheCurrentLanguageElseTheFallbackElseTheirName(string language, string label, string expected)
    {
        var package = Package();

        package.CurrentLanguage = language;

        // Arabic "Close" is blank and comes from English; English "Bank" has nowhere left to look
        // and shows its label. "Klingon" has no column, yet may be set and uses the fallback.
        Assert.Equal(expected, package.Translate(label));
    }

    [Fact]
    public void WithoutAFallbackAMissingTextShowsItsLabel()
    {
        var package = Package(fallback: null);

        package.CurrentLanguage = LanguageNames.Arabic;

        Assert.Equal("Close", package.Translate("Close"));
        Assert.Equal("Settings", Package(fallback: null).Translate("Settings"));
    }

    [Fact]
    public void TryTranslateLooksInTheCurrentLanguageOnly()
    {
        var package = Package();
        package.CurrentLanguage = LanguageNames.Arabic;

        Assert.True(package.TryTranslate("Bank", out var bank));
        Assert.Equal("بنك", bank);
        // Translate would give the English text here, but TryTranslate ignores the fallback.
        Assert.False(package.TryTranslate("Close", out _));
        Assert.True(package.HasText(LanguageNames.English, "Close"));
        Assert.False(package.HasText(LanguageNames.English, "Bank"));
    }

    [Fact]
    public void ChangingTheLanguageRaisesTheEventOncePerChange()
    {
        // Four assignments give two events: English is already current, the repeated Portuguese
        // changes nothing, and "Klingon" counts although it has no table.
        var package = Package();
        var changes = new List<string>();
        package.LanguageChanged += changes.Add;

        package.CurrentLanguage = LanguageNames.English;
        package.CurrentLanguage = LanguageNames.Portuguese;
        package.CurrentLanguage = LanguageNames.Portuguese;
        package.CurrentLanguage = "Klingon";

        Assert.Equal(["Portuguese", "Klingon"], changes);
        Assert.Equal("Klingon", package.CurrentLanguage);
    }

    [Fact]
    public void ALanguageGivenTwiceIsRefused()
    {
        var english = new LocalizationTable(LanguageNames.English, new Dictionary<string, string>());

        // Assert.Throws wants exactly this type, so a derived exception such as
        // ArgumentNullException would fail.
        Assert.Throws<ArgumentException>(() => new TableLocalizationPackage([english, english]));
    }
}
