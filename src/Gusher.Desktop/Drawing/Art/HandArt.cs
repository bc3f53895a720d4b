/*
 * Builds the glove from one silhouette painted twice, first enlarged in the edge colour and then
 * at true size in white, before the creases and cuff go on top.
 */
using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The tutorial's pointing hand: a white glove, index finger up, its tip at the top-centre of the picture.</summary>
internal sealed class HandArt : ISpriteArt
{
    public Vector2 Size => new(120f, 120f);

    public void Draw(ArtCanvas c, int frame)
    {
        var glove = Palette.White;
        var edge = Ink.Hex("#2B3A55");
        Shape(c, edge, 4f);
        Shape(c, glove, 0f);
        c.Rect(50f, 52f, 3f, 14f, Ink.Hex("#C8D0DA"));
        c.Rect(64f, 56f, 3f, 12f, Ink.Hex("#C8D0DA"));
        c.RoundRect(38f, 100f, 50f, 12f, 5f, Ink.Hex("#5DA9E9"));
    }

    private static void Shape(ArtCanvas c, Raylib_cs.Color color, float grow)
    {
        // The finger grows by only one measure in height because its lower end stays at 64, inside
        // the palm; a grow of 4 already takes its tip to 0.
        c.RoundRect(52f - grow, 4f - grow, 16f + 2f * grow, 60f + grow, 8f + grow, color);
        c.RoundRect(36f - grow, 44f - grow, 58f + 2f * grow, 62f + 2f * grow, 16f + grow, color);
        c.RoundRect(22f - grow, 58f - grow, 22f + 2f * grow, 30f + 2f * grow, 10f + grow, color);
    }
}
