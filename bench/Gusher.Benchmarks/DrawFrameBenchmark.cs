using System.Diagnostics;
using System.Globalization;
using Gusher.Desktop.Host;
using Raylib_cs;

namespace Gusher.Benchmarks;

/// <summary>
/// Frame cost in a real window: each scene of <see cref="BenchScenes.Draw"/> at 1280 × 720, each frame's engine step
/// (update) and drawing (from the start of drawing to the buffer swap) timed apart, with the bytes this thread
/// allocates in each, and the first frame, which draws the sprite atlas. After each scene the bare program replays its
/// recorded frame of the same draw calls, as many frames after as many warm-up frames, in a process of its own.
/// Needs a display; without one it says so and skips.
/// With GUSHER_BENCH_SHOT set it also saves the last frame of each scene there as a PNG (numbered after the first).
/// </summary>
internal sealed class DrawFrameBenchmark : IBenchmark
{
    private const double FrameGoalRatio = 1.1;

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
        var game = Measure(scene, shot, warmup, frames);
        var bare = BareProgram.Instance is { } program && scene.BareFrame is { } recorded
            ? BareProgram.ReadReplay(ChildRun.Start(DotnetHost.Path, program.ReplayArguments(recorded, warmup, frames)))
            : null;
        var ratio = bare is { Median: > 0 } b ? game.Frame.Median / 1000 / b.Median : (double?)null;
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

    private static DrawFrameTimes Measure(DrawScene scene, string? shot, int warmup, int frames)
    {
        using var window = BenchWindow.Open("Gusher draw benchmark");
        var host = scene.Open(BenchWindow.Width, BenchWindow.Height);
        host.Engine.MakeCurrent();
        var firstFrame = Stopwatch.StartNew();
        window.Draw(host.Engine);
        firstFrame.Stop();
        var times = new DrawFrameTimes { FirstFrame = firstFrame.Elapsed };
        var clock = new Stopwatch();
        for (var i = -warmup; i < frames; i++)
        {
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            clock.Restart();
            host.Step();
            var stepped = clock.Elapsed.TotalMicroseconds;
            var steppedBytes = GC.GetAllocatedBytesForCurrentThread();
            Raylib.BeginDrawing();
            window.Renderer.Draw(host.Engine);
            if (i == frames - 1 && shot != null) ScreenshotWriter.CaptureTo(shot);
            Raylib.EndDrawing();
            if (i < 0) continue;
            var total = clock.Elapsed.TotalMicroseconds;
            times.Update.Add(stepped);
            times.Draw.Add(total - stepped);
            times.Frame.Add(total);
            times.UpdateBytes += steppedBytes - allocated;
            times.DrawBytes += GC.GetAllocatedBytesForCurrentThread() - steppedBytes;
        }
        return times;
    }
}
