using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>
/// What every chart the host draws inside the element's rectangle shares: an optional background, a light grid at the
/// ticks of the scales, the axes along the left and bottom edges with short tick marks outside them and a line at
/// zero when zero lies inside the vertical range. Lengths are in canvas units. Axis labels, when asked for, are child
/// texts outside the rectangle beside the ticks. A chart lets the pointer through.
/// </summary>
public abstract class Chart : Graphic
{
    public const string XLabelsName = "XLabels";
    public const string YLabelsName = "YLabels";

    private readonly List<Text> _xLabels = new();
    private readonly List<Text> _yLabels = new();

    protected Chart()
    {
        RaycastTarget = false;
    }

    /// <summary>The horizontal axis: its range spans the rectangle's width, its ticks place the tick marks (and the vertical grid lines).</summary>
    public ChartScale XScale { get; set; } = ChartScale.Unit;

    /// <summary>The vertical axis: its range spans the rectangle's height, its ticks place the horizontal grid lines.</summary>
    public ChartScale YScale { get; set; } = ChartScale.Unit;

    /// <summary>A fill behind the plot; null for none.</summary>
    public Color? BackgroundColor { get; set; }

    public Color GridColor { get; set; } = new(0f, 0f, 0f, 0.12f);

    /// <summary>Whether the horizontal ticks draw grid lines across the plot as well as their tick marks.</summary>
    public bool VerticalGrid { get; set; } = true;

    /// <summary>The colour of the axes, their tick marks and the zero line.</summary>
    public Color AxisColor { get; set; } = new(0f, 0f, 0f, 0.55f);

    public float GridWidth { get; set; } = 1.5f;

    public float AxisWidth { get; set; } = 2.5f;

    public float TickLength { get; set; } = 10f;

    /// <summary>The width of each axis label's box.</summary>
    public float LabelWidth { get; set; } = 160f;

    /// <summary>The labels of the horizontal ticks shown by the last <see cref="LabelAxes"/>, in tick order.</summary>
    public IReadOnlyList<Text> XLabels => _xLabels.Where(label => label.GameObject.ActiveSelf).ToList();

    /// <summary>The labels of the vertical ticks shown by the last <see cref="LabelAxes"/>, lowest first.</summary>
    public IReadOnlyList<Text> YLabels => _yLabels.Where(label => label.GameObject.ActiveSelf).ToList();

    /// <summary>Where a value lies in the rectangle: (0, 0) at its bottom-left corner, (1, 1) at its top-right one.</summary>
    public Vector2 Normalize(Vector2 value) => new(XScale.Normalize(value.X), YScale.Normalize(value.Y));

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
