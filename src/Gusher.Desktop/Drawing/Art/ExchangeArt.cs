using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The home town's exchange: a stone trading house under a pediment with a golden dollar, a ticker board of green
/// and red arrows across its front, columns either side of a glass door, and steps up to it.
/// </summary>
internal sealed class ExchangeArt : ISpriteArt
{
    public Vector2 Size => new(350f, 340f);

    public void Draw(ArtCanvas c, int frame)
    {
        var stone = Ink.Hex("#E6E1D6");
        c.Ellipse(175f, 334f, 165f, 7f, Ink.Alpha(Palette.Ink900, 0.25f));
        c.LitBox(30f, 120f, 290f, 196f, 3f, stone, 3f);
        c.Triangle(new Vector2(14f, 124f), new Vector2(175f, 44f), new Vector2(336f, 124f), Ink.Outline(stone));
        c.Triangle(new Vector2(24f, 120f), new Vector2(175f, 50f), new Vector2(326f, 120f), stone);
        c.LitBox(14f, 116f, 322f, 16f, 3f, stone, 2.5f);
        c.Disc(175f, 92f, 22f, Palette.Gold, 3f);
        c.Line(new Vector2(175f, 78f), new Vector2(175f, 106f), 3f, Ink.Shade(Palette.Gold, -0.45f));
        c.Ring(175f, 86f, 5f, 9f, 0f, 270f, Ink.Shade(Palette.Gold, -0.45f));
        c.Ring(175f, 98f, 5f, 9f, 180f, 450f, Ink.Shade(Palette.Gold, -0.45f));
        Ticker(c, 48f, 140f, 254f, 40f);
        for (var i = 0; i < 4; i++)
        {
            var x = i < 2 ? 46f + i * 44f : 246f + (i - 2) * 44f;
            BuildingParts.Column(c, x, 190f, 306f, 18f, Palette.Cream);
        }
        c.Box(140f, 206f, 70f, 100f, 4f, Palette.DarkSteel, 3f);
        c.Rect(145f, 211f, 28f, 92f, Palette.Glass);
        c.Rect(177f, 211f, 28f, 92f, Palette.Glass);
        c.Line(new Vector2(150f, 290f), new Vector2(166f, 226f), 4f, Ink.Alpha(Palette.White, 0.6f));
        BuildingParts.Steps(c, 175f, 250f, 2, Ink.Hex("#D2CABB"));
    }

    // The board of prices: dark glass with rising and falling marks.
    private static void Ticker(ArtCanvas c, float x, float y, float w, float h)
    {
        c.Box(x, y, w, h, 5f, Palette.Oil, 3f);
        for (var i = 0; i < 6; i++)
        {
            var cx = x + 24f + i * 42f;
            var up = i % 3 != 1;
            var color = up ? Palette.Go : Palette.Stop;
            var tip = up ? y + 10f : y + h - 10f;
            var foot = up ? y + h - 12f : y + 12f;
            c.Triangle(new Vector2(cx - 10f, foot), new Vector2(cx, tip), new Vector2(cx + 10f, foot), color);
        }
    }
}
