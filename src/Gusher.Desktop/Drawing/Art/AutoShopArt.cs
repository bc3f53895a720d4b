using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The auto shop: a white showroom with a blue fascia, a striped awning over a big window with a car on show, a
/// glass door, and a tall orange sign with a wheel on the roof.
/// </summary>
internal sealed class AutoShopArt : ISpriteArt
{
    private const int Stripes = 10;
    private readonly SedanArt _car = new(Ink.Hex("#E0483A"));
    private readonly WheelArt _wheel = new();

    public Vector2 Size => new(BuildingParts.Side, BuildingParts.Side);

    public void Draw(ArtCanvas c, int frame)
    {
        var wall = Ink.Hex("#EEF2F5");
        var fascia = Ink.Hex("#2F80C8");
        BuildingParts.Shadow(c, 164f);
        c.Rect(284f, 70f, 8f, 60f, Palette.DarkSteel);
        c.LitBox(256f, 10f, 64f, 70f, 10f, Palette.Safety, 3f);
        c.Inset(_wheel, 264f, 19f, 48f, 48f);
        c.LitBox(18f, 140f, 304f, 194f, 3f, wall, 3f);
        c.LitBox(10f, 112f, 320f, 42f, 5f, fascia, 3f);
        for (var i = 0; i < 5; i++) c.Triangle(new(30f + i * 22f, 122f), new(44f + i * 22f, 133f), new(30f + i * 22f, 144f), Ink.Alpha(Palette.White, 0.85f));
        Awning(c, 26f, 160f, 214f);
        c.Box(30f, 196f, 198f, 130f, 3f, Palette.Glass, 3f);
        c.Rect(33f, 290f, 192f, 33f, Ink.Shade(Palette.Glass, -0.15f));
        c.Inset(_car, 44f, 232f, 170f, 82f);
        c.Line(new Vector2(60f, 300f), new Vector2(110f, 204f), 8f, Ink.Alpha(Palette.White, 0.35f));
        c.Line(new Vector2(150f, 300f), new Vector2(186f, 230f), 5f, Ink.Alpha(Palette.White, 0.3f));
        c.Box(246f, 190f, 60f, 144f, 3f, Palette.Glass, 3f);
        c.Rect(274f, 193f, 4f, 138f, Ink.Outline(Palette.Glass));
        c.RoundRect(264f, 252f, 5f, 22f, 2f, Palette.DarkSteel);
        c.RoundRect(283f, 252f, 5f, 22f, 2f, Palette.DarkSteel);
        c.Rect(18f, 326f, 304f, 8f, Ink.Shade(wall, -0.2f));
    }

    // Red and white stripes, scalloped along the lower edge.
    private static void Awning(ArtCanvas c, float x, float y, float w)
    {
        var stripe = w / Stripes;
        c.Rect(x - 2f, y - 2f, w + 4f, 26f, Ink.Outline(Palette.Stop));
        for (var i = 0; i < Stripes; i++)
        {
            var colour = i % 2 == 0 ? Palette.Stop : Palette.White;
            c.Rect(x + i * stripe, y, stripe, 22f, colour);
            c.Circle(x + (i + 0.5f) * stripe, y + 22f, stripe / 2f, colour);
        }
        c.Rect(x, y, w, 5f, Ink.Alpha(Palette.Ink900, 0.15f));
    }
}
