using System.Diagnostics;
using System.Globalization;
using Gusher.Desktop.Host;
using Raylib_cs;

namespace Gusher.Benchmarks;

/// <summary>
/// Frame cost in a real window: each scene of <see cref="BenchScenes.Draw"/> at 1280 × 720, each frame's engine step
/// (update) and drawing (from the start of drawing to the buffer swap) timed apart, with the bytes this thread
/// allocates in each, and the first frame, which draws the sprite atlas. Where a scene has a recorded frame of its draw
/// calls, the bare program replays it in a process of its own, turn about with the game: the game's frames are timed
/// in blocks, and after each block the bare program replays as many frames (after its warm-up), so that both meet
/// the machine in the same state; the ratio is the median of the blocks' ratios, the bare median that of its blocks'.
/// Needs a display; without one it says so and skips.
/// With GUSHER_BENCH_SHOT set it also saves the last frame of each scene there as a PNG (numbered after the first).
/// </summary>
internal sealed class DrawFrameBenchmark : IBenchmark
{
    private const double FrameGoalRatio = 1.1;
    private const int Blocks = 5;
    private const int RewarmFrames = 30;

    public string Name => "Draw frame";

    public IReadOnlyList<string> Run(bool smoke)
    {
        if (!DisplayProbe.CanOpenWindow()) return ["no display: skipped (run under xvfb-run)"];
        var (warmup, frames) = smoke ? (10, 30) : (240, 1000);
        var lines = new List<string>();
        if (BareProgram.Instance == null) lines.Add(BareProgram.Missing);
        lines.Add("| scene | frames | update median ms | update p99 ms | draw median ms | draw p99 ms | frame median ms | frame p99 ms | bare median ms | bare p99 ms | ratio (frame median) | KB/frame update | KB/frame draw | first frame ms |");
        lines.Add("|---|---|---|---|---|---|---|---|---|---|---|---|---|---|");
        for (var i = 0; i < BenchScenes.Draw.Count; i++)
        {
            var scene = BenchScenes.Draw[i];
            lines.Add(Row(scene, Shot(i), warmup, frames, smoke));
        }
        return lines;
    }

    private static string? Shot(int index) =>
        Environment.GetEnvironmentVariable("GUSHER_BENCH_SHOT") is { Length: > 0 } shot
            ? index == 0 ? shot : shot.Replace(".png", $"-{index + 1}.png", StringComparison.Ordinal)
            : null;

    private static string Row(DrawScene scene, string? shot, int warmup, int frames, bool smoke)
    {
        var bareBlocks = new List<(double Median, double P99)>();
        var gameBlocks = new List<double>();
        Action<Measurement>? afterBlock = BareProgram.Instance is { } program && scene.BareFrame is { } recorded
            ? block =>
            {
                if (BareProgram.ReadReplay(ChildRun.Start(DotnetHost.Path, program.ReplayArguments(recorded, warmup, frames / Blocks))) is not { } replay) return;
                bareBlocks.Add(replay);
                gameBlocks.Add(block.Median / 1000);
            }
            : null;
        var game = Measure(scene, shot, warmup, frames, afterBlock);
        (double Median, double P99)? bare = bareBlocks.Count == 0 ? null : (MedianOf(bareBlocks.Select(b => b.Median)), MedianOf(bareBlocks.Select(b => b.P99)));
        var ratio = bareBlocks.Count == 0 ? (double?)null : MedianOf(gameBlocks.Zip(bareBlocks, (g, b) => g / b.Median));
        if (!smoke && scene.BareFrame == BareProgram.FleetFrame)
        {
            GoalTable.Add("busiest level frame (largest fleet, rain), median", game.Frame.Median / 1000, bare?.Median, "{0:F2} ms",
                $"≤ {FrameGoalRatio} × the bare replay", ratio is { } r ? r <= FrameGoalRatio : null);
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"| {scene.Label} | {frames} | {game.Update.Median / 1000:F2} | {game.Update.P99 / 1000:F2} | {game.Draw.Median / 1000:F2} | {game.Draw.P99 / 1000:F2} "
            + $"| {game.Frame.Median / 1000:F2} | {game.Frame.P99 / 1000:F2} | {bare?.Median:F2} | {bare?.P99:F2} | {ratio:F2} "
            + $"| {game.UpdateBytes / 1024.0 / frames:F2} | {game.DrawBytes / 1024.0 / frames:F2} | {game.FirstFrame.TotalMilliseconds:F0} |");
    }

    private static double MedianOf(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }

    // Times the frames in blocks; after each, afterBlock (if any) is told the block's frame times, and the game is
    // warmed again for a few untimed frames before the next.
    private static DrawFrameTimes Measure(DrawScene scene, string? shot, int warmup, int frames, Action<Measurement>? afterBlock)
    {
        using var window = BenchWindow.Open("Gusher draw benchmark");
        var host = scene.Open(BenchWindow.Width, BenchWindow.Height);
        host.Engine.MakeCurrent();
        var firstFrame = Stopwatch.StartNew();
        window.Draw(host.Engine);
        firstFrame.Stop();
        var times = new DrawFrameTimes { FirstFrame = firstFrame.Elapsed };
        var blocks = afterBlock == null ? 1 : Blocks;
        for (var block = 0; block < blocks; block++)
        {
            var timed = new Measurement();
            var count = block == blocks - 1 ? frames - frames / blocks * (blocks - 1) : frames / blocks;
            for (var i = block == 0 ? -warmup : -RewarmFrames; i < count; i++)
            {
                var frame = Frame(window, host, shot != null && block == blocks - 1 && i == count - 1 ? shot : null, times, i >= 0);
                if (frame is { } total) timed.Add(total);
            }
            afterBlock?.Invoke(timed);
        }
        return times;
    }

    // One frame, stepped and drawn; when counted, its times and bytes go into times, and its whole time is returned.
    private static double? Frame(BenchWindow window, Engine.Hosting.HeadlessHost host, string? shot, DrawFrameTimes times, bool counted)
    {
        var clock = Stopwatch.StartNew();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        var stepped = clock.Elapsed.TotalMicroseconds;
        var steppedBytes = GC.GetAllocatedBytesForCurrentThread();
        Raylib.BeginDrawing();
        window.Renderer.Draw(host.Engine);
        if (shot != null) ScreenshotWriter.CaptureTo(shot);
        Raylib.EndDrawing();
        if (!counted) return null;
        var total = clock.Elapsed.TotalMicroseconds;
        times.Update.Add(stepped);
        times.Draw.Add(total - stepped);
        times.Frame.Add(total);
        times.UpdateBytes += steppedBytes - allocated;
        times.DrawBytes += GC.GetAllocatedBytesForCurrentThread() - steppedBytes;
        return total;
    }
}
