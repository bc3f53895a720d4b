using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Level;

namespace Gusher.Game.LevelUi;

/// <summary>
/// The settlement's market page: a chart of both buyers' prices and a chart of the cash over the level's days, drawn
/// from the level's <see cref="MarketHistory"/> each time the page shows. Without a recorded day it shows its note instead.
/// </summary>
public sealed class UIMarketPage : Component
{
    /// <summary>About how many intervals each axis is divided into.</summary>
    public const int DayIntervals = 6;
    public const int ValueIntervals = 5;

    /// <summary>The share of the values' span left free above and below the lines.</summary>
    public const float ValueMargin = 0.08f;

    public LineChart priceChart = null!;
    public LineChart cashChart = null!;

    /// <summary>Designer-set: the charts with their headings and legends, hidden while nothing was recorded.</summary>
    public GameObject charts = null!;

    /// <summary>Designer-set: the note shown instead of the charts when no day was recorded.</summary>
    public GameObject noDataNote = null!;

    public Color leftColor = Color.Red;
    public Color rightColor = Color.Blue;
    public Color cashColor = Color.Green;
    public Color labelColor = Color.Black;
    public float labelSize = 24f;

    protected override void OnEnable() => ShowHistory();

    /// <summary>Redraws both charts from the samples recorded so far.</summary>
    public void ShowHistory()
    {
        if (priceChart == null || cashChart == null || charts == null || noDataNote == null) return;
        var samples = MarketHistory.Exists ? MarketHistory.Instance.Samples : [];
        charts.SetActive(samples.Count > 0);
        noDataNote.SetActive(samples.Count == 0);
        if (samples.Count == 0) return;
        var days = ChartScale.Fit(0f, Math.Max(samples[^1].Day, 1), DayIntervals, minStep: 1f);
        Fill(priceChart, days, samples, PriceLabel, (leftColor, s => s.LeftPrice), (rightColor, s => s.RightPrice));
        Fill(cashChart, days, samples, CashLabel, (cashColor, s => s.Cash));
    }

    /// <summary>A day's label: the whole number of days since the opening day.</summary>
    public static string DayLabel(float day) => ((int)MathF.Round(day)).ToString(CultureInfo.InvariantCulture);

    /// <summary>A price's label: cents per litre written as dollars with two decimals ($0.75).</summary>
    public static string PriceLabel(float cents) => "$" + (Math.Round((decimal)cents) / 100m).ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>A cash label: whole dollars with thousands grouped, the sign before the dollar sign ($12,500, -$300).</summary>
    public static string CashLabel(float dollars)
    {
        var amount = (long)Math.Round((double)dollars);
        return (amount < 0 ? "-$" : "$") + Math.Abs(amount).ToString("#,0", CultureInfo.InvariantCulture);
    }

    private void Fill(LineChart chart, ChartScale days, IReadOnlyList<MarketSample> samples, Func<float, string> valueLabel,
        params (Color Color, Func<MarketSample, int> Value)[] lines)
    {
        chart.Series.Clear();
        var low = int.MaxValue;
        var high = int.MinValue;
        foreach (var (color, value) in lines)
        {
            var series = new LineChartSeries(color);
            foreach (var sample in samples)
            {
                var y = value(sample);
                low = Math.Min(low, y);
                high = Math.Max(high, y);
                series.Points.Add(new Vector2(sample.Day, y));
            }
            chart.Series.Add(series);
        }
        chart.XScale = days;
        chart.YScale = ChartScale.Fit(low, high, ValueIntervals, minStep: 1f, margin: ValueMargin);
        chart.LabelAxes(DayLabel, valueLabel, labelSize, labelColor);
    }
}
