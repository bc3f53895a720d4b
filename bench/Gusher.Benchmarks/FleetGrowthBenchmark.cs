using System.Diagnostics;
using System.Globalization;
using Gusher.Autoplay;
using Gusher.Desktop.Host;
using Gusher.Game.Level;

namespace Gusher.Benchmarks;

/// <summary>
/// How the level's frame grows with its fleet: the desert level played by the good bot through the pointer to its
/// busiest day with 0, 1, 2 and 4 shares of the fleet (a share is two rigs, each drilled down in two lengths of pipe,
/// and four trucks; the tank, explorers, moles and radar are the same at every size; four shares come near the ten
/// rigs and twenty trucks the rules allow), then frames timed while the bot plays on. The empty level's frame is the
/// base; "× linear" is the cost a share adds over it against what one share adds. In a window each timed frame is also
/// drawn and timed; without a display only the engine step is.
/// </summary>
internal sealed class FleetGrowthBenchmark : IBenchmark
{
    private const int RigsPerShare = 2;
    private const int TrucksPerShare = 4;
    private static readonly int[] Shares = [0, 1, 2, 4];

    public string Name => "Fleet growth";

    public IReadOnlyList<string> Run(bool smoke)
    {
        var (days, frames) = smoke ? (3, 30) : (LevelPlay.FleetDays, 1200);
        using var window = DisplayProbe.CanOpenWindow() ? BenchWindow.Open("Gusher fleet growth benchmark") : null;
        // The runtime compiles the level's code in a first level, so the first size timed is not the slowest for that.
        if (!smoke) Play(Shares[^1], days).Run();
        var lines = new List<string>
        {
            "| shares | fleet | update median µs | update p99 µs | update µs a share adds | × linear | draw median ms | draw ms a share adds | × linear |",
            "|---|---|---|---|---|---|---|---|---|",
        };
        (double Update, double Draw)? empty = null, one = null;
        foreach (var shares in Shares)
        {
            var bot = Play(shares, days);
            bot.Run();
            var (update, draw) = Time(bot, window, frames);
            empty ??= (update.Median, draw.Median);
            var added = (Update: (update.Median - empty.Value.Update) / Math.Max(1, shares), Draw: (draw.Median - empty.Value.Draw) / 1000 / Math.Max(1, shares));
            if (shares == 1) one = added;
            var fleet = bot.Report(TimeSpan.Zero).Fleet;
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"| {shares} | {fleet.Rigs} rigs, {fleet.Pipes} pipes, {fleet.Trucks} trucks | {update.Median:F1} | {update.P99:F1} | {(shares > 0 ? $"{added.Update:F1}" : "")} "
                + $"| {Linear(shares, added.Update, one?.Update)} | {(window != null ? $"{draw.Median / 1000:F2}" : "")} | {(window != null && shares > 0 ? $"{added.Draw:F2}" : "")} "
                + $"| {(window != null ? Linear(shares, added.Draw, one?.Draw) : "")} |"));
        }
        return lines;
    }

    private static LevelBot Play(int shares, int days)
    {
        var strategy = GoodStrategy.LargestFleet with { MaxRigs = shares * RigsPerShare, MaxTrucks = shares * TrucksPerShare };
        return new LevelBot(LevelBotOptions.LargestFleetYear(seed: 1) with
        {
            Strategy = strategy,
            StopAfterDays = days,
            ScreenWidth = BenchWindow.Width,
            ScreenHeight = BenchWindow.Height,
        });
    }

    // Frames of the bot playing on, each step timed and, in a window, drawn and timed.
    private static (Measurement Update, Measurement Draw) Time(LevelBot bot, BenchWindow? window, int frames)
    {
        var update = new Measurement();
        var draw = new Measurement();
        var engine = bot.Session.Engine;
        Weather.Instance.Rain();
        bot.Session.FrameTimed = step =>
        {
            update.Add(step.TotalMicroseconds);
            if (window == null) return;
            var start = Stopwatch.GetTimestamp();
            window.Draw(engine);
            draw.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds);
        };
        while (update.Count < frames && !bot.IsSettled) bot.Play(LevelBot.DecisionInterval);
        bot.Session.FrameTimed = null;
        return (update, draw);
    }

    private static string Linear(int shares, double added, double? one) =>
        shares > 0 && one is > 0 ? string.Create(CultureInfo.InvariantCulture, $"{added / one.Value:F2}") : "";
}
