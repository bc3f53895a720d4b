namespace Gusher.Autoplay;

/// <summary>
/// The level's clock as the bot sees it: the in-game date running from 1 January to the level's end date. The level
/// ends through it (<c>GameManager.GameEnd</c> on the end date); the bot only reads it.
/// </summary>
public interface ILevelCalendar
{
    /// <summary>The current in-game date.</summary>
    DateTime Today { get; }

    /// <summary>The date the level ends on.</summary>
    DateTime EndDate { get; }

    /// <summary>In-game days passed since 1 January.</summary>
    int DaysPlayed { get; }

    /// <summary>The end date has been reached and the level's end has begun.</summary>
    bool HasEnded { get; }
}
