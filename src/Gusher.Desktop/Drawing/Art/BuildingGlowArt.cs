using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The light behind a tapped building, shown as large as a building's picture: a warm glow, brightest low in the
/// middle, a bright ring on the ground where it stands, and a few sparkles round its top. All soft light, so it is
/// drawn at half the size it is shown at.
/// </summary>
internal sealed class BuildingGlowArt : ISpriteArt
{
    private const int Rings = 30;
    private const float Side = BuildingParts.Side / 2f;
    private const float Ground = BuildingParts.Ground / 2f;
    private readonly SparkleArt _sparkle = new();

    public Vector2 Size => new(Side, Side);

    public void Draw(ArtCanvas c, int frame)
    {
        var glow = Ink.Hex("#FFE9A8");
        var middle = Side / 2f;
        for (var i = Rings; i >= 1; i--)
        {
            var t = i / (float)Rings;
            c.Ellipse(middle, 95f, 84f * t, 80f * t, Ink.Alpha(glow, 0.06f));
        }
        c.Ellipse(middle, Ground, 84f, 6f, Ink.Alpha(glow, 0.6f));
        c.Ellipse(middle, Ground, 75f, 3.5f, Ink.Alpha(Palette.White, 0.6f));
        foreach (var (x, y, r) in new[] { (20f, 35f, 5f), (150f, 25f, 6f), (135f, 65f, 3.5f), (35f, 75f, 3f) }) Sparkle(c, x, y, r);
    }

    // The particles' sparkle at its largest, reaching r from (x, y).
    private void Sparkle(ArtCanvas c, float x, float y, float r) => c.Inset(_sparkle, x - r * 1.05f, y - r * 1.05f, r * 2.1f, r * 2.1f, frame: 1);
}
