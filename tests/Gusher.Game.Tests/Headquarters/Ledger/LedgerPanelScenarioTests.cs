/*
 * Checks the ledger panel's three tabs and the LedgerHistory search for a best result. Open loads
 * a settled save, adds what a test stores and opens the panel through its button; History supplies
 * the known settlements and plot owners from which the expected chart values are worked out. The
 * last test builds a LedgerHistory from entries directly, with no scene.
 */
using System.Numerics;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Headquarters.Ledger;

namespace Gusher.Game.Tests.Headquarters.Ledger;

/// <summary>The company ledger's panel, opened from its button in the headquarters.</summary>
public class LedgerPanelScenarioTests
{
    private static readonly IReadOnlyList<string> Members = HeadquartersContent.Default.Members;

    /// <summary>
    /// The extra data is written after the settled save and before the scene loads, so it can add
    /// to or override those values.
    /// </summary>
    private static (HeadquartersVisit Visit, LedgerPanel Panel) Open(Action? stored = null)
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            stored?.Invoke();
        });
        visit.Arrive();
        visit.Press("LedgerBtn");
        visit.Seconds(0.6f);
        return (visit, LedgerPanel.Instance);
    }

    // Three settlements, a Desert challenge run after the second; Eliza (the player) gains 1000, loses 300, then gains 2500.
    private static void History()
    {
        // Needs the visit's engine to be current, so this method must run as the callback of Open.
        var store = GameStore.Current;
        int[] elizaProfits = [1000, -300, 2500];
        for (var settlement = 1; settlement <= 3; settlement++)
        {
            for (var i = 0; i < Members.Count; i++)
            {
                var member = Members[i];
                var profit = member == HeadquartersVisit.Player ? elizaProfits[settlement - 1] : 100 * i;
                // Cash grows by a different step for each member, which keeps the lines apart:
                // index 1 after settlement 2 holds 10000 + 2 * 1000 * 2 = 14000.
                store.AddToLedger(new LedgerEntry(settlement, member, 10000 + settlement * 1000 * (i + 1), profit, "Desert"));
            }
            // Shares number 2 with the settlement before it and is added before settlement 3,
            // which fixes its place among the bars.
            if (settlement == 2) store.AddToLedger(new LedgerEntry(2, HeadquartersVisit.Player, 12000, 1800, "Desert", Challenge: true));
        }
        var owners = Enumerable.Repeat("", SavedState.DesertPlots).ToArray();
        (owners[0], owners[1], owners[5]) = ("Eliza", "Eliza", "Munir");
        SavedState.DesertMap.Set(Enumerable.Repeat(40, SavedState.DesertPlots).ToArray());
        SavedState.DesertMaster.Set(owners);
    }

    [Fact]
    public void A_save_with_no_settlement_opens_on_the_note_instead_of_the_history()
    {
        var (visit, panel) = Open();

        Assert.True(visit.Shown(panel.win));
        Assert.All(panel.emptyNoteList, note => Assert.True(note.ActiveSelf));
        Assert.False(panel.cashBody.ActiveSelf);
        Assert.False(panel.profitBody.ActiveSelf);
        // The plots chart is still built for an empty history, with its bars at zero.
        Assert.All(panel.desertChart.Bars, bar => Assert.Equal(0f, bar.Value));
    }

    [Fact]
    public void The_tabs_show_every_members_cash_line_the_players_results_with_the_challenge_marked_and_the_plots_owned()
    {
        var (visit, panel) = Open(History);

        Assert.Equal(Members.Count, panel.cashChart.Series.Count);
        for (var i = 0; i < Members.Count; i++)
        {
            var line = panel.cashChart.Series[i];
            Assert.Equal(MapPoint.ColorByName(Members[i]), line.Color);
            // Three points for each member, the player too: the challenge entry adds no point to a
            // cash line.
            Assert.Equal([new Vector2(1, 10000 + 1000 * (i + 1)), new Vector2(2, 10000 + 2000 * (i + 1)), new Vector2(3, 10000 + 3000 * (i + 1))], line.Points);
        }
        Assert.True(panel.pageList[0].ActiveSelf);

        visit.Press("LedgerPanel/Frame/Tab1");

        Assert.Equal([false, true, false], panel.pageList.Select(page => page.ActiveSelf));
        var ledger = LedgerContent.Default;
        // Four bars for the player in the order of the entries; the challenge's 1800 stands
        // between settlements 2 and 3, with its own colour and mark.
        Assert.Equal(
            [(1000f, ledger.GainColor, false), (-300f, ledger.LossColor, false), (1800f, ledger.ChallengeColor, true), (2500f, ledger.GainColor, false)],
            panel.profitChart.Bars.Select(bar => (bar.Value, bar.Color, bar.Marked)));
        // The scale has to leave room beyond both the lowest and the highest bar.
        Assert.True(panel.profitChart.YScale.Min < -300f && panel.profitChart.YScale.Max > 2500f, panel.profitChart.YScale.ToString());
        // 2500 is the largest of the player's results, the challenge's 1800 included.
        Assert.EndsWith(" · $2,500", panel.bestText.Content, StringComparison.Ordinal);

        visit.Press("LedgerPanel/Frame/Tab2");

        // Follows from the seeded owners: plots 0 and 1 are Eliza's and plot 5 is Munir's.
        Assert.Equal([0f, 2f, 0f, 1f], panel.desertChart.Bars.Select(bar => bar.Value));
        Assert.Equal(["Member.Charles (0)", "Member.Eliza (2)", "Member.Hassan (0)", "Member.Munir (1)"], panel.desertChart.XLabels.Select(label => label.Content));
        Assert.All(panel.seaChart.Bars, bar => Assert.Equal(0f, bar.Value));
    }

    [Fact]
    public void The_best_result_names_its_level_or_the_challenge()
    {
        var history = new LedgerHistory(
        [
            new LedgerEntry(1, "Eliza", 11000, 1000, "Desert"), new LedgerEntry(1, "Munir", 15000, 5000, "Desert"),
            new LedgerEntry(1, "Eliza", 11000, 4000, "Desert", Challenge: true), new LedgerEntry(2, "Eliza", 15000, 4000, "Sea"),
        ]);

        // Eliza has two results of 4000 and the earlier one, the challenge, wins the tie; Munir's
        // 5000 does not count for her. Number is 2 although that entry belongs to settlement 1, so
        // it is not the entry's settlement number. A null result would become (0, false) and fail.
        Assert.Equal((2, true), history.BestOf("Eliza") is { } best ? (best.Number, best.Entry.Challenge) : default);
        Assert.Null(history.BestOf("Hassan"));
        Assert.Equal(2, history.LastSettlement);
    }
}
