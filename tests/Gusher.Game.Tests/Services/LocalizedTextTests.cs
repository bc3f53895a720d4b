/*
 * Checks that a LocalizedText writes the translation of its label into the Text on the same
 * object. It does so when enabled and on each language change while enabled; while hidden it
 * leaves the text alone. The tests share a small package of three tables and begin with the label
 * hidden, so each chooses when the first write happens.
 */
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Services;

public class LocalizedTextTests
{
    /// <summary>
    /// "Sound" is in the English table alone, which gives the fallback test a label that Russian
    /// lacks.
    /// </summary>
    private readonly TableLocalizationPackage _package = new(
    [
        new LocalizationTable(LanguageNames.English, new Dictionary<string, string> { ["Close"] = "Close", ["Sound"] = "Sound" }),
        new LocalizationTable(LanguageNames.Russian, new Dictionary<string, string> { ["Close"] = "Закрыть" }),
        new LocalizationTable(LanguageNames.Portuguese, new Dictionary<string, string> { ["Close"] = "Fechar" }),
    ]);

    private readonly Text _text;
    private readonly LocalizedText _localized;

    public LocalizedTextTests()
    {
        var host = new HeadlessHost(TestServices.Create(localization: _package));
        var canvas = UiBuilder.Canvas("Canvas");
        _text = UiBuilder.Text(canvas.Transform, "Label", "", UiLayout.Stretch());
        // Hidden before the component is added, so that it is not enabled until its label has been
        // set.
        _text.GameObject.SetActive(false);
        _localized = _text.GameObject.AddComponent<LocalizedText>();
        _localized.label = "Close";
        host.Step();
    }

    [Fact]
    public void The_text_shows_the_translation_when_enabled_and_follows_every_language_change()
    {
        _package.CurrentLanguage = LanguageNames.Russian;
        Assert.Equal("", _text.Content);

        _text.GameObject.SetActive(true);
        Assert.Equal("Закрыть", _text.Content);

        _package.CurrentLanguage = LanguageNames.Portuguese;
        Assert.Equal("Fechar", _text.Content);
    }

    [Fact]
    public void A_hidden_text_ignores_changes_and_catches_up_when_shown_again()
    {
        _text.GameObject.SetActive(true);
        _text.GameObject.SetActive(false);
        _package.CurrentLanguage = LanguageNames.Russian;
        // A marker that any write would replace: it outlasts the change to Portuguese while
        // hidden, and is overwritten on showing.
        _text.Content = "stale";

        _package.CurrentLanguage = LanguageNames.Portuguese;
        Assert.Equal("stale", _text.Content);

        _text.GameObject.SetActive(true);
        Assert.Equal("Fechar", _text.Content);
    }

    /// <summary>
    /// With Russian chosen, "Sound" is found in the English table, while "Nowhere" is in no table
    /// and so appears as the label itself.
    /// </summary>
    [Theory]
    [InlineData("Sound", "Sound")]
    [InlineData("Nowhere", "Nowhere")]
    public void A_label_missing_in_the_language_shows_the_english_text_or_else_its_name(string label, string shown)
    {
        _package.CurrentLanguage = LanguageNames.Russian;
        _localized.label = label;

        _text.GameObject.SetActive(true);

        Assert.Equal(shown, _text.Content);
    }
}
