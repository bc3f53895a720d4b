/*
 * Checks the shipped text tables for completeness, and the reader that turns tab-separated files
 * into a localization package. The shipped tables are read once into a static field for the
 * content checks, while the reader tests write small files into a TableFolder that is deleted
 * afterwards. Read throws on bad tables; Load logs one error instead and still yields a package
 * that answers with label names.
 */
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.Prefabs;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Content;

public class GameTextsTests
{
    private static readonly GameTexts Shipped = GameTexts.Read(GameTexts.DefaultFolder);

    [Fact]
    public void Every_shipped_label_has_a_text_in_all_seven_languages()
    {
        // Compares order as well as content: the tables must come in the order of
        // LanguageNames.All.
        Assert.Equal(LanguageNames.All, Shipped.Tables.Select(t => t.Language));
        var missing = Shipped.Labels
            .SelectMany(label => Shipped.Tables.Where(t => string.IsNullOrWhiteSpace(t.Texts.GetValueOrDefault(label))).Select(t => $"{label} ({t.Language})"))
            .ToList();

        Assert.True(missing.Count == 0, "texts missing: " + string.Join(", ", missing));
        // With no labels at all the check above would pass, so one known label must be present.
        Assert.Contains("Settings", Shipped.Labels);
    }

    [Fact]
    public void A_text_that_counts_in_one_language_has_a_form_for_every_plural_category_of_each_language()
    {
        // More than one form in a single language is enough to make a label counted, and then
        // every language is held to its own plural rule. The indexer throws for a label that a
        // table lacks.
        var counted = Shipped.Labels.Where(label => Shipped.Tables.Any(t => CountedText.Forms(t.Texts[label]).Count > 1)).ToList();
        // Keeps the loop below from passing on an empty list.
        Assert.Contains(UIMainPanel.EndDateLabel, counted);

        foreach (var label in counted)
        {
            foreach (var table in Shipped.Tables)
            {
                var forms = CountedText.Forms(table.Texts[label]);
                var needed = PluralRule.CategoriesOf(Localization.StringToEnum(table.Language));
                // Forms beyond the needed ones are accepted; only absent ones fail.
                Assert.True(needed.All(forms.ContainsKey), $"{label} ({table.Language}) lacks forms: {string.Join(", ", needed.Except(forms.Keys))}");
            }
        }
    }

    [Fact]
    public void Every_label_the_settings_panel_shows_is_in_the_tables()
    {
        // Created for its effect alone: the engine and its services have to exist before the
        // panel's components are built.
        _ = new HeadlessHost(TestServices.Create());
        var panel = SettingPanelBuilder.Build(UiBuilder.Canvas("Canvas").Transform);
        // Inactive objects are included, so labels on parts of the panel that start hidden are
        // checked too.
        var shown = panel.GameObject.GetComponentsInChildren<LocalizedText>(includeInactive: true).Select(t => t.label)
            .Concat(panel.GameObject.GetComponentsInChildren<SpriteCaption>(includeInactive: true).SelectMany(c => c.labels.Values));

        Assert.Empty(shown.Distinct().Except(Shipped.Labels));
    }

    [Fact]
    public void Tables_of_several_files_are_merged_per_language()
    {
        // The second file opens with a # line before its header and orders its languages
        // differently, so columns must be matched by name.
        using var folder = new TableFolder()
            .With("a.tsv", "label|English|Russian", "Sound|Sound|Звук")
            .With("b.tsv", "# another subject", "label|Arabic|English", "Close|إغلاق|Close");

        var package = GameTexts.Read(folder.Path).CreatePackage();

        // All languages are listed although the files name three of them.
        Assert.Equal(LanguageNames.All, package.Languages);
        Assert.True(package.HasText(LanguageNames.Russian, "Sound"));
        Assert.False(package.HasText(LanguageNames.Russian, "Close"));
        package.CurrentLanguage = LanguageNames.Arabic;
        Assert.Equal("إغلاق", package.Translate("Close"));
        // "Sound" has no Arabic text here; the result equals both its label and its English text.
        Assert.Equal("Sound", package.Translate("Sound"));
    }

    [Fact]
    public void A_label_defined_in_two_files_is_refused_naming_both()
    {
        // The label is the same but the English texts differ; reading must stop rather than let
        // one file override the other.
        using var folder = new TableFolder()
            .With("a.tsv", "label|English", "Sound|Sound")
            .With("b.tsv", "label|English", "Sound|Noise");

        var error = Assert.Throws<LocalizationFormatException>(() => GameTexts.Read(folder.Path));

        Assert.Contains("b.tsv", error.Message, StringComparison.Ordinal);
        Assert.Contains("a.tsv", error.Message, StringComparison.Ordinal);
        Assert.Contains("\"Sound\"", error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("missing", "the folder is missing")]
    [InlineData("empty", "holds no")]
    [InlineData("bad header", "unknown column \"Klingon\"")]
    [InlineData("bad row", "bad.tsv line 2")]
    public void Tables_that_cannot_be_read_leave_label_names_and_a_clear_message(string problem, string message)
    {
        using var folder = new TableFolder();
        // The missing case points at a subfolder that is not created. The empty case uses the
        // temporary folder as it is, since neither branch below writes a file for it.
        var path = problem == "missing" ? Path.Combine(folder.Path, "nothing here") : folder.Path;
        if (problem == "bad header") folder.With("bad.tsv", "label|English|Klingon", "Sound|Sound|Sound");
        if (problem == "bad row") folder.With("bad.tsv", "label|English|Russian", "Sound|Sound");
        var log = new MemoryLog();

        var package = GameTexts.Load(log, path).CreatePackage();

        var entry = Assert.Single(log.Entries);
        Assert.Equal(LogLevel.Error, entry.Level);
        Assert.Contains(message, entry.Message, StringComparison.Ordinal);
        Assert.Contains("label names", entry.Message, StringComparison.Ordinal);
        Assert.Equal("Settings", package.Translate("Settings"));
    }

    [Theory]
    [InlineData(LanguageNames.ChineseTraditional, "設定")]
    [InlineData(LanguageNames.Arabic, "الإعدادات")]
    [InlineData(LanguageNames.Russian, "Настройки")]
    public void A_language_offers_its_own_texts_for_glyph_loading_and_no_other(string language, string text)
    {
        Assert.Contains(text, Shipped.TextsOf(language));
        Assert.DoesNotContain(text, Shipped.TextsOf(LanguageNames.English));
        // An unknown language gives an empty result, not an exception.
        Assert.Empty(Shipped.TextsOf("Klingon"));
    }
}
