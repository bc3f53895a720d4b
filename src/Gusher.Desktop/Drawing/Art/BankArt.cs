using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The bank: a blue-grey stone front with a gold band, two pairs of heavy columns round a round vault door, brass
/// lamps, and a gold dollar coin on the attic block over the cornice.
/// </summary>
internal sealed class BankArt : ISpriteArt
{
    public Vector2 Size => new(BuildingParts.Side, BuildingParts.Side);

    public void Draw(ArtCanvas c, int frame)
    {
        var stone = Ink.Hex("#C9D3DC");
        BuildingParts.Shadow(c, 150f);
        c.LitBox(104f, 40f, 132f, 76f, 4f, stone, 3f);
        Coin(c, 170f, 76f);
        c.LitBox(44f, 112f, 252f, 222f, 3f, stone, 3f);
        c.LitBox(34f, 104f, 272f, 20f, 3f, stone, 3f);
        c.Rect(37f, 124f, 266f, 10f, Palette.Gold);
        c.Rect(37f, 132f, 266f, 2f, Ink.Outline(Palette.Gold));
        c.Rect(56f, 146f, 228f, 160f, Ink.Shade(stone, -0.15f));
        foreach (var x in new[] { 128f, 212f }) Lamp(c, x, 196f);
        foreach (var x in new[] { 60f, 94f, 222f, 256f }) BuildingParts.Column(c, x, 140f, 308f, 24f, Ink.Shade(stone, 0.3f));
        Vault(c, 170f, 244f);
        BuildingParts.Steps(c, 170f, 240f, 3, Ink.Shade(stone, -0.1f));
    }

    // A brass lamp on a short bracket beside the door.
    private static void Lamp(ArtCanvas c, float x, float y)
    {
        c.Line(new Vector2(x, y - 14f), new Vector2(x, y - 4f), 3f, Palette.DarkSteel);
        c.Circle(x, y + 6f, 14f, Ink.Alpha(Palette.Gold, 0.25f));
        c.Box(x - 6f, y - 4f, 12f, 18f, 4f, Ink.Hex("#FFE58A"), 2f);
        c.Rect(x - 8f, y - 6f, 16f, 4f, Palette.Gold);
    }

    private static void Coin(ArtCanvas c, float x, float y)
    {
        c.Disc(x, y, 30f, Palette.Gold, 3f);
        c.Ring(x, y, 22f, 24.5f, 0f, 360f, Ink.Shade(Palette.Gold, -0.2f));
        c.Ellipse(x - 8f, y - 14f, 12f, 6f, Ink.Alpha(Palette.White, 0.4f));
        var ink = Ink.Shade(Palette.Gold, -0.45f);
        const float scale = 0.36f;
        var origin = new Vector2(x - LogoLetters.Width('S') * scale / 2f, y - LogoLetters.Height * scale / 2f);
        foreach (var stroke in LogoLetters.Of('S')) Strokes.Path(c, stroke.Select(p => origin + p * scale).ToArray(), 6f, ink);
        c.Line(new Vector2(x, y - 22f), new Vector2(x, y + 22f), 4f, ink);
    }

    // A round steel door with a spoked wheel in an arched doorway.
    private static void Vault(ArtCanvas c, float x, float y)
    {
        var dark = Ink.Hex("#3A4450");
        c.RoundRect(x - 40f, y - 62f, 80f, 92f, 36f, dark);
        c.Disc(x, y - 10f, 34f, Palette.Steel, 3f);
        c.Ring(x, y - 10f, 26f, 29f, 0f, 360f, Ink.Shade(Palette.Steel, -0.2f));
        for (var i = 0; i < 6; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / 6f);
            c.Line(new Vector2(x, y - 10f), new Vector2(x + cos * 18f, y - 10f + sin * 18f), 4f, Palette.DarkSteel);
            c.Circle(x + cos * 18f, y - 10f + sin * 18f, 3.5f, Palette.DarkSteel);
        }
        c.Disc(x, y - 10f, 7f, Palette.Gold, 2f);
        c.Ellipse(x - 12f, y - 26f, 10f, 5f, Ink.Alpha(Palette.White, 0.35f));
    }
}
