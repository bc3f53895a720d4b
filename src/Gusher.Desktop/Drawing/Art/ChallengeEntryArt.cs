using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// A challenge entry in the challenge list: a paper plate in a navy frame with a gold trophy medallion and a red
/// ribbon at its left; its name, description and result stand to the right.
/// </summary>
internal sealed class ChallengeEntryArt : ISpriteArt
{
    public Vector2 Size => new(640f, 180f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(2f, 8f, 636f, 172f, 28f, Ink.Alpha(Palette.Ink900, 0.3f));
        c.RoundRect(0f, 0f, 640f, 174f, 28f, Ink.Outline(Palette.NavyButton));
        c.RoundRect(3f, 3f, 634f, 168f, 25f, Palette.NavyButton);
        c.RoundRect(12f, 5f, 616f, 4f, 2f, Ink.Alpha(Palette.White, 0.3f));
        c.RoundRect(10f, 10f, 620f, 154f, 20f, Ink.Shade(Palette.Paper, -0.12f));
        c.RoundRect(10f, 13f, 620f, 151f, 20f, Palette.Paper);
        c.Triangle(new Vector2(62f, 110f), new Vector2(48f, 168f), new Vector2(84f, 128f), Ink.Outline(Palette.Stop));
        c.Triangle(new Vector2(118f, 110f), new Vector2(132f, 168f), new Vector2(96f, 128f), Ink.Outline(Palette.Stop));
        c.Triangle(new Vector2(64f, 112f), new Vector2(52f, 160f), new Vector2(82f, 128f), Palette.Stop);
        c.Triangle(new Vector2(116f, 112f), new Vector2(128f, 160f), new Vector2(98f, 128f), Palette.Stop);
        c.Disc(90f, 84f, 56f, Palette.Gold, 4f);
        c.Ring(90f, 84f, 44f, 48f, 0f, 360f, Ink.Shade(Palette.Gold, -0.15f));
        c.Ellipse(76f, 56f, 24f, 10f, Ink.Alpha(Palette.White, 0.4f));
        HeadquartersMarks.Draw(c, HeadquartersMark.Trophy, new Vector2(90f, 84f), 52f, Palette.Gold);
        c.Rect(170f, 30f, 2f, 114f, Ink.Alpha(Ink.Shade(Palette.Paper, -0.3f), 0.5f));
    }
}
