using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A buyer company's depot at an edge of the level, in its brand colour: a building with a big sign bearing the
/// company's drop, a storage tank and a loading bay facing the field.
/// </summary>
internal sealed class BuyerArt : ISpriteArt
{
    private readonly Color _brand;
    private readonly bool _isLeft;

    public BuyerArt(Color brand, bool isLeft)
    {
        _brand = brand;
        _isLeft = isLeft;
    }

    public Vector2 Size => new(190f, 180f);

    public void Draw(ArtCanvas c, int frame)
    {
        var wall = Ink.Hex("#EFE6D6");
        float Side(float x, float w = 0f) => _isLeft ? x : 190f - x - w;
        c.LitBox(Side(8f, 62f), 44f, 62f, 136f, 6f, Palette.Cream, 3f);
        c.Rect(Side(8f, 62f), 80f, 62f, 10f, _brand);
        c.Ellipse(Side(39f), 46f, 31f, 9f, Ink.Shade(Palette.Cream, 0.2f));
        c.LitBox(Side(60f, 124f), 70f, 124f, 110f, 4f, wall, 3f);
        c.Rect(Side(60f, 124f), 70f, 124f, 14f, _brand);
        c.LitBox(Side(78f, 76f), 124f, 76f, 56f, 3f, Palette.DarkSteel, 3f);
        for (var y = 134f; y < 178f; y += 10f) c.Rect(Side(82f, 68f), y, 68f, 2f, Ink.Shade(Palette.DarkSteel, 0.2f));
        c.LitBox(Side(70f, 104f), 2f, 104f, 60f, 10f, _brand, 3f);
        c.Rect(Side(92f, 4f), 60f, 4f, 12f, Palette.DarkSteel);
        c.Rect(Side(150f, 4f), 60f, 4f, 12f, Palette.DarkSteel);
        var drop = new Vector2(Side(122f), 33f);
        c.Circle(drop.X, drop.Y + 5f, 15f, Palette.White);
        c.Triangle(drop + new Vector2(0f, -22f), drop + new Vector2(13f, -2f), drop + new Vector2(-13f, -2f), Palette.White);
        c.Circle(drop.X, drop.Y + 5f, 9f, Palette.Oil);
        c.Circle(drop.X - 3f, drop.Y + 2f, 3f, Ink.Alpha(Palette.White, 0.8f));
        c.RoundRect(Side(96f, 20f), 94f, 20f, 20f, 3f, Palette.Glass);
        c.RoundRect(Side(132f, 20f), 94f, 20f, 20f, 3f, Palette.Glass);
    }
}
