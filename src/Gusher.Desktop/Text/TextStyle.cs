using Raylib_cs;

namespace Gusher.Desktop.Text;

/// <summary>How a text is placed and decorated; every property has a plain default.</summary>
public sealed record TextStyle
{
    public static TextStyle Default { get; } = new();

    /// <summary>Alignment of each line within the block, or within the box when drawing in a box.</summary>
    public HorizontalAlignment Horizontal { get; init; } = HorizontalAlignment.Left;

    /// <summary>Alignment of the block within the box when drawing in a box.</summary>
    public VerticalAlignment Vertical { get; init; } = VerticalAlignment.Top;

    /// <summary>The widest a line may be, in pixels, before it wraps; 0 for no wrapping.</summary>
    public float WrapWidth { get; init; }

    public TextDirection Direction { get; init; } = TextDirection.Auto;

    /// <summary>Outline thickness in pixels; 0 for none.</summary>
    public float OutlineWidth { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;
}
