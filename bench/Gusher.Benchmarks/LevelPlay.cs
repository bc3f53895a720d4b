using Gusher.Autoplay;
using Gusher.Game.Level;

namespace Gusher.Benchmarks;

/// <summary>
/// The level the benchmarks play: a whole year (365 days) of a desert level played by the good bot with the largest
/// fleet the rules allow (see <see cref="LevelBotOptions.LargestFleetYear"/>): ten rigs, twenty trucks, a tank,
/// explorers, moles and the radar, the rig and truck locks lifted by their adverts.
/// </summary>
internal static class LevelPlay
{
    /// <summary>The day by which the bot has its whole fleet out: the busiest the level gets.</summary>
    public const int FleetDays = 120;

    /// <summary>A bot ready to play the level from its first frame, on a screen of the given size.</summary>
    public static LevelBot NewBot(int? stopAfterDays, int width = LevelSession.ScreenWidth, int height = LevelSession.ScreenHeight) =>
        new(LevelBotOptions.LargestFleetYear(seed: 1) with { StopAfterDays = stopAfterDays, ScreenWidth = width, ScreenHeight = height });

    /// <summary>The busiest state of the level: played to <see cref="FleetDays"/> with its whole fleet out, in rain.</summary>
    public static LevelBot LargestFleet(int width, int height)
    {
        var bot = NewBot(FleetDays, width, height);
        bot.Run();
        Weather.Instance.Rain();
        return bot;
    }
}
