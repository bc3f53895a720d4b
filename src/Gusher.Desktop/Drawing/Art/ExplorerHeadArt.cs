/*
 * Draws the head in one of three moods. The skull, ear and cheek are shared, the switch adds eyes
 * and mouth, and the hat goes on last to cover the top of the skull. The face is centred near x 40
 * on a skull centred at 46, which turns the look to the left.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The explorer's head under a yellow hard hat, looking left: calm, surprised at a find, or overjoyed while jumping.</summary>
internal sealed class ExplorerHeadArt : ISpriteArt
{
    private readonly HeadMood _mood;

    public ExplorerHeadArt(HeadMood mood)
    {
        _mood = mood;
    }

    public Vector2 Size => new(90f, 90f);

    public void Draw(ArtCanvas c, int frame)
    {
        var skin = Palette.Skin;
        var ink = Palette.Ink900;
        c.Disc(46f, 52f, 30f, skin, 3f);
        c.Circle(40f, 44f, 14f, Ink.Alpha(Palette.White, 0.2f));
        c.Disc(72f, 54f, 7f, skin, 2.5f);
        c.Circle(30f, 62f, 5f, Ink.Alpha(Palette.Stop, 0.25f));
        switch (_mood)
        {
            case HeadMood.Calm:
                c.Circle(30f, 50f, 3.5f, ink);
                c.Circle(50f, 50f, 3.5f, ink);
                c.Ring(38f, 60f, 7f, 9.5f, 20f, 160f, ink);
                break;
            case HeadMood.Surprised:
                c.Circle(30f, 48f, 5f, Palette.White);
                c.Circle(50f, 48f, 5f, Palette.White);
                // Pupils sit one unit left of the whites, so the wide eyes look the same way as
                // the head.
                c.Circle(29f, 48f, 3f, ink);
                c.Circle(49f, 48f, 3f, ink);
                c.Oval(38f, 66f, 6f, 7f, Ink.Hex("#8E3B36"), 2f);
                break;
            // Any mood other than the two above gets the overjoyed face.
            default:
                c.Ring(30f, 52f, 3.5f, 6f, 180f, 360f, ink);
                c.Ring(50f, 52f, 3.5f, 6f, 180f, 360f, ink);
                c.Circle(40f, 62f, 11f, ink);
                // Skin painted over the upper half of the mouth circle leaves a half-disc open
                // grin; the tongue must come after it.
                c.Rect(28f, 50f, 24f, 12f, Palette.Skin);
                c.Circle(40f, 66f, 5f, Ink.Hex("#E46C6C"));
                break;
        }
        var hat = Ink.Hex("#F7C531");
        c.Ellipse(44f, 30f, 40f, 9f, Ink.Outline(hat));
        c.Ellipse(44f, 29f, 37f, 6.5f, hat);
        // With an inner radius of 0 the ring is a filled half disc, the dome of the hat.
        c.Ring(48f, 30f, 0f, 27f, 180f, 360f, Ink.Outline(hat));
        c.Ring(48f, 30f, 0f, 24f, 180f, 360f, hat);
        c.Ellipse(40f, 16f, 10f, 5f, Ink.Alpha(Palette.White, 0.5f));
        c.Rect(45f, 4f, 6f, 24f, Ink.Shade(hat, -0.12f));
    }
}
