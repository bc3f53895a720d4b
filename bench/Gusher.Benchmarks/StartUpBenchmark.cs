using System.Globalization;
using Gusher.Desktop.Host;

namespace Gusher.Benchmarks;

/// <summary>
/// Start-up and memory, each measured in a fresh process. The built game is started on the desert level with
/// <c>--report-start</c> and timed from the start of its process to the line it writes once its first frame is drawn;
/// its peak resident memory is read from /proc while it runs. Then this program is started again to play a whole level
/// with the largest fleet from a cold start, headless and in a window drawing once a simulated second, and reports its
/// own peak and the wall time (the level's figure with the runtime's warm-up in it).
/// Without a display only the headless level runs.
/// </summary>
internal sealed class StartUpBenchmark : IBenchmark
{
    private const string Scene = "Desert";
    private const int LongRunFrames = 1200;

    public string Name => "Start-up";

    public IReadOnlyList<string> Run(bool smoke)
    {
        var display = DisplayProbe.CanOpenWindow();
        var lines = new List<string>();
        if (display)
        {
            lines.AddRange(TimeStarts(smoke ? 1 : 7));
            lines.Add(GamePeakRow(smoke ? 10 : LongRunFrames));
        }
        else lines.Add("no display: the game's start is not timed (run under xvfb-run)");
        lines.Add("");
        lines.Add("| whole level, largest fleet, fresh process | days | frames | wall s | peak resident MB |");
        lines.Add("|---|---|---|---|---|");
        var days = smoke ? (int?)LevelMemoryChild.SmokeDays : null;
        lines.Add(LevelMemoryRow("headless", days, window: false));
        if (display) lines.Add(LevelMemoryRow("window 1280×720, drawn once a second", days, window: true));
        return lines;
    }

    private static IEnumerable<string> TimeStarts(int runs)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Gusher");
        var times = new Measurement();
        var peaks = new List<long>();
        var failures = new List<string>();
        // A run that fails (the virtual display refusing a connection now and then) is tried again, a few times at most.
        for (var attempt = 0; times.Count < runs && attempt < 3 * runs; attempt++)
        {
            var folder = Directory.CreateTempSubdirectory("gusher-bench-start-").FullName;
            try
            {
                var run = ChildRun.Start(game,
                    ["--scene", Scene, "--save", Path.Combine(folder, "save.db"), "--report-start", "--screenshot", Path.Combine(folder, "shot.png"), "--frames", "1"],
                    new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder });
                if (run.TimeOf(GameHost.FirstFrameLine) is { } firstFrame && run.ExitCode == 0)
                {
                    times.Add(firstFrame.TotalMicroseconds);
                    if (run.PeakBytes is { } peak) peaks.Add(peak);
                }
                else
                {
                    failures.Add(run.ExitCode.ToString(CultureInfo.InvariantCulture));
                }
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        yield return "| game start to first frame of a level | runs | median ms | fastest ms | slowest ms | peak resident MB |";
        yield return "|---|---|---|---|---|---|";
        yield return string.Create(CultureInfo.InvariantCulture,
            $"| {Scene}, 1280×720 | {times.Count} | {times.Median / 1000:F0} | {times.Percentile(0) / 1000:F0} | {times.Percentile(100) / 1000:F0} | {ProcessMemory.Megabytes(peaks.Count == 0 ? null : peaks.Max())} |");
        if (failures.Count > 0) yield return $"runs that failed and were tried again (exit codes): {string.Join(", ", failures)}";
    }

    // The game's own process over a while of its level (nobody playing): textures, fonts and sounds all in.
    private static string GamePeakRow(int frames)
    {
        ChildRun? run = null;
        for (var attempt = 0; attempt < 3 && run is not { ExitCode: 0 }; attempt++)
        {
            var folder = Directory.CreateTempSubdirectory("gusher-bench-run-").FullName;
            try
            {
                run = ChildRun.Start(Path.Combine(AppContext.BaseDirectory, "Gusher"),
                    ["--scene", Scene, "--save", Path.Combine(folder, "save.db"), "--screenshot", Path.Combine(folder, "shot.png"), "--frames", frames.ToString(CultureInfo.InvariantCulture)],
                    new Dictionary<string, string> { ["XDG_DATA_HOME"] = folder });
            }
            finally
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        var peak = run is { ExitCode: 0 } ? ProcessMemory.Megabytes(run.PeakBytes) : $"failed (exit code {run?.ExitCode})";
        return string.Create(CultureInfo.InvariantCulture, $"| {Scene}, then {frames} frames with nobody playing | 1 | | | | {peak} |");
    }

    private static string LevelMemoryRow(string label, int? days, bool window)
    {
        var run = ChildRun.Start(Environment.ProcessPath ?? throw new InvalidOperationException("The benchmark's own program is unknown."),
            LevelMemoryChild.Arguments(days, window));
        var reported = run.Lines.Select(l => LevelMemoryChild.Parse(l.Line)).FirstOrDefault(r => r != null);
        if (run.ExitCode != 0 || reported is not { } result) return $"| {label} | failed (exit code {run.ExitCode}) | {run.Errors.Trim()} | | |";
        return string.Create(CultureInfo.InvariantCulture,
            $"| {label} | {result.Days} | {result.Frames} | {result.Seconds:F2} | {ProcessMemory.Megabytes(result.PeakBytes)} |");
    }
}
