/*
 * Drives the sign-in calendar with a fake clock and checks which cell can be claimed, what a claim
 * pays, and when the next one is due. Visit seeds the claim count and last claim date before
 * arriving, Open makes sure the panel is showing, and the tests press day cells and compare
 * SavedState with the panel. SignNum, the running count of claims, picks the cell; LastTime
 * against the clock decides whether it can be claimed.
 */
using System.Globalization;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Rewards;
using Gusher.Game.Tests.Headquarters;

namespace Gusher.Game.Tests.Daily;

/// <summary>The sign-in calendar at the headquarters, on a fake clock, claimed through the pointer.</summary>
public class SignInCalendarScenarioTests
{
    private const string Days = "SignInPanel/Window/Days/";

    /// <summary>
    /// A signNum of 0 or a null lastTime is not written at all, so those keys read their defaults
    /// as on a fresh installation.
    /// </summary>
    private static HeadquartersVisit Visit(FakeClock clock, int signNum = 0, string? lastTime = null)
    {
        var visit = new HeadquartersVisit(() =>
        {
            SavedState.Player.Set(HeadquartersVisit.Player);
            SavedState.TalkGuide.Set();
            SavedState.GameGuide.Set();
            if (signNum > 0) SavedState.SignNum.Set(signNum);
            if (lastTime != null) SavedState.LastTime.Set(lastTime);
        }, clock: clock);
        visit.Arrive();
        return visit;
    }

    /// <summary>
    /// Ten in the morning keeps the time away from midnight, so advancing the clock by one day
    /// lands well inside the next date.
    /// </summary>
    private static FakeClock Clock(string today) => new(DateTime.ParseExact(today, "yyyy-MM-dd", CultureInfo.InvariantCulture).AddHours(10));

    private static SignInPanel Panel(HeadquartersVisit visit) => visit.Manager.signInPanel;

    private static void Open(HeadquartersVisit visit)
    {
        // On a due day the calendar has already opened on arrival, so the button is pressed just
        // when the panel is hidden.
        if (!Panel(visit).GameObject.ActiveSelf) visit.Press("SignInBtn");
        visit.Seconds(0.6f);
    }

    private static int Cash => SavedState.MemberCoin(HeadquartersVisit.Player).Get();

    [Fact]
    public void A_fresh_installation_claims_the_first_cell_once_and_finds_it_taken_the_same_day()
    {
        var clock = Clock("2026-03-01");
        var visit = Visit(clock);
        var panel = Panel(visit);
        Assert.True(visit.Shown(panel.win), "the calendar opens by itself on a due day");
        Assert.Same(panel.rewardsList[0], panel.TodayCell);
        Assert.True(panel.rewardsList[0].checkedImg.ActiveSelf);

        visit.Press(Days + "Day1");
        visit.Seconds(1f);

        Assert.Equal(1, SavedState.SignNum.Get());
        Assert.Equal("03/01/2026", SavedState.LastTime.Get());
        // The balance starts at the member's default money, as Visit stores none.
        Assert.Equal(SavedState.StartingMemberCoin + panel.rewardsList[0].price, Cash);
        Assert.Equal(1, SavedState.TaskProgress(Day.LoginTask, clock.Now).Get());
        Assert.False(panel.GameObject.ActiveSelf, "a claim closes the calendar");
        Assert.True(visit.Manager.taskTips.ActiveSelf, "the login task's reward waits");

        Open(visit);
        // A second press on the same day; the count and the cash below must not move.
        visit.Press(Days + "Day1");
        Assert.Null(panel.TodayCell);
        Assert.True(panel.rewardsList[0].received.ActiveSelf);
        Assert.False(visit.ButtonOf(panel.rewardsList[0].GameObject).Interactable);
        Assert.Equal(panel.content.TakenInk, panel.rewardsList[0].titleText.Color);
        Assert.Equal(1, SavedState.SignNum.Get());
        Assert.Equal(SavedState.StartingMemberCoin + panel.rewardsList[0].price, Cash);
    }

    // Claims stored, the last claim, today; the cell that can be claimed (-1: none) and how many cells show received.
    [Theory]
    [InlineData(3, "02/28/2026", "2026-03-01", 3, 3)]
    [InlineData(3, "01/30/2026", "2026-03-01", 3, 3)]
    [InlineData(7, "02/28/2026", "2026-03-01", 0, 0)]
    [InlineData(4, "12/31/2025", "2026-01-01", 4, 4)]
    [InlineData(4, "01/31/2026", "2026-02-01", 4, 4)]
    [InlineData(4, "03/01/2026", "2026-03-01", -1, 4)]
    [InlineData(7, "03/01/2026", "2026-03-01", -1, 7)]
    [InlineData(4, "03/02/2026", "2026-03-01", -1, 4)]
    [InlineData(4, "06/15/2030", "2026-03-01", 4, 4)]
    [InlineData(4, "31/12/2025", "2026-03-01", 4, 4)]
    public void The_calendar_offers_the_cell_after_the_claims_made_on_a_due_day(int signNum, string lastTime, string today, int claimable, int received)
    {
        var visit = Visit(Clock(today), signNum, lastTime);
        Open(visit);
        var cells = Panel(visit).rewardsList;

        // Three claims with the last one yesterday offer index 3. Seven claims offer index 0 on
        // the next day, but nothing on the day of the seventh. A last claim one day ahead blocks
        // the claim while one in 2030 does not, and "31/12/2025" is no month-first date, so it
        // reads as the 2021 default and a claim is due.
        Assert.Equal(claimable, Panel(visit).TodayCell is { } cell ? cells.IndexOf(cell) : -1);
        Assert.Equal(received, cells.Count(day => day.received.ActiveSelf));
        // The count alone would accept gaps; the received cells must be the leading ones.
        Assert.All(cells.Take(received), day => Assert.True(day.received.ActiveSelf));
        // The claimable cell is the one that is animated; without a claim due no cell has a tween.
        Assert.Equal(claimable >= 0 ? 1 : 0, cells.Count(day => day.tween != null));
    }

    [Fact]
    public void The_seventh_claim_ends_the_week_and_the_next_day_starts_it_again()
    {
        var clock = Clock("2026-12-31");
        // Six claims made and the last one yesterday, so the seventh cell, index 6, is due today.
        var visit = Visit(clock, 6, "12/30/2026");
        var panel = Panel(visit);
        Open(visit);
        visit.Press(Days + "Day7");
        visit.Seconds(1f);
        Assert.Equal(7, SavedState.SignNum.Get());
        Assert.Equal(SavedState.StartingMemberCoin + panel.content.SignInRewards[6], Cash);

        // Goes from the last day of 2026 to the first of 2027, so the due check must hold across a
        // change of year.
        clock.Advance(TimeSpan.FromDays(1));
        Open(visit);

        Assert.Same(panel.rewardsList[0], panel.TodayCell);
        Assert.DoesNotContain(panel.rewardsList, day => day.received.ActiveSelf);
        visit.Press(Days + "Day1");
        // The count runs on to 8 rather than starting over at 1; the week's position follows from
        // it, as seven claims lead back to the first cell.
        Assert.Equal(8, SavedState.SignNum.Get());
        Assert.Equal("01/01/2027", SavedState.LastTime.Get());
    }

    [Fact]
    public void A_tap_on_a_cell_still_to_come_shows_the_tip_and_gives_nothing()
    {
        var visit = Visit(Clock("2026-03-01"), 2, "02/28/2026");
        var panel = Panel(visit);
        Open(visit);

        // With two claims made the third cell is due, so the fifth is still to come.
        visit.Press(Days + "Day5");

        Assert.True(panel.tips.ActiveSelf);
        Assert.Equal(2, SavedState.SignNum.Get());
        Assert.Equal(SavedState.StartingMemberCoin, Cash);
        visit.Seconds(0.6f);
        Assert.False(panel.tips.ActiveSelf, "the tip hides once it has risen");
        Assert.True(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void After_a_clock_set_back_the_claim_is_made_once_and_then_waits_for_the_next_day()
    {
        var clock = Clock("2026-03-01");
        // The last claim lies nineteen days ahead of the clock, too far for a time zone
        // difference, so a claim is due.
        var visit = Visit(clock, 2, "03/20/2026");
        Open(visit);
        visit.Press(Days + "Day3");
        visit.Seconds(1f);
        // The claim replaces the future date with today's, which is why the next one then waits a
        // normal day.
        Assert.Equal("03/01/2026", SavedState.LastTime.Get());

        Open(visit);
        Assert.Null(Panel(visit).TodayCell);
        Assert.False(visit.Manager.SignInDue());
        clock.Advance(TimeSpan.FromDays(1));
        Assert.True(visit.Manager.SignInDue());
    }
}
