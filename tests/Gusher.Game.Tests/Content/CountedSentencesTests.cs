/*
 * Checks that shipped sentences built around a number keep the number's placeholder in their
 * translations. The tables are read once into a static field; one test confirms that the labels
 * used by the panels are present, and the other follows every label holding the placeholder
 * through all language tables. Failures are gathered into one list, so a single run names all the
 * faulty texts.
 */
using Gusher.Game.Content;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Content;

public class CountedSentencesTests
{
    private static readonly GameTexts Shipped = GameTexts.Read(GameTexts.DefaultFolder);

    [Theory]
    [InlineData(UISettlePanel.EarningsLabel)]
    [InlineData(UISettlePanel.SoldLabel)]
    [InlineData(UILoanPanel.LoanLabel)]
    [InlineData(UILoanPanel.InterestLabel)]
    [InlineData(UIMainPanel.EndDateLabel)]
    public void A_sentence_around_a_number_is_shipped_in_every_language(string label) => Assert.Contains(label, Shipped.Labels);

    // A form for a single count (Arabic's zero, one and two) may spell the number out; every other form holds its place.
    [Fact]
    public void Every_language_places_the_number_in_each_form_for_many_counts_of_a_sentence_whose_label_has_one()
    {
        // An absent text becomes "" and so fails. The whole text is tested before its forms
        // because a text with nothing but zero, one or two forms leaves no form to test, and Any
        // over none is false.
        var missing = Shipped.Labels.Where(label => label.Contains(CountedText.Number, StringComparison.Ordinal))
            .SelectMany(label => Shipped.Tables.Select(table => (label, table.Language, Text: table.Texts.GetValueOrDefault(label) ?? "")))
            .Where(row => !HoldsNumber(row.Text) || FormsForManyCounts(row.Text).Any(form => !HoldsNumber(form)))
            .Select(row => $"{row.label} ({row.Language}): {row.Text}")
            .ToList();

        Assert.True(missing.Count == 0, "sentences without their number: " + string.Join("; ", missing));
    }

    private static bool HoldsNumber(string text) => text.Contains(CountedText.Number, StringComparison.Ordinal);

    private static IEnumerable<string> FormsForManyCounts(string text) =>
        CountedText.Forms(text).Where(form => form.Key is not (PluralCategory.Zero or PluralCategory.One or PluralCategory.Two)).Select(form => form.Value);
}
