using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The back of a flop card: a plum card with a gold border, a lattice of fine diamonds and a gold star in a ring in
/// the middle, the same on every card so none gives its bonus away.
/// </summary>
internal sealed class CardBackArt : ISpriteArt
{
    public static readonly Color Plum = Ink.Hex("#5B3A8C");

    private const float Width = 230f;
    private const float Height = 320f;
    private const float Radius = 24f;

    public Vector2 Size => new(Width, Height);

    public void Draw(ArtCanvas c, int frame)
    {
        Frame(c, Ink.Shade(Plum, -0.25f), Plum);
        Lattice(c);
        var centre = new Vector2(Width / 2f, (Height - 8f) / 2f);
        c.Disc(centre.X, centre.Y, 54f, Ink.Shade(Plum, -0.2f), 4f);
        c.Ring(centre.X, centre.Y, 46f, 52f, 0f, 360f, Palette.Gold);
        c.Inset(new StarArt(Palette.Gold), centre.X - 34f, centre.Y - 34f, 68f, 68f);
        c.RoundRect(26f, 20f, Width - 52f, 10f, 5f, Ink.Alpha(Palette.White, 0.22f));
    }

    /// <summary>What both faces of a card share: the shadow, the gold border and a face of <paramref name="face"/> inside an edge of <paramref name="edge"/>.</summary>
    public static void Frame(ArtCanvas c, Color edge, Color face)
    {
        c.RoundRect(3f, 8f, Width - 6f, Height - 8f, Radius, Ink.Alpha(Palette.Ink900, 0.35f));
        c.RoundRect(0f, 0f, Width, Height - 4f, Radius, Ink.Outline(Palette.Gold));
        c.RoundRect(4f, 4f, Width - 8f, Height - 12f, Radius - 4f, Palette.Gold);
        c.RoundRect(14f, 14f, Width - 28f, Height - 32f, Radius - 10f, edge);
        c.RoundRect(17f, 17f, Width - 34f, Height - 38f, Radius - 12f, face);
    }

    // Diamonds along the card's diagonals, faint on the plum.
    private static void Lattice(ArtCanvas c)
    {
        var line = Ink.Alpha(Palette.Gold, 0.22f);
        for (var y = 40f; y < Height - 40f; y += 34f)
        {
            for (var x = 40f; x < Width - 30f; x += 34f)
            {
                var top = new Vector2(x, y - 10f);
                var right = new Vector2(x + 8f, y);
                var bottom = new Vector2(x, y + 10f);
                var left = new Vector2(x - 8f, y);
                c.Triangle(top, right, bottom, line);
                c.Triangle(top, bottom, left, line);
            }
        }
    }
}
