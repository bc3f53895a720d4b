using System.Diagnostics;
using System.Globalization;
using Gusher.Desktop.Drawing;
using Gusher.Desktop.Host;
using Gusher.Desktop.Text;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Level;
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
    private const int FleetDays = 120;

    public string Name => "Draw frame";

    public IReadOnlyList<string> Run(bool smoke)
    {
        if (!DisplayProbe.CanOpenWindow()) return ["no display: skipped (run under xvfb-run)"];
        var (warmup, frames) = smoke ? (10, 30) : (240, 1000);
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
        var busy = BusyLevel.Open(scene, Width, Height);
        BusyLevel.Populate(busy);
        var fleet = LevelPlay.NewBot(FleetDays, Width, Height);
        fleet.Run();
        Weather.Instance.Rain();
        return
        [
            "| scene | frames | update median ms | update p99 ms | draw median ms | draw p99 ms | frame median ms | frame p99 ms | first frame ms |",
            "|---|---|---|---|---|---|---|---|---|",
            Row($"{scene}, busy, {Width}×{Height}", busy, renderer, warmup, frames),
            Row($"Desert, largest fleet on day {FleetDays}, rain, {Width}×{Height}", fleet.Session.Host, renderer, warmup, frames),
        ];
    }

    private static string Row(string label, HeadlessHost host, SceneRenderer renderer, int warmup, int frames)
    {
        host.Engine.MakeCurrent();
        var firstFrame = Stopwatch.StartNew();
        Raylib.BeginDrawing();
        renderer.Draw(host.Engine);
        Raylib.EndDrawing();
        firstFrame.Stop();
        var update = new Measurement();
        var draw = new Measurement();
        var whole = new Measurement();
        var clock = new Stopwatch();
        for (var i = -warmup; i < frames; i++)
        {
            clock.Restart();
            host.Step();
            var stepped = clock.Elapsed.TotalMicroseconds;
            Raylib.BeginDrawing();
            renderer.Draw(host.Engine);
            var last = i == frames - 1 ? Environment.GetEnvironmentVariable("GUSHER_BENCH_SHOT") : null;
            if (!string.IsNullOrEmpty(last)) ScreenshotWriter.CaptureTo(label.StartsWith("Desert, largest", StringComparison.Ordinal) ? last.Replace(".png", "-fleet.png", StringComparison.Ordinal) : last);
            Raylib.EndDrawing();
            if (i < 0) continue;
            var total = clock.Elapsed.TotalMicroseconds;
            update.Add(stepped);
            draw.Add(total - stepped);
            whole.Add(total);
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"| {label} | {frames} | {update.Median / 1000:F2} | {update.P99 / 1000:F2} | {draw.Median / 1000:F2} | {draw.P99 / 1000:F2} | {whole.Median / 1000:F2} | {whole.P99 / 1000:F2} | {firstFrame.Elapsed.TotalMilliseconds:F0} |");
    }
}
