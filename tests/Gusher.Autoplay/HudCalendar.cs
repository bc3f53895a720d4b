using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Autoplay;

/// <summary>
/// The level HUD's calendar, read: it starts once the HUD has slid in, passes a day each time more than 3 s of level
/// time have gathered and ends the level itself on the end date.
/// </summary>
public sealed class HudCalendar : ILevelCalendar
{
    private HudCalendar()
    {
    }

    /// <summary>The calendar of the HUD in the session's level.</summary>
    public static ILevelCalendar Of(LevelSession session) => new HudCalendar();

    public DateTime Today => UIMainPanel.Instance.nowDate;

    public DateTime EndDate => GameManager.Instance.targetDate;

    public int DaysPlayed => Today == default ? 0 : UIMainPanel.Instance.TimeDifference();

    public bool HasEnded => EndDate != default && Today >= EndDate;
}
