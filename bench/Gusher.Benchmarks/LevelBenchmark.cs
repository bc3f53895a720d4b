using System.Globalization;
using Gusher.Autoplay;
using Gusher.Game.Content;

namespace Gusher.Benchmarks;

/// <summary>
/// A whole desert level played by the good bot with the largest fleet it gets to place: a player with the city's
/// upgrades, before the tutorial is finished, so that no advert lock stops rigs after the third or trucks after the
/// fifth (fifteen trucks, a rig on every pocket). Every frame is timed, pointer gestures included. In smoke mode it
/// plays the first ten days.
/// </summary>
internal sealed class LevelBenchmark : IBenchmark
{
    private const int SmokeDays = 10;
    private const int WarmUpDays = 20;

    public string Name => "Level";

    public IReadOnlyList<string> Run(bool smoke)
    {
        if (!smoke) Play(WarmUpDays, null);
        var frames = new Measurement();
        var report = Play(smoke ? SmokeDays : null, frames);
        return
        [
            "| scene | strategy | fleet | days | frames | wall s | in frames s | median µs/frame | p99 µs/frame | max µs/frame | profit |",
            "|---|---|---|---|---|---|---|---|---|---|---|",
            string.Create(CultureInfo.InvariantCulture,
                $"| {report.Scene} | {report.Strategy} | {report.Fleet} | {report.DaysPlayed} | {report.Frames} | {report.WallTime.TotalSeconds:F2} "
                + $"| {frames.Total / 1e6:F2} "
                + $"| {frames.Median:F1} | {frames.P99:F1} | {frames.Percentile(100):F1} | {report.Profit} |"),
        ];
    }

    // The first days of a level compile the hot paths; the measured run starts from a fresh level.
    private static LevelRunReport Play(int? days, Measurement? frames)
    {
        var bot = new LevelBot(new LevelBotOptions
        {
            Scene = LevelScenes.DesertName,
            Seed = 1,
            Strategy = GoodStrategy.LargestFleet,
            Upgrades = CityUpgrades.Veteran,
            TutorialDone = false,
            StopAfterDays = days,
        });
        if (frames != null) bot.Session.FrameTimed = time => frames.Add(time.TotalMicroseconds);
        return bot.Run();
    }
}
