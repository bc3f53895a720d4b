using System.Diagnostics;
using System.Globalization;
using Gusher.Desktop.Drawing;
using Gusher.Desktop.Host;
using Gusher.Desktop.Text;
using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Benchmarks;

/// <summary>
/// Frame cost in a real window: a busy Desert level at 1280 × 720, each frame's engine step (update) and drawing
/// (from the start of drawing to the buffer swap) timed apart, and the first frame, which draws the sprite atlas.
/// Needs a display; without one it says so and skips.
/// With GUSHER_BENCH_SHOT set it also saves the last frame there as a PNG; GUSHER_BENCH_SCENE plays another level.
/// </summary>
internal sealed class DrawFrameBenchmark : IBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;

    public string Name => "Draw frame";

    public IReadOnlyList<string> Run(bool smoke)
    {
        if (!DisplayProbe.CanOpenWindow()) return ["no display: skipped (run under xvfb-run)"];
        var (warmup, frames) = smoke ? (10, 30) : (240, 1200);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Gusher draw benchmark");
        Raylib.SetTargetFPS(0);
        try
        {
            return Measure(warmup, frames);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static IReadOnlyList<string> Measure(int warmup, int frames)
    {
        var log = new MemoryLog();
        using var text = new TextRenderer(new TextLayoutEngine(FontCatalog.Discover(log).Faces, log), log);
        using var renderer = new SceneRenderer(text);
        var scene = Environment.GetEnvironmentVariable("GUSHER_BENCH_SCENE") is { Length: > 0 } named ? named : "Desert";
        var host = BusyLevel.Open(scene, Width, Height);
        BusyLevel.Populate(host);
        var firstFrame = Stopwatch.StartNew();
        Raylib.BeginDrawing();
        renderer.Draw(host.Engine);
        Raylib.EndDrawing();
        firstFrame.Stop();
        var update = new Measurement();
        var draw = new Measurement();
        var clock = new Stopwatch();
        for (var i = -warmup; i < frames; i++)
        {
            clock.Restart();
            host.Step();
            var stepped = clock.Elapsed.TotalMicroseconds;
            Raylib.BeginDrawing();
            renderer.Draw(host.Engine);
            var last = i == frames - 1 ? Environment.GetEnvironmentVariable("GUSHER_BENCH_SHOT") : null;
            if (!string.IsNullOrEmpty(last)) ScreenshotWriter.CaptureTo(last);
            Raylib.EndDrawing();
            if (i < 0) continue;
            update.Add(stepped);
            draw.Add(clock.Elapsed.TotalMicroseconds - stepped);
        }
        return
        [
            "| scene | frames | update median ms | update p99 ms | draw median ms | draw p99 ms | first frame ms |",
            "|---|---|---|---|---|---|---|",
            string.Create(CultureInfo.InvariantCulture,
                $"| {scene}, busy, {Width}×{Height} | {frames} | {update.Median / 1000:F2} | {update.P99 / 1000:F2} | {draw.Median / 1000:F2} | {draw.P99 / 1000:F2} | {firstFrame.Elapsed.TotalMilliseconds:F0} |"),
        ];
    }
}
