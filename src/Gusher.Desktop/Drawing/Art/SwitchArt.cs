using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>An on/off switch: a green track with the knob at the right when on, a grey one with the knob at the left when off.</summary>
internal sealed class SwitchArt : ISpriteArt
{
    private readonly bool _on;

    public SwitchArt(bool on)
    {
        _on = on;
    }

    public Vector2 Size => new(280f, 100f);

    public void Draw(ArtCanvas c, int frame)
    {
        var track = _on ? Palette.Go : Ink.Hex("#9AA3AD");
        c.RoundRect(4f, 10f, 272f, 86f, 43f, Ink.Alpha(Palette.Ink900, 0.3f));
        c.Box(4f, 6f, 272f, 86f, 43f, track, 4f);
        c.RoundRect(14f, 12f, 252f, 24f, 12f, Ink.Alpha(Palette.White, 0.25f));
        var x = _on ? 232f : 48f;
        c.Disc(x, 49f, 36f, Palette.White, 3f);
        c.Circle(x - 8f, 40f, 12f, Ink.Alpha(Palette.White, 0.8f));
    }
}
