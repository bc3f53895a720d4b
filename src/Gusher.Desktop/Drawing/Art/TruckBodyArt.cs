using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A truck's body in a livery: the cab at the front (left; the truck mirrors itself to drive right), the chassis
/// under the load tank, bumpers and lights. The load tank and the wheels are sprites of their own.
/// </summary>
internal sealed class TruckBodyArt : ISpriteArt
{
    private readonly Color _livery;

    public TruckBodyArt(Color livery)
    {
        _livery = livery;
    }

    public Vector2 Size => new(200f, 60f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.LitBox(14f, 40f, 182f, 15f, 3f, Palette.DarkSteel, 2f);
        c.Rect(40f, 44f, 150f, 4f, _livery);
        c.LitBox(186f, 30f, 12f, 24f, 3f, _livery, 2f);
        c.RoundRect(192f, 33f, 5f, 8f, 2f, Palette.Stop);
        Span<Vector2> cab = [new(4f, 52f), new(4f, 26f), new(14f, 6f), new(22f, 2f), new(50f, 2f), new(50f, 52f)];
        c.Polygon(cab, Ink.Outline(_livery));
        Span<Vector2> inner = [new(7f, 49f), new(7f, 27f), new(16f, 9f), new(23f, 5f), new(47f, 5f), new(47f, 49f)];
        c.Polygon(inner, _livery);
        Span<Vector2> light = [new(7f, 27f), new(16f, 9f), new(23f, 5f), new(47f, 5f), new(47f, 14f), new(10f, 27f)];
        c.Polygon(light, Ink.Shade(_livery, 0.2f));
        Span<Vector2> window = [new(12f, 24f), new(19f, 10f), new(40f, 10f), new(40f, 24f)];
        c.Polygon(window, Ink.Outline(Palette.Glass));
        Span<Vector2> glass = [new(14f, 22f), new(20f, 12f), new(38f, 12f), new(38f, 22f)];
        c.Polygon(glass, Palette.Glass);
        c.Line(new Vector2(24f, 21f), new Vector2(30f, 13f), 2.5f, Ink.Alpha(Palette.White, 0.7f));
        c.Rect(34f, 30f, 8f, 2.5f, Ink.Outline(_livery));
        c.LitBox(0f, 40f, 14f, 13f, 3f, Palette.Steel, 2f);
        c.Disc(8f, 33f, 4f, Ink.Hex("#FFE58A"), 1.5f);
    }
}
