using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>Laid over a locked shop button: a dark veil with a padlock and a play mark (watch an advert to unlock).</summary>
internal sealed class AdvertLockArt : ISpriteArt
{
    public Vector2 Size => new(140f, 140f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(2f, 2f, 136f, 132f, 26f, Ink.Alpha(Palette.Ink900, 0.55f));
        var gold = Palette.Gold;
        c.Ring(70f, 56f, 14f, 22f, 180f, 360f, Ink.Outline(gold));
        c.Ring(70f, 56f, 16f, 20f, 180f, 360f, gold);
        c.LitBox(42f, 52f, 56f, 46f, 8f, gold, 3f);
        c.Circle(70f, 70f, 6f, Ink.Outline(gold));
        c.Rect(67.5f, 72f, 5f, 12f, Ink.Outline(gold));
        c.Disc(106f, 104f, 20f, Palette.Stop, 3f);
        ButtonSymbols.Draw(c, ButtonSymbol.Play, new Vector2(107f, 104f), 18f, Palette.White);
    }
}
