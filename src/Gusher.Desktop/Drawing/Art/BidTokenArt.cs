using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A bidder's token on the map: a round-headed pawn in whites and light greys, so it can be tinted per bidder and
/// keeps its light and shade.
/// </summary>
internal sealed class BidTokenArt : ISpriteArt
{
    public Vector2 Size => new(44f, 56f);

    public void Draw(ArtCanvas c, int frame)
    {
        var body = Ink.Hex("#F2F2F2");
        var shade = Ink.Hex("#BDBDBD");
        var edge = Ink.Hex("#5A5A5A");
        c.Ellipse(22f, 52f, 18f, 4f, Ink.Alpha(Palette.Ink900, 0.35f));
        c.Ellipse(22f, 46f, 19f, 8f, edge);
        c.Ellipse(22f, 45f, 16.5f, 6f, shade);
        c.Ellipse(22f, 43f, 16.5f, 5f, body);
        Span<Vector2> cone = [new(22f, 14f), new(35f, 44f), new(9f, 44f)];
        c.Polygon(cone, edge);
        Span<Vector2> inner = [new(22f, 18f), new(32.5f, 42f), new(11.5f, 42f)];
        c.Polygon(inner, body);
        Span<Vector2> side = [new(22f, 18f), new(32.5f, 42f), new(24f, 42f)];
        c.Polygon(side, shade);
        c.Disc(22f, 14f, 11f, body, 2.5f);
        c.Circle(25f, 17f, 5f, Ink.Alpha(shade, 0.7f));
        c.Circle(19f, 10f, 3.5f, Palette.White);
    }
}
