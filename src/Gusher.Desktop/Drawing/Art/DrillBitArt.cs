using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The drill bit at a pipe's tip: a collar and a golden cone with teeth, pointing down.</summary>
internal sealed class DrillBitArt : ISpriteArt
{
    public Vector2 Size => new(24f, 30f);

    public void Draw(ArtCanvas c, int frame)
    {
        var gold = Ink.Hex("#E8B13A");
        c.LitBox(3f, 0f, 18f, 8f, 2f, Palette.DarkSteel, 1.5f);
        Span<Vector2> cone = [new(12f, 30f), new(1f, 8f), new(23f, 8f)];
        c.Polygon(cone, Ink.Outline(gold));
        Span<Vector2> inner = [new(12f, 27f), new(3.5f, 9.5f), new(20.5f, 9.5f)];
        c.Polygon(inner, gold);
        Span<Vector2> light = [new(12f, 27f), new(3.5f, 9.5f), new(10f, 9.5f)];
        c.Polygon(light, Ink.Shade(gold, 0.35f));
        for (var i = 0; i < 3; i++) c.Rect(5f + i * 2.5f, 13f + i * 4.5f, 14f - i * 5f, 1.6f, Ink.Outline(gold));
    }
}
