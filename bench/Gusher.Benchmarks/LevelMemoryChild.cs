using System.Globalization;
using Gusher.Autoplay;
using Gusher.Desktop.Drawing;
using Gusher.Desktop.Text;
using Gusher.Engine.Services;
using Raylib_cs;

namespace Gusher.Benchmarks;

/// <summary>
/// What this program does when the start-up benchmark starts it again: it plays the whole level (headless, or in a
/// 1280 × 720 window drawn once a simulated second) from a cold start and writes its own peak resident memory, the days and
/// frames played and the wall time they took. This program imports the game's runtime settings and is compiled ahead
/// of time as the game is (see its project file), so the cold start is the game's.
/// </summary>
internal static class LevelMemoryChild
{
    public const string Option = "--child-level-memory";
    public const int SmokeDays = 5;

    private const string WindowFlag = "--window";
    private const string DaysFlag = "--days";
    private const string ReportPrefix = "level peak bytes ";
    private const int FramesPerDraw = 60;

    public static IEnumerable<string> Arguments(int? days, bool window)
    {
        yield return Option;
        if (window) yield return WindowFlag;
        if (days is { } count)
        {
            yield return DaysFlag;
            yield return count.ToString(CultureInfo.InvariantCulture);
        }
    }

    public static (long PeakBytes, int Days, long Frames, double Seconds)? Parse(string line)
    {
        if (!line.StartsWith(ReportPrefix, StringComparison.Ordinal)) return null;
        var parts = line[ReportPrefix.Length..].Split(' ');
        return (long.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture),
            long.Parse(parts[2], CultureInfo.InvariantCulture), double.Parse(parts[3], CultureInfo.InvariantCulture));
    }

    public static int Run(IReadOnlyList<string> args)
    {
        var window = args.Contains(WindowFlag);
        var at = args.ToList().IndexOf(DaysFlag);
        int? days = at >= 0 && at + 1 < args.Count ? int.Parse(args[at + 1], CultureInfo.InvariantCulture) : null;
        var report = window ? PlayInWindow(days) : LevelPlay.NewBot(days).Run();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{ReportPrefix}{ProcessMemory.OwnPeakBytes() ?? 0} {report.DaysPlayed} {report.Frames} {report.WallTime.TotalSeconds:R}"));
        return 0;
    }

    private static LevelRunReport PlayInWindow(int? days)
    {
        const int width = 1280, height = 720;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(width, height, "Gusher memory benchmark");
        try
        {
            var log = new MemoryLog();
            using var text = new TextRenderer(new TextLayoutEngine(FontCatalog.Discover(log).Faces, log), log);
            using var renderer = new SceneRenderer(text);
            var bot = LevelPlay.NewBot(days, width, height);
            var frames = 0;
            bot.Session.FrameTimed = _ =>
            {
                if (++frames % FramesPerDraw != 0) return;
                Raylib.BeginDrawing();
                renderer.Draw(bot.Session.Engine);
                Raylib.EndDrawing();
            };
            return bot.Run();
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }
}
