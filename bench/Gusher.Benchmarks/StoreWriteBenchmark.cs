using System.Diagnostics;
using System.Globalization;
using Gusher.Engine.Services;

namespace Gusher.Benchmarks;

/// <summary>Save store writes: autocommit upserts of integers and texts into a real SQLite file.</summary>
internal sealed class StoreWriteBenchmark : IBenchmark
{
    public string Name => "Store writes";

    public IReadOnlyList<string> Run(bool smoke)
    {
        var writes = smoke ? 200 : 20_000;
        var folder = Path.Combine(Path.GetTempPath(), "gusher-bench-" + Guid.NewGuid().ToString("N"));
        try
        {
            var opened = SqliteKeyValueStore.Open(Path.Combine(folder, "save.db"), new SystemClock(), new MemoryLog());
            if (!opened.Succeeded) throw new InvalidOperationException(opened.Message);
            using var store = opened.Store;
            var measurement = new Measurement();
            var clock = new Stopwatch();
            for (var i = 0; i < writes; i++)
            {
                var key = "Key" + (i % 500).ToString(CultureInfo.InvariantCulture);
                clock.Restart();
                if (i % 2 == 0) store.SetInt(key, i);
                else store.SetString(key, "45|32|7|" + i.ToString(CultureInfo.InvariantCulture));
                clock.Stop();
                measurement.Add(clock.Elapsed.TotalMicroseconds);
            }
            var perSecond = writes / (measurement.Total / 1_000_000.0);
            return
            [
                "| writes | writes/s | median µs | p99 µs |",
                "|---|---|---|---|",
                string.Create(CultureInfo.InvariantCulture,
                    $"| {writes} | {perSecond:F0} | {measurement.Median:F1} | {measurement.P99:F1} |"),
            ];
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}
