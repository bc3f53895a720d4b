using System.Diagnostics;
using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Core;

namespace Gusher.Benchmarks;

/// <summary>
/// Save writes into a real SQLite file (the game's own store: WAL, synchronous NORMAL, one autocommit upsert a write),
/// each write timed alone: plain integers and short array texts over 500 keys, then the game's typed keys
/// (<see cref="SavedState"/>) as the game writes them: a profit, a map's worth of unlocked levels, the player's name.
/// </summary>
internal sealed class StoreWriteBenchmark : IBenchmark
{
    private const int Keys = 500;

    public string Name => "Store writes";

    public IReadOnlyList<string> Run(bool smoke)
    {
        var writes = smoke ? 200 : 20_000;
        var folder = Directory.CreateTempSubdirectory("gusher-bench-store-").FullName;
        try
        {
            var opened = SqliteKeyValueStore.Open(Path.Combine(folder, "save.db"), new SystemClock(), new MemoryLog());
            if (!opened.Succeeded) throw new InvalidOperationException(opened.Message);
            using var store = opened.Store;
            var raw = Time(writes, i =>
            {
                var key = "Key" + (i % Keys).ToString(CultureInfo.InvariantCulture);
                if (i % 2 == 0) store.SetInt(key, i);
                else store.SetString(key, "45|32|7|" + i.ToString(CultureInfo.InvariantCulture));
            });
            _ = new GameEngine(TestServices.Create(store: store));
            var map = Enumerable.Range(0, 30).ToArray();
            var typed = Time(writes, i =>
            {
                switch (i % 3)
                {
                    case 0: SavedState.TotalProfit.Set(i); break;
                    case 1: map[i % map.Length] = i; SavedState.DesertMap.Set(map); break;
                    default: SavedState.Player.Set("Player " + i.ToString(CultureInfo.InvariantCulture)); break;
                }
            });
            return
            [
                "| writes | of | writes/s | median µs | p99 µs | max µs |",
                "|---|---|---|---|---|---|",
                Row(writes, "integers and texts, 500 keys", raw),
                Row(writes, "game keys: profit, desert map (30 numbers), player name", typed),
            ];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static Measurement Time(int writes, Action<int> write)
    {
        var measurement = new Measurement();
        var clock = new Stopwatch();
        for (var i = 0; i < writes; i++)
        {
            clock.Restart();
            write(i);
            clock.Stop();
            measurement.Add(clock.Elapsed.TotalMicroseconds);
        }
        return measurement;
    }

    private static string Row(int writes, string what, Measurement measurement) => string.Create(CultureInfo.InvariantCulture,
        $"| {writes} | {what} | {writes / (measurement.Total / 1_000_000.0):F0} | {measurement.Median:F1} | {measurement.P99:F1} | {measurement.Percentile(100):F0} |");
}
