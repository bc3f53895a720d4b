using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The green hill behind the home town's street: a rolling crest with a lighter rim, stripes of meadow, bushes and a few round trees.</summary>
internal sealed class HomeHillArt : ISpriteArt
{
    public Vector2 Size => new(2600f, 390f);

    public void Draw(ArtCanvas c, int frame)
    {
        var grass = Ink.Hex("#7CC36A");
        var deep = Ink.Hex("#5FA653");
        c.Ridge(0f, Size.X, 20f, Crest, Size.Y, Ink.Shade(grass, 0.15f), deep, 40f, Size.Y);
        c.Ridge(0f, Size.X, 20f, x => Crest(x) + 10f, Size.Y, grass, deep, 50f, Size.Y);
        for (var i = 0; i < 6; i++)
        {
            var y = 150f + i * 40f;
            c.Rect(0f, y, Size.X, 6f, Ink.Alpha(Ink.Shade(grass, 0.2f), 0.35f));
        }
        for (var x = 60f; x < Size.X; x += 310f)
        {
            Tree(c, x, Crest(x) + 22f);
            Bush(c, x + 150f, Crest(x + 150f) + 30f, deep);
        }
    }

    // Gentle waves over the width, the highest near the middle.
    private static float Crest(float x) => 70f + 18f * MathF.Sin(x / 260f) + 10f * MathF.Sin(x / 97f + 1.3f);

    private static void Tree(ArtCanvas c, float x, float ground)
    {
        c.Rect(x - 5f, ground - 30f, 10f, 34f, Ink.Hex("#7A5536"));
        c.Circle(x, ground - 46f, 28f, Ink.Hex("#3F8F47"));
        c.Circle(x - 10f, ground - 54f, 14f, Ink.Alpha(Palette.White, 0.18f));
    }

    private static void Bush(ArtCanvas c, float x, float ground, Raylib_cs.Color deep)
    {
        c.Ellipse(x, ground, 34f, 16f, Ink.Shade(deep, -0.1f));
        c.Ellipse(x - 8f, ground - 6f, 16f, 8f, Ink.Alpha(Palette.White, 0.15f));
    }
}
