using System.Globalization;
using Gusher.Desktop.Host;

namespace Gusher.Benchmarks;

/// <summary>
/// Start-up and memory, each measured in a fresh process, the game and the bare program taken turn about. The built
/// game is started in each scene of <see cref="BenchScenes.StartUp"/> with <c>--report-start --frames 1</c> (it quits
/// after its first frame, writing nothing) and timed from the start of its process to the line it writes once that
/// frame is on screen; the bare window program the same way. Their peak resident memory is read from /proc while they
/// run. All runs of a scene share one cache folder, so the first finds it empty (the first start after an install) and
/// the others find what it left there. Then this program is started again to play a whole level with the largest fleet
/// from a cold start, headless and in a window drawing once a simulated second, and reports its own peak and the wall
/// time (the level's figure with the runtime's warm-up in it).
/// Without a display only the headless level runs.
/// </summary>
internal sealed class StartUpBenchmark : IBenchmark
{
    private const double FramesPerSecond = 60.0;
    private const double StartGoalRatio = 2.5;
    private const double FirstFrameMemoryGoalMegabytes = 200;
    private const double ColdLevelGoal = 600;

    public string Name => "Start-up";

    public IReadOnlyList<string> Run(bool smoke)
    {
        var lines = new List<string>();
        if (DisplayProbe.CanOpenWindow())
        {
            if (BareProgram.Instance == null) lines.Add(BareProgram.Missing);
            lines.Add("| start to first frame | runs | game median ms | bare median ms | ratio | game fastest–slowest ms | first start, empty cache | game peak MB | bare peak MB | ratio |");
            lines.Add("|---|---|---|---|---|---|---|---|---|---|");
            foreach (var scene in BenchScenes.StartUp) lines.AddRange(TimeStarts(scene, smoke ? 1 : 8, smoke));
        }
        else lines.Add("no display: the game's start is not timed (run under xvfb-run)");
        lines.Add("");
        lines.Add("| whole level, largest fleet, fresh process | days | frames | wall s | × real time | peak resident MB |");
        lines.Add("|---|---|---|---|---|---|");
        var days = smoke ? (int?)LevelMemoryChild.SmokeDays : null;
        lines.Add(LevelMemoryRow("headless", days, window: false, smoke));
        if (DisplayProbe.CanOpenWindow()) lines.Add(LevelMemoryRow("window 1280×720, drawn once a second", days, window: true, smoke));
        return lines;
    }

    private static IEnumerable<string> TimeStarts(string scene, int runs, bool smoke)
    {
        var bare = BareProgram.Instance;
        var cache = Directory.CreateTempSubdirectory("gusher-bench-cache-").FullName;
        var game = new Measurement();
        var bareTimes = new Measurement();
        var gamePeaks = new List<long>();
        var barePeaks = new List<long>();
        var failures = new List<string>();
        (TimeSpan Time, long Peak)? firstStart = null;
        try
        {
            // A run that fails (the virtual display refusing a connection now and then) is tried again, a few times at most.
            for (var attempt = 0; game.Count < runs && attempt < 3 * runs; attempt++)
            {
                if (Reached(GameProcess.Run(scene, frames: 1, reportStart: true, cache)) is not { } run)
                {
                    failures.Add("game");
                    continue;
                }
                if (firstStart == null) firstStart = run;
                else
                {
                    game.Add(run.Time.TotalMicroseconds);
                    gamePeaks.Add(run.Peak);
                }
                if (bare == null) continue;
                if (Reached(ChildRun.Start(DotnetHost.Path, bare.StartArguments())) is { } bareRun)
                {
                    bareTimes.Add(bareRun.Time.TotalMicroseconds);
                    barePeaks.Add(bareRun.Peak);
                }
                else failures.Add("bare");
            }
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
        var gameMs = game.Median / 1000;
        var bareMs = bareTimes.Count > 0 ? bareTimes.Median / 1000 : (double?)null;
        var gameMb = Megabytes(gamePeaks);
        var bareMb = barePeaks.Count > 0 ? Megabytes(barePeaks) : (double?)null;
        yield return string.Create(CultureInfo.InvariantCulture,
            $"| {scene}, 1280×720 | {game.Count} + 1 | {gameMs:F0} | {bareMs:F0} | {Ratio(gameMs, bareMs)} | {game.Percentile(0) / 1000:F0}–{game.Percentile(100) / 1000:F0} "
            + $"| {firstStart?.Time.TotalMilliseconds:F0} ms, {firstStart?.Peak / (1024.0 * 1024.0):F0} MB | {gameMb:F0} | {bareMb:F0} | {Ratio(gameMb, bareMb)} |");
        if (failures.Count > 0) yield return $"runs that failed and were tried again: {string.Join(", ", failures)}";
        if (smoke) yield break;
        GoalTable.Add($"start of the process to the first frame, {scene}", gameMs, bareMs, "{0:F0} ms", $"≤ {StartGoalRatio} × the bare window",
            bareMs is { } b ? gameMs / b <= StartGoalRatio : null);
        GoalTable.Add($"peak memory at the first frame, {scene}", gameMb, bareMb, "{0:F0} MB", $"≤ {FirstFrameMemoryGoalMegabytes} MB",
            gameMb <= FirstFrameMemoryGoalMegabytes);
    }

    // The time to the first-frame line and the peak memory of a run that got there and exited cleanly; null otherwise.
    private static (TimeSpan Time, long Peak)? Reached(ChildRun run) => run.TimeOf(GameHost.FirstFrameLine) is { } firstFrame && run.ExitCode == 0 && run.PeakBytes is { } peak ? (firstFrame, peak) : null;

    private static double Megabytes(List<long> peaks) => peaks.Count == 0 ? 0 : peaks.Order().ElementAt(peaks.Count / 2) / (1024.0 * 1024.0);

    private static string Ratio(double game, double? bare) =>
        bare is > 0 ? string.Create(CultureInfo.InvariantCulture, $"{game / bare.Value:F2}") : "";

    private static string LevelMemoryRow(string label, int? days, bool window, bool smoke)
    {
        var run = ChildRun.Start(DotnetHost.Path, [DotnetHost.Benchmark, .. LevelMemoryChild.Arguments(days, window)]);
        var reported = run.Lines.Select(l => LevelMemoryChild.Parse(l.Line)).FirstOrDefault(r => r != null);
        if (run.ExitCode != 0 || reported is not { } result) return $"| {label} | failed (exit code {run.ExitCode}) | {run.Errors.Trim()} | | | |";
        var realTime = result.Frames / FramesPerSecond / result.Seconds;
        if (!window && !smoke)
        {
            GoalTable.Add("the year-long level in a fresh process (headless, cold)", string.Create(CultureInfo.InvariantCulture, $"{result.Seconds:F2} s, {realTime:F0} × real time"),
                "", "", $"≥ {ColdLevelGoal} × real time", realTime >= ColdLevelGoal);
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"| {label} | {result.Days} | {result.Frames} | {result.Seconds:F2} | {realTime:F0} | {ProcessMemory.Megabytes(result.PeakBytes)} |");
    }
}
