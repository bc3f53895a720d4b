/*
 * Follows the daily tasks from progress to payment: the rows in the panel, the claim buttons, the
 * stored flags and the hint mark on the headquarters screen. Visit seeds the store and arrives,
 * Open and Close work the panel through its buttons, and the fake clock decides which day's keys
 * are used. Two records must agree for each day: TaskProgress per task, which goes one past the
 * target once the reward is received, and TaskList, with one received flag per row in row order.
 */
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Rewards;
using Gusher.Game.Tests.Headquarters;
using TaskStatus = Gusher.Game.Rewards.TaskStatus;

namespace Gusher.Game.Tests.Daily;

/// <summary>The daily tasks at the headquarters, on a fake clock: progress from play, claims through the pointer, the hint mark.</summary>
public class TaskPanelScenarioTests
{
    private const string Rows = "TaskPanel/Window/Rows/";
    private static readonly DateTime Today = new(2026, 3, 1, 10, 0, 0);

    /// <summary>
    /// The extra action runs after the default seeding, so it can override it, and before Arrive,
    /// so the start already sees its values.
    /// </summary>
    private static HeadquartersVisit Visit(FakeClock clock, int cash = SavedState.StartingMemberCoin, Action? more = null)
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.MemberCoin(HeadquartersVisit.Player).Set(cash);
            more?.Invoke();
        }, clock: clock);
        visit.Arrive();
        return visit;
    }

    private static TaskPanel Panel(HeadquartersVisit visit) => visit.Manager.taskPanel;

    /// <summary>
    /// Single fails the test if a key is missing or appears on two rows.
    /// </summary>
    private static Rewards.Task Row(HeadquartersVisit visit, string key) => Panel(visit).taskList.Single(row => row.Key == key);

    private static void Open(HeadquartersVisit visit)
    {
        visit.Press("TaskBtn");
        visit.Seconds(0.6f);
    }

    private static void Close(HeadquartersVisit visit)
    {
        visit.Press("TaskPanel/Window/Buttons/Close");
        visit.Seconds(0.6f);
    }

    private static int Cash => SavedState.MemberCoin(HeadquartersVisit.Player).Get();

    [Fact]
    public void The_first_look_of_a_day_stores_four_zeros_and_hides_no_row()
    {
        var visit = Visit(new FakeClock(Today));
        // Arriving is enough to create the day's flags; the panel has not been opened yet.
        Assert.Equal([0, 0, 0, 0], SavedState.TaskList(Today).Get());

        Open(visit);

        Assert.All(Panel(visit).taskList, row => Assert.True(row.GameObject.ActiveSelf));
        Assert.Equal(["0/1", "0/3", "0/1", "0/5000"], Panel(visit).taskList.Select(row => row.nowProgressText.Content));
        Assert.All(Panel(visit).taskList, row => Assert.False(row.rewardBtn.Interactable));
        Assert.False(visit.Manager.taskTips.ActiveSelf);
    }

    [Fact]
    public void Three_adverts_watched_at_the_bank_fill_the_advert_task_whose_reward_is_paid_once_and_gone_for_the_day()
    {
        var visit = Visit(new FakeClock(Today), cash: -20000);
        visit.Adverts.CompletePendingLoads();
        visit.Manager.OpenBuildingPanel((int)BuildingType.Bank);
        visit.Seconds(0.6f);
        for (var advert = 0; advert < 3; advert++)
        {
            visit.Press("SelectPanel/Frame/Window/Pages/BankPage/ViewAd");
            visit.Adverts.LastRewarded!.WatchToEnd();
            visit.Seconds(0.2f);
        }
        Assert.True(visit.Manager.taskTips.ActiveSelf, "the third advert raises the hint");
        visit.Press("SelectPanel/Frame/Window/Close");
        visit.Seconds(1f);
        // Taken after the adverts, so that the comparison below covers the task reward alone.
        var cash = Cash;

        Open(visit);
        var row = Row(visit, "WatchTask");
        Assert.Equal("3/3", row.nowProgressText.Content);
        Assert.Equal(1f, row.slider.Value);
        Assert.Equal(TaskStatus.Completed, row.taskStatus);
        Assert.NotNull(row.tweener);
        visit.Press(Rows + "WatchTask/Claim");
        // Pressed again at once, before the claim animation can end; the reward must still be paid
        // one time.
        visit.Press(Rows + "WatchTask/Claim");
        visit.Seconds(1f);

        Assert.Equal(cash + row.rewardCoin, Cash);
        // Three adverts plus one for the claim: a progress of 4 against a target of 3 marks the
        // reward as received.
        Assert.Equal(4, SavedState.TaskProgress("WatchTask", Today).Get());
        // The flag at index 1 belongs to WatchTask, the second row.
        Assert.Equal([0, 1, 0, 0], SavedState.TaskList(Today).Get());
        Assert.False(row.GameObject.ActiveSelf);
        Close(visit);
        Assert.False(visit.Manager.taskTips.ActiveSelf, "no reward is left to wait");
        Open(visit);
        Assert.False(row.GameObject.ActiveSelf);
        // The count covers the rows still open, three of the four.
        Assert.Equal(3, Panel(visit).taskCount);
    }

    [Fact]
    public void With_every_reward_received_the_rows_hide_and_the_sign_shows_a_moment_later()
    {
        var visit = Visit(new FakeClock(Today), more: () => SavedState.TaskList(Today).Set([1, 1, 1, 1]));
        Open(visit);

        Assert.All(Panel(visit).taskList, row => Assert.False(row.GameObject.ActiveSelf));
        // The sign must not be there yet 0.6 seconds after opening; it follows once the further
        // wait below has passed.
        Assert.False(Panel(visit).noTask.ActiveSelf);
        visit.Seconds(1.5f);
        Assert.True(Panel(visit).noTask.ActiveSelf);
    }

    // The flags stored today, whether the hint stays after the panel is closed.
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0 }, true)]
    [InlineData(new[] { 1, 0, 0, 0 }, false)]
    public void Closing_keeps_the_hint_while_a_reward_waits_and_hides_it_when_none_does(int[] flags, bool hint)
    {
        var visit = Visit(new FakeClock(Today), more: () =>
        {
            SavedState.TaskList(Today).Set(flags);
            // Keeps progress in step with the flag: with a target of 1, progress 1 is a reward
            // waiting and 2 is one received.
            SavedState.TaskProgress("LoginTask", Today).Set(flags[0] == 1 ? 2 : 1);
        });
        Assert.True(visit.Manager.taskTips.ActiveSelf == hint, "the start raises the hint of a waiting reward");
        // Raises the hint by hand, so in the second case closing the panel has to be what hides
        // it.
        visit.Manager.ShowTaskTips();

        Open(visit);
        Close(visit);

        Assert.Equal(hint, visit.Manager.taskTips.ActiveSelf);
    }

    [Fact]
    public void Damaged_flags_are_rebuilt_from_the_progress_so_a_received_reward_is_not_paid_again()
    {
        var visit = Visit(new FakeClock(Today), more: () =>
        {
            // Neither four entries nor all numbers, so the list cannot be used as flags.
            GameStore.Current.SetString(SavedState.TaskList(Today).Name, "1|x");
            // Progress 2 is past the login target of 1, so its flag is rebuilt as 1. GameTask at 1
            // has reached its target without a claim, so its flag stays 0 and the reward can still
            // be taken.
            SavedState.TaskProgress("LoginTask", Today).Set(2);
            SavedState.TaskProgress("GameTask", Today).Set(1);
        });
        Open(visit);

        Assert.Equal([1, 0, 0, 0], SavedState.TaskList(Today).Get());
        Assert.False(Row(visit, "LoginTask").GameObject.ActiveSelf);
        Assert.Equal(TaskStatus.Completed, Row(visit, "GameTask").taskStatus);
        Assert.True(visit.Manager.taskTips.ActiveSelf);
    }

    [Fact]
    public void A_reward_claimed_in_a_panel_left_open_past_midnight_counts_for_the_day_it_was_earned()
    {
        // 23.99 hours is about 36 seconds before midnight, so the hour added after opening moves
        // the clock into the second of March.
        var clock = new FakeClock(Today.Date.AddHours(23.99));
        var visit = Visit(clock, more: () => SavedState.TaskProgress("GameTask", Today).Set(1));
        Open(visit);
        clock.Advance(TimeSpan.FromHours(1));

        visit.Press(Rows + "GameTask/Claim");
        visit.Seconds(1f);

        // The claim raises the progress under the first of March from 1 to 2, although the clock
        // already shows the next day.
        Assert.Equal(2, SavedState.TaskProgress("GameTask", Today).Get());
        // Nothing may be written under the new day's keys by the claim, or that day's task would
        // start as partly done.
        Assert.False(SavedState.TaskProgress("GameTask", clock.Now).Exists);
        Assert.False(SavedState.TaskList(clock.Now).Exists);
        // Reopening is what moves the panel to the new day's keys.
        Close(visit);
        Open(visit);
        Assert.True(Row(visit, "GameTask").GameObject.ActiveSelf, "the new day's task starts again");
        Assert.Equal("0/1", Row(visit, "GameTask").nowProgressText.Content);
    }

    [Fact]
    public void Each_task_aims_at_its_maximum_and_every_row_is_named_after_its_progress_key()
    {
        var visit = Visit(new FakeClock(Today));

        // The target is held both in the daily content and in Common.TaskMaxNum; changing one
        // without the other fails here.
        Assert.All(DailyContent.Default.Tasks, task => Assert.Equal(Common.TaskMaxNum(task.Key), task.Target));
        // The order is compared too, since stored flags are matched to rows by position, and the
        // names form the paths that the claim presses use.
        Assert.Equal(DailyContent.Default.Tasks.Select(task => task.Key), Panel(visit).taskList.Select(row => row.GameObject.Name));
    }
}
