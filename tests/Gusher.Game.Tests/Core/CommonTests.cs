/*
 * Checks the shared helpers in Common: shortened numbers, the map chosen by level, daily task
 * progress and localized dates. The host runs on a fake clock set one minute before midnight, and
 * both registered scenes contain a HintProbe that counts hint requests. The progress tests load a
 * scene first, call AddProgress, and then read the stored value through the key for the clock's
 * current day.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.Core;

public class CommonTests
{
    /// <summary>
    /// One minute before midnight, so a short advance moves the game into the next day.
    /// </summary>
    private readonly FakeClock _clock = new(new DateTime(2026, 5, 4, 23, 59, 0));
    private readonly HeadlessHost _host;

    public CommonTests()
    {
        _host = new HeadlessHost(TestServices.Create(clock: _clock));
        _host.Engine.SceneManager.Register("Main", _ => new GameObject("hint").AddComponent<HintProbe>());
        _host.Engine.SceneManager.Register("Desert", _ => new GameObject("hint").AddComponent<HintProbe>());
    }

    /// <summary>
    /// Under a million the digits stay as they are; M starts at a million and B at a billion, with
    /// one decimal. The unit is chosen before rounding, so 999,999,999 becomes 1000.0M and not
    /// 1.0B. Negative numbers are not shortened.
    /// </summary>
    [Theory]
    [InlineData(999_999, "999999")]
    [InlineData(1_000_000, "1.0M")]
    [InlineData(2_500_000, "2.5M")]
    [InlineData(999_999_999, "1000.0M")]
    [InlineData(1_000_000_000, "1.0B")]
    [InlineData(1_500_000_000, "1.5B")]
    [InlineData(-5, "-5")]
    [InlineData(-2_000_000, "-2000000")]
    public void Compact_numbers(int value, string expected) => Assert.Equal(expected, Common.GetStrByIntger(value));

    [Theory]
    [InlineData(1, "Desert")]
    [InlineData(2, "Sea")]
    [InlineData(3, "Desert")]
    [InlineData(0, "Desert")]
    [InlineData(-5, "Desert")]
    [InlineData(int.MaxValue, "Desert")]
    [InlineData(int.MinValue, "Desert")]
    public void Map_name_follows_the_map_level(int level, string expected)
    {
        // Level 2 alone leads to Sea; every other level tried, including zero, negatives and both
        // int limits, falls back to Desert.
        SavedState.MapLevel.Set(level);
        Assert.Equal(expected, Common.MapListByLevel());
    }

    [Fact]
    public void Watching_four_adverts_caps_at_three_and_asks_for_the_hint_from_the_third_on()
    {
        _host.LoadScene("Main");
        var hint = _host.Engine.FindObjectOfType<HintProbe>()!;
        var hintsAfterEach = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            Common.AddProgress("WatchTask", 1);
            hintsAfterEach.Add(hint.Count);
        }
        Assert.Equal(3, SavedState.TaskProgress("WatchTask", _clock.Now).Get());
        // The hint is requested whenever progress stands at 3 after an add, so the fourth advert
        // asks again although the stored value no longer changes.
        Assert.Equal(new[] { 0, 0, 1, 2 }, hintsAfterEach);
    }

    // Stored progress, progress added, then today's progress as read: a count below zero starts from nothing, one past
    // the task's maximum (its reward taken) stays there.
    [Theory]
    [InlineData(-5, 1, 1)]
    [InlineData(int.MinValue, 3, 3)]
    [InlineData(2, 5, 3)]
    [InlineData(4, 1, 4)]
    [InlineData(int.MaxValue, 1, 4)]
    public void Stored_progress_outside_the_tasks_range_reads_as_its_nearest_bound(int stored, int added, int progress)
    {
        _host.LoadScene("Main");
        var key = SavedState.TaskProgress("WatchTask", _clock.Now);
        key.Set(stored);

        Common.AddProgress("WatchTask", added);

        // From -5, adding 1 gives 1 because counting starts at 0; 2 plus 5 stops at 3. A stored 4
        // means the reward was taken and stays 4, and int.MaxValue reads as 4 without overflowing.
        Assert.Equal(progress, key.Get());
        // A hint is due at exactly 3, not at 4, where the reward is already taken.
        Assert.Equal(progress == 3 ? 1 : 0, _host.Engine.FindObjectOfType<HintProbe>()!.Count);
    }

    [Fact]
    public void Progress_is_capped_outside_the_headquarters_without_a_hint_and_starts_again_after_midnight()
    {
        _host.LoadScene("Desert");
        Common.AddProgress("OilTask", 7000);
        // The oil task stops at 5000, and reaching its maximum in Desert requests no hint, unlike
        // in Main.
        Assert.Equal(5000, SavedState.TaskProgress("OilTask", _clock.Now).Get());
        Assert.Equal(0, _host.Engine.FindObjectOfType<HintProbe>()!.Count);

        // Moves the clock to 00:01 on the next day. The progress key includes the day, so the 120
        // added next stands alone instead of joining yesterday's 5000.
        _clock.Advance(TimeSpan.FromMinutes(2));
        Common.AddProgress("OilTask", 120);
        Assert.Equal(120, SavedState.TaskProgress("OilTask", _clock.Now).Get());
    }

    [Theory]
    [InlineData(LanguageType.English, 5, 4, "May 4")]
    [InlineData(LanguageType.Russian, 5, 4, "4 мая")]
    [InlineData(LanguageType.Chinese, 5, 4, "5月4日")]
    [InlineData(LanguageType.Portuguese, 5, 4, "4 de maio")]
    [InlineData(LanguageType.Indonesia, 5, 4, "4 Mei")]
    [InlineData(LanguageType.Arabic, 5, 4, "4 مايو")]
    [InlineData(LanguageType.Arabic, 1, 1, "1 يناير")]
    [InlineData(LanguageType.Arabic, 6, 30, "30 يونيو")]
    [InlineData(LanguageType.Arabic, 12, 31, "31 ديسمبر")]
    public void Month_and_day_follow_the_current_language_in_the_levels_calendar(LanguageType language, int month, int day, string expected)
    {
        // The language is static and shared with other tests, so it is put back in the finally
        // block even when the assertion fails.
        var before = Localization.currentLanguage;
        Localization.currentLanguage = language;
        try
        {
            Assert.Equal(expected, Common.GetDate(new DateTime(2026, month, day)));
        }
        finally
        {
            Localization.currentLanguage = before;
        }
    }

    /// <summary>
    /// Takes the place of the real hint in the test scenes and counts requests instead of showing
    /// anything.
    /// </summary>
    private sealed class HintProbe : Component, ITaskHint
    {
        public int Count { get; private set; }

        public void ShowTaskHint() => Count++;
    }
}
