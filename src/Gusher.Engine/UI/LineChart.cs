using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// A line chart the host draws inside the element's rectangle: an optional background, a light grid at the ticks of
/// both scales, the axes along the left and bottom edges with short tick marks outside them, a line at zero when zero
/// lies inside the vertical range, each series as a polyline and a dot on its last point. Lengths are in canvas units.
/// Axis labels, when asked for, are child texts outside the rectangle beside the ticks. The chart lets the pointer through.
/// </summary>
public sealed class LineChart : Graphic
{
    /// <summary>The fewest points a series may be thinned to.</summary>
    public const int MinDrawnPoints = 4;

    public const string XLabelsName = "XLabels";
    public const string YLabelsName = "YLabels";

    private readonly List<Text> _xLabels = new();
    private readonly List<Text> _yLabels = new();
    private int _maxDrawnPoints = 96;

    public LineChart()
    {
        RaycastTarget = false;
    }

    /// <summary>The lines, drawn in list order (later ones on top).</summary>
    public List<LineChartSeries> Series { get; } = new();

    /// <summary>The horizontal axis: its range spans the rectangle's width, its ticks place the vertical grid lines.</summary>
    public ChartScale XScale { get; set; } = ChartScale.Unit;

    /// <summary>The vertical axis: its range spans the rectangle's height, its ticks place the horizontal grid lines.</summary>
    public ChartScale YScale { get; set; } = ChartScale.Unit;

    /// <summary>A fill behind the plot; null for none.</summary>
    public Color? BackgroundColor { get; set; }

    public Color GridColor { get; set; } = new(0f, 0f, 0f, 0.12f);

    /// <summary>The colour of the axes, their tick marks and the zero line.</summary>
    public Color AxisColor { get; set; } = new(0f, 0f, 0f, 0.55f);

    public float LineWidth { get; set; } = 4f;

    public float GridWidth { get; set; } = 1.5f;

    public float AxisWidth { get; set; } = 2.5f;

    public float TickLength { get; set; } = 10f;

    /// <summary>The radius of the dot on each series' last point.</summary>
    public float MarkerRadius { get; set; } = 7f;

    /// <summary>The width of each axis label's box.</summary>
    public float LabelWidth { get; set; } = 160f;

    /// <summary>
    /// The most points a series is drawn with (at least <see cref="MinDrawnPoints"/>); longer series are thinned by
    /// <see cref="DrawnPoints"/>, which keeps the drawing to a few primitives whatever the data.
    /// </summary>
    public int MaxDrawnPoints
    {
        get => _maxDrawnPoints;
        set => _maxDrawnPoints = Math.Max(value, MinDrawnPoints);
    }

    /// <summary>The labels of the horizontal ticks shown by the last <see cref="LabelAxes"/>, in tick order.</summary>
    public IReadOnlyList<Text> XLabels => _xLabels.Where(label => label.GameObject.ActiveSelf).ToList();

    /// <summary>The labels of the vertical ticks shown by the last <see cref="LabelAxes"/>, lowest first.</summary>
    public IReadOnlyList<Text> YLabels => _yLabels.Where(label => label.GameObject.ActiveSelf).ToList();

    /// <summary>Where a value lies in the rectangle: (0, 0) at its bottom-left corner, (1, 1) at its top-right one.</summary>
    public Vector2 Normalize(Vector2 value) => new(XScale.Normalize(value.X), YScale.Normalize(value.Y));

    /// <summary>
    /// Fills <paramref name="into"/> with the series' points as <see cref="Normalize"/> places them, at most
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

    /// <summary>
    /// Labels the ticks of both scales with child texts of <paramref name="fontSize"/>: each horizontal tick's text
    /// centred under the bottom edge, each vertical tick's text right-aligned left of the left edge. Calling again
    /// relabels; labels of ticks that went away are hidden.
    /// </summary>
    public void LabelAxes(Func<float, string> xFormat, Func<float, string> yFormat, float fontSize, Color color)
    {
        var size = new Vector2(LabelWidth, fontSize * 1.4f);
        var gap = TickLength + fontSize * 0.25f;
        Label(_xLabels, XLabelsName, XScale.Ticks(), xFormat, TextAlignment.UpperCenter, fontSize, color, value =>
        {
            var anchor = new Vector2(XScale.Normalize(value), 0f);
            return new UiLayout(anchor, anchor, new(0.5f, 1f), new(0f, -gap), size);
        });
        Label(_yLabels, YLabelsName, YScale.Ticks(), yFormat, TextAlignment.MiddleRight, fontSize, color, value =>
        {
            var anchor = new Vector2(0f, YScale.Normalize(value));
            return new UiLayout(anchor, anchor, new(1f, 0.5f), new(-gap, 0f), size);
        });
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

    private void Label(List<Text> labels, string holderName, IReadOnlyList<float> ticks, Func<float, string> format, TextAlignment alignment,
        float fontSize, Color color, Func<float, UiLayout> layout)
    {
        var holder = Transform.Find(holderName) ?? UiBuilder.Element(Transform, holderName, UiLayout.Stretch()).Transform;
        while (labels.Count < ticks.Count) labels.Add(UiBuilder.Text(holder, holderName + labels.Count, "", UiLayout.Stretch()));
        for (var i = 0; i < labels.Count; i++)
        {
            var text = labels[i];
            text.GameObject.SetActive(i < ticks.Count);
            if (i >= ticks.Count) continue;
            layout(ticks[i]).ApplyTo(text.RectTransform);
            text.Content = format(ticks[i]);
            text.FontSize = fontSize;
            text.Color = color;
            text.Alignment = alignment;
        }
    }
}
