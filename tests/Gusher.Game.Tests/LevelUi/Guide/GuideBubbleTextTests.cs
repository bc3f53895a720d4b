/*
 * Checks the tutorial's bubble texts against the shipped language tables. One test opens the level
 * in each listed language, jumps through the steps by calling the guide's ToStep methods, and
 * compares what is visible with the table entries. The other needs no level: it reads the tables
 * alone and counts lines.
 */
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Guide;

public class GuideBubbleTextTests
{
    [Theory]
    [InlineData(LanguageNames.English)]
    [InlineData(LanguageNames.Arabic)]
    [InlineData(LanguageNames.Chinese)]
    [InlineData(LanguageNames.ChineseTraditional)]
    [InlineData(LanguageNames.Indonesia)]
    [InlineData(LanguageNames.Portuguese)]
    [InlineData(LanguageNames.Russian)]
    public void Each_step_shows_its_own_bubble_in_the_stored_language(string language)
    {
        var level = new GuideLevel(language).Arrived();
        var guide = level.Guide;
        // Bubble 0 already shows on arrival, so it is recorded before the seven step calls, which
        // makes eight texts in all.
        var shown = new List<string?> { level.VisibleBubbleText() };
        Assert.Equal(GuideLevel.TextOf(language, GuidePanelBuilder.StartLabel), ButtonText(guide, 0, GuidePanelBuilder.StartButtonName));

        Action[] steps = [guide.ToStep1, guide.ToStep2, guide.ToStep3, guide.ToStep4, guide.ToStep5, guide.ToStep6, guide.ToStep7];
        foreach (var step in steps)
        {
            step();
            shown.Add(level.VisibleBubbleText());
        }

        var expected = Enumerable.Range(0, UIGuidePanel.LastStep + 1).Select(step => GuideLevel.TextOf(language, GuidePanelBuilder.BubbleLabel + step));
        // VisibleBubbleText gives null unless exactly one bubble is visible, so a step that leaves
        // the previous bubble up fails here too.
        Assert.Equal(expected, shown);
        // Matching the table would not reveal two steps with the same wording, so the texts must
        // also differ from one another.
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.Equal(GuideLevel.TextOf(language, GuidePanelBuilder.LeaveLabel), ButtonText(guide, UIGuidePanel.LastStep, GuidePanelBuilder.LeaveButtonName));
    }

    // The bubble is sized for these: a bubble with a button has room for three lines above it.
    [Fact]
    public void Bubbles_with_a_button_hold_three_lines_at_most_and_the_others_four()
    {
        // Collects each offending language and step, so that a failure names them. Splitting on
        // line breaks gives one more part than there are breaks: two breaks make three lines, the
        // limit for the first and last bubbles.
        var tooLong =
            from table in GuideLevel.Texts.Tables
            from step in Enumerable.Range(0, UIGuidePanel.LastStep + 1)
            let lines = table.Texts[GuidePanelBuilder.BubbleLabel + step].Split('\n').Length
            where lines > (step is 0 or UIGuidePanel.LastStep ? 3 : 4)
            select $"{table.Language} {step}";

        Assert.Empty(tooLong);
    }

    private static string ButtonText(UIGuidePanel guide, int step, string button) =>
        guide.talkList[step].Transform.Find(button + "/" + GuidePanelBuilder.BubbleTextName)!.GameObject.GetComponent<Text>()!.Content;
}
