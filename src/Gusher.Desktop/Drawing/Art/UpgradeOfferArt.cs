using System.Numerics;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The truck upgrade offer: a truck on a tile with a green "up" badge.</summary>
internal sealed class UpgradeOfferArt : ISpriteArt
{
    private readonly IconArt _tile;

    public UpgradeOfferArt(IconArt tile)
    {
        _tile = tile;
    }

    public Vector2 Size => new(150f, 140f);

    public void Draw(ArtCanvas c, int frame)
    {
        c.Inset(_tile, 0f, 0f, 150f, 140f);
        c.Disc(124f, 26f, 22f, Palette.Go, 3f);
        ButtonSymbols.Draw(c, ButtonSymbol.ArrowUp, new Vector2(124f, 26f), 22f, Palette.White);
    }
}
