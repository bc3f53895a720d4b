using System.Numerics;
using Gusher.Desktop.Host;
using Gusher.Engine.UI;
using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Draws a <see cref="LineChart"/> with a few primitives: the chart's frame, one segment per drawn point of each
/// series (the chart thins long series) and a dot at each series' end.
/// </summary>
internal sealed class LineChartDrawer
{
    private readonly ChartFrameDrawer _frame = new();
    private readonly List<Vector2> _points = new();

    /// <summary>Corners in window pixels: bottom-left, bottom-right, top-right, top-left; <paramref name="scale"/> is pixels per canvas unit.</summary>
    public void Draw(LineChart chart, ReadOnlySpan<Vector2> corners, EngineColor tint, float scale)
    {
        if (tint.A <= 0f) return;
        _frame.Draw(chart, corners, tint, scale);
        foreach (var series in chart.Series) DrawSeries(chart, series, tint, scale);
    }

    private void DrawSeries(LineChart chart, LineChartSeries series, EngineColor tint, float scale)
    {
        chart.DrawnPoints(series, _points);
        if (_points.Count == 0) return;
        var color = (series.Color * tint).ToRaylib();
        var width = ChartFrameDrawer.Pixels(chart.LineWidth, scale);
        var previous = _frame.At(_points[0]);
        for (var i = 1; i < _points.Count; i++)
        {
            var next = _frame.At(_points[i]);
            Raylib.DrawLineEx(previous, next, width, color);
            previous = next;
        }
        Raylib.DrawCircleV(previous, ChartFrameDrawer.Pixels(chart.MarkerRadius, scale), color);
    }
}
