/*
 * Translates the label of each save problem kind, plus the keep-trying label, once per language,
 * and fails when a label has no text or two come out as the same sentence.
 */
using Gusher.Desktop.Drawing;
using Gusher.Engine.Services;
using Gusher.Game.Content;

namespace Gusher.Desktop.Tests.Drawing;

public class SaveNoticeTests
{
    public static TheoryData<string> Languages() => new(LanguageNames.All);

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_reason_reads_as_its_own_sentence_in_every_language(string language)
    {
        var texts = GameTexts.Read(GameTexts.DefaultFolder).CreatePackage();
        texts.CurrentLanguage = language;

        // Reading the kinds from the enum means a newly added kind fails here until it has its own
        // text in each language.
        var sentences = Enum.GetValues<SaveProblemKind>().Select(kind => SaveNotice.LabelOf(kind)).Append(SaveNotice.KeepTryingLabel).ToList();

        Assert.All(sentences, label => Assert.True(texts.TryTranslate(label, out _), $"{label} in {language}"));
        Assert.Equal(sentences.Count, sentences.Select(texts.Translate).Distinct().Count());
    }
}
