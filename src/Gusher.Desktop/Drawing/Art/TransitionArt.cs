using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The scene change cover, in light greys for its tint to colour: a soft vertical shade with a big faint drop in the middle.</summary>
internal sealed class TransitionArt : ISpriteArt
{
    public Vector2 Size => new(192f, 108f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.GradientV(0f, 0f, 192f, 108f, Palette.White, Ink.Hex("#C8C8C8"));
        var faint = Ink.Hex("#DADADA");
        c.Circle(96f, 60f, 16f, faint);
        c.Triangle(new Vector2(96f, 30f), new Vector2(110f, 54f), new Vector2(82f, 54f), faint);
    }
}
