using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A tab fixed to a side of the screen, holding a drawer's buttons: a plate in the head-up display's navy, rounded on
/// the side towards the screen and running straight off its edge.
/// </summary>
internal sealed class EdgeTabArt : ISpriteArt
{
    private const float Radius = 24f;
    private readonly Color _fill;
    private readonly bool _atLeft;

    public EdgeTabArt(Color fill, bool atLeft)
    {
        _fill = fill;
        _atLeft = atLeft;
    }

    public Vector2 Size => new(70f, 200f);

    public void Draw(ArtCanvas c, int frame)
    {
        // Drawn wider than the cell on the edge's side: the cell cuts that side off straight.
        var x = _atLeft ? -40f : 0f;
        c.RoundRect(x, 4f, 110f, 196f, Radius, Ink.Alpha(Palette.Ink900, 0.3f));
        c.RoundRect(x, 0f, 110f, 194f, Radius, Ink.Outline(_fill));
        c.RoundRect(x + 3f, 3f, 104f, 188f, Radius - 3f, _fill);
        c.RoundRect(x + 10f, 6f, 90f, 5f, 2.5f, Ink.Alpha(Palette.White, 0.22f));
    }
}
