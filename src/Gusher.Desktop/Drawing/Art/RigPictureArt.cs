using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>A whole rig in one picture (derrick and pumpjack), for icons.</summary>
internal sealed class RigPictureArt : ISpriteArt
{
    private readonly ISpriteArt _base;
    private readonly ISpriteArt _pump;

    public RigPictureArt(ISpriteArt rigBase, ISpriteArt pump)
    {
        _base = rigBase;
        _pump = pump;
    }

    public Vector2 Size => new(140f, 220f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Inset(_base, 0f, 0f, 140f, 220f);
        c.Inset(_pump, -15f, 130f, 130f, 70f, 1);
    }
}
