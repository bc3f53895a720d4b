/*
 * Checks how MarketHistory samples the buyers' prices and the cash, one sample for each calendar
 * day. Some tests run the calendar through MarketLevel, where samples appear as the days turn;
 * others call Record directly to choose the dates. LevelWallet.Adjust changes the cash in between,
 * and each sample keeps the values of the moment it was recorded.
 */
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.LevelUi.Settle;

public class MarketHistoryTests
{
    private static readonly DateTime NewYear = new(2026, 1, 1);

    [Fact]
    public void The_opening_day_and_each_day_after_it_are_sampled_with_both_prices_and_the_cash()
    {
        // Prices are set before Start because starting the calendar takes the opening sample.
        using var level = new MarketLevel().Prices(80, 120).Start();

        Assert.Equal(new MarketSample(0, NewYear, 80, 120, LevelCashContent.Default.OpeningCash), Assert.Single(level.Samples));

        level.Prices(95, 120);
        LevelWallet.Adjust(-1500);
        level.NextDay();
        level.Prices(95, 60);
        // The level's cash has no lower bound, so its history may go below zero.
        LevelWallet.Adjust(-900);
        level.NextDay();

        // The cash runs 2000, then 2000 - 1500 = 500, then 500 - 900 = -400.
        Assert.Equal(
            [
                new MarketSample(0, NewYear, 80, 120, 2000),
                new MarketSample(1, NewYear.AddDays(1), 95, 120, 500),
                new MarketSample(2, NewYear.AddDays(2), 95, 60, -400),
            ],
            level.Samples);
    }

    // Stored settled levels, the year of the clock, and the days the calendar runs (the opening day included).
    [Theory]
    [InlineData(0, 2026, 181)]
    [InlineData(2, 2028, 366)]
    public void A_whole_level_leaves_one_sample_per_calendar_day_with_the_prices_the_buyers_drifted_to(int records, int year, int days)
    {
        using var level = new MarketLevel(stored: () => SavedState.RecordCount.Set(records), today: new DateTime(year, 3, 1));
        // A longer frame needs fewer steps for the same game time: 181 days at up to 3.5 seconds
        // each take at most 2534 frames.
        level.Scene.Host.FrameTime = 0.25f;

        level.Start();
        Assert.True(level.Scene.Driver.RunUntil(() => !level.Main.isStart, maxSeconds: days * 3.5f), "the calendar reaches its end");

        var samples = level.Samples;
        Assert.Equal(days, samples.Count);
        Assert.Equal(Enumerable.Range(0, days), samples.Select(s => s.Day));
        Assert.Equal(Enumerable.Range(0, days).Select(d => new DateTime(year, 1, 1).AddDays(d)), samples.Select(s => s.Date));
        Assert.All(samples, s => Assert.True(LevelScenes.LandPrices.Contains(s.LeftPrice) && LevelScenes.LandPrices.Contains(s.RightPrice)));
        Assert.True(samples.Select(s => s.LeftPrice).Distinct().Count() > 10, "the left buyer's price drifts over the level");
        Assert.All(samples, s => Assert.Equal(LevelCashContent.Default.OpeningCash, s.Cash));
    }

    [Fact]
    public void The_history_keeps_a_year_at_most_and_drops_its_oldest_days_beyond()
    {
        using var level = new MarketLevel();
        var history = MarketHistory.Instance;

        // Day numbers count from the first date recorded and are not renumbered when old samples
        // go, so the oldest one kept has day 400 - MaxSamples.
        for (var day = 0; day < 400; day++) history.Record(NewYear.AddDays(day));

        Assert.Equal(MarketHistory.MaxSamples, history.Samples.Count);
        Assert.Equal((400 - MarketHistory.MaxSamples, NewYear.AddDays(400 - MarketHistory.MaxSamples)), (history.Samples[0].Day, history.Samples[0].Date));
        Assert.Equal(399, history.Samples[^1].Day);
    }

    [Fact]
    public void A_date_recorded_again_replaces_its_sample_and_an_earlier_date_is_ignored()
    {
        using var level = new MarketLevel().Prices(100, 100);
        var history = MarketHistory.Instance;
        history.Record(NewYear.AddDays(3));

        // The same date at 18:00 is still the same day, so its sample is replaced with cash 2250
        // and the hour is dropped. New Year lies before it and is ignored. The date two days later
        // gets day 2, and the day between gets no sample.
        LevelWallet.Adjust(250);
        history.Record(NewYear.AddDays(3).AddHours(18));
        history.Record(NewYear);
        history.Record(NewYear.AddDays(5).AddHours(7));

        Assert.Equal([new MarketSample(0, NewYear.AddDays(3), 100, 100, 2250), new MarketSample(2, NewYear.AddDays(5), 100, 100, 2250)], history.Samples);
    }

    [Fact]
    public void A_day_passing_where_no_history_is_kept_records_nothing_and_creates_nothing()
    {
        var host = new HeadlessHost(TestServices.Create());

        // Only a bare host exists, so the static call finds no history, and it must not create one
        // to record into.
        MarketHistory.RecordDay(NewYear);

        Assert.False(MarketHistory.Exists);
        Assert.Empty(host.Engine.FindObjectsOfType<MarketHistory>());
    }
}
