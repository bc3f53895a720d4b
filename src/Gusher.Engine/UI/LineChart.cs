using System.Numerics;

namespace Gusher.Engine.UI;

/// <summary>
/// A line chart (see <see cref="Chart"/> for the frame around it): each series as a polyline and a dot on its last point.
/// </summary>
public sealed class LineChart : Chart
{
    /// <summary>The fewest points a series may be thinned to.</summary>
    public const int MinDrawnPoints = 4;

    private int _maxDrawnPoints = 96;

    /// <summary>The lines, drawn in list order (later ones on top).</summary>
    public List<LineChartSeries> Series { get; } = new();

    public float LineWidth { get; set; } = 4f;

    /// <summary>The radius of the dot on each series' last point.</summary>
    public float MarkerRadius { get; set; } = 7f;

    /// <summary>
    /// The most points a series is drawn with (at least <see cref="MinDrawnPoints"/>); longer series are thinned by
    /// <see cref="DrawnPoints"/>, which keeps the drawing to a few primitives whatever the data.
    /// </summary>
    public int MaxDrawnPoints
    {
        get => _maxDrawnPoints;
        set => _maxDrawnPoints = Math.Max(value, MinDrawnPoints);
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the series' points as <see cref="Chart.Normalize"/> places them, at most
    /// <see cref="MaxDrawnPoints"/> of them: a longer series keeps its first and last points and, from each run of
    /// points between them, the lowest and the highest in their order, so that peaks and dips survive the thinning.
    /// </summary>
    public void DrawnPoints(LineChartSeries series, List<Vector2> into)
    {
        into.Clear();
        var points = series.Points;
        if (points.Count <= _maxDrawnPoints)
        {
            foreach (var point in points) into.Add(Normalize(point));
            return;
        }
        into.Add(Normalize(points[0]));
        var interior = points.Count - 2;
        var runs = (_maxDrawnPoints - 2) / 2;
        for (var run = 0; run < runs; run++)
        {
            var start = 1 + (int)((long)interior * run / runs);
            var end = 1 + (int)((long)interior * (run + 1) / runs);
            if (end > start) AddExtremes(points, start, end, into);
        }
        into.Add(Normalize(points[^1]));
    }

    private void AddExtremes(List<Vector2> points, int start, int end, List<Vector2> into)
    {
        var low = start;
        var high = start;
        for (var i = start + 1; i < end; i++)
        {
            if (points[i].Y < points[low].Y) low = i;
            if (points[i].Y > points[high].Y) high = i;
        }
        into.Add(Normalize(points[Math.Min(low, high)]));
        if (low != high) into.Add(Normalize(points[Math.Max(low, high)]));
    }
}
