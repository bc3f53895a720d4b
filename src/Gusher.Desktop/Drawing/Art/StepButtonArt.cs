/*
 * Takes its size and face from a symbol-free RoundButtonArt and lays white bars on top, so the
 * face has to be drawn first.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A round stepper button with a plus or a minus on it.</summary>
internal sealed class StepButtonArt : ISpriteArt
{
    private readonly RoundButtonArt _face;
    private readonly bool _plus;

    public StepButtonArt(Raylib_cs.Color fill, bool plus)
    {
        _face = new RoundButtonArt(fill, ButtonSymbol.None);
        _plus = plus;
    }

    public Vector2 Size => _face.Size;

    public void Draw(ArtCanvas c, int frame)
    {
        _face.Draw(c, frame);
        c.RoundRect(22f, 32f, 36f, 10f, 4f, Palette.White);
        // Both bars centre on (40, 37), so they cross at their middles.
        if (_plus) c.RoundRect(35f, 19f, 10f, 36f, 4f, Palette.White);
    }
}
