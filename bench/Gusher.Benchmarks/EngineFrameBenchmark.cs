/*
 * Times the bare engine step on a synthetic world, with no window and no drawing. Run fills a
 * headless host, warms it up, then times each step on its own and reports the median and 99th
 * percentile. The population comes from a fixed random seed, so runs are comparable. Drifting
 * objects keep the trigger boxes moving, and the enters they cause are counted in a static counter
 * shared by all of them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Physics;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;

namespace Gusher.Benchmarks;

/// <summary>Engine frame cost: 2000 active objects with updating components, 200 moving triggers and 100 running tweens.</summary>
internal sealed class EngineFrameBenchmark : IBenchmark
{
    public string Name => "Engine frame";

    public IReadOnlyList<string> Run(bool smoke)
    {
        var (warmup, frames) = smoke ? (10, 30) : (300, 3000);
        var host = new HeadlessHost();
        // The result row repeats these three numbers as literal text, so change both together.
        Populate(host, objects: 2000, triggers: 200, tweens: 100);
        WarmUp(host, warmup, smoke);
        // Reset after the warm-up, so that the reported enters belong to the timed frames alone.
        TriggerCounter.Enters = 0;
        var measurement = new Measurement();
        var clock = new Stopwatch();
        for (var i = 0; i < frames; i++)
        {
            clock.Restart();
            host.Step();
            clock.Stop();
            measurement.Add(clock.Elapsed.TotalMicroseconds);
        }
        return
        [
            "| objects | triggers | tweens | frames | median µs/frame | p99 µs/frame | trigger enters |",
            "|---|---|---|---|---|---|---|",
            string.Create(CultureInfo.InvariantCulture,
                $"| 2000 | 200 | 100 | {frames} | {measurement.Median:F1} | {measurement.P99:F1} | {TriggerCounter.Enters} |"),
        ];
    }

    /// <summary>Runs frames until the runtime has had time to compile the hot paths with full optimisation.</summary>
    internal static void WarmUp(HeadlessHost host, int frames, bool smoke)
    {
        // Both limits must be met: a full run steps at least 300 frames and for at least two
        // seconds, however fast they are. In smoke mode the minimum is zero, so exactly the given
        // frames run.
        var clock = Stopwatch.StartNew();
        var minimum = smoke ? TimeSpan.Zero : TimeSpan.FromSeconds(2);
        for (var i = 0; i < frames || clock.Elapsed < minimum; i++) host.Step();
    }

    internal static void Populate(HeadlessHost host, int objects, int triggers, int tweens, float worldWidth = 40f)
    {
        // The draws are taken in a fixed order from one sequence, so adding or moving a call to
        // random changes the layout of the objects after it.
        var random = new Random(7);
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.AddComponent<Camera>().OrthographicSize = 5.4f;
        for (var i = 0; i < objects; i++)
        {
            var obj = new GameObject($"obj{i}");
            // With the default width of 40, x falls in -20 to 20 and y in -10 to 10.
            obj.Transform.LocalPosition = new Vector3(random.NextSingle() * worldWidth - worldWidth / 2f, random.NextSingle() * 20f - 10f, 0f);
            obj.AddComponent(new Drifter { Speed = 0.5f + random.NextSingle() * 2f });
            if (i < triggers)
            {
                var box = obj.AddComponent<BoxCollider2D>();
                box.IsTrigger = true;
                box.Size = new Vector2(0.8f, 0.8f);
                obj.AddComponent<TriggerCounter>();
            }
            // The groups do not overlap: with 200 triggers and 100 tweens, objects 0 to 199 get
            // boxes, 200 to 299 get tweens and the rest only drift.
            if (i >= triggers && i < triggers + tweens)
            {
                // Endless loops keep the tween count constant through the warm-up and the timed
                // frames.
                obj.Transform.DOScale(1.5f, 0.5f + random.NextSingle()).SetLoops(-1, LoopType.Yoyo);
            }
        }
    }
}
