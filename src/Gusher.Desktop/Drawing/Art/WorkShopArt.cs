using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The workshop: a green clapboard shed under a gabled slate roof with a gear in its round window, a roller door
/// half up over a wall of tools and a workbench, and a wrench sign over the bay.
/// </summary>
internal sealed class WorkShopArt : ISpriteArt
{
    public Vector2 Size => new(BuildingParts.Side, BuildingParts.Side);

    public void Draw(ArtCanvas c, int frame)
    {
        var wall = Ink.Hex("#5FA48A");
        var roof = Ink.Hex("#55637A");
        BuildingParts.Shadow(c, 160f);
        c.LitBox(30f, 150f, 280f, 184f, 3f, wall, 3f);
        for (var y = 164f; y < 330f; y += 14f) c.Rect(33f, y, 274f, 2f, Ink.Shade(wall, -0.15f));
        c.Triangle(new Vector2(10f, 160f), new Vector2(170f, 62f), new Vector2(330f, 160f), Ink.Outline(roof));
        c.Triangle(new Vector2(20f, 156f), new Vector2(170f, 70f), new Vector2(320f, 156f), roof);
        c.Triangle(new Vector2(60f, 154f), new Vector2(170f, 92f), new Vector2(280f, 154f), wall);
        c.Line(new Vector2(24f, 156f), new Vector2(170f, 72f), 4f, Ink.Shade(roof, 0.3f));
        c.Disc(170f, 124f, 22f, Palette.Cream, 3f);
        ButtonSymbols.Draw(c, ButtonSymbol.Gear, new Vector2(170f, 124f), 32f, Palette.DarkSteel);
        c.Circle(170f, 124f, 4.5f, Palette.Cream);
        Bay(c, 56f, 206f, 160f, 128f);
        Sign(c, 74f, 172f);
        BuildingParts.Window(c, 236f, 214f, 54f, 50f, Palette.Cream);
        c.LitBox(244f, 280f, 40f, 54f, 3f, Ink.Hex("#8A5A3A"), 2.5f);
    }

    // The open bay: dark inside, a pegboard of tools, a bench, and the roller door rolled half up.
    private static void Bay(ArtCanvas c, float x, float y, float w, float h)
    {
        c.Box(x, y, w, h, 3f, Ink.Hex("#3A3F4A"), 3f);
        var steel = Ink.Hex("#C3CBD3");
        c.Line(new Vector2(x + 30f, y + 70f), new Vector2(x + 30f, y + 44f), 6f, steel);
        c.Ring(x + 30f, y + 40f, 5f, 10f, 200f, 520f, steel);
        c.Line(new Vector2(x + 60f, y + 72f), new Vector2(x + 60f, y + 46f), 5f, Ink.Hex("#B0835A"));
        c.RoundRect(x + 50f, y + 38f, 20f, 10f, 2f, steel);
        c.Line(new Vector2(x + 88f, y + 72f), new Vector2(x + 88f, y + 50f), 4f, Palette.Safety);
        c.Line(new Vector2(x + 88f, y + 50f), new Vector2(x + 88f, y + 38f), 2f, steel);
        ButtonSymbols.Draw(c, ButtonSymbol.Gear, new Vector2(x + 124f, y + 52f), 30f, steel);
        c.Circle(x + 124f, y + 52f, 4f, Ink.Hex("#3A3F4A"));
        c.LitBox(x + 8f, y + 84f, w - 16f, 10f, 2f, Ink.Hex("#B0835A"), 2f);
        c.Rect(x + 14f, y + 94f, 6f, h - 98f, Ink.Hex("#8A6646"));
        c.Rect(x + w - 20f, y + 94f, 6f, h - 98f, Ink.Hex("#8A6646"));
        c.LitBox(x + 100f, y + 70f, 34f, 14f, 3f, Palette.Stop, 2f);
        c.Box(x - 2f, y - 2f, w + 4f, 30f, 2f, Palette.Steel, 2.5f);
        for (var ly = y + 6f; ly < y + 26f; ly += 7f) c.Rect(x + 2f, ly, w - 4f, 2f, Ink.Shade(Palette.Steel, -0.2f));
    }

    // A board hung over the bay with a white wrench.
    private static void Sign(ArtCanvas c, float x, float y)
    {
        c.LitBox(x, y, 124f, 28f, 6f, Palette.Safety, 2.5f);
        var wrench = Palette.White;
        c.Line(new Vector2(x + 30f, y + 14f), new Vector2(x + 94f, y + 14f), 6f, wrench);
        c.Ring(x + 24f, y + 14f, 3.5f, 9f, 30f, 330f, wrench);
        c.Circle(x + 98f, y + 14f, 7f, wrench);
        c.Circle(x + 98f, y + 14f, 2.5f, Palette.Safety);
    }
}
