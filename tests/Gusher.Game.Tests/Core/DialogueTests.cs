/*
 * Checks that RandomDialogue speaks from the list matching Localization.currentLanguage. The
 * shared Dialogue holds one distinct line per list, so a random pick has a single possible result
 * and that text tells which list was used. Both tests build a HeadlessHost before asking for a
 * line.
 */
using Gusher.Engine.Hosting;
using Gusher.Game.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Core;

public class DialogueTests
{
    private readonly Dialogue _dialogue = new()
    {
        mapDialogueList_en = ["en"],
        mapDialogueList_cn = ["cn"],
        mapDialogueList_tw = ["tw"],
        mapDialogueList_ar = ["ar"],
        mapDialogueList_in = ["in"],
        mapDialogueList_pt = ["pt"],
        mapDialogueList_ru = ["ru"],
    };

    /// <summary>
    /// The last row casts 42 to LanguageType and expects the English list as the fallback.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Arabic, "ar")]
    [InlineData(LanguageType.English, "en")]
    [InlineData(LanguageType.Chinese, "cn")]
    [InlineData(LanguageType.ChineseTraditional, "tw")]
    [InlineData(LanguageType.Indonesia, "in")]
    [InlineData(LanguageType.Portuguese, "pt")]
    [InlineData(LanguageType.Russian, "ru")]
    [InlineData((LanguageType)42, "en")]
    public void Each_language_speaks_from_its_own_list(LanguageType language, string expected)
    {
        _ = new HeadlessHost();
        // The language is static, so it is put back in the finally block; otherwise a failed
        // assertion would leave it changed for later tests.
        var previous = Localization.currentLanguage;
        Localization.currentLanguage = language;
        try
        {
            Assert.Equal(expected, _dialogue.RandomDialogue());
        }
        finally
        {
            Localization.currentLanguage = previous;
        }
    }

    [Fact]
    public void A_language_without_lines_gives_an_empty_text()
    {
        _ = new HeadlessHost();
        Assert.Equal("", new Dialogue().RandomDialogue());
    }
}
