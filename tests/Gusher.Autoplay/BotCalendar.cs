using Gusher.Engine.Core;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Autoplay;

/// <summary>
/// A stand-in for the level HUD's calendar while the level runs without one: a scene component that starts a second
/// into the level (the HUD's slide-in), sets the level's end date (30 June, or 31 December once more than one level
/// has been recorded), passes a day each time more than 3 s of level time have gathered, and on the end date starts
/// the level's end as the HUD does.
/// </summary>
public sealed class BotCalendar : Component, ILevelCalendar
{
    /// <summary>Seconds of level time before the calendar starts.</summary>
    public const float StartDelay = 1f;

    /// <summary>Seconds of level time a day lasts; a day passes only once strictly more have gathered.</summary>
    public const float DayLength = 3f;

    private float _delay = StartDelay;
    private float _timer;
    private bool _isRunning;

    public DateTime Today { get; private set; }

    public DateTime EndDate { get; private set; }

    public int DaysPlayed => (Today - new DateTime(Today.Year, 1, 1)).Days;

    public bool HasEnded { get; private set; }

    /// <summary>Puts a calendar into the running level.</summary>
    public static BotCalendar AddTo(LevelSession session) => new GameObject(session.Engine, "BotCalendar").AddComponent<BotCalendar>();

    protected override void Update()
    {
        var dt = Engine.Time.DeltaTime;
        if (!_isRunning)
        {
            if (HasEnded || (_delay -= dt) > 0f) return;
            Begin();
            return;
        }
        _timer += dt;
        if (_timer <= DayLength) return;
        _timer = 0f;
        Today = Today.AddDays(1);
        if (Today < EndDate) return;
        _isRunning = false;
        HasEnded = true;
        GameManager.Instance.GameEnd();
    }

    private void Begin()
    {
        var year = Engine.Clock.Now.Year;
        Today = new DateTime(year, 1, 1);
        var (month, day) = SavedState.RecordCount.Get() > 1 ? (12, 31) : (6, 30);
        EndDate = new DateTime(year, month, day);
        var manager = GameManager.Instance;
        manager.endMonth = month;
        manager.endDay = day;
        manager.targetDate = EndDate;
        _isRunning = true;
    }
}
