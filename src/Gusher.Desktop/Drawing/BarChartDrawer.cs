using System.Numerics;
using Gusher.Desktop.Host;
using Gusher.Engine.UI;
using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Drawing;

/// <summary>Draws a <see cref="BarChart"/>: the chart's frame, each bar as one quad and a marked bar's dot beyond its end.</summary>
internal sealed class BarChartDrawer
{
    private readonly ChartFrameDrawer _frame = new();

    /// <summary>Corners in window pixels: bottom-left, bottom-right, top-right, top-left; <paramref name="scale"/> is pixels per canvas unit.</summary>
    public void Draw(BarChart chart, ReadOnlySpan<Vector2> corners, EngineColor tint, float scale)
    {
        if (tint.A <= 0f) return;
        _frame.Draw(chart, corners, tint, scale);
        Span<Vector2> quad = stackalloc Vector2[4];
        foreach (var bar in chart.Bars)
        {
            var (left, right, foot, end) = chart.Place(bar);
            if (right <= left) continue;
            quad[0] = _frame.At(left, MathF.Min(foot, end));
            quad[1] = _frame.At(right, MathF.Min(foot, end));
            quad[2] = _frame.At(right, MathF.Max(foot, end));
            quad[3] = _frame.At(left, MathF.Max(foot, end));
            ShapeDrawing.FillQuad(quad, bar.Color * tint, rounded: false);
            if (!bar.Marked) continue;
            var radius = ChartFrameDrawer.Pixels(chart.MarkRadius, scale);
            var away = end >= foot ? 1f : -1f;
            var centre = _frame.At((left + right) / 2f, end) + _frame.Up * away * (radius * 1.6f);
            Raylib.DrawCircleV(centre, radius * 1.25f, (bar.Color * tint).ToRaylib());
            Raylib.DrawCircleV(centre, radius, (chart.MarkColor * tint).ToRaylib());
        }
    }
}
