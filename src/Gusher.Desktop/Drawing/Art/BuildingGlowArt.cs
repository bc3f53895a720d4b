using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The light behind a tapped building, as large as a building's picture: a warm glow, brightest low in the middle,
/// a bright ring on the ground where it stands, and a few sparkles round its top.
/// </summary>
internal sealed class BuildingGlowArt : ISpriteArt
{
    private const int Rings = 30;

    public Vector2 Size => new(BuildingParts.Side, BuildingParts.Side);

    public void Draw(ArtCanvas c, int frame)
    {
        var glow = Ink.Hex("#FFE9A8");
        for (var i = Rings; i >= 1; i--)
        {
            var t = i / (float)Rings;
            c.Ellipse(170f, 200f, 166f * t, 150f * t, Ink.Alpha(glow, 0.034f));
        }
        c.Ellipse(170f, BuildingParts.Ground, 168f, 12f, Ink.Alpha(glow, 0.6f));
        c.Ellipse(170f, BuildingParts.Ground, 150f, 7f, Ink.Alpha(Palette.White, 0.6f));
        foreach (var (x, y, r) in new[] { (40f, 70f, 10f), (300f, 50f, 12f), (270f, 130f, 7f), (70f, 150f, 6f) }) Sparkle(c, x, y, r);
    }

    private static void Sparkle(ArtCanvas c, float x, float y, float r)
    {
        var white = Palette.White;
        Span<Vector2> star = [new(x, y), new(x, y - r), new(x + r * 0.22f, y - r * 0.22f), new(x + r, y), new(x + r * 0.22f, y + r * 0.22f),
            new(x, y + r), new(x - r * 0.22f, y + r * 0.22f), new(x - r, y), new(x - r * 0.22f, y - r * 0.22f), new(x, y - r)];
        c.Circle(x, y, r * 0.8f, Ink.Alpha(white, 0.25f));
        c.Polygon(star, white);
    }
}
