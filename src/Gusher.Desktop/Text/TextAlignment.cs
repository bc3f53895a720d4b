using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Text;

/// <summary>Placement of a text block inside a box and of each line inside the block, in window pixels (y down).</summary>
public static class TextAlignment
{
    /// <summary>The top-left corner of a block of <paramref name="size"/> aligned in <paramref name="box"/>; it may overhang a box too small for it.</summary>
    public static Vector2 TopLeftInBox(Vector2 size, Rectangle box, HorizontalAlignment horizontal, VerticalAlignment vertical) =>
        new(box.X + Offset(size.X, box.Width, horizontal), box.Y + Offset(size.Y, box.Height, vertical));

    /// <summary>How far from the left of an area of <paramref name="areaWidth"/> a line of <paramref name="lineWidth"/> starts.</summary>
    public static float Offset(float lineWidth, float areaWidth, HorizontalAlignment alignment) => alignment switch
    {
        HorizontalAlignment.Center => (areaWidth - lineWidth) / 2f,
        HorizontalAlignment.Right => areaWidth - lineWidth,
        _ => 0f,
    };

    private static float Offset(float height, float areaHeight, VerticalAlignment alignment) => alignment switch
    {
        VerticalAlignment.Middle => (areaHeight - height) / 2f,
        VerticalAlignment.Bottom => areaHeight - height,
        _ => 0f,
    };
}
