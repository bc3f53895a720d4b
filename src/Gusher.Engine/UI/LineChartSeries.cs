using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>One line of a <see cref="LineChart"/>: its points in the chart's value units, in drawing order, and its colour.</summary>
public sealed class LineChartSeries
{
    public LineChartSeries(Color color)
    {
        Color = color;
    }

    public Color Color { get; set; }

    /// <summary>The points, x and y in value units; a series of one point is drawn as its end marker alone.</summary>
    public List<Vector2> Points { get; } = new();
}
