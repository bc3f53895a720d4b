using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The mark of a daily task that has no headquarters button of its own, on the raised square face of those buttons:
/// a screen with a play triangle for the advert task, a drop of oil for the oil task.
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
        c.Inset(new OilDropArt(tintable: false), 27f, 18f, 56f, 62f);
    }
}
