using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>A text label drawn by the host in its box. Texts let the pointer through unless made raycast targets.</summary>
public sealed class Text : Graphic
{
    private string _content = "";

    public Text()
    {
        RaycastTarget = false;
    }

    /// <summary>The text shown; lines are separated by "\n".</summary>
    public string Content
    {
        get => _content;
        set => _content = value ?? "";
    }

    /// <summary>The font size in canvas units.</summary>
    public float FontSize { get; set; } = 36f;

    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>
    /// How the runs are laid out; texts assembled from pieces already in display order (such as mixed Arabic and
    /// numbers) use <see cref="TextDirection.LeftToRight"/>.
    /// </summary>
    public TextDirection Direction { get; set; } = TextDirection.Auto;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1f;

    /// <summary>The colour of an outline drawn around the glyphs; null for none.</summary>
    public Color? OutlineColor { get; set; }

    /// <summary>The outline's thickness in canvas units.</summary>
    public float OutlineWidth { get; set; } = 1f;

    /// <summary>The width of the widest line at the current font size, measured by the engine's text measurer.</summary>
    public float PreferredWidth
    {
        get
        {
            var measurer = Engine.Services.TextMeasurer;
            var widest = 0f;
            foreach (var line in _content.Split('\n')) widest = MathF.Max(widest, measurer.MeasureWidth(line, FontSize));
            return widest;
        }
    }

    /// <summary>The height of all lines at the current font size and line spacing.</summary>
    public float PreferredHeight => (_content.Count(c => c == '\n') + 1) * FontSize * LineSpacing;
}
