using System.Globalization;

namespace Gusher.Benchmarks;

/// <summary>Runs the benchmarks: every scenario in full, or with --smoke briefly as a check that each still runs.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (args.Length > 0 && args[0] == LevelMemoryChild.Option) return LevelMemoryChild.Run(args);
        var smoke = args.Contains("--smoke");
        var only = args.SkipWhile(a => a != "--only").Skip(1).FirstOrDefault();
        IBenchmark[] benchmarks = [new EngineFrameBenchmark(), new StoreWriteBenchmark(), new GrowthBenchmark(), new DrawFrameBenchmark(), new LevelBenchmark(), new StartUpBenchmark(), new SoundBalanceBenchmark()];
        foreach (var benchmark in benchmarks)
        {
            if (only != null && !benchmark.Name.Contains(only, StringComparison.OrdinalIgnoreCase)) continue;
            Console.WriteLine($"## {benchmark.Name}{(smoke ? " (smoke)" : "")}");
            foreach (var line in benchmark.Run(smoke)) Console.WriteLine(line);
            Console.WriteLine();
        }
        return 0;
    }
}
