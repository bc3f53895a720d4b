using Gusher.Game.Content;

namespace Gusher.Desktop.Drawing.Art;

/// <summary>The art of the company ledger and of the buyers' price alerts.</summary>
internal static class InsightArt
{
    public static void Register(SpriteArtRegistry registry) =>
        registry.Add(new LedgerButtonArt(), InsightSprites.LedgerButton)
            .Add(new PriceGlowArt(), InsightSprites.PriceGlow)
            .Add(new WhiteDotArt(), InsightSprites.Dot);
}
