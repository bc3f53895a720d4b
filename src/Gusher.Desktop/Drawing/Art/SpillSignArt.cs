using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The warning a spilling rig wears: a rounded amber triangle with a dark rim and a falling drop of oil.</summary>
internal sealed class SpillSignArt : ISpriteArt
{
    private static readonly Vector2 Top = new(62f, 26f);
    private static readonly Vector2 Right = new(100f, 90f);
    private static readonly Vector2 Left = new(24f, 90f);

    public Vector2 Size => new(124f, 112f);

    public void Draw(ArtCanvas c, int frame)
    {
        Rounded(c, 18f, Ink.Outline(Palette.Gold));
        Rounded(c, 11f, Palette.Gold);
        c.Ellipse(50f, 44f, 9f, 4f, Ink.Alpha(Palette.White, 0.55f));
        c.Triangle(new Vector2(62f, 40f), new Vector2(74f, 70f), new Vector2(50f, 70f), Palette.Oil);
        c.Circle(62f, 72f, 13f, Palette.Oil);
        c.Ellipse(57f, 71f, 3.5f, 5f, Ink.Alpha(Palette.White, 0.7f));
    }

    // The triangle grown by a radius on every side: its inside, a thick stroke along each edge and a disc at each corner.
    private static void Rounded(ArtCanvas c, float radius, Color color)
    {
        c.Triangle(Top, Right, Left, color);
        c.Line(Top, Right, 2f * radius, color);
        c.Line(Right, Left, 2f * radius, color);
        c.Line(Left, Top, 2f * radius, color);
        foreach (var corner in new[] { Top, Right, Left }) c.Circle(corner.X, corner.Y, radius, color);
    }
}
