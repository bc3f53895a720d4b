using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A day of the sign-in calendar, nine-sliced: a calendar leaf with a coloured header band (the day's title stands
/// on it), a paper body for the coin, and a darker foot band for the reward, under a rounded outline and two rings
/// binding the leaf at the top.
/// </summary>
internal sealed class DayCellArt : ISpriteArt
{
    private const float Width = 180f;
    private const float Height = 250f;
    private const float Radius = 22f;
    private const float Band = 58f;
    private readonly Color _header;
    private readonly Color _foot;

    public DayCellArt(Color header, Color foot)
    {
        _header = header;
        _foot = foot;
    }

    public Vector2 Size => new(Width, Height);

    public ArtLayout Layout => ArtLayout.Sliced(Band + 6f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(2f, 7f, Width - 4f, Height - 7f, Radius, Ink.Alpha(Palette.Ink900, 0.32f));
        c.RoundRect(0f, 0f, Width, Height - 4f, Radius, Ink.Outline(_header));
        c.RoundRect(4f, 4f, Width - 8f, Height - 12f, Radius - 4f, Palette.Paper);
        c.GradientV(10f, Band, Width - 20f, Height - 2f * Band - 8f, Palette.Field, Ink.Shade(Palette.Paper, -0.06f));
        c.RoundRect(4f, 4f, Width - 8f, Band, Radius - 4f, _header);
        c.Rect(4f, Band - 10f, Width - 8f, 14f, _header);
        c.RoundRect(12f, 8f, Width - 24f, 8f, 4f, Ink.Alpha(Palette.White, 0.3f));
        c.Rect(4f, Band + 4f, Width - 8f, 3f, Ink.Shade(_header, -0.3f));
        var footTop = Height - 8f - Band;
        c.RoundRect(4f, footTop, Width - 8f, Band, Radius - 4f, _foot);
        c.Rect(4f, footTop, Width - 8f, 14f, _foot);
        c.Rect(4f, footTop - 3f, Width - 8f, 3f, Ink.Shade(_foot, -0.3f));
        foreach (var x in new[] { Width * 0.3f, Width * 0.7f })
        {
            c.Disc(x, 6f, 7f, Palette.Steel, 2f);
            c.Circle(x, 6f, 2.5f, Palette.DarkSteel);
        }
    }
}
