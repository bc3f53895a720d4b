/*
 * Follows the in-game calendar of a level from the HUD's slide-in to the end date that closes the
 * level. Each test opens a real scene through HudScene, runs it until the calendar starts, and
 * then steps whole frames of 1/60 s, so the frame counts are the timings under test. Dates are
 * read from the main panel and the end date from the GameManager instance. Settings such as the
 * language or the settled level count are stored before the scene loads, because the level has to
 * pick them up while opening.
 */
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Scenes.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.LevelUi.Hud;

public class CalendarTests
{
    /// <summary>
    /// HudScene's clock stands at March 1, 2026, so finding this date shows that the calendar does
    /// not start on the clock's day.
    /// </summary>
    private static readonly DateTime NewYear = new(2026, 1, 1);

    [Fact]
    public void The_calendar_waits_for_the_one_second_slide_in_then_starts_on_January_1_and_opens_both_drawers()
    {
        using var level = new HudScene();
        var hud = level.Main.GetComponent<RectTransform>()!;
        Assert.Equal(UIMainPanelBuilder.WaitingY, hud.AnchoredPosition.Y);

        // One frame short of the 60 that make up a second: the panel must be close to its place
        // but not there yet.
        level.Host.Step(59);
        Assert.False(level.Main.isStart);
        Assert.True(hud.AnchoredPosition.Y > UIMainPanel.SlideInY, "the HUD is still sliding in");
        Assert.False(level.Control.isShowLeft || level.Control.isShowRight);

        // The interface shows in the first frame and the slide advances in that frame already.
        level.Host.Step();
        Assert.True(level.Main.isStart);
        Assert.Equal(UIMainPanel.SlideInY, hud.AnchoredPosition.Y);
        Assert.Equal(NewYear, level.Main.nowDate);
        Assert.Equal("January 1", level.Main.dateText.Content);
        Assert.True(level.Control.isShowLeft && level.Control.isShowRight);
        // 18 frames are the 0.3 s a drawer takes to open.
        level.Host.Step(18);
        Assert.Equal(1f, level.Control.leftRegion.Transform.LocalScale.X);
        Assert.Equal(1f, level.Control.rightRegion.Transform.LocalScale.X);
    }

    /// <summary>
    /// Zero or one settled level gives the half-year that ends on June 30; from two on, the level
    /// runs to December 31.
    /// </summary>
    [Theory]
    [InlineData(0, 6, 30, "End in 180 Days.")]
    [InlineData(1, 6, 30, "End in 180 Days.")]
    [InlineData(2, 12, 31, "End in 365 Days.")]
    [InlineData(7, 12, 31, "End in 365 Days.")]
    public void The_end_date_and_the_start_notice_follow_the_settled_level_count(int records, int month, int day, string notice)
    {
        using var level = new HudScene(stored: () => SavedState.RecordCount.Set(records));

        level.StartCalendar();

        var manager = GameManager.Instance;
        Assert.Equal((month, day), (manager.endMonth, manager.endDay));
        Assert.Equal(new DateTime(2026, month, day), manager.targetDate);
        Assert.Equal(notice, level.Main.dateTipsText.Content);
    }

    [Fact]
    public void The_start_notice_grows_in_half_a_second_and_shrinks_away_six_seconds_later()
    {
        using var level = new HudScene();
        level.StartCalendar();
        var bubble = level.Main.dateTipsText.Transform.Parent!;

        // Counted from the start of the calendar: frame 15 is halfway through the growth, frame 31
        // is just past its half second, frame 359 is the last at full size, frame 360 begins the
        // shrinking and frame 390 ends it.
        level.Host.Step(15);
        Assert.InRange(bubble.LocalScale.X, 0.2f, 0.99f);
        level.Host.Step(16);
        Assert.Equal(1f, bubble.LocalScale.X);
        level.Host.Step(60 * 6 - 32);
        Assert.Equal(1f, bubble.LocalScale.X);
        level.Host.Step();
        Assert.True(bubble.LocalScale.X < 1f, "the notice shrinks 6 s after it came");
        level.Host.Step(30);
        Assert.Equal(0f, bubble.LocalScale.X);
    }

    // 180 frames of 1/60 s gather a hair under 3 s, so the day passes on the 181st at x1 (and on the 91st and 61st at x2 and x3).
    [Theory]
    [InlineData(1, 181)]
    [InlineData(2, 91)]
    [InlineData(3, 61)]
    public void A_day_passes_once_more_than_3_s_of_level_time_have_gathered_at_every_speed(int speed, int frames)
    {
        using var level = new HudScene();
        level.StartCalendar();
        // The level starts at x1 and each call adds one step, so x3 takes two calls.
        for (var i = 1; i < speed; i++) level.Main.AddGameSpeed();

        level.Host.Step(frames - 1);
        Assert.Equal(NewYear, level.Main.nowDate);

        level.Host.Step();
        Assert.Equal(NewYear.AddDays(1), level.Main.nowDate);
        Assert.Equal("January 2", level.Main.dateText.Content);
        // The slider counts the current day as well: January 2 is day 2 of the 181 from January 1
        // to June 30, which is why it reads exactly 1 on the end date.
        Assert.Equal(2f / 181f, level.Main.timeSlider.Value, 5);
        // The timer restarts from zero; the fraction by which the day ran over 3 s is not carried
        // into the next one.
        Assert.Equal(0f, level.Main.timer);
    }

    [Fact]
    public void Exactly_3_s_of_level_time_is_not_yet_a_day()
    {
        using var level = new HudScene();
        level.StartCalendar();
        // A quarter of a second has an exact binary value, so twelve frames add up to exactly 3
        // with no rounding. That makes it possible to check that the comparison is strict, and the
        // thirteenth frame turns the day.
        level.Host.FrameTime = 0.25f;

        level.Host.Step(12);
        Assert.Equal(3f, level.Main.timer);
        Assert.Equal(NewYear, level.Main.nowDate);

        level.Host.Step();
        Assert.Equal(NewYear.AddDays(1), level.Main.nowDate);
    }

    [Fact]
    public void Over_the_last_30_days_the_notice_counts_down_daily_and_the_end_date_ends_the_level()
    {
        using var level = new HudScene();
        level.StartCalendar();
        // Seven seconds let the start notice come and go, so the bubble is at scale 0 before the
        // date is moved.
        level.Host.Step(60 * 7);
        var main = level.Main;
        var manager = GameManager.Instance;
        var bubble = main.dateTipsText.Transform.Parent!;
        // The first day turned in the loop is then 31 days before the end, one too early for a
        // countdown; the next is 30 days before it. The timer is cleared so that the first day
        // lasts its full 181 frames.
        main.nowDate = manager.targetDate.AddDays(-32);
        main.timer = 0f;

        // Each day: its notice as the day turns, and the bubble half a second later.
        var notices = new List<(string Text, float Scale)>();
        for (var day = 0; day < 31; day++)
        {
            // Each later day has already used 31 frames on the wait for the bubble, so 150 remain
            // until the next turn.
            level.Host.Step(day == 0 ? 181 : 181 - 31);
            var text = main.dateTipsText.Content;
            level.Host.Step(31);
            notices.Add((text, bubble.LocalScale.X));
        }

        // With 31 days left nothing is announced: the text is still that of the start notice and
        // its bubble stays hidden.
        Assert.Equal(("End in 180 Days.", 0f), notices[0]);
        Assert.Equal(Enumerable.Range(1, 30).Reverse().Select(n => (n == 1 ? "End in 1 Day." : $"End in {n} Days.", 1f)), notices.Skip(1));
        Assert.True(main.isStart);

        level.Host.Step(181 - 31);
        Assert.Equal(manager.targetDate, main.nowDate);
        Assert.False(main.isStart);
        Assert.Equal(1f, main.timeSlider.Value);
        Assert.True(level.Host.RunUntil(() => !manager.props.ActiveSelf, 60 * 12), "the end of the level opens the settlement");
        Assert.NotNull(level.Host.Engine.FindObject("Clear(Clone)"));
        Assert.False(manager.isWithdrawal);
        // Ten more seconds would be three days if the calendar were still running.
        level.Host.Step(600);
        Assert.Equal(manager.targetDate, main.nowDate);
    }

    [Fact]
    public void Ending_the_level_early_stops_the_calendar_for_good()
    {
        using var level = new HudScene();
        level.StartCalendar();
        level.Host.Step(181);
        Assert.Equal(NewYear.AddDays(1), level.Main.nowDate);

        GameManager.Instance.OpenSellte(true);
        // Long enough for three more days, so an unchanged date proves the stop.
        level.Host.Step(60 * 10);

        Assert.False(level.Main.isStart);
        Assert.Equal(NewYear.AddDays(1), level.Main.nowDate);
    }

    [Theory]
    [InlineData(LanguageType.English, "January 1", "End in 180 Days.")]
    [InlineData(LanguageType.Russian, "1 января", "Конец через 180 дней.")]
    [InlineData(LanguageType.Chinese, "1月1日", "将在180天后结束.")]
    public void The_date_and_the_notice_are_in_the_stored_language(LanguageType language, string date, string notice)
    {
        using var level = new HudScene(stored: () => SavedState.LanguageType.Set(language.ToString()));

        level.StartCalendar();

        Assert.Equal(date, level.Main.dateText.Content);
        Assert.Equal(notice, level.Main.dateTipsText.Content);
    }

    /// <summary>
    /// The rows cover the plural forms: Russian uses one form for 1 and 21, another for 3 and a
    /// third for 11, while Arabic has separate forms for 1, 2, 5, 30 and 100. A number that is no
    /// known language falls back to English.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, 1, "End in 1 Day.")]
    [InlineData(LanguageType.English, 30, "End in 30 Days.")]
    [InlineData(LanguageType.Arabic, 1, "تنتهي في يوم واحد")]
    [InlineData(LanguageType.Arabic, 2, "تنتهي في يومين")]
    [InlineData(LanguageType.Arabic, 5, "تنتهي في 5 أيام")]
    [InlineData(LanguageType.Arabic, 30, "تنتهي في 30 يومًا")]
    [InlineData(LanguageType.Arabic, 100, "تنتهي في 100 يوم")]
    [InlineData(LanguageType.Chinese, 1, "将在1天后结束.")]
    [InlineData(LanguageType.ChineseTraditional, 30, "將在30天后結束.")]
    [InlineData(LanguageType.Indonesia, 1, "Akan berakhir dalam 1 hari.")]
    [InlineData(LanguageType.Portuguese, 1, "Terminará em 1 dia.")]
    [InlineData(LanguageType.Portuguese, 30, "Terminará em 30 dias.")]
    [InlineData(LanguageType.Russian, 1, "Конец через 1 день.")]
    [InlineData(LanguageType.Russian, 3, "Конец через 3 дня.")]
    [InlineData(LanguageType.Russian, 11, "Конец через 11 дней.")]
    [InlineData(LanguageType.Russian, 21, "Конец через 21 день.")]
    [InlineData((LanguageType)42, 1, "End in 1 Day.")]
    public void The_end_date_notice_takes_the_form_its_count_needs_in_the_current_language(LanguageType language, int days, string notice)
    {
        using var level = new HudScene(stored: () => SavedState.LanguageType.Set(language.ToString()));

        Assert.Equal(notice, level.Main.EndDateTips(days));
    }

    [Fact]
    public void A_change_of_language_rewrites_the_date_and_the_countdown_at_once()
    {
        using var level = new HudScene();
        level.StartCalendar();
        level.Main.nowDate = GameManager.Instance.targetDate.AddDays(-2);
        // With a day of 3 s this is 182 frames, one more than the 181 a day needs, so exactly one
        // day passes and one remains.
        level.Host.Step((int)(LevelCalendarContent.Default.DayLength * 60) + 2);
        Assert.Equal("End in 1 Day.", level.Main.dateTipsText.Content);

        // No frame is run after this call, so the texts must be rewritten by the change itself.
        Localization.Instance.ChangeLanguage(LanguageNames.Russian);

        Assert.Equal("29 июня", level.Main.dateText.Content);
        Assert.Equal("Конец через 1 день.", level.Main.dateTipsText.Content);
        Assert.Equal(TextDirection.Auto, level.Main.dateTipsText.Direction);
    }

    /// <summary>
    /// The count starts at January 1 of the date's own year, and that day is 0. June 30 is
    /// therefore 180 in 2026 but 181 in 2028, which has a February 29.
    /// </summary>
    [Theory]
    [InlineData(2026, 1, 1, 0)]
    [InlineData(2026, 6, 30, 180)]
    [InlineData(2026, 7, 1, 181)]
    [InlineData(2028, 6, 30, 181)]
    public void Days_since_January_1_count_whole_in_game_days(int year, int month, int day, int days)
    {
        using var level = new HudScene();
        level.Main.nowDate = new DateTime(year, month, day);

        Assert.Equal(days, level.Main.TimeDifference());
    }
}
