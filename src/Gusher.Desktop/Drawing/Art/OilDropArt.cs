using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A round drop of oil with a bright glint: the blob in the pipes, and the spill's droplets.</summary>
internal sealed class OilDropArt : ISpriteArt
{
    private readonly bool _tintable;

    /// <param name="tintable">Drawn in greys for a tint to colour (particles), rather than in oil's own colours.</param>
    public OilDropArt(bool tintable)
    {
        _tintable = tintable;
    }

    public Vector2 Size => new(40f, 40f);

    public void Draw(ArtCanvas c, int frame)
    {
        var body = _tintable ? Ink.Hex("#A0A0A0") : Palette.Oil;
        var edge = _tintable ? Ink.Hex("#707070") : Ink.Hex("#0B0A0F");
        c.Circle(20f, 21f, 18f, edge);
        c.Circle(20f, 21f, 15.5f, body);
        c.Ellipse(21f, 26f, 11f, 7f, Ink.Alpha(_tintable ? Palette.White : Palette.OilSheen, 0.35f));
        c.Ellipse(14f, 14f, 5.5f, 3.5f, Ink.Alpha(Palette.White, 0.85f));
        c.Circle(25f, 12f, 1.8f, Ink.Alpha(Palette.White, 0.7f));
    }
}
