/*
 * Paints the factory in layers, each hiding the edges of those before it. Draw puts the chimney
 * and roof behind the hall, lays brick joints on the wall, and then sets windows, sign and doors
 * over them. The pipe and tank come last. Coordinates are fixed design pixels and the frame number
 * is ignored.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The factory: a red-brick hall under a saw-tooth roof of glass and steel, a tall banded chimney puffing smoke,
/// a steel roller door under an orange sign and a pipe running across to a squat tank.
/// </summary>
internal sealed class FactoryArt : ISpriteArt
{
    /// <summary>
    /// Divides the roof's width, but the glass keeps its own fixed size: three teeth over 252 are
    /// 84 wide each, while six would be 42 and the panes would stick out through the slope.
    /// </summary>
    private const int Teeth = 3;

    public Vector2 Size => new(BuildingParts.Side, BuildingParts.Side);

    public void Draw(ArtCanvas c, int frame)
    {
        var brick = Palette.Rust;
        BuildingParts.Shadow(c, 164f);
        Chimney(c, 252f);
        Roof(c, 14f, 252f, 150f);
        c.LitBox(14f, 146f, 252f, 188f, 3f, brick, 3f);
        // Must follow the wall and precede the windows and doors, or the joints would run across
        // them.
        Bricks(c, 17f, 168f, 246f, 164f, brick);
        c.LitBox(10f, 142f, 260f, 14f, 3f, Palette.DarkSteel, 2.5f);
        for (var i = 0; i < 3; i++) BuildingParts.Window(c, 30f + i * 80f, 170f, 56f, 34f, Palette.DarkSteel);
        c.LitBox(36f, 218f, 110f, 24f, 5f, Palette.Safety, 2.5f);
        for (var i = 0; i < 3; i++) c.Circle(70f + i * 21f, 230f, 4.5f, Palette.White);
        c.Box(40f, 248f, 102f, 86f, 3f, Palette.DarkSteel, 3f);
        for (var y = 256f; y < 330f; y += 9f) c.Rect(44f, y, 94f, 2.5f, Ink.Shade(Palette.DarkSteel, 0.2f));
        c.Box(176f, 250f, 56f, 84f, 3f, Ink.Hex("#6B4A3A"), 3f);
        c.Rect(180f, 254f, 48f, 30f, Palette.Glass);
        // Both ends overlap: the pipe starts inside the hall's right edge at 266, and the tank,
        // drawn next, covers its far end from 284.
        c.Bar(new Vector2(262f, 262f), new Vector2(300f, 262f), 14f, Palette.Steel, 2.5f);
        c.LitBox(284f, 244f, 52f, 90f, 14f, Palette.Steel, 3f);
        c.Rect(287f, 284f, 46f, 8f, Palette.Safety);
    }

    private static void Chimney(ArtCanvas c, float x)
    {
        // Puffs fade from 0.85 to 0.5 the further right they lie; the cap, drawn last, covers the
        // lowest one's bottom.
        var smoke = Ink.Hex("#E4E8EC");
        c.Circle(x + 36f, 26f, 17f, Ink.Alpha(smoke, 0.7f));
        c.Circle(x + 58f, 18f, 12f, Ink.Alpha(smoke, 0.5f));
        c.Circle(x + 20f, 32f, 14f, Ink.Alpha(smoke, 0.85f));
        c.LitBox(x, 44f, 34f, 120f, 3f, Ink.Shade(Palette.Rust, -0.1f), 3f);
        c.Rect(x + 3f, 66f, 28f, 8f, Palette.Cream);
        c.Rect(x + 3f, 90f, 28f, 8f, Palette.Cream);
        c.LitBox(x - 4f, 38f, 42f, 12f, 3f, Palette.DarkSteel, 2f);
    }

    // Saw teeth: each a steel slope falling to the right from a glazed upright edge.
    private static void Roof(ArtCanvas c, float x, float width, float eaves)
    {
        var tooth = width / Teeth;
        for (var i = 0; i < Teeth; i++)
        {
            var left = x + i * tooth;
            var rise = new Vector2(left, eaves - 46f);
            // A slightly larger triangle in the outline colour goes first, so that its margin
            // shows as a rim round the steel one.
            c.Triangle(new Vector2(left - 2f, eaves), rise + new Vector2(-2f, -3f), new Vector2(left + tooth + 3f, eaves), Ink.Outline(Palette.Steel));
            c.Triangle(new Vector2(left + 1f, eaves), rise, new Vector2(left + tooth - 1f, eaves), Palette.Steel);
            Span<Vector2> glass = [new(left + 3f, eaves - 2f), new(left + 3f, eaves - 40f), new(left + 24f, eaves - 30f), new(left + 24f, eaves - 2f)];
            c.Polygon(glass, Palette.Glass);
            c.Line(new Vector2(left + 8f, eaves - 8f), new Vector2(left + 16f, eaves - 30f), 2.5f, Ink.Alpha(Palette.White, 0.6f));
        }
    }

    private static void Bricks(ArtCanvas c, float x, float y, float w, float h, Raylib_cs.Color brick)
    {
        var joint = Ink.Alpha(Ink.Shade(brick, -0.3f), 0.45f);
        var row = 0;
        for (var top = y; top < y + h; top += 11f, row++)
        {
            c.Rect(x, top, w, 1.5f, joint);
            // Odd rows start half a brick, 11 of 22, further right, which staggers the upright
            // joints.
            for (var left = x + (row % 2 == 0 ? 0f : 11f); left < x + w; left += 22f) c.Rect(left, top, 1.5f, 11f, joint);
        }
    }
}
