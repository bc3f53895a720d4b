/*
 * Paints the street in bands from the walk down to the road, then lays the dashes and faint specks
 * over it.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The street in front of the buildings, repeated along the width: a paved walk, the kerb, the road and its dashed line.</summary>
internal sealed class CityStreetArt : ISpriteArt
{
    /// <summary>
    /// Must stay a multiple of twice Dash for the pattern to join across tiles: 480 holds four
    /// dashes. The last ends at 435, and the 45 pixels left plus the next tile's 15 make the usual
    /// gap of 60.
    /// </summary>
    private const float Width = 480f;
    private const float Dash = 60f;

    public Vector2 Size => new(Width, 140f);

    public ArtLayout Layout => ArtLayout.TileAcross;

    public void Draw(ArtCanvas c, int frame)
    {
        var paving = Ink.Hex("#D9D2C4");
        c.Rect(0f, 0f, Width, 36f, paving);
        c.Rect(0f, 0f, Width, 4f, Ink.Shade(paving, -0.12f));
        for (var x = 30f; x < Width; x += Dash) c.Rect(x, 4f, 2f, 32f, Ink.Shade(paving, -0.1f));
        c.Rect(0f, 36f, Width, 10f, Ink.Hex("#B7AFA3"));
        c.Rect(0f, 46f, Width, 4f, Ink.Hex("#8C857B"));
        var road = Ink.Hex("#4A4F5A");
        c.GradientV(0f, 50f, Width, 90f, Ink.Shade(road, -0.15f), road);
        for (var x = 0f; x < Width; x += 2f * Dash) c.RoundRect(x + 15f, 92f, Dash, 7f, 3.5f, Ink.Hex("#F2D36B"));
        for (var i = 0; i < 40; i++)
        {
            var px = ArtNoise.Hash(i, 1, 5) * Width;
            var py = 56f + ArtNoise.Hash(i, 2, 5) * 80f;
            c.Circle(px, py, 1.3f, Ink.Alpha(Palette.White, 0.08f));
        }
    }
}
