using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;

namespace Gusher.Benchmarks;

/// <summary>
/// How the engine's frame cost grows with the number of things in play. One share is 500 drifting objects, 50 of them
/// moving triggers, 25 with endless scale tweens, a screen canvas of 40 buttons and images and 10 world canvases of three
/// elements riding on drifting objects; the scene holds 1, 4 and 16 shares over a world as many times wider, so that
/// triggers meet as often at every size. The pointer sweeps to and fro over the screen, so hover tests do real work.
/// </summary>
internal sealed class GrowthBenchmark : IBenchmark
{
    private const int Objects = 500;
    private const int Triggers = 50;
    private const int Tweens = 25;
    private const int ScreenElements = 40;
    private const int WorldCanvases = 10;

    public string Name => "Growth, synthetic";

    public IReadOnlyList<string> Run(bool smoke)
    {
        var frames = smoke ? 20 : 1500;
        var lines = new List<string>
        {
            "| shares | objects | triggers | tweens | interface elements | median µs/frame | p99 µs/frame | median µs per share | × linear |",
            "|---|---|---|---|---|---|---|---|---|",
        };
        double? perShare = null;
        foreach (var shares in new[] { 1, 4, 16 })
        {
            var measurement = Measure(shares, frames, smoke);
            var median = measurement.Median;
            perShare ??= median;
            var elements = shares * (ScreenElements + WorldCanvases * 3);
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"| {shares} | {shares * Objects} | {shares * Triggers} | {shares * Tweens} | {elements} | {median:F1} | {measurement.P99:F1} | {median / shares:F1} | {median / shares / perShare.Value:F2} |"));
        }
        return lines;
    }

    private static Measurement Measure(int shares, int frames, bool smoke)
    {
        var host = new HeadlessHost();
        EngineFrameBenchmark.Populate(host, shares * Objects, shares * Triggers, shares * Tweens, worldWidth: 40f * shares);
        AddInterface(host, shares);
        var sweep = 0;
        void Step()
        {
            sweep++;
            var x = 960f + 900f * MathF.Sin(sweep * 0.01f);
            host.PointerMove(new Vector2(x, 540f + 400f * MathF.Cos(sweep * 0.013f)));
        }
        var clock = Stopwatch.StartNew();
        var minimum = smoke ? TimeSpan.Zero : TimeSpan.FromSeconds(2);
        for (var i = 0; i < 10 || clock.Elapsed < minimum; i++) Step();
        var measurement = new Measurement();
        var frame = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            frame.Restart();
            Step();
            measurement.Add(frame.Elapsed.TotalMicroseconds);
        }
        return measurement;
    }

    // A screen canvas of rows of buttons with icons, and world canvases of a gauge riding on drifting objects.
    private static void AddInterface(HeadlessHost host, int shares)
    {
        for (var share = 0; share < shares; share++)
        {
            var canvas = UiBuilder.Canvas($"Screen{share}", sortingOrder: share);
            for (var i = 0; i < ScreenElements / 2; i++)
            {
                var at = new Vector2(-900f + (i % 10) * 180f + share * 3f, -400f + (i / 10) * 700f);
                var button = UiBuilder.Button(canvas.Transform, $"Button{i}", UiLayout.Center(at, new Vector2(160f, 80f)));
                UiBuilder.Image(button.Transform, "Icon", UiLayout.Center(Vector2.Zero, new Vector2(40f, 40f)));
            }
            for (var i = 0; i < WorldCanvases; i++)
            {
                var rider = host.Engine.FindObject($"obj{share * Objects + Triggers + Tweens + i}")!;
                var gauge = UiBuilder.WorldCanvas("Gauge", rider.Transform.Position + new Vector3(0f, 0.6f, 0f), new Vector2(100f, 30f), 0.01f, rider.Transform);
                var back = UiBuilder.Image(gauge.Transform, "Back", UiLayout.Stretch());
                UiBuilder.Image(back.Transform, "Fill", UiLayout.Stretch(4f));
            }
        }
        host.Step();
    }
}
