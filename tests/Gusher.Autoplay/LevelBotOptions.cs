using Gusher.Game.Content;

namespace Gusher.Autoplay;

/// <summary>
/// What a bot plays: the level scene and seed, the strategy, the city upgrades bought, the calendar's length, and where
/// it stops.
/// </summary>
public sealed record LevelBotOptions
{
    /// <summary>
    /// A whole year of a desert level (1 January to 31 December) played at x1, a frame of 1/60 s, by the good bot with
    /// the largest fleet the rules allow (<see cref="GoodStrategy.LargestFleet"/> with <see cref="CityUpgrades.LargestFleet"/>),
    /// the rig and truck locks lifted by their adverts: some 66,600 frames.
    /// </summary>
    public static LevelBotOptions LargestFleetYear(long seed = 1) => new()
    {
        Scene = LevelScenes.DesertName,
        Seed = seed,
        Strategy = GoodStrategy.LargestFleet,
        Upgrades = CityUpgrades.LargestFleet,
        YearLong = true,
    };

    public string Scene { get; init; } = LevelScenes.DesertName;

    public long Seed { get; init; } = 1;

    public LevelStrategy Strategy { get; init; } = GoodStrategy.Standard;

    public CityUpgrades Upgrades { get; init; } = CityUpgrades.None;

    /// <summary>The level tutorial has been finished, as for any player who reaches an ordinary level.</summary>
    public bool TutorialDone { get; init; } = true;

    public int ScreenWidth { get; init; } = LevelSession.ScreenWidth;

    public int ScreenHeight { get; init; } = LevelSession.ScreenHeight;

    /// <summary>
    /// The player has settled enough levels for the calendar to run a whole year, 1 January to 31 December (365 days),
    /// instead of to 30 June.
    /// </summary>
    public bool YearLong { get; init; }

    /// <summary>Stops after this many in-game days instead of playing to the settlement (a slice of a level).</summary>
    public int? StopAfterDays { get; init; }

    /// <summary>The level's calendar as the bot reads it: the HUD's, which also ends the level on its end date.</summary>
    public Func<LevelSession, ILevelCalendar> Calendar { get; init; } = HudCalendar.Of;
}
