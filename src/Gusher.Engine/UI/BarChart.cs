using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// A bar chart (see <see cref="Chart"/> for the frame around it, whose scales follow the same rules as a line
/// chart's): each bar stands on zero, or on the nearer edge when zero lies outside the vertical range, and reaches its
/// value; a marked bar carries a dot just beyond its end. There is no vertical grid: the bars stand between the tick marks.
/// </summary>
public sealed class BarChart : Chart
{
    public BarChart()
    {
        VerticalGrid = false;
    }

    /// <summary>The bars, drawn in list order.</summary>
    public List<BarChartBar> Bars { get; } = new();

    /// <summary>Each bar's width in horizontal value units.</summary>
    public float BarWidth { get; set; } = 0.7f;

    /// <summary>The radius of a marked bar's dot, in canvas units.</summary>
    public float MarkRadius { get; set; } = 8f;

    public Color MarkColor { get; set; } = Color.White;

    /// <summary>
    /// Where <paramref name="bar"/> lies in the rectangle, as <see cref="Chart.Normalize"/> places values: its left and
    /// right edges and its foot and end heights, each held to the rectangle.
    /// </summary>
    public (float Left, float Right, float Foot, float End) Place(BarChartBar bar)
    {
        var left = XScale.Normalize(bar.X - BarWidth / 2f);
        var right = XScale.Normalize(bar.X + BarWidth / 2f);
        return (Math.Clamp(left, 0f, 1f), Math.Clamp(right, 0f, 1f), Math.Clamp(YScale.Normalize(0f), 0f, 1f), Math.Clamp(YScale.Normalize(bar.Value), 0f, 1f));
    }
}
