using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A sun as part of a distant view: a pale disc in a glow that fades out in many faint rings.</summary>
internal static class SunDisc
{
    public static void Draw(ArtCanvas c, float x, float y, float radius, Color color)
    {
        const int rings = 10;
        for (var ring = rings; ring >= 1; ring--) c.Circle(x, y, radius + ring * radius * 0.14f, Ink.Alpha(color, 0.045f));
        c.Circle(x, y, radius * 1.06f, Ink.Alpha(color, 0.5f));
        c.Circle(x, y, radius, color);
    }
}
