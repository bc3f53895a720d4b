using Gusher.Autoplay;
using Gusher.Game.Content;

namespace Gusher.Benchmarks;

/// <summary>
/// The level the benchmarks play: a desert level played by the good bot with the largest fleet it gets to place, for a
/// player with the city's upgrades before the tutorial is finished, so that no advert lock stops rigs after the third or
/// trucks after the fifth.
/// </summary>
internal static class LevelPlay
{
    /// <summary>A bot ready to play the level from its first frame, on a screen of the given size.</summary>
    public static LevelBot NewBot(int? stopAfterDays, int width = LevelSession.ScreenWidth, int height = LevelSession.ScreenHeight) => new(new LevelBotOptions
    {
        Scene = LevelScenes.DesertName,
        Seed = 1,
        Strategy = GoodStrategy.LargestFleet,
        Upgrades = CityUpgrades.Veteran,
        TutorialDone = false,
        StopAfterDays = stopAfterDays,
        ScreenWidth = width,
        ScreenHeight = height,
    });
}
