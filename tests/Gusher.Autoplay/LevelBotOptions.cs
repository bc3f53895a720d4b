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

    /// <summary>
    /// The level's calendar. Until the level HUD has its own, <see cref="BotCalendar"/> keeps the level's time and ends
    /// the level on the end date; this is the one place that switches to the HUD's calendar.
    /// </summary>
    public Func<LevelSession, ILevelCalendar> Calendar { get; init; } = BotCalendar.AddTo;
}
