using System.Numerics;
using Raylib_cs;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>
/// An oil pocket: a glossy black blob of lobes with a violet sheen and white highlights at the top-left. On dark ground
/// it gets a light rim and a brighter sheen, so that it stands out from the ground it lies in.
/// </summary>
internal sealed class OilPocketArt : ISpriteArt
{
    private static readonly Color Rim = Ink.Hex("#E8C872");
    private readonly Vector2 _size;
    private readonly int _seed;
    private readonly bool _onDarkGround;

    public OilPocketArt(Vector2 size, int seed, bool onDarkGround = false)
    {
        _size = size;
        _seed = seed;
        _onDarkGround = onDarkGround;
    }

    public Vector2 Size => _size;

    public void Draw(ArtCanvas c, int frame)
    {
        var w = _size.X;
        var h = _size.Y;
        // The rim needs room inside the picture, so a rimmed blob is drawn a little smaller.
        var fit = _onDarkGround ? 0.86f : 1f;
        Span<Vector3> lobes = stackalloc Vector3[7];
        lobes[0] = new Vector3(w * 0.5f, h * 0.52f, h * 0.4f * fit);
        for (var i = 1; i < lobes.Length; i++)
        {
            var angle = i * MathF.Tau / (lobes.Length - 1) + ArtNoise.Hash(i, 0, _seed);
            var reach = (0.22f + 0.08f * ArtNoise.Hash(i, 1, _seed)) * fit;
            lobes[i] = new Vector3(w * (0.5f + reach * 1.1f * MathF.Cos(angle)), h * (0.52f + reach * 0.9f * MathF.Sin(angle)),
                h * (0.2f + 0.08f * ArtNoise.Hash(i, 2, _seed)) * fit);
        }
        var line = MathF.Max(2f, h * 0.03f);
        if (_onDarkGround)
        {
            foreach (var lobe in lobes) c.Circle(lobe.X, lobe.Y, lobe.Z + 3f * line, Ink.Alpha(Rim, 0.35f));
            foreach (var lobe in lobes) c.Circle(lobe.X, lobe.Y, lobe.Z + 2f * line, Rim);
        }
        foreach (var lobe in lobes) c.Circle(lobe.X, lobe.Y, lobe.Z + line, Ink.Hex("#0B0A0F"));
        foreach (var lobe in lobes) c.Circle(lobe.X, lobe.Y, lobe.Z, _onDarkGround ? Ink.Mix(Palette.Oil, Palette.OilSheen, 0.35f) : Palette.Oil);
        c.Ellipse(w * 0.5f, h * 0.62f, w * 0.3f, h * 0.2f, Ink.Alpha(_onDarkGround ? Ink.Shade(Palette.OilSheen, 0.4f) : Palette.OilSheen, 0.45f));
        c.Ellipse(w * 0.38f, h * 0.34f, w * 0.12f, h * 0.07f, Ink.Alpha(Palette.White, 0.75f));
        c.Circle(w * 0.56f, h * 0.3f, h * 0.035f, Ink.Alpha(Palette.White, 0.8f));
        c.Ellipse(w * 0.66f, h * 0.78f, w * 0.1f, h * 0.03f, Ink.Alpha(Palette.White, 0.18f));
    }
}
