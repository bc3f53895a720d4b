using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The city's daytime sky: deep blue at the top, paling towards a warm haze above the roofs; drawn narrow and stretched.</summary>
internal sealed class CitySkyArt : ISpriteArt
{
    public Vector2 Size => new(16f, 256f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.GradientV(0f, 0f, 16f, 150f, Ink.Hex("#4F9BDB"), Ink.Hex("#8CC6EE"));
        c.GradientV(0f, 150f, 16f, 80f, Ink.Hex("#8CC6EE"), Ink.Hex("#DDF0F5"));
        c.GradientV(0f, 230f, 16f, 26f, Ink.Hex("#DDF0F5"), Ink.Hex("#FBEBCB"));
    }
}
