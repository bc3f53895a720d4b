/*
 * Draws the cloud twice from one list of puffs, a shaded layer and a smaller white one shifted up
 * and left.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A cloud of round puffs, lit from above, with a flat, softly shaded underside.</summary>
internal sealed class CloudArt : ISpriteArt
{
    private static readonly (float X, float Y, float R)[] Puffs =
        [(70f, 78f, 36f), (120f, 56f, 44f), (180f, 48f, 50f), (236f, 64f, 40f), (270f, 84f, 28f), (150f, 86f, 30f)];

    public Vector2 Size => new(320f, 120f);

    public void Draw(ArtCanvas c, int frame)
    {
        var shadow = Ink.Hex("#C9DCEB");
        var light = Ink.Hex("#FFFFFF");
        // All shaded puffs come before any white one, so no shadow cuts into a neighbouring puff.
        // The first keeps an 11-pixel shaded band at its foot.
        foreach (var (x, y, r) in Puffs) c.Circle(x, y + 4f, r, shadow);
        c.RoundRect(40f, 80f, 250f, 34f, 17f, shadow);
        foreach (var (x, y, r) in Puffs) c.Circle(x - 3f, y - 3f, r - 4f, light);
        c.RoundRect(46f, 80f, 236f, 24f, 12f, light);
        c.Circle(170f, 36f, 22f, Ink.Alpha(Palette.White, 0.8f));
    }
}
