/*
 * Gathers the labels of the loan, speed unlock and props unlock windows, hidden texts included,
 * and checks that each shipped language table has a non-blank text for every one.
 */
using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.LevelUi.Panels;

public class LevelPanelTextsTests
{
    [Fact]
    public void Every_label_of_the_loan_and_unlock_windows_is_in_the_tables_in_all_seven_languages()
    {
        var level = new PanelLevel();
        var shipped = GameTexts.Read(GameTexts.DefaultFolder);
        Component[] panels = [level.Loan, level.Forward, level.Props];

        var labels = panels.SelectMany(p => p.GameObject.GetComponentsInChildren<LocalizedText>(includeInactive: true)).Select(t => t.label).Distinct().ToList();

        // Assert.All passes on an empty list, so a known label is looked for first.
        Assert.Contains("Loan window title", labels);
        Assert.All(labels, label => Assert.All(shipped.Tables, table => Assert.False(string.IsNullOrWhiteSpace(table.Texts.GetValueOrDefault(label)), $"{label} ({table.Language})")));
    }
}
