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
    private const float Radius = 24f;

    public Vector2 Size => new(Width, Height);

    public void Draw(ArtCanvas c, int frame)
    {
        c.RoundRect(3f, 8f, Width - 6f, Height - 8f, Radius, Ink.Alpha(Palette.Ink900, 0.35f));
        c.RoundRect(0f, 0f, Width, Height - 4f, Radius, Ink.Outline(Palette.Gold));
        c.RoundRect(4f, 4f, Width - 8f, Height - 12f, Radius - 4f, Palette.Gold);
        c.RoundRect(14f, 14f, Width - 28f, Height - 32f, Radius - 10f, Ink.Shade(Palette.Paper, -0.1f));
        c.RoundRect(17f, 17f, Width - 34f, Height - 38f, Radius - 12f, Palette.Field);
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
