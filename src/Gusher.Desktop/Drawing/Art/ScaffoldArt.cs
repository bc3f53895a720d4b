using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A building going up: wooden poles and planks braced crosswise, a half-built brick wall inside and a hard hat sign on top.</summary>
internal sealed class ScaffoldArt : ISpriteArt
{
    public Vector2 Size => new(240f, 230f);

    public void Draw(ArtCanvas c, int frame)
    {
        var wood = Ink.Hex("#C08A4D");
        c.Ellipse(120f, 225f, 105f, 5f, Ink.Alpha(Palette.Ink900, 0.25f));
        c.LitBox(50f, 130f, 140f, 96f, 2f, Ink.Hex("#D9896A"), 3f);
        for (var y = 142f; y < 224f; y += 14f) c.Rect(53f, y, 134f, 2f, Ink.Alpha(Palette.Ink900, 0.2f));
        foreach (var x in new[] { 24f, 92f, 148f, 210f }) c.Bar(new Vector2(x, 226f), new Vector2(x, 40f), 10f, wood, 2f);
        foreach (var y in new[] { 60f, 120f, 180f }) c.Bar(new Vector2(14f, y), new Vector2(226f, y), 12f, Ink.Shade(wood, 0.1f), 2f);
        c.Line(new Vector2(24f, 180f), new Vector2(92f, 120f), 5f, Ink.Shade(wood, -0.2f));
        c.Line(new Vector2(148f, 120f), new Vector2(210f, 60f), 5f, Ink.Shade(wood, -0.2f));
        c.Ellipse(120f, 34f, 34f, 18f, Palette.Safety);
        c.Rect(82f, 34f, 76f, 8f, Ink.Shade(Palette.Safety, -0.2f));
    }
}
