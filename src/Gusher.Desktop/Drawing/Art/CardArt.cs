using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A member's card of the role choice, nine-sliced: a navy frame with a lit top edge around a warm paper face, the
/// face darker towards its foot where the name stands.
/// </summary>
internal sealed class CardArt : ISpriteArt
{
    private const float Side = 120f;
    private const float Radius = 28f;
    private const float Frame = 9f;

    public Vector2 Size => new(Side, Side);

    public ArtLayout Layout => ArtLayout.Sliced(Radius + 6f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(2f, 6f, Side - 4f, Side - 6f, Radius, Ink.Alpha(Palette.Ink900, 0.35f));
        c.RoundRect(0f, 0f, Side, Side - 4f, Radius, Ink.Outline(Palette.NavyButton));
        c.RoundRect(3f, 3f, Side - 6f, Side - 10f, Radius - 3f, Palette.NavyButton);
        c.RoundRect(12f, 5f, Side - 24f, 4f, 2f, Ink.Alpha(Palette.White, 0.3f));
        var face = Side - 2f * Frame;
        c.RoundRect(Frame, Frame, face, face - 4f, Radius - Frame, Ink.Shade(Palette.Paper, -0.12f));
        c.RoundRect(Frame, Frame + 3f, face, face - 7f, Radius - Frame, Palette.Paper);
        c.RoundRect(Frame + 6f, Frame + 6f, face - 12f, 12f, 6f, Ink.Alpha(Palette.White, 0.6f));
    }
}
