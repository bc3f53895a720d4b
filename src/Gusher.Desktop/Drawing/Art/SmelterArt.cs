/*
 * Assembles the plant from helpers that each take a left edge or axis and a top, and build down to
 * the common ground at 330. The flare and columns come first, then the pipes that join them, and
 * the hall last so that it covers the pipes' middle or ends. Moving a part means moving the pipe
 * ends written out here as well.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The home town's smelter: two banded distillation columns with their walkways, a flare stack with its flame, a
/// brick process hall under a blue sign, and pipes joining them at different heights.
/// </summary>
internal sealed class SmelterArt : ISpriteArt
{
    public Vector2 Size => new(380f, 340f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Ellipse(190f, 334f, 180f, 7f, Ink.Alpha(Palette.Ink900, 0.25f));
        Flare(c, 340f, 40f);
        Column(c, 36f, 30f, 58f, Palette.Steel);
        Column(c, 108f, 80f, 48f, Ink.Hex("#B9C2CC"));
        // Pipe ends are the columns' sides: 36 + 58 = 94 and 108 on the first, 108 + 48 = 156 on
        // the next two.
        c.Bar(new Vector2(94f, 120f), new Vector2(108f, 120f), 10f, Palette.Safety, 2f);
        c.Bar(new Vector2(156f, 190f), new Vector2(196f, 190f), 10f, Palette.Safety, 2f);
        // Passes behind the hall, which spans 180 to 320, and comes out on its right towards the
        // flare.
        c.Bar(new Vector2(156f, 250f), new Vector2(330f, 250f), 10f, Palette.DarkSteel, 2f);
        Hall(c, 180f, 170f);
    }

    private static void Column(ArtCanvas c, float x, float top, float width, Raylib_cs.Color steel)
    {
        // The height is measured up from 330, so columns with different tops share one foot.
        c.LitBox(x, top, width, 330f - top, width / 2f - 2f, steel, 3f);
        // Taller columns get more bands: a top of 30 gives six, from 70 to 300, and a top of 80
        // gives five. The limit of 320 keeps the last walkway above the ground.
        for (var y = top + 40f; y < 320f; y += 46f)
        {
            c.Rect(x + 3f, y, width - 6f, 6f, Ink.Shade(steel, -0.25f));
            c.Rect(x - 8f, y + 12f, width + 16f, 4f, Palette.DarkSteel);
        }
        // Ends at 314 whatever the top, since the top cancels out.
        c.Rect(x + width * 0.2f, top + 14f, width * 0.14f, 300f - top, Ink.Alpha(Palette.White, 0.3f));
        c.LitBox(x + width / 2f - 6f, top - 16f, 12f, 18f, 2f, Palette.DarkSteel, 2f);
    }

    private static void Flare(ArtCanvas c, float x, float top)
    {
        // The wider line leaves 2 of outline on each side of the steel.
        c.Line(new Vector2(x, 330f), new Vector2(x, top), 10f, Ink.Outline(Palette.Steel));
        c.Line(new Vector2(x, 330f), new Vector2(x, top), 6f, Palette.Steel);
        for (var y = top + 30f; y < 320f; y += 40f) c.Rect(x - 8f, y, 16f, 4f, Palette.Stop);
        // Reaches 6 below the stack's top, so the flame has no gap under it.
        c.Ellipse(x, top - 14f, 12f, 20f, Palette.Safety);
        c.Ellipse(x, top - 8f, 6f, 12f, Palette.Gold);
    }

    /// <summary>
    /// The walls are a fixed 160 high, so only a top of 170 sets them on the ground at 330. Sign,
    /// dots, roof and door all centre on x + 70.
    /// </summary>
    private static void Hall(ArtCanvas c, float x, float top)
    {
        var brick = Ink.Hex("#C8644A");
        c.LitBox(x, top, 140f, 160f, 3f, brick, 3f);
        c.Triangle(new Vector2(x - 8f, top + 4f), new Vector2(x + 70f, top - 40f), new Vector2(x + 148f, top + 4f), Ink.Outline(Palette.DarkSteel));
        c.Triangle(new Vector2(x - 2f, top + 2f), new Vector2(x + 70f, top - 35f), new Vector2(x + 142f, top + 2f), Palette.DarkSteel);
        c.LitBox(x + 16f, top + 16f, 108f, 28f, 5f, Palette.NavyButton, 2.5f);
        for (var i = 0; i < 3; i++) c.Circle(x + 50f + i * 20f, top + 30f, 5f, Palette.Gold);
        BuildingParts.Window(c, x + 16f, top + 60f, 40f, 34f, Palette.DarkSteel);
        BuildingParts.Window(c, x + 84f, top + 60f, 40f, 34f, Palette.DarkSteel);
        c.Box(x + 44f, top + 104f, 52f, 56f, 3f, Palette.DarkSteel, 3f);
        // Five slats, from 112 to 148 below the top, make the door a shutter; the limit keeps them
        // clear of its lower edge.
        for (var y = top + 112f; y < top + 156f; y += 9f) c.Rect(x + 48f, y, 44f, 2.5f, Ink.Shade(Palette.DarkSteel, 0.2f));
    }
}
