using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A pipe joint's button: a round badge with a "+" when a new pipe can start here, a drill mark while one is being drawn.</summary>
internal sealed class NodeArt : ISpriteArt
{
    private readonly bool _pressed;

    public NodeArt(bool pressed)
    {
        _pressed = pressed;
    }

    public Vector2 Size => new(56f, 56f);

    public void Draw(ArtCanvas c, int frame)
    {
        var fill = _pressed ? Palette.Go : Palette.Safety;
        c.Circle(28f, 30f, 26f, Ink.Alpha(Palette.Ink900, 0.3f));
        c.Disc(28f, 28f, 26f, fill, 3f);
        c.Circle(28f, 28f, 20f, Ink.Shade(fill, 0.12f));
        c.Ellipse(22f, 16f, 11f, 6f, Ink.Alpha(Palette.White, 0.45f));
        if (_pressed)
        {
            Span<Vector2> arrow = [new(28f, 42f), new(16f, 28f), new(23f, 28f), new(23f, 14f), new(33f, 14f), new(33f, 28f), new(40f, 28f)];
            c.Polygon(arrow, Palette.White);
            return;
        }
        c.RoundRect(24f, 13f, 8f, 30f, 3f, Palette.White);
        c.RoundRect(13f, 24f, 30f, 8f, 3f, Palette.White);
    }
}
