/*
 * Layers a fixed picture from back to front: base, dark silhouette, lit wall, roof, bands, window
 * and ladder. Later shapes cover the edges of earlier ones, so moving a call changes what shows.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A storage tank: a cylinder lit from the left with a domed roof, bands, a ladder, and a dark window in the middle
/// behind the level gauge.
/// </summary>
internal sealed class TankArt : ISpriteArt
{
    public Vector2 Size => new(160f, 170f);

    public void Draw(ArtCanvas c, int frame)
    {
        var body = Palette.Cream;
        var shade = Ink.Hex("#C9BFAE");
        c.LitBox(6f, 158f, 148f, 12f, 3f, Ink.Hex("#9C958A"), 2f);
        c.Ellipse(80f, 34f, 66f, 22f, Ink.Outline(body));
        c.Rect(14f, 32f, 132f, 128f, Ink.Outline(body));
        // The two gradients meet at x = 63 in the body colour, so no join shows; spanning 17 to
        // 143, they leave 3 units of outline on each side.
        c.GradientH(17f, 32f, 46f, 126f, Palette.White, body);
        c.GradientH(63f, 32f, 80f, 126f, body, shade);
        c.Ellipse(80f, 33f, 62f, 19f, Ink.Shade(body, 0.3f));
        c.Ellipse(70f, 28f, 30f, 8f, Ink.Alpha(Palette.White, 0.8f));
        foreach (var y in new[] { 60f, 132f })
        {
            c.Rect(14f, y, 132f, 9f, Ink.Outline(Palette.Rust));
            c.GradientH(16f, y + 1.5f, 128f, 6f, Ink.Shade(Palette.Rust, 0.25f), Palette.Rust);
        }
        // Sits between the bands, from 74 to 128, clear of their edges at 69 and 132.
        c.RoundRect(50f, 74f, 60f, 54f, 6f, Ink.Alpha(Palette.Ink900, 0.55f));
        c.RoundRect(54f, 78f, 52f, 46f, 4f, Ink.Hex("#3A3F47"));
        var rail = Palette.DarkSteel;
        c.Line(new Vector2(126f, 26f), new Vector2(126f, 158f), 2.5f, rail);
        c.Line(new Vector2(138f, 30f), new Vector2(138f, 158f), 2.5f, rail);
        // Ten rungs, from y = 36 to 144; 156 is already excluded.
        for (var y = 36f; y < 156f; y += 12f) c.Line(new Vector2(126f, y), new Vector2(138f, y), 2f, rail);
        c.Circle(80f, 14f, 5f, Palette.DarkSteel);
    }
}
