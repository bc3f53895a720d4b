using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>
/// What the market did during this level: one sample a day, taken as the calendar turns to it (the opening day
/// included), of both buyers' prices and the level's cash. It lives and dies with the level scene and stores nothing.
/// At most <see cref="MaxSamples"/> are kept, a year's worth; a longer run drops its oldest days.
/// </summary>
public sealed class MarketHistory : Singleton<MarketHistory>
{
    public const int MaxSamples = 366;

    private readonly List<MarketSample> _samples = new(MaxSamples);
    private DateTime _openingDay;

    /// <summary>The samples, oldest first, one per date.</summary>
    public IReadOnlyList<MarketSample> Samples => _samples;

    /// <summary>Records <paramref name="date"/> in the level's history, if the level keeps one.</summary>
    public static void RecordDay(DateTime date)
    {
        if (Exists) Instance.Record(date);
    }

    /// <summary>
    /// Samples the buyers' prices and the cash for <paramref name="date"/>. The first date recorded is day 0; a date
    /// recorded again replaces its sample, and a date before the last one recorded is ignored.
    /// </summary>
    public void Record(DateTime date)
    {
        date = date.Date;
        if (_samples.Count == 0) _openingDay = date;
        else if (date < _samples[^1].Date) return;
        else if (date == _samples[^1].Date) _samples.RemoveAt(_samples.Count - 1);
        if (_samples.Count == MaxSamples) _samples.RemoveAt(0);
        var buyers = GameManager.Instance.Incs;
        _samples.Add(new MarketSample((date - _openingDay).Days, date, PriceOf(buyers, 0), PriceOf(buyers, 1), GameManager.totalCoin));
    }

    private static int PriceOf(List<Inc> buyers, int index) => index < buyers.Count && buyers[index] != null ? buyers[index].unitPrice : 0;
}
