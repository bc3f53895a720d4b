/*
 * Layers a rim, a raised face, an inner ring, the dollar sign and a shine.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A gold coin with a rim, a shine and a dollar sign.</summary>
internal sealed class CoinArt : ISpriteArt
{
    public Vector2 Size => new(70f, 70f);

    public void Draw(ArtCanvas c, int frame)
    {
        var gold = Palette.Gold;
        c.Disc(35f, 35f, 33f, Ink.Shade(gold, -0.12f), 3f);
        c.Circle(35f, 33f, 26f, gold);
        c.Ring(35f, 33f, 22f, 24f, 0f, 360f, Ink.Shade(gold, -0.15f));
        var mark = Ink.Shade(gold, -0.35f);
        // Two 270-degree arcs, centred 12 pixels apart and open on opposite sides, overlap in the
        // middle to form the S.
        c.Ring(35f, 27f, 5f, 10f, 90f, 360f, mark);
        c.Ring(35f, 39f, 5f, 10f, 270f, 540f, mark);
        c.Rect(32.5f, 12f, 5f, 42f, mark);
        c.Ellipse(26f, 20f, 9f, 5f, Ink.Alpha(Palette.White, 0.55f));
    }
}
