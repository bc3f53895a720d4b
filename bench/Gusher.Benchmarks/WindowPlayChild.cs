using System.Globalization;
using Gusher.Desktop.Drawing.Art;
using Gusher.Engine.Services;

namespace Gusher.Benchmarks;

/// <summary>
/// What this program does when the memory benchmark starts it again: it plays the largest-fleet level from its first
/// frame in a 1280 × 720 window, drawing every frame, for a given number of fixed 1/60 s frames as fast as it can, and
/// writes its own peak and current resident memory and the frames played. Its sprite atlas goes through the cache
/// folder the environment names, as the game's does.
/// </summary>
internal static class WindowPlayChild
{
    public const string Option = "--child-window-play";

    private const string ReportPrefix = "window play ";

    public static IReadOnlyList<string> Arguments(int frames) => [DotnetHost.Benchmark, Option, frames.ToString(CultureInfo.InvariantCulture)];

    public static (long PeakBytes, long ResidentBytes, long Frames)? Parse(string line)
    {
        if (!line.StartsWith(ReportPrefix, StringComparison.Ordinal)) return null;
        var parts = line[ReportPrefix.Length..].Split(' ').Select(p => long.Parse(p, CultureInfo.InvariantCulture)).ToArray();
        return (parts[0], parts[1], parts[2]);
    }

    public static int Run(IReadOnlyList<string> args)
    {
        var frames = int.Parse(args[1], CultureInfo.InvariantCulture);
        AtlasCache.Shared = AtlasCacheFolder.Resolve(Environment.GetEnvironmentVariable) is { } folder ? new AtlasCache(folder, new MemoryLog()) : null;
        using var window = BenchWindow.Open("Gusher memory benchmark");
        var bot = LevelPlay.NewBot(null, BenchWindow.Width, BenchWindow.Height);
        var engine = bot.Session.Engine;
        bot.Session.FrameTimed = _ => window.Draw(engine);
        while (bot.Session.Frames < frames && !bot.IsSettled) bot.Play(1f);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{ReportPrefix}{ProcessMemory.OwnPeakBytes() ?? 0} {ProcessMemory.OwnResidentBytes() ?? 0} {bot.Session.Frames}"));
        return 0;
    }
}
