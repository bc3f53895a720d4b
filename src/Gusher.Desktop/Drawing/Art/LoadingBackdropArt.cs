using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The loading screen's backdrop: an oil field at dusk. A violet sky glowing orange at the horizon with the first
/// stars, a setting sun behind far mesas, and derricks, a pumpjack and a gusher standing dark against the glow.
/// Drawn at two thirds of the screen and scaled up: it is all soft light and flat silhouettes.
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

    // Oil shooting out over the crown of the tall derrick and falling in drops on both sides.
    private static void Gush(ArtCanvas c, float x, float top)
    {
        var oil = Palette.Oil;
        Span<Vector2> jet = [new(x - 6f, top + 6f), new(x - 16f, top - 90f), new(x + 16f, top - 90f), new(x + 6f, top + 6f)];
        c.Polygon(jet, oil);
        c.Circle(x, top - 96f, 22f, oil);
        c.Circle(x - 24f, top - 88f, 15f, oil);
        c.Circle(x + 24f, top - 86f, 16f, oil);
        for (var i = 0; i < 10; i++)
        {
            var side = i % 2 == 0 ? -1f : 1f;
            var reach = 30f + 9f * i;
            var fall = top - 80f + 10f * i + 0.02f * reach * reach;
            c.Circle(x + side * reach, fall, 7f - 0.4f * i, oil);
        }
        c.Ellipse(x - 6f, top - 102f, 8f, 5f, Ink.Alpha(Palette.OilSheen, 0.9f));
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
