using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A band along the inside of a rounded rectangle's edge, open in the middle: quarter rings at the corners and strips
/// along the sides, meeting without overlap, so a see-through colour lies evenly.
/// </summary>
internal static class RoundBand
{
    public static void Draw(ArtCanvas c, float x, float y, float w, float h, float radius, float width, Color color)
    {
        var inner = MathF.Max(0f, radius - width);
        c.Ring(x + radius, y + radius, inner, radius, 180f, 270f, color);
        c.Ring(x + w - radius, y + radius, inner, radius, 270f, 360f, color);
        c.Ring(x + w - radius, y + h - radius, inner, radius, 0f, 90f, color);
        c.Ring(x + radius, y + h - radius, inner, radius, 90f, 180f, color);
        c.Rect(x + radius, y, w - 2f * radius, width, color);
        c.Rect(x + radius, y + h - width, w - 2f * radius, width, color);
        c.Rect(x, y + radius, width, h - 2f * radius, color);
        c.Rect(x + w - width, y + radius, width, h - 2f * radius, color);
    }
}
