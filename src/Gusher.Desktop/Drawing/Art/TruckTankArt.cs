using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A truck's load tank: a polished capsule with end caps, bands and a filler hatch on top.</summary>
internal sealed class TruckTankArt : ISpriteArt
{
    public Vector2 Size => new(120f, 68f);

    public void Draw(ArtCanvas c, int frame)
    {
        var metal = Ink.Hex("#C7CED6");
        c.LitBox(46f, 0f, 28f, 10f, 3f, Palette.DarkSteel, 2f);
        c.RoundRect(2f, 7f, 116f, 58f, 29f, Ink.Outline(metal));
        c.RoundRect(5f, 10f, 110f, 52f, 26f, metal);
        c.RoundRect(8f, 12f, 104f, 16f, 8f, Ink.Shade(metal, 0.45f));
        c.RoundRect(8f, 44f, 104f, 14f, 7f, Ink.Shade(metal, -0.12f));
        foreach (var x in new[] { 28f, 92f }) c.Rect(x - 2.5f, 8f, 5f, 56f, Ink.Outline(metal));
    }
}
