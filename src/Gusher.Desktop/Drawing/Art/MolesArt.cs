/*
 * Paints moles at a mound in one of two states fixed by the constructor; the frame argument is not
 * read. Either branch of Draw paints the animals first, and the shared mound then covers their
 * lower bodies, so they seem to stand in the earth.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The moles on their mound: peeking out and waiting, or diving in with dirt flying.</summary>
internal sealed class MolesArt : ISpriteArt
{
    private readonly bool _digging;

    public MolesArt(bool digging)
    {
        _digging = digging;
    }

    public Vector2 Size => new(110f, 80f);

    public void Draw(ArtCanvas c, int frame)
    {
        var fur = Ink.Hex("#6E5A4E");
        var dirt = Ink.Hex("#9A6A42");
        if (_digging)
        {
            // The second hash argument separates the uses: 0 places a clod across, 1 down, 2 sizes
            // it.
            for (var i = 0; i < 9; i++)
            {
                var x = 20f + ArtNoise.Hash(i, 0, 31) * 70f;
                var y = 8f + ArtNoise.Hash(i, 1, 31) * 40f;
                c.Disc(x, y, 3f + ArtNoise.Hash(i, 2, 31) * 4f, dirt, 1.5f);
            }
            c.Oval(60f, 52f, 14f, 16f, fur, 2.5f);
            c.Bar(new Vector2(52f, 40f), new Vector2(46f, 30f), 8f, Ink.Hex("#F2A7A0"), 2f);
            c.Bar(new Vector2(68f, 40f), new Vector2(74f, 30f), 8f, Ink.Hex("#F2A7A0"), 2f);
        }
        else
        {
            Mole(c, 36f, 44f, fur);
            Mole(c, 74f, 40f, Ink.Shade(fur, 0.08f));
        }
        // The curve gives the mound's top edge, with y growing downwards: 58 at the middle (x 55)
        // and 58 + 16 = 74 at either end.
        c.Ridge(0f, 110f, 5f, x => 58f + 16f * MathF.Pow((x - 55f) / 55f, 2f), 80f, Ink.Shade(dirt, 0.15f), Ink.Shade(dirt, -0.2f), 58f, 80f);
        for (var i = 0; i < 6; i++) c.Circle(14f + i * 16f, 66f + (i % 2) * 5f, 3f, Ink.Shade(dirt, -0.3f));
    }

    /// <summary>
    /// The y given is the eye line: the body's centre lies 6 below it and the helmet above.
    /// </summary>
    private static void Mole(ArtCanvas c, float x, float y, Raylib_cs.Color fur)
    {
        c.Oval(x, y + 6f, 18f, 20f, fur, 2.5f);
        c.Ellipse(x - 4f, y - 4f, 8f, 6f, Ink.Alpha(Palette.White, 0.18f));
        c.Circle(x - 6f, y, 2.5f, Palette.Ink900);
        c.Circle(x + 6f, y, 2.5f, Palette.Ink900);
        c.Disc(x, y + 7f, 4.5f, Ink.Hex("#F29C9C"), 1.5f);
        c.Rect(x - 12f, y - 20f, 24f, 5f, Ink.Hex("#F7C531"));
        // An inner radius of 0 fills the half ring, making a solid helmet dome.
        c.Ring(x, y - 14f, 0f, 12f, 180f, 360f, Ink.Hex("#F7C531"));
    }
}
