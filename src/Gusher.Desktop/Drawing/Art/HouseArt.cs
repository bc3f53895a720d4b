/*
 * Draws six different houses from one set of parts, chosen by the kind number given to the
 * constructor. Draw looks up the colours, fixes the top of the wall, and passes that height to the
 * helpers, so roof, windows and extras move with it. The order is from back to front: chimney,
 * wall, roof, windows, door, then the kind's own details.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// One ordinary building of the home town, in its own colours and shape: a gabled cottage, a shop with an awning, a
/// tall townhouse, a bakery with a chimney, a school with its bell and a clinic with its sign.
/// </summary>
internal sealed class HouseArt : ISpriteArt
{
    /// <summary>
    /// Indexed by kind, so the order matters and a new kind needs an entry. A kind outside 0 to 5
    /// is accepted by the constructor and throws only when drawn.
    /// </summary>
    private static readonly (string Wall, string Roof)[] Colours =
    [
        ("#F4D38B", "#C8553D"), ("#9FD3C7", "#2F6690"), ("#E8A0A0", "#6B4E71"), ("#F2C6A0", "#8C5A3C"), ("#F6EFDD", "#B5502E"), ("#DDE8F2", "#3B5684"),
    ];

    private readonly int _kind;

    public HouseArt(int kind)
    {
        _kind = kind;
    }

    public Vector2 Size => new(210f, 210f);

    public void Draw(ArtCanvas c, int frame)
    {
        var wall = Ink.Hex(Colours[_kind].Wall);
        var roof = Ink.Hex(Colours[_kind].Roof);
        c.Ellipse(105f, 205f, 90f, 5f, Ink.Alpha(Palette.Ink900, 0.25f));
        // The wall's foot stays at 204, so a smaller top makes a taller house: 154 high for kind 2
        // and 114 for the others.
        var top = _kind == 2 ? 50f : 90f;
        // Goes before the wall and gable so that the roof's slope hides the chimney's foot.
        if (_kind == 3) Chimney(c, 140f, top);
        c.LitBox(30f, top, 150f, 204f - top, 3f, wall, 3f);
        if (_kind is 1 or 5) FlatRoof(c, top, roof);
        else Gable(c, top, roof);
        Windows(c, top, wall);
        // Follows the windows because the shop's door overlaps the inner edges of its two large
        // panes.
        Door(c, _kind == 1 ? 86f : 90f, roof);
        Extra(c, top, roof);
    }

    private static void Gable(ArtCanvas c, float top, Color roof)
    {
        c.Triangle(new Vector2(14f, top + 6f), new Vector2(105f, top - 60f), new Vector2(196f, top + 6f), Ink.Outline(roof));
        c.Triangle(new Vector2(22f, top + 2f), new Vector2(105f, top - 54f), new Vector2(188f, top + 2f), roof);
        c.Triangle(new Vector2(40f, top), new Vector2(105f, top - 42f), new Vector2(110f, top), Ink.Alpha(Palette.White, 0.15f));
    }

    private static void FlatRoof(ArtCanvas c, float top, Color roof) => c.LitBox(22f, top - 16f, 166f, 22f, 3f, roof, 2.5f);

    private void Windows(ArtCanvas c, float top, Color wall)
    {
        var frame = Ink.Shade(wall, -0.3f);
        // Wall height decides the rows: a top of 50 gives two, at 70 and 120, while 90 gives one,
        // at 110.
        for (var y = top + 20f; y < 130f; y += 50f)
        {
            BuildingParts.Window(c, 46f, y, 34f, 30f, frame);
            BuildingParts.Window(c, 130f, y, 34f, 30f, frame);
        }
        if (_kind == 1)
        {
            c.Box(42f, 132f, 56f, 40f, 3f, Palette.Glass, 2.5f);
            c.Box(114f, 132f, 56f, 40f, 3f, Palette.Glass, 2.5f);
        }
    }

    private static void Door(ArtCanvas c, float x, Color roof) => c.Box(x, 150f, 34f, 54f, 5f, Ink.Shade(roof, -0.15f), 3f);

    private void Extra(ArtCanvas c, float top, Color roof)
    {
        // Kinds 0, 2 and 3 add nothing here; the chimney of kind 3 has to be drawn earlier.
        switch (_kind)
        {
            case 1:
                // Six stripes of 25 fill the wall's width exactly, from 30 to 180.
                for (var i = 0; i < 6; i++) c.Rect(30f + i * 25f, top + 8f, 25f, 18f, i % 2 == 0 ? Palette.Stop : Palette.White);
                break;
            case 4:
                c.LitBox(92f, top - 84f, 26f, 30f, 3f, Palette.Gold, 2f);
                c.Triangle(new Vector2(86f, top - 82f), new Vector2(105f, top - 104f), new Vector2(124f, top - 82f), roof);
                break;
            case 5:
                c.Box(86f, top + 16f, 38f, 38f, 5f, Palette.White, 2.5f);
                c.Rect(100f, top + 22f, 10f, 26f, Palette.Stop);
                c.Rect(92f, top + 30f, 26f, 10f, Palette.Stop);
                break;
        }
    }

    private static void Chimney(ArtCanvas c, float x, float top)
    {
        c.LitBox(x, top - 56f, 22f, 50f, 2f, Palette.Rust, 2f);
        c.Circle(x + 12f, top - 70f, 10f, Ink.Alpha(Ink.Hex("#E4E8EC"), 0.8f));
        c.Circle(x + 24f, top - 82f, 7f, Ink.Alpha(Ink.Hex("#E4E8EC"), 0.6f));
    }
}
