using Gusher.Game.Content;

namespace Gusher.Autoplay;

/// <summary>What a bot plays: the level scene and seed, the strategy, the city upgrades bought, and where it stops.</summary>
public sealed record LevelBotOptions
{
    public string Scene { get; init; } = LevelScenes.DesertName;

    public long Seed { get; init; } = 1;

    public LevelStrategy Strategy { get; init; } = GoodStrategy.Standard;

    public CityUpgrades Upgrades { get; init; } = CityUpgrades.None;

    /// <summary>The level tutorial has been finished, as for any player who reaches an ordinary level.</summary>
    public bool TutorialDone { get; init; } = true;

    public int ScreenWidth { get; init; } = LevelSession.ScreenWidth;

    public int ScreenHeight { get; init; } = LevelSession.ScreenHeight;

    /// <summary>Stops after this many in-game days instead of playing to the settlement (a slice of a level).</summary>
    public int? StopAfterDays { get; init; }

    /// <summary>The level's calendar as the bot reads it: the HUD's, which also ends the level on its end date.</summary>
    public Func<LevelSession, ILevelCalendar> Calendar { get; init; } = HudCalendar.Of;
}
