using System.Globalization;
using System.Runtime;

namespace Gusher.Benchmarks;

/// <summary>
/// A whole level (see <see cref="LevelPlay"/>) played headless at a fixed 1/60 s frame, every frame timed, pointer
/// gestures included, after the runtime has settled (see <see cref="WarmUp"/>). In smoke mode it plays the first ten
/// days without a warm-up.
/// </summary>
internal sealed class LevelBenchmark : IBenchmark
{
    private const int SmokeDays = 10;
    private const int MaxWarmUpLevels = 12;
    private const int SettledCompilations = 25;
    private const double FramesPerSecond = 60.0;
    private static readonly TimeSpan WarmUpPause = TimeSpan.FromMilliseconds(300);

    public string Name => "Level";

    public IReadOnlyList<string> Run(bool smoke)
    {
        if (!smoke) WarmUp();
        var frames = new Measurement();
        var bot = LevelPlay.NewBot(smoke ? SmokeDays : null);
        bot.Session.FrameTimed = time => frames.Add(time.TotalMicroseconds);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var collections = GC.CollectionCount(0);
        var report = bot.Run();
        var kilobytesPerFrame = (GC.GetAllocatedBytesForCurrentThread() - allocated) / 1024.0 / Math.Max(1, report.Frames);
        var realTime = report.Frames / FramesPerSecond / report.WallTime.TotalSeconds;
        return
        [
            "| scene | fleet | days | frames | wall s | × real time | median µs/frame | p99 µs/frame | max µs/frame | KB allocated/frame | gen0 GCs | profit |",
            "|---|---|---|---|---|---|---|---|---|---|---|---|",
            string.Create(CultureInfo.InvariantCulture,
                $"| {report.Scene} | {report.Fleet} | {report.DaysPlayed} | {report.Frames} | {report.WallTime.TotalSeconds:F2} | {realTime:F0} "
                + $"| {frames.Median:F1} | {frames.P99:F1} | {frames.Percentile(100):F0} | {kilobytesPerFrame:F2} | {GC.CollectionCount(0) - collections} | {report.Profit} |"),
        ];
    }

    // Plays the level until the runtime has settled: a level, and a pause for the background compiler, in which it
    // compiled fewer than a few dozen methods at any tier (the first level compiles some 4,000; a handful more come
    // now and then as rarely called methods reach their tier). Until then part of the code still runs unoptimised or
    // instrumented, and the figures would tell more about the compiler than about the game.
    private static void WarmUp()
    {
        for (var level = 0; level < MaxWarmUpLevels; level++)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            LevelPlay.NewBot(null).Run();
            Thread.Sleep(WarmUpPause);
            if (JitInfo.GetCompiledMethodCount() - compiled < SettledCompilations) return;
        }
    }
}
