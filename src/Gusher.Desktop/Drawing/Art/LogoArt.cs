using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The game's name on a plate for the loading screen: a navy plate with a gold rim, a round badge with a gushing
/// derrick at the left and "GUSHER" in glossy gold block letters with a dark outline.
/// </summary>
internal sealed class LogoArt : ISpriteArt
{
    private const float LetterScale = 1.12f;
    private const float Stroke = 21f;

    public Vector2 Size => new(740f, 240f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(6f, 16f, 728f, 220f, 46f, Ink.Alpha(Palette.Ink900, 0.4f));
        c.RoundRect(0f, 6f, 740f, 220f, 46f, Ink.Outline(Palette.Gold));
        c.RoundRect(5f, 11f, 730f, 210f, 42f, Palette.Gold);
        c.RoundRect(12f, 18f, 716f, 196f, 36f, Ink.Shade(Palette.Navy, -0.25f));
        c.RoundRect(14f, 20f, 712f, 188f, 34f, Palette.Navy);
        c.RoundRect(30f, 24f, 680f, 40f, 20f, Ink.Alpha(Palette.White, 0.1f));
        Badge(c, 124f, 116f);
        var x = 226f;
        var y = 116f - LogoLetters.Height * LetterScale / 2f;
        Letters(c, x, y + 7f, Stroke + 10f, Ink.Alpha(Palette.Ink900, 0.55f));
        Letters(c, x, y, Stroke + 10f, Palette.Oil);
        Letters(c, x, y, Stroke, Ink.Hex("#E89A2C"));
        Letters(c, x, y - 2.5f, Stroke - 5f, Palette.Gold);
        Letters(c, x - 2f, y - 5f, 5f, Ink.Alpha(Ink.Hex("#FFF3C4"), 0.9f));
    }

    private static void Letters(ArtCanvas c, float x, float y, float thickness, Color color)
    {
        foreach (var letter in LogoLetters.Word)
        {
            foreach (var stroke in LogoLetters.Of(letter))
            {
                var placed = stroke.Select(p => new Vector2(x, y) + p * LetterScale).ToArray();
                Strokes.Path(c, placed, thickness, color);
            }
            x += (LogoLetters.Width(letter) + LogoLetters.Spacing) * LetterScale;
        }
    }

    // A disc of evening sky with a derrick and its black gusher.
    private static void Badge(ArtCanvas c, float x, float y)
    {
        c.Disc(x, y, 84f, Palette.Gold, 4f);
        c.Circle(x, y, 74f, Ink.Outline(Palette.Gold));
        c.Circle(x, y, 71f, Ink.Hex("#F08A4B"));
        c.Circle(x, y - 14f, 56f, Ink.Hex("#F7A95E"));
        c.Circle(x + 26f, y + 18f, 18f, Ink.Hex("#FFD27A"));
        c.Ellipse(x, y + 56f, 66f, 22f, Ink.Hex("#5B3559"));
        DerrickShape.Draw(c, x - 6f, y + 50f, 84f, Palette.Oil, 4.5f);
        c.Circle(x - 6f, y - 56f, 13f, Palette.Oil);
        c.Circle(x - 22f, y - 50f, 9f, Palette.Oil);
        c.Circle(x + 10f, y - 50f, 9f, Palette.Oil);
        c.Circle(x - 34f, y - 36f, 5f, Palette.Oil);
        c.Circle(x + 22f, y - 34f, 5f, Palette.Oil);
        c.Ellipse(x - 10f, y - 60f, 5f, 3f, Palette.OilSheen);
    }
}
