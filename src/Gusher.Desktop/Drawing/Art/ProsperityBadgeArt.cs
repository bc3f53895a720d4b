/*
 * Paints the badge from back to front: shadow, medal, inner ring and sheen, then the house with
 * its shade, then the arrow. Each later shape covers part of the earlier ones, so the order of the
 * calls is part of the picture.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The home town's prosperity: a gold medal with a white house and a green arrow rising beside it.</summary>
internal sealed class ProsperityBadgeArt : ISpriteArt
{
    public Vector2 Size => new(96f, 96f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Circle(48f, 51f, 44f, Ink.Alpha(Palette.Ink900, 0.3f));
        c.Disc(48f, 48f, 44f, Palette.Gold, 3.5f);
        c.Ring(48f, 48f, 34f, 37f, 0f, 360f, Ink.Shade(Palette.Gold, -0.18f));
        c.Ellipse(40f, 26f, 18f, 8f, Ink.Alpha(Palette.White, 0.4f));
        var shade = Ink.Alpha(Ink.Outline(Palette.Gold), 0.5f);
        // The same house 3 lower; the white one then covers all but a thin edge below it.
        House(c, 42f, 53f, shade);
        House(c, 42f, 50f, Palette.White);
        c.Line(new Vector2(66f, 64f), new Vector2(66f, 38f), 7f, Ink.Outline(Palette.Go));
        c.Triangle(new Vector2(66f, 24f), new Vector2(56f, 40f), new Vector2(76f, 40f), Ink.Outline(Palette.Go));
        c.Line(new Vector2(66f, 62f), new Vector2(66f, 40f), 4f, Palette.Go);
        c.Triangle(new Vector2(66f, 28f), new Vector2(59f, 39f), new Vector2(73f, 39f), Palette.Go);
    }

    /// <summary>
    /// Roof and walls overlap by 2 so no gap shows between them. The door takes the medal's gold
    /// whatever the colour passed, so it looks like an opening.
    /// </summary>
    private static void House(ArtCanvas c, float x, float y, Raylib_cs.Color color)
    {
        c.Triangle(new Vector2(x - 22f, y - 4f), new Vector2(x, y - 24f), new Vector2(x + 22f, y - 4f), color);
        c.Rect(x - 15f, y - 6f, 30f, 22f, color);
        c.Rect(x - 5f, y + 4f, 10f, 12f, Palette.Gold);
    }
}
