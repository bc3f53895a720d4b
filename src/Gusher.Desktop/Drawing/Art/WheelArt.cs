using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A truck wheel: a dark tyre, a light rim and five bolts, so its turning shows as the truck drives.</summary>
internal sealed class WheelArt : ISpriteArt
{
    public Vector2 Size => new(44f, 44f);

    public ArtMotion Motion => ArtMotion.Rolls;

    public void Draw(ArtCanvas c, int frame)
    {
        c.Disc(22f, 22f, 22f, Ink.Hex("#2E2E35"), 2f);
        c.Ring(22f, 22f, 17f, 19f, 0f, 360f, Ink.Hex("#45454E"));
        c.Disc(22f, 22f, 12f, Ink.Hex("#B8C0C8"), 2f);
        c.Circle(20f, 20f, 7f, Ink.Shade(Ink.Hex("#B8C0C8"), 0.3f));
        c.Disc(22f, 22f, 4f, Palette.DarkSteel, 1.5f);
        for (var i = 0; i < 5; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 5f);
            c.Circle(22f + cos * 8f, 22f + sin * 8f, 1.8f, Palette.DarkSteel);
        }
        c.Rect(20.5f, 3f, 3f, 5f, Ink.Hex("#55555F"));
    }
}
