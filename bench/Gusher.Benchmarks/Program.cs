using System.Globalization;

namespace Gusher.Benchmarks;

/// <summary>
/// Runs the benchmarks: every scenario in full, or with --smoke briefly as a check that each still runs;
/// <c>--only A,B</c> runs those whose names contain A or B. A full run ends with the table of the headline figures.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        if (args.Length > 0 && args[0] == LevelMemoryChild.Option) return LevelMemoryChild.Run(args);
        if (args.Length > 0 && args[0] == WindowPlayChild.Option) return WindowPlayChild.Run(args);
        if (args.Length > 0 && args[0] == SceneChangeBenchmark.ChildOption) return SceneChangeBenchmark.RunChild(args);
        var smoke = args.Contains("--smoke");
        var only = args.SkipWhile(a => a != "--only").Skip(1).FirstOrDefault()?.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        IBenchmark[] benchmarks =
        [
            new EngineFrameBenchmark(), new StoreWriteBenchmark(), new GrowthBenchmark(), new FleetGrowthBenchmark(), new DrawFrameBenchmark(),
            new SceneChangeBenchmark(), new LevelBenchmark(), new StartUpBenchmark(), new TenMinutesBenchmark(), new SoundBalanceBenchmark(),
            new CampaignBenchmark(),
        ];
        Console.WriteLine($"load average at the start: {MachineLoad.Now}");
        Console.WriteLine();
        foreach (var benchmark in benchmarks)
        {
            if (only != null && !only.Any(name => benchmark.Name.Contains(name, StringComparison.OrdinalIgnoreCase))) continue;
            Console.WriteLine($"## {benchmark.Name}{(smoke ? " (smoke)" : "")}");
            foreach (var line in benchmark.Run(smoke)) Console.WriteLine(line);
            Console.WriteLine($"load average after it: {MachineLoad.Now}");
            Console.WriteLine();
        }
        if (GoalTable.IsEmpty) return 0;
        Console.WriteLine("## Goals");
        foreach (var line in GoalTable.Lines()) Console.WriteLine(line);
        return 0;
    }
}
