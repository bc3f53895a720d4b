using System.Numerics;
using Gusher.Desktop.Host;
using Gusher.Engine.UI;
using Raylib_cs;
using EngineColor = Gusher.Engine.Core.Color;

namespace Gusher.Desktop.Drawing;

/// <summary>
/// Draws what every <see cref="Chart"/> shares onto its window-space corners: the background, one line per grid line,
/// axis and tick mark; then places the chart's values in the window for what the chart draws over it.
/// </summary>
internal sealed class ChartFrameDrawer
{
    private const float MinPixels = 1f;

    private Vector2 _origin;
    private Vector2 _across;
    private Vector2 _up;

    /// <summary>Corners in window pixels: bottom-left, bottom-right, top-right, top-left; <paramref name="scale"/> is pixels per canvas unit.</summary>
    public void Draw(Chart chart, ReadOnlySpan<Vector2> corners, EngineColor tint, float scale)
    {
        _origin = corners[0];
        _across = corners[1] - corners[0];
        _up = corners[3] - corners[0];
        if (chart.BackgroundColor is { } background) ShapeDrawing.FillQuad(corners, background * tint, rounded: false);
        var xTicks = chart.XScale.Ticks();
        var yTicks = chart.YScale.Ticks();
        DrawGrid(chart, xTicks, yTicks, tint, scale);
        DrawAxes(chart, xTicks, yTicks, tint, scale);
    }

    /// <summary>The window point of a place in the rectangle, (0, 0) its bottom-left and (1, 1) its top-right corner; places outside are held at its edge.</summary>
    public Vector2 At(Vector2 normalized) => At(Math.Clamp(normalized.X, 0f, 1f), Math.Clamp(normalized.Y, 0f, 1f));

    public Vector2 At(float u, float v) => _origin + _across * u + _up * v;

    /// <summary>The window's upward direction along the chart.</summary>
    public Vector2 Up => Direction(_up);

    public static float Pixels(float canvasUnits, float scale) => MathF.Max(canvasUnits * scale, MinPixels);

    private void DrawGrid(Chart chart, IReadOnlyList<float> xTicks, IReadOnlyList<float> yTicks, EngineColor tint, float scale)
    {
        var color = (chart.GridColor * tint).ToRaylib();
        var width = Pixels(chart.GridWidth, scale);
        if (chart.VerticalGrid)
        {
            foreach (var tick in xTicks)
            {
                var u = chart.XScale.Normalize(tick);
                Raylib.DrawLineEx(At(u, 0f), At(u, 1f), width, color);
            }
        }
        foreach (var tick in yTicks)
        {
            var v = chart.YScale.Normalize(tick);
            Raylib.DrawLineEx(At(0f, v), At(1f, v), width, color);
        }
    }

    private void DrawAxes(Chart chart, IReadOnlyList<float> xTicks, IReadOnlyList<float> yTicks, EngineColor tint, float scale)
    {
        var color = (chart.AxisColor * tint).ToRaylib();
        var width = Pixels(chart.AxisWidth, scale);
        var zero = chart.YScale.Normalize(0f);
        if (zero is > 0f and < 1f) Raylib.DrawLineEx(At(0f, zero), At(1f, zero), width, color);
        Raylib.DrawLineEx(At(0f, 0f), At(0f, 1f), width, color);
        Raylib.DrawLineEx(At(0f, 0f), At(1f, 0f), width, color);
        var down = -Direction(_up) * chart.TickLength * scale;
        var left = -Direction(_across) * chart.TickLength * scale;
        foreach (var tick in xTicks)
        {
            var foot = At(chart.XScale.Normalize(tick), 0f);
            Raylib.DrawLineEx(foot, foot + down, width, color);
        }
        foreach (var tick in yTicks)
        {
            var foot = At(0f, chart.YScale.Normalize(tick));
            Raylib.DrawLineEx(foot, foot + left, width, color);
        }
    }

    private static Vector2 Direction(Vector2 edge) => edge.LengthSquared() > 0f ? Vector2.Normalize(edge) : Vector2.Zero;
}
