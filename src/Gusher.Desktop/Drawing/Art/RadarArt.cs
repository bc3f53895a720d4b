/*
 * Layers a dark case, a green screen, faint rings and cross lines, and then the sweep, a blip and
 * a glass sheen. All but the last two share the centre (45, 45), and the markings stay inside the
 * screen's radius of 35.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The radar probe: a round scope with a green screen, range rings and a sweep, on a handle.</summary>
internal sealed class RadarArt : ISpriteArt
{
    public Vector2 Size => new(90f, 90f);

    public void Draw(ArtCanvas c, int frame)
    {
        var screen = Ink.Hex("#1F6B4A");
        var glow = Ink.Hex("#7CF2A8");
        c.Disc(45f, 45f, 42f, Palette.DarkSteel, 3f);
        c.Circle(45f, 45f, 35f, screen);
        c.Ring(45f, 45f, 22f, 23.5f, 0f, 360f, Ink.Alpha(glow, 0.6f));
        c.Ring(45f, 45f, 10f, 11.5f, 0f, 360f, Ink.Alpha(glow, 0.6f));
        c.Rect(44f, 11f, 2f, 68f, Ink.Alpha(glow, 0.35f));
        c.Rect(11f, 44f, 68f, 2f, Ink.Alpha(glow, 0.35f));
        // An inner radius of 0 makes the ring a filled wedge. The bright line below follows its
        // 350 degree edge, so change both together.
        c.Ring(45f, 45f, 0f, 34f, 290f, 350f, Ink.Alpha(glow, 0.45f));
        c.Line(new Vector2(45f, 45f), new Vector2(45f + 33f * MathF.Cos(350f * MathF.PI / 180f), 45f + 33f * MathF.Sin(350f * MathF.PI / 180f)), 3f, glow);
        c.Circle(62f, 32f, 3.5f, Palette.White);
        c.Ellipse(34f, 26f, 14f, 6f, Ink.Alpha(Palette.White, 0.25f));
    }
}
