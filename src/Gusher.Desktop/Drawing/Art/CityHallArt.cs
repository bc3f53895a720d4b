/*
 * Paints the city hall from back to front on the square shared by the buildings, since each later
 * shape covers earlier ones. The dome and its drum come first, then the hall's wall with its
 * darker recess, the pediment, the door and windows, and last the columns and steps that stand
 * before them. Coordinates are fixed and centred on x = 170, half the side, so moving one piece
 * means moving its neighbours too.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The city hall: a cream stone hall behind six columns under a pediment with a clock, a green dome with a lantern
/// and the city's flag above, steps up to a wooden door.
/// </summary>
internal sealed class CityHallArt : ISpriteArt
{
    public Vector2 Size => new(BuildingParts.Side, BuildingParts.Side);

    public void Draw(ArtCanvas c, int frame)
    {
        var stone = Ink.Hex("#F1E4C6");
        var dome = Ink.Hex("#4FA3A5");
        BuildingParts.Shadow(c, 160f);
        c.Line(new Vector2(170f, 2f), new Vector2(170f, 22f), 3f, Palette.DarkSteel);
        c.Triangle(new Vector2(172f, 2f), new Vector2(198f, 8f), new Vector2(172f, 14f), Palette.Stop);
        c.LitBox(160f, 18f, 20f, 16f, 3f, dome, 2f);
        c.LitBox(116f, 70f, 108f, 40f, 3f, stone, 3f);
        // The same half ellipse drawn 4 pixels larger in the darker shade leaves an outline round
        // the dome.
        c.Polygon(Strokes.Arc(170f, 74f, 54f, 48f, 180f, 360f, 20), Ink.Outline(dome));
        c.Polygon(Strokes.Arc(170f, 74f, 50f, 44f, 180f, 360f, 20), dome);
        // Putting the centre in front of the arc's points makes the highlight a wedge instead of a
        // thin sliver.
        c.Polygon(Strokes.Arc(160f, 72f, 28f, 36f, 200f, 270f, 8).Prepend(new Vector2(160f, 72f)).ToArray(), Ink.Alpha(Palette.White, 0.3f));
        c.Rect(116f, 70f, 108f, 5f, Ink.Outline(dome));
        for (var x = 128f; x < 220f; x += 22f) BuildingParts.Window(c, x, 82f, 10f, 18f, stone);
        c.LitBox(36f, 150f, 268f, 160f, 3f, stone, 3f);
        c.Rect(48f, 170f, 244f, 134f, Ink.Shade(stone, -0.18f));
        Pediment(c, stone);
        c.RoundRect(148f, 230f, 44f, 74f, 20f, Ink.Outline(Ink.Hex("#8A5A3A")));
        c.RoundRect(152f, 234f, 36f, 70f, 17f, Ink.Hex("#8A5A3A"));
        c.Rect(169f, 240f, 2f, 64f, Ink.Shade(Ink.Hex("#8A5A3A"), -0.3f));
        foreach (var x in new[] { 66f, 226f }) BuildingParts.Window(c, x + 4f, 196f, 40f, 56f, stone);
        for (var i = 0; i < 6; i++)
        {
            var x = 50f + i * 46f;
            // Moves the middle pair 8 pixels outwards, to x = 134 and 196, which widens the gap
            // between their shafts from 28 to 44 pixels for the door.
            if (i is 2 or 3) x += i == 2 ? -8f : 8f;
            BuildingParts.Column(c, x, 164f, 306f, 18f, Palette.Cream);
        }
        BuildingParts.Steps(c, 170f, 270f, 3, Ink.Hex("#D9CDB3"));
    }

    // The triangle over the columns, its cornice and the clock in its middle.
    private static void Pediment(ArtCanvas c, Raylib_cs.Color stone)
    {
        // Three nested triangles, each smaller than the last, give the outline, the stone rim and
        // the shaded field.
        c.Triangle(new Vector2(22f, 158f), new Vector2(170f, 96f), new Vector2(318f, 158f), Ink.Outline(stone));
        c.Triangle(new Vector2(32f, 154f), new Vector2(170f, 101f), new Vector2(308f, 154f), stone);
        c.Triangle(new Vector2(70f, 150f), new Vector2(170f, 112f), new Vector2(270f, 150f), Ink.Shade(stone, -0.08f));
        c.LitBox(22f, 152f, 296f, 16f, 3f, stone, 2.5f);
        c.Disc(170f, 132f, 15f, Palette.White, 2.5f);
        c.Line(new Vector2(170f, 132f), new Vector2(170f, 123f), 2.5f, Palette.Ink900);
        c.Line(new Vector2(170f, 132f), new Vector2(177f, 134f), 2.5f, Palette.Ink900);
    }
}
