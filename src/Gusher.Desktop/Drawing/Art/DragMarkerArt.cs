using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>Where a dragged prop will stand: a bouncing-arrow style marker over a ring on the ground.</summary>
internal sealed class DragMarkerArt : ISpriteArt
{
    public Vector2 Size => new(50f, 50f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Ellipse(25f, 42f, 20f, 6f, Ink.Alpha(Palette.Ink900, 0.35f));
        c.Ring(25f, 42f, 12f, 16f, 0f, 360f, Ink.Alpha(Palette.White, 0.9f));
        Span<Vector2> arrow = [new(25f, 36f), new(12f, 20f), new(20f, 20f), new(20f, 4f), new(30f, 4f), new(30f, 20f), new(38f, 20f)];
        c.Polygon(arrow, Ink.Outline(Palette.Safety));
        Span<Vector2> inner = [new(25f, 32f), new(16f, 22f), new(22f, 22f), new(22f, 6f), new(28f, 6f), new(28f, 22f), new(34f, 22f)];
        c.Polygon(inner, Palette.Safety);
    }
}
