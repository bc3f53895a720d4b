using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The loading screen's backdrop: an oil field at dusk. A violet sky glowing orange at the horizon with the first
/// stars, a setting sun behind far mesas, and derricks, a pumpjack, a gusher, a pipeline and a tank standing dark
/// against the glow.
/// Drawn at two thirds of the screen: it is all soft light and flat silhouettes.
/// </summary>
internal sealed class LoadingBackdropArt : ISpriteArt
{
    private const float Width = 1280f;
    private const float Height = 720f;
    private const float Horizon = 500f;

    public Vector2 Size => new(Width, Height);

    public void Draw(ArtCanvas c, int frame)
    {
        Sky(c);
        SunDisc.Draw(c, 820f, Horizon - 20f, 70f, Ink.Hex("#FFD27A"));
        var far = Ink.Hex("#7A4A6E");
        c.Ridge(0f, Width, 8f, Mesas, Height, far, Ink.Hex("#5B3559"), 400f, Horizon);
        var land = Ink.Hex("#2E1D33");
        c.Ridge(0f, Width, 8f, Land, Height, Ink.Hex("#3E2741"), land, 520f, 600f);
        var shape = Ink.Hex("#24172B");
        DerrickShape.Draw(c, 180f, Land(180f) + 4f, 300f, shape, 7f);
        DerrickShape.Draw(c, 470f, Land(470f) + 4f, 190f, shape, 5f);
        DerrickShape.Draw(c, 1120f, Land(1120f) + 4f, 250f, shape, 6f);
        DerrickShape.Draw(c, 960f, Land(960f) + 2f, 120f, Ink.Hex("#3A2540"), 3.5f);
        Pumpjack(c, 700f, Land(700f) + 2f, shape);
        Gush(c, 180f, Land(180f) - 300f);
        Pipeline(c, Ink.Hex("#1B1222"));
        Lights(c);
    }

    private static void Sky(ArtCanvas c)
    {
        var zenith = Ink.Hex("#2A2350");
        var violet = Ink.Hex("#6B3F7A");
        var rose = Ink.Hex("#D9667A");
        var glow = Ink.Hex("#FFB067");
        c.GradientV(0f, 0f, Width, 200f, zenith, violet);
        c.GradientV(0f, 200f, Width, 170f, violet, rose);
        c.GradientV(0f, 370f, Width, Horizon - 370f, rose, glow);
        c.Rect(0f, Horizon, Width, Height - Horizon, glow);
        for (var i = 0; i < 60; i++)
        {
            var x = ArtNoise.Hash(i, 1, 7) * Width;
            var y = ArtNoise.Hash(i, 2, 7) * 230f;
            var twinkle = 0.35f + 0.65f * ArtNoise.Hash(i, 3, 7);
            c.Circle(x, y, 1.2f + 1.3f * ArtNoise.Hash(i, 4, 7), Ink.Alpha(Palette.White, twinkle * (1f - y / 300f)));
        }
        c.Ellipse(300f, 300f, 220f, 16f, Ink.Alpha(Ink.Hex("#F7A3A0"), 0.35f));
        c.Ellipse(1000f, 250f, 260f, 12f, Ink.Alpha(Ink.Hex("#F7A3A0"), 0.25f));
        c.Ellipse(620f, 410f, 300f, 10f, Ink.Alpha(Ink.Hex("#FFD9A0"), 0.3f));
    }

    private static float Mesas(float x)
    {
        var y = Horizon + 4f;
        y -= 60f * Hump(x, 120f, 380f);
        y -= 38f * Hump(x, 560f, 700f);
        y -= 74f * Hump(x, 960f, 1240f);
        return y + 3f * MathF.Sin(x / 23f);
    }

    // 1 on a flat top from from to to, falling steeply to 0 on either side.
    private static float Hump(float x, float from, float to)
    {
        const float slope = 40f;
        return Math.Clamp(MathF.Min(x - from + slope, to + slope - x) / slope, 0f, 1f);
    }

    private static float Land(float x) => 560f + 16f * MathF.Sin(x / 170f + 0.6f) + 8f * MathF.Sin(x / 61f);

    // A nodding donkey: a post with the walking beam, its horse head over the well and the crank's counterweight.
    private static void Pumpjack(ArtCanvas c, float x, float ground, Raylib_cs.Color shape)
    {
        c.Rect(x - 70f, ground - 8f, 150f, 10f, shape);
        c.Triangle(new Vector2(x - 20f, ground - 4f), new Vector2(x + 4f, ground - 84f), new Vector2(x + 28f, ground - 4f), shape);
        c.Line(new Vector2(x - 64f, ground - 96f), new Vector2(x + 70f, ground - 76f), 10f, shape);
        Span<Vector2> head = [new(x - 64f, ground - 120f), new(x - 52f, ground - 78f), new(x - 80f, ground - 70f), new(x - 86f, ground - 104f)];
        c.Polygon(head, shape);
        c.Line(new Vector2(x - 78f, ground - 72f), new Vector2(x - 78f, ground - 8f), 3f, shape);
        c.Circle(x + 56f, ground - 34f, 20f, shape);
        c.Line(new Vector2(x + 56f, ground - 34f), new Vector2(x + 66f, ground - 78f), 6f, shape);
    }

    // Oil shooting out over the crown of the tall derrick, spreading into a billowing head and raining down on both sides.
    private static void Gush(ArtCanvas c, float x, float top)
    {
        var oil = Palette.Oil;
        var crown = top - 150f;
        Span<Vector2> jet = [new(x - 7f, top + 6f), new(x - 22f, crown + 10f), new(x + 22f, crown + 10f), new(x + 7f, top + 6f)];
        c.Polygon(jet, oil);
        (float Dx, float Dy, float R)[] billows = [(0f, 0f, 30f), (-30f, 10f, 22f), (30f, 8f, 24f), (-52f, 26f, 14f), (54f, 24f, 15f), (-12f, -18f, 20f), (16f, -16f, 18f)];
        foreach (var (dx, dy, r) in billows) c.Circle(x + dx, crown + dy, r, oil);
        for (var side = -1f; side <= 1f; side += 2f)
        {
            for (var i = 0; i < 9; i++)
            {
                var reach = 50f + 10f * i;
                var fall = crown + 30f + 22f * i + 0.004f * reach * reach;
                c.Ellipse(x + side * reach, fall, 4.5f - 0.3f * i, 7f - 0.4f * i, oil);
            }
        }
        c.Ellipse(x - 10f, crown - 22f, 10f, 5f, Ink.Alpha(Palette.OilSheen, 0.9f));
        c.Ellipse(x + 26f, crown - 2f, 7f, 3.5f, Ink.Alpha(Palette.OilSheen, 0.7f));
        c.Line(new Vector2(x - 3f, top - 10f), new Vector2(x - 10f, crown + 20f), 3f, Ink.Alpha(Palette.OilSheen, 0.7f));
    }

    // A pipeline across the foreground on low trestles, and a storage tank it runs to.
    private static void Pipeline(ArtCanvas c, Raylib_cs.Color shape)
    {
        const float y = 640f;
        for (var x = 40f; x < 1010f; x += 90f) c.Rect(x, y, 6f, 26f, shape);
        c.Line(new Vector2(0f, y), new Vector2(1040f, y), 10f, shape);
        c.Line(new Vector2(0f, y - 3f), new Vector2(1040f, y - 3f), 2f, Ink.Alpha(Ink.Hex("#FFB067"), 0.35f));
        c.RoundRect(1040f, 560f, 180f, 120f, 10f, shape);
        c.Ellipse(1130f, 560f, 90f, 14f, shape);
        c.Rect(1040f, 596f, 180f, 4f, Ink.Alpha(Ink.Hex("#FFB067"), 0.25f));
        c.Line(new Vector2(1200f, 560f), new Vector2(1236f, 500f), 4f, shape);
        c.Line(new Vector2(1214f, 560f), new Vector2(1236f, 500f), 4f, shape);
    }

    // Warm lamps on the derricks and the pumpjack, so the field looks at work.
    private static void Lights(ArtCanvas c)
    {
        var lamp = Ink.Hex("#FFD98A");
        (float X, float Y)[] lamps = [(180f, Land(180f) - 150f), (470f, Land(470f) - 110f), (1120f, Land(1120f) - 130f), (960f, Land(960f) - 60f)];
        foreach (var (x, y) in lamps)
        {
            c.Circle(x, y, 12f, Ink.Alpha(lamp, 0.18f));
            c.Circle(x, y, 3.5f, lamp);
        }
    }
}
