/*
 * Checks a line chart in three respects: how data values become points in its rectangle, how long
 * series are thinned, and how axis labels are placed and reused. Drawn points are fractions of the
 * rectangle, from (0, 0) at the bottom left to (1, 1) at the top right, so those tests need no
 * layout and never step the host. Tests that read screen rectangles or hits step it first. The
 * helpers at the end build the chart, its series and the label texts.
 */
using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using static Gusher.Engine.Tests.UI.UiTestKit;

namespace Gusher.Engine.Tests.UI;

public class LineChartTests
{
    /// <summary>
    /// Each axis is mapped on its own as (value - min) / (max - min): 45 / 180 = 0.25 across, and
    /// (75 - 50) / 100 = 0.25 up.
    /// </summary>
    [Theory]
    [InlineData(0f, 50f, 0f, 0f)]
    [InlineData(180f, 150f, 1f, 1f)]
    [InlineData(90f, 100f, 0.5f, 0.5f)]
    [InlineData(45f, 75f, 0.25f, 0.25f)]
    public void Values_map_into_the_rectangle_by_both_scales(float x, float y, float u, float v)
    {
        var chart = Chart(out _);
        chart.XScale = new ChartScale(0f, 180f, 30f);
        chart.YScale = new ChartScale(50f, 150f, 25f);

        AssertClose(new Vector2(u, v), chart.Normalize(new Vector2(x, y)), 1e-5f);
    }

    [Fact]
    public void A_short_series_is_drawn_point_for_point()
    {
        var chart = Chart(out _);
        chart.XScale = new ChartScale(0f, 2f, 1f);
        chart.YScale = new ChartScale(0f, 10f, 5f);
        var series = Series(new Vector2(0f, 0f), new Vector2(1f, 10f), new Vector2(2f, 5f));
        // The list starts with a stale point to show that DrawnPoints replaces the contents
        // instead of adding to them.
        var drawn = new List<Vector2> { new(9f, 9f) };

        chart.DrawnPoints(series, drawn);

        Assert.Equal(new[] { new Vector2(0f, 0f), new Vector2(0.5f, 1f), new Vector2(1f, 0.5f) }, drawn);
    }

    /// <summary>
    /// With a limit of 4 the whole allowance goes to the first point, the dip, the peak and the
    /// last point, so there is no room for any other.
    /// </summary>
    [Theory]
    [InlineData(96)]
    [InlineData(10)]
    [InlineData(4)]
    public void A_long_series_is_thinned_but_keeps_its_ends_its_peak_and_its_dip(int maxPoints)
    {
        var chart = Chart(out _);
        chart.MaxDrawnPoints = maxPoints;
        chart.XScale = new ChartScale(0f, 365f, 50f);
        chart.YScale = new ChartScale(0f, 1000f, 250f);
        // The values ripple between 500 and 506, so the dip to 0 on day 100 and the peak of 1000
        // on day 250 are single points that plain sampling at even gaps could skip.
        var points = Enumerable.Range(0, 366).Select(day => new Vector2(day, 500f + (day % 7))).ToArray();
        points[100].Y = 0f;
        points[250].Y = 1000f;
        var drawn = new List<Vector2>();

        chart.DrawnPoints(Series(points), drawn);

        Assert.InRange(drawn.Count, 3, maxPoints);
        Assert.Equal(chart.Normalize(points[0]), drawn[0]);
        Assert.Equal(chart.Normalize(points[^1]), drawn[^1]);
        Assert.Contains(chart.Normalize(points[100]), drawn);
        Assert.Contains(chart.Normalize(points[250]), drawn);
        // A strictly rising x also rules out a point being listed twice, for instance one that is
        // both an end and an extreme.
        Assert.True(drawn.Zip(drawn.Skip(1)).All(pair => pair.First.X < pair.Second.X), "the thinned points keep their order");
    }

    /// <summary>
    /// The setter raises a value below the least to that least, zero and negative ones included,
    /// and keeps a larger one as given.
    /// </summary>
    [Theory]
    [InlineData(0, LineChart.MinDrawnPoints)]
    [InlineData(-5, LineChart.MinDrawnPoints)]
    [InlineData(200, 200)]
    public void The_drawn_points_are_never_fewer_than_the_least(int asked, int kept)
    {
        var chart = Chart(out _);

        chart.MaxDrawnPoints = asked;

        Assert.Equal(kept, chart.MaxDrawnPoints);
    }

    [Fact]
    public void An_empty_series_draws_nothing() =>
        Assert.Empty(Drawn(Chart(out _), Series()));

    [Fact]
    public void Axis_labels_sit_beside_their_ticks_and_follow_a_relabelling()
    {
        var chart = Chart(out var host);
        // Labels go on ticks, not on the ends of the range: with a step of 50 the last day label
        // is 150, and 180 gets none.
        chart.XScale = new ChartScale(0f, 180f, 50f);
        chart.YScale = new ChartScale(0f, 100f, 25f);

        chart.LabelAxes(Format("d"), Format("$"), 20f, Color.Red);
        host.Step();

        Assert.Equal(["d0", "d50", "d100", "d150"], chart.XLabels.Select(label => label.Content));
        Assert.Equal(["$0", "$25", "$50", "$75", "$100"], chart.YLabels.Select(label => label.Content));
        var plot = chart.RectTransform.GetScreenRect();
        var under = chart.XLabels[2].RectTransform.GetScreenRect();
        // The third label stands for 100, so its centre lies 100 / 180 of the width from the left
        // edge, or 500 of the 900 pixels. With y upwards, a label under the plot has its top edge
        // below the plot's bottom edge.
        Assert.Equal(plot.X + plot.Width * 100f / 180f, under.Center.X, 2);
        Assert.True(under.YMax < plot.Y, "a day label hangs under the plot");
        var beside = chart.YLabels[1].RectTransform.GetScreenRect();
        Assert.Equal(plot.Y + plot.Height * 0.25f, beside.Center.Y, 2);
        Assert.True(beside.XMax < plot.X, "a value label stands left of the plot");
        Assert.All(chart.XLabels.Concat(chart.YLabels), label => Assert.Equal((20f, Color.Red), (label.FontSize, label.Color)));

        // The second labelling needs two day labels instead of four. The count includes inactive
        // texts and must not change, which shows that existing labels are reused and the spare
        // ones stay under the chart instead of being destroyed.
        var texts = chart.GameObject.GetComponentsInChildren<Text>(includeInactive: true).Count;
        chart.XScale = new ChartScale(0f, 1f, 1f);
        chart.LabelAxes(Format("d"), Format("$"), 20f, Color.Red);

        Assert.Equal(["d0", "d1"], chart.XLabels.Select(label => label.Content));
        Assert.Equal(texts, chart.GameObject.GetComponentsInChildren<Text>(includeInactive: true).Count);
    }

    [Fact]
    public void The_chart_lets_the_pointer_through_to_what_lies_below()
    {
        var chart = Chart(out var host);
        host.Step();

        Assert.Equal(["Below"], HitNames(host, CenterOf(chart)));
    }

    // A 900 × 300 chart at the centre of a 1920 × 1080 screen, over an image that takes the pointer.
    private static LineChart Chart(out HeadlessHost host)
    {
        // The image is created before the chart and so lies under it. The host is not stepped
        // here; callers that need the layout do so themselves.
        host = new HeadlessHost();
        var canvas = UiBuilder.Canvas("Canvas");
        UiBuilder.Image(canvas.Transform, "Below", UiLayout.Stretch());
        return UiBuilder.Element(canvas.Transform, "Chart", UiLayout.Center(Vector2.Zero, new Vector2(900f, 300f))).GameObject.AddComponent<LineChart>();
    }

    private static LineChartSeries Series(params Vector2[] points)
    {
        var series = new LineChartSeries(Color.Blue);
        series.Points.AddRange(points);
        return series;
    }

    private static List<Vector2> Drawn(LineChart chart, LineChartSeries series)
    {
        var drawn = new List<Vector2>();
        chart.DrawnPoints(series, drawn);
        return drawn;
    }

    /// <summary>
    /// The invariant culture keeps the expected texts the same whatever the regional settings of
    /// the machine.
    /// </summary>
    private static Func<float, string> Format(string prefix) => value => prefix + value.ToString(CultureInfo.InvariantCulture);
}
