using System.Globalization;
using Gusher.Desktop.Drawing.Art;
using Gusher.Desktop.Host;

namespace Gusher.Benchmarks;

/// <summary>
/// Memory after ten minutes of play in the window: 36,000 frames of 1/60 s, each drawn, run at fixed steps as fast as
/// they go, in three processes side by side: this program started again to play the largest-fleet level from its first
/// frame (see <see cref="WindowPlayChild"/>: the busiest scene, with the game's renderer and text glyphs but without
/// its sound), the game itself in the Desert with nobody playing (<c>--frames 36000</c>), and the bare program
/// replaying the recorded largest-fleet frame as often. They run at the same time because only their memory counts
/// here. The first two find the sprite atlas kept, as every start of the game but the first after an install does: a
/// start of the game for one frame keeps it in their cache folder first (the first start's own peak is a figure of the
/// start-up benchmark). Needs a display.
/// </summary>
internal sealed class TenMinutesBenchmark : IBenchmark
{
    private const int Frames = 36_000;
    private const int SmokeFrames = 60;
    private const double GoalMegabytes = 220;
    private const string Scene = "Desert";
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(40);

    public string Name => "Ten minutes, memory";

    public IReadOnlyList<string> Run(bool smoke)
    {
        if (!DisplayProbe.CanOpenWindow()) return ["no display: skipped (run under xvfb-run)"];
        var frames = smoke ? SmokeFrames : Frames;
        var cache = Directory.CreateTempSubdirectory("gusher-bench-cache-").FullName;
        try
        {
            if (GameProcess.Run(Scene, frames: 1, reportStart: false, cache) is { ExitCode: not 0 } priming)
                return [$"the game could not keep its atlas (exit code {priming.ExitCode}): {priming.Errors.Trim()}"];
            var fleet = Finished(() => ChildRun.Start(DotnetHost.Path, WindowPlayChild.Arguments(frames),
                new Dictionary<string, string> { [AtlasCacheFolder.Variable] = cache }, Timeout));
            var game = Finished(() => GameProcess.Run(Scene, frames, reportStart: false, cache, Timeout));
            var bare = BareProgram.Instance is { } program
                ? Finished(() => ChildRun.Start(DotnetHost.Path, program.ReplayArguments(BareProgram.FleetFrame, warmup: 0, frames), timeout: Timeout))
                : Task.FromResult<ChildRun?>(null);
            return Rows(fleet.Result, game.Result, bare.Result, frames, smoke);
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
    }

    // A run that takes too long (a machine loaded far beyond its cores) is ended and reported as such.
    private static Task<ChildRun?> Finished(Func<ChildRun> run) => Task.Run<ChildRun?>(() =>
    {
        try
        {
            return run();
        }
        catch (TimeoutException)
        {
            return null;
        }
    });

    private static IReadOnlyList<string> Rows(ChildRun? fleet, ChildRun? game, ChildRun? bare, int frames, bool smoke)
    {
        var barePeak = Megabytes(bare is { ExitCode: 0 } ? BarePeak(bare) : null);
        var lines = new List<string>();
        if (BareProgram.Instance == null) lines.Add(BareProgram.Missing);
        lines.Add("| ten minutes in the window | frames | peak resident MB | resident at the end MB | bare peak MB | ratio |");
        lines.Add("|---|---|---|---|---|---|");
        var reported = fleet?.Lines.Select(l => WindowPlayChild.Parse(l.Line)).FirstOrDefault(r => r != null);
        if (fleet is not { ExitCode: 0 } || reported is not { } played)
        {
            lines.Add($"| largest-fleet level | {Failure(fleet)} | | | | |");
        }
        else
        {
            var peak = Megabytes(played.PeakBytes);
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"| largest-fleet level from its first frame, drawn every frame | {played.Frames} | {peak:F0} | {Megabytes(played.ResidentBytes):F0} | {barePeak:F0} | {Ratio(peak, barePeak)} |"));
            if (!smoke)
            {
                GoalTable.Add("peak memory after ten minutes, largest-fleet level in the window", peak, barePeak, "{0:F0} MB",
                    $"≤ {GoalMegabytes} MB", peak <= GoalMegabytes);
            }
        }
        var gamePeak = game is { ExitCode: 0 } ? Megabytes(game.PeakBytes) : null;
        lines.Add(game is { ExitCode: 0 }
            ? string.Create(CultureInfo.InvariantCulture,
                $"| the game, {Scene} with nobody playing (--frames {frames}) | {frames} | {gamePeak:F0} | | {barePeak:F0} | {Ratio(gamePeak, barePeak)} |")
            : $"| the game, {Scene} | {Failure(game)} | | | | |");
        return lines;
    }

    private static string Failure(ChildRun? run) =>
        run == null ? $"did not finish within {Timeout.TotalMinutes} minutes" : $"failed (exit code {run.ExitCode}): {run.Errors.Trim()}";

    // The bare program writes its own peak as it ends ("peak MB" in kilobytes, read from VmHWM); the last poll may miss the end.
    private static long? BarePeak(ChildRun bare)
    {
        var line = bare.Lines.Select(l => l.Line).FirstOrDefault(l => l.StartsWith("peak MB ", StringComparison.Ordinal));
        return line != null && long.TryParse(line["peak MB ".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var kilobytes)
            ? Math.Max(kilobytes * 1024, bare.PeakBytes ?? 0)
            : bare.PeakBytes;
    }

    private static double? Megabytes(long? bytes) => bytes / (1024.0 * 1024.0);

    private static double Megabytes(long bytes) => bytes / (1024.0 * 1024.0);

    private static string Ratio(double? game, double? bare) =>
        game is { } g && bare is > 0 ? string.Create(CultureInfo.InvariantCulture, $"{g / bare.Value:F2}") : "";
}
