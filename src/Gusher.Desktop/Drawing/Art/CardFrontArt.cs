using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// The face of a turned flop card: warm paper in a gold border, with soft rays from the middle where the bonus
/// stands and a coin at each corner.
/// </summary>
internal sealed class CardFrontArt : ISpriteArt
{
    private const float Width = 230f;
    private const float Height = 320f;

    public Vector2 Size => new(Width, Height);

    public void Draw(ArtCanvas c, int frame)
    {
        CardBackArt.Frame(c, Ink.Shade(Palette.Paper, -0.1f), Palette.Field);
        var centre = new Vector2(Width / 2f, (Height - 8f) / 2f);
        var ray = Ink.Alpha(Palette.Safety, 0.2f);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            var b = a + MathF.PI / 14f;
            c.Triangle(centre, centre + 88f * new Vector2(MathF.Cos(a), MathF.Sin(a)), centre + 88f * new Vector2(MathF.Cos(b), MathF.Sin(b)), ray);
        }
        c.Ellipse(centre.X, centre.Y, 96f, 46f, Ink.Alpha(CardBackArt.Plum, 0.85f));
        var coin = new CoinArt();
        foreach (var (x, y) in new[] { (26f, 26f), (Width - 62f, 26f), (26f, Height - 70f), (Width - 62f, Height - 70f) }) c.Inset(coin, x, y, 36f, 36f);
    }
}
