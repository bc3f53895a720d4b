/*
 * Draws the ledger button as a button face with the same chart painted twice on it, first as a
 * shadow and then in white.
 */
using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The ledger's square button: a raised face with a white chart on it, three rising bars under a rising line.</summary>
internal sealed class LedgerButtonArt : ISpriteArt
{
    private static readonly Color Face = Palette.NavyButton;

    public Vector2 Size => new(110f, 110f);

    public void Draw(ArtCanvas c, int frame)
    {
        ButtonFace.Draw(c, 2f, 2f, 106f, 106f, 28f, Face);
        var shadow = Ink.Alpha(Ink.Outline(Face), 0.55f);
        // The shadow goes first, 4 units lower, so the white chart covers all but its lower edges.
        Chart(c, new Vector2(0f, 4f), shadow);
        Chart(c, Vector2.Zero, Palette.White);
    }

    private static void Chart(ArtCanvas c, Vector2 shift, Color color)
    {
        float[] heights = [16f, 26f, 36f];
        // Bars start at x 30, 48 and 66 and share a base at 76, so their tops are at 60, 50 and
        // 40.
        for (var i = 0; i < heights.Length; i++) c.RoundRect(30f + i * 18f + shift.X, 76f - heights[i] + shift.Y, 12f, heights[i], 3f, color);
        c.RoundRect(24f + shift.X, 76f + shift.Y, 62f, 5f, 2f, color);
        Span<Vector2> line = [new(28f, 44f), new(46f, 34f), new(60f, 38f), new(82f, 20f)];
        // Moves the points in place; the circle below then reads the last one already shifted.
        for (var i = 0; i < line.Length; i++) line[i] += shift;
        Strokes.Path(c, line, 5f, color);
        c.Circle(line[^1].X, line[^1].Y, 5.5f, color);
    }
}
