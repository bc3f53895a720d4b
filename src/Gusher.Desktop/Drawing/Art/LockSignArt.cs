using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A locked building's sign: a navy disc with a golden rim holding a padlock, with room under the lock for the prosperity it would bring.</summary>
internal sealed class LockSignArt : ISpriteArt
{
    public Vector2 Size => new(150f, 150f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Circle(75f, 79f, 70f, Ink.Alpha(Palette.Ink900, 0.3f));
        c.Circle(75f, 75f, 70f, Ink.Shade(Palette.Gold, -0.3f));
        c.Circle(75f, 75f, 64f, Palette.Gold);
        c.Circle(75f, 75f, 57f, Ink.Alpha(Palette.Navy, 0.95f));
        c.Ring(75f, 48f, 12f, 19f, 180f, 360f, Palette.Steel);
        c.Rect(56f, 46f, 7f, 14f, Palette.Steel);
        c.Rect(87f, 46f, 7f, 14f, Palette.Steel);
        c.LitBox(48f, 58f, 54f, 40f, 6f, Palette.Gold, 2.5f);
        c.Circle(75f, 74f, 6f, Ink.Shade(Palette.Gold, -0.5f));
        c.Rect(73f, 76f, 4f, 12f, Ink.Shade(Palette.Gold, -0.5f));
    }
}
