/*
 * Checks that a bar chart turns a bar's position and value into fractions of the plot area,
 * holding them to its edges.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;

namespace Gusher.Engine.Tests.UI;

public class BarChartTests
{
    // Bars one unit apart over 0.5 to 4.5; the vertical scale from -100 to 300, or from 100 to 300 (zero below it).
    [Theory]
    [InlineData(-100f, 200f, 1f, 0.25f, 0.75f)]
    [InlineData(-100f, -50f, 2f, 0.25f, 0.125f)]
    [InlineData(-100f, 500f, 3f, 0.25f, 1f)]
    [InlineData(100f, 200f, 4f, 0f, 0.5f)]
    [InlineData(100f, 50f, 4f, 0f, 0f)]
    public void A_bar_stands_on_zero_or_the_nearer_edge_and_reaches_its_value_held_to_the_plot(float low, float value, float x, float foot, float end)
    {
        _ = new HeadlessHost();
        var chart = new GameObject("Chart").AddComponent<BarChart>();
        chart.XScale = new ChartScale(0.5f, 4.5f, 1f);
        chart.YScale = new ChartScale(low, 300f, 100f);
        chart.BarWidth = 0.5f;

        // On the scale from -100 to 300, zero lies at 100 / 400 = 0.25 and 200 at 0.75. For -50
        // the end is 0.125, below the foot, so bottom stays the foot even when the bar hangs down.
        var (left, right, bottom, top) = chart.Place(new BarChartBar(x, value, Color.Red));

        // Half the bar width, 0.25, is taken off x along with the scale's start of 0.5.
        Assert.Equal((x - 0.75f) / 4f, left, 5);
        Assert.Equal((x - 0.25f) / 4f, right, 5);
        Assert.Equal((foot, end), (bottom, top));
    }
}
