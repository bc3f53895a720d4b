using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>What sets one drilling level scene apart from the others; the scenes share everything else.</summary>
/// <param name="Name">The scene's name.</param>
/// <param name="Map">The world map the level belongs to.</param>
/// <param name="Pockets">The small and big pockets created when the level starts.</param>
/// <param name="BuyerPrices">The range the buyers' prices drift in.</param>
/// <param name="Look">The level's pictures.</param>
public sealed record LevelSceneDefinition(string Name, MapType Map, PocketCounts Pockets, PriceRange BuyerPrices, LevelLook Look)
{
    /// <summary>The tutorial level, which lays out its own pockets and leads the player step by step.</summary>
    public bool IsGuide => Name == LevelScenes.GuideName;
}
