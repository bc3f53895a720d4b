using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The mark of a daily task that has no headquarters button of its own, on the raised square face of those buttons:
/// a screen with a play triangle for the advert task, an oil barrel for the oil task.
/// </summary>
internal sealed class TaskMarkArt : ISpriteArt
{
    public const int Advert = 0;
    public const int Oil = 1;

    private readonly int _kind;

    public TaskMarkArt(int kind)
    {
        _kind = kind;
    }

    public Vector2 Size => new(110f, 110f);

    // A rust-red oil barrel standing on the face: two dark hoops, a lit edge, a dark lid with its bung.
    private static void Barrel(ArtCanvas c)
    {
        c.Box(32f, 24f, 46f, 58f, 9f, Palette.Rust, 3f);
        c.Rect(35f, 38f, 40f, 5f, Ink.Shade(Palette.Rust, -0.35f));
        c.Rect(35f, 62f, 40f, 5f, Ink.Shade(Palette.Rust, -0.35f));
        c.Rect(40f, 28f, 6f, 50f, Ink.Alpha(Palette.White, 0.3f));
        c.Oval(55f, 25f, 22f, 6f, Palette.Oil, 2f);
        c.Circle(64f, 25f, 2.5f, Palette.Steel);
    }

    public void Draw(ArtCanvas c, int frame)
    {
        if (_kind == Advert)
        {
            ButtonFace.Draw(c, 2f, 2f, 106f, 106f, 28f, Palette.RightBrand);
            c.Box(24f, 28f, 62f, 44f, 8f, Palette.Glass, 3f);
            c.Triangle(new(46f, 38f), new(46f, 62f), new(66f, 50f), Palette.White);
            c.Rect(46f, 74f, 18f, 6f, Palette.White);
            c.Rect(38f, 79f, 34f, 5f, Palette.White);
            return;
        }
        ButtonFace.Draw(c, 2f, 2f, 106f, 106f, 28f, Palette.DarkSteel);
        Barrel(c);
    }
}
