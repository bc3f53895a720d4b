namespace Gusher.Game.Content;

/// <summary>How fast a drilling level's days pass, when its end is announced and when its weather turns, each value with its reason.</summary>
public sealed record LevelCalendarContent
{
    /// <summary>The values every level plays with.</summary>
    public static LevelCalendarContent Default { get; } = new();

    /// <summary>
    /// Seconds of level time one in-game day lasts: 180 days make nine minutes of play, long enough to build a field
    /// and short enough for one sitting.
    /// </summary>
    public float DayLength { get; init; } = 3f;

    /// <summary>Days before the end over which the notices count down: a month, enough to sell what is still in the trucks.</summary>
    public int CountdownDays { get; init; } = 30;

    /// <summary>
    /// Whole days since 1 January after which a level may be ended early: half a year, so only a year-long level
    /// can be cut short, and only once its first half is played.
    /// </summary>
    public int EndEarlyAfterDays { get; init; } = 180;

    /// <summary>Seconds of level time before the weather first changes: ten days in, once the first rig usually pumps.</summary>
    public float WeatherFirstChange { get; init; } = 30f;

    /// <summary>Seconds of level time between later weather changes: every twenty days, a few times a level.</summary>
    public float WeatherChangeInterval { get; init; } = 60f;
}
