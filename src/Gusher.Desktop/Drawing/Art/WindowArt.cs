using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A pop-up window, nine-sliced so it fits any size: a shadow, a frame in the head-up display's navy with a lit top
/// edge, and a sheet of paper inside with a faint shade under the frame.
/// </summary>
internal sealed class WindowArt : ISpriteArt
{
    private const float Radius = 34f;
    private const float Frame = 13f;
    private readonly Color _frame;
    private readonly Color _paper;

    public WindowArt(Color frame, Color paper)
    {
        _frame = frame;
        _paper = paper;
    }

    public Vector2 Size => new(160f, 160f);

    public ArtLayout Layout => ArtLayout.Sliced(Radius + 8f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(2f, 8f, 156f, 152f, Radius, Ink.Alpha(Palette.Ink900, 0.35f));
        c.RoundRect(0f, 0f, 160f, 154f, Radius, Ink.Outline(_frame));
        c.RoundRect(3f, 3f, 154f, 148f, Radius - 3f, _frame);
        c.RoundRect(12f, 5f, 136f, 5f, 2.5f, Ink.Alpha(Palette.White, 0.22f));
        var inner = Radius - Frame + 2f;
        c.RoundRect(Frame - 2f, Frame - 2f, 160f - 2f * Frame + 4f, 154f - 2f * Frame + 4f, inner + 2f, Ink.Shade(_frame, -0.3f));
        c.RoundRect(Frame, Frame, 160f - 2f * Frame, 154f - 2f * Frame, inner, Ink.Shade(_paper, -0.08f));
        c.RoundRect(Frame, Frame + 4f, 160f - 2f * Frame, 154f - 2f * Frame - 4f, inner, _paper);
    }
}
