using System.Globalization;

namespace Gusher.Autoplay;

/// <summary>
/// How a bot's level went: the accounts and profit by the settlement's arithmetic, the profit the settlement itself
/// stored and the one its total page shows (once it opened), the cash left, what was put into the level, the days
/// played, the game speed it ended at, the rewarded adverts watched to their end, the frames run, and the wall time it
/// took. Two runs of the same seed and strategy give equal reports
/// once the wall time is set aside (<see cref="Outcome"/>).
/// </summary>
public sealed record LevelRunReport(
    string Scene,
    long Seed,
    string Strategy,
    LevelAccounts Accounts,
    int? SettledProfit,
    int? ShownProfit,
    int Cash,
    LevelFleet Fleet,
    int DaysPlayed,
    bool Settled,
    int GameSpeed,
    int AdvertsWatched,
    long Frames,
    TimeSpan WallTime)
{
    public int Profit => Accounts.Profit;

    /// <summary>The report without its wall time: what the seed and the strategy decide.</summary>
    public LevelRunReport Outcome => this with { WallTime = TimeSpan.Zero };

    /// <summary>Microseconds of wall time per frame, on average.</summary>
    public double MicrosecondsPerFrame => Frames == 0 ? 0 : WallTime.TotalMicroseconds / Frames;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Scene} seed {Seed} {Strategy}: profit {Profit} (earn {Accounts.Earn} for {Accounts.SoldLitres} l, spend {Accounts.Spend} "
        + $"incl. spillage {Accounts.Spillage}, loan {Accounts.Loan} + {Accounts.Interest}), cash {Cash}; {Fleet}; "
        + $"{DaysPlayed} days{(Settled ? ", settled" : "")} at x{GameSpeed}, {AdvertsWatched} adverts watched, {Frames} frames, "
        + $"{WallTime.TotalSeconds:F2} s");
}
