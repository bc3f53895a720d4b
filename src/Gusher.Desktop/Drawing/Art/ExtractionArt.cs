/*
 * Paints the oil well from back to front in one pass, with fixed design-pixel coordinates. Draw
 * lays down the shadow, then calls Derrick and Tank, and only then adds the pipe, the pad and the
 * inset pumpjack, since later shapes cover earlier ones. The frame number is not used, so the
 * picture stands still.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The home town's oil well: a pumpjack nodding on its concrete pad, a banded steel derrick behind it, a round
/// storage tank with a gauge and a ladder, and the pipe that runs from the well into the tank.
/// </summary>
internal sealed class ExtractionArt : ISpriteArt
{
    private readonly PumpjackArt _pump = new();

    public Vector2 Size => new(340f, 330f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Ellipse(170f, 324f, 160f, 7f, Ink.Alpha(Palette.Ink900, 0.25f));
        Derrick(c, 74f, 40f, 300f);
        Tank(c, 200f, 160f);
        c.Bar(new Vector2(120f, 296f), new Vector2(206f, 296f), 12f, Palette.Steel, 2.5f);
        // The pad's top at 292 hides the derrick's feet, which reach 300; the pump's inset ends at
        // 296, so it stands slightly into the pad.
        c.LitBox(10f, 292f, 190f, 30f, 4f, Ink.Hex("#BDB6A8"), 3f);
        c.Inset(_pump, 14f, 170f, 190f, 126f);
    }

    private static void Derrick(ArtCanvas c, float x, float top, float bottom)
    {
        var steel = Palette.DarkSteel;
        var half = 46f;
        c.Line(new Vector2(x - half, bottom), new Vector2(x - 6f, top), 6f, steel);
        c.Line(new Vector2(x + half, bottom), new Vector2(x + 6f, top), 6f, steel);
        for (var i = 1; i < 6; i++)
        {
            // Each level's half-width follows the legs, from 6 at the top to 46 at the bottom.
            // With i = 3, y is 170 and w is 26. The brace runs to the right leg one level lower,
            // so at i = 5 it ends at the foot.
            var t = i / 6f;
            var y = top + (bottom - top) * t;
            var w = 6f + (half - 6f) * t;
            c.Line(new Vector2(x - w, y), new Vector2(x + w, y), 3.5f, steel);
            var next = top + (bottom - top) * (i + 1) / 6f;
            var nw = 6f + (half - 6f) * (i + 1) / 6f;
            c.Line(new Vector2(x - w, y), new Vector2(x + nw, next), 2.5f, Ink.Shade(steel, 0.2f));
        }
        c.LitBox(x - 14f, top - 14f, 28f, 16f, 3f, Palette.Safety, 2f);
        c.Triangle(new Vector2(x, top - 36f), new Vector2(x + 22f, top - 28f), new Vector2(x, top - 20f), Palette.Stop);
        c.Line(new Vector2(x, top - 38f), new Vector2(x, top - 12f), 3f, steel);
    }

    private static void Tank(ArtCanvas c, float x, float top)
    {
        var body = Ink.Hex("#E9ECEF");
        c.LitBox(x, top, 126f, 158f, 10f, body, 3f);
        c.Ellipse(x + 63f, top + 4f, 60f, 12f, Ink.Shade(body, -0.12f));
        c.Rect(x + 6f, top + 52f, 114f, 16f, Palette.Safety);
        c.Rect(x + 6f, top + 100f, 114f, 6f, Ink.Shade(body, -0.2f));
        c.Box(x + 84f, top + 82f, 24f, 60f, 4f, Palette.White, 2f);
        c.Rect(x + 88f, top + 110f, 16f, 28f, Palette.Oil);
        // Ten rungs, at 174 to 300 for a top of 160, span the two rails drawn next.
        for (var y = top + 14f; y < top + 150f; y += 14f) c.Rect(x + 18f, y, 20f, 3f, Palette.DarkSteel);
        c.Rect(x + 18f, top + 10f, 3f, 144f, Palette.DarkSteel);
        c.Rect(x + 35f, top + 10f, 3f, 144f, Palette.DarkSteel);
    }
}
