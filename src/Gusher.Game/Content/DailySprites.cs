namespace Gusher.Game.Content;

/// <summary>
/// Every picture the daily rewards show, by name: the sign-in calendar's window and cells, the task rows, the card
/// flop's cards. Coins, buttons, plates and frames the headquarters and the levels already draw are shared.
/// </summary>
public static class DailySprites
{
    // The sign-in calendar: the window, a day's cell, the seventh day's larger cell, the received stamp, today's glow.
    public const string SignInWindow = "sign_in_window";
    public const string DayCell = "sign_in_day";
    public const string DayCellLast = "sign_in_day_last";
    public const string DayReceived = "sign_in_received";
    public const string DayToday = "sign_in_today";

    // The tasks: the window, a row, the progress bar's track and fill, the claim button, the all-done sign, a mark per task.
    public const string TaskWindow = "task_window";
    public const string TaskRow = "task_row";
    public const string TaskBarTrack = "task_bar_track";
    public const string TaskBarFill = "task_bar_fill";
    public const string TaskClaim = "task_claim";
    public const string TaskDone = "task_done";
    public const string TaskLogin = "task_mark_login";
    public const string TaskWatch = "task_mark_watch";
    public const string TaskGame = "task_mark_game";
    public const string TaskOil = "task_mark_oil";

    // The card flop: the window, a card's back and front, the picked card's frame, the shine behind a turned card.
    public const string FlopWindow = "flop_window";
    public const string CardBack = "flop_card_back";
    public const string CardFront = "flop_card_front";
    public const string CardPicked = "flop_card_picked";
    public const string CardShine = "flop_card_shine";

    /// <summary>The mark of each task's row, by its progress key.</summary>
    public static IReadOnlyDictionary<string, string> TaskMarks { get; } = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["LoginTask"] = TaskLogin,
        ["WatchTask"] = TaskWatch,
        ["GameTask"] = TaskGame,
        ["OilTask"] = TaskOil,
    };

    /// <summary>Every sprite name of this list.</summary>
    public static IReadOnlySet<string> Sprites { get; } = new HashSet<string>(StringComparer.Ordinal)
    {
        SignInWindow, DayCell, DayCellLast, DayReceived, DayToday,
        TaskWindow, TaskRow, TaskBarTrack, TaskBarFill, TaskClaim, TaskDone, TaskLogin, TaskWatch, TaskGame, TaskOil,
        FlopWindow, CardBack, CardFront, CardPicked, CardShine,
    };
}
