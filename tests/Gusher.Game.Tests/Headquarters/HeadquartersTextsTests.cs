/*
 * Guards the shipped text tables against labels they lack and against challenge descriptions
 * missing in a language. The first test gathers labels from two sources, the text components of a
 * loaded scene and the labels that code supplies, and looks for each in the tables. The second
 * reads the challenge texts directly and needs no scene.
 */
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Headquarters.Ledger;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Headquarters;

public class HeadquartersTextsTests
{
    private static readonly GameTexts Shipped = GameTexts.Read(GameTexts.DefaultFolder);

    [Fact]
    public void Every_label_the_headquarters_shows_is_in_the_tables()
    {
        var visit = new HeadquartersVisit();
        var built = visit.Engine.FindObjectsOfType<LocalizedText>().Select(text => text.label).Where(label => label.Length > 0);
        // Labels that a scan of the text components could miss; a new label set from code has to
        // be added here to be checked.
        string[] written =
        [
            visit.Manager.flopPanel.wonLabel, AuctionPanel.NoCoinLabel, AuctionPanel.SeaFirstLabel, AuctionPanel.AllOwnedLabel, MainManager.HomeLabel,
            "Open auction", "Challenges", LedgerPanel.BestLevelLabel, LedgerPanel.BestChallengeLabel,
            .. Enum.GetValues<BuildingType>().Select(SelectPanel.BuildingLabel),
            .. HeadquartersContent.Default.Members.Select(HeadquartersContent.NameLabel),
        ];

        // On failure the assertion lists the missing labels themselves.
        Assert.Empty(built.Concat(written).Distinct().Except(Shipped.Labels));
    }

    [Fact]
    public void Each_challenge_is_described_in_all_seven_languages()
    {
        foreach (var texts in new[] { ChallengeTexts.Default.Desert, ChallengeTexts.Default.Sea })
        {
            string[] all = [texts.En, texts.Cn, texts.Tw, texts.Ar, texts.In, texts.Pt, texts.Ru];
            Assert.All(all, text => Assert.False(string.IsNullOrWhiteSpace(text)));
            // Seven different strings are required, so a description copied from one language to
            // another fails.
            Assert.Equal(all.Length, all.Distinct().Count());
        }
    }
}
