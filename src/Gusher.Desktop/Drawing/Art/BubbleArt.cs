using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A speech bubble: a rounded card with a tail at its top-left, for hints and the tutorial's words.</summary>
internal sealed class BubbleArt : ISpriteArt
{
    private readonly Color _fill;

    public BubbleArt(Color fill)
    {
        _fill = fill;
    }

    public Vector2 Size => new(560f, 130f);

    public void Draw(ArtCanvas c, int frame)
    {
        var edge = Ink.Outline(_fill);
        c.Triangle(new Vector2(40f, 0f), new Vector2(100f, 26f), new Vector2(50f, 30f), edge);
        c.RoundRect(2f, 18f, 556f, 110f, 30f, edge);
        c.RoundRect(6f, 22f, 548f, 102f, 26f, _fill);
        c.Triangle(new Vector2(44f, 6f), new Vector2(92f, 26f), new Vector2(54f, 28f), _fill);
        c.RoundRect(16f, 28f, 528f, 20f, 10f, Ink.Alpha(Palette.White, 0.35f));
    }
}
