using System.Diagnostics;
using System.Globalization;
using Gusher.Autoplay;
using Gusher.Desktop.Drawing.Art;
using Gusher.Desktop.Host;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Game.Level;

namespace Gusher.Benchmarks;

/// <summary>
/// The longest frames around each change of scene, in the window, in a fresh process of its own (so that the first
/// build of every scene is as cold as a player meets it). First the way a player's session begins: the loading scene
/// the game starts in, the headquarters, a trip to the home town and back, and from the start panel to a level, played
/// a few seconds. Then, in the same process, the largest-fleet level played to its busiest day, left through the pause
/// panel's "Leave level" as a player leaves it, through the loading scene to the headquarters and on to the next level;
/// that level is played a few seconds and left the same way once more. Every frame is timed whole (the engine step and
/// the drawing); each change is reported with the frames from 30 before it to 30 after it. A frame over 33 ms is a
/// hitch a player sees (two missed frames at 60 a second). The process runs twice on one cache folder: the first start
/// draws the sprite atlas and keeps it, as a player's first start after installing does; the goal is the later start's,
/// which reads it as every start after that. Needs a display.
/// </summary>
internal sealed class SceneChangeBenchmark : IBenchmark
{
    public const string ChildOption = "--child-scene-change";

    private const string RowPrefix = "scene change row ";
    private const string LongestPrefix = "scene change longest ";
    private const double HitchMilliseconds = 33;
    private const int AroundFrames = 30;
    private const float PlaySeconds = 3f;
    private const float PauseOpenSeconds = 0.7f;
    private const float ArrivalSeconds = 10f;
    private const int SmokeDays = 3;
    private const int Leaves = 2;
    private const long StartSeed = 5;
    private static readonly TimeSpan ChildTimeout = TimeSpan.FromMinutes(10);

    public string Name => "Scene change";

    public IReadOnlyList<string> Run(bool smoke)
    {
        if (!DisplayProbe.CanOpenWindow()) return ["no display: skipped (run under xvfb-run)"];
        var cache = Directory.CreateTempSubdirectory("gusher-bench-cache-").FullName;
        var lines = new List<string>
        {
            $"| start | change | frames timed ({AroundFrames} before to {AroundFrames} after) | longest frame ms | at frame (0: the new scene's first) | frames over {HitchMilliseconds} ms | median ms |",
            "|---|---|---|---|---|---|---|",
        };
        try
        {
            // The first start draws the sprite atlas and keeps it in the cache folder; every later start reads it there.
            var starts = smoke ? new[] { "first" } : ["first", "later"];
            foreach (var start in starts)
            {
                var (rows, longest, over, failure) = Child(cache, smoke);
                lines.AddRange(rows.Select(row => $"| {start} {row}"));
                if (failure != null)
                {
                    lines.Add($"the scene-change run ({start} start) failed: {failure}");
                    return lines;
                }
                if (smoke || start != "later") continue;
                GoalTable.Add("longest frame during a scene change (the game's start, the home town, leaving levels)", string.Create(CultureInfo.InvariantCulture, $"{longest:F1} ms"),
                    "", "", $"none over {HitchMilliseconds} ms", over == 0);
            }
        }
        finally
        {
            Directory.Delete(cache, recursive: true);
        }
        return lines;
    }

    private static (List<string> Rows, double Longest, int Over, string? Failure) Child(string cache, bool smoke)
    {
        string[] args = smoke ? [DotnetHost.Benchmark, ChildOption, "--smoke"] : [DotnetHost.Benchmark, ChildOption];
        var run = ChildRun.Start(DotnetHost.Path, args, new Dictionary<string, string> { [AtlasCacheFolder.Variable] = cache }, ChildTimeout);
        var output = run.Lines.Select(l => l.Line).ToList();
        var rows = output.Where(l => l.StartsWith(RowPrefix, StringComparison.Ordinal)).Select(l => l[RowPrefix.Length..]).ToList();
        var longest = output.FirstOrDefault(l => l.StartsWith(LongestPrefix, StringComparison.Ordinal));
        if (run.ExitCode != 0 || longest == null) return (rows, 0, 0, $"exit {run.ExitCode}: {run.Errors.Trim()}");
        var parts = longest[LongestPrefix.Length..].Split(' ');
        return (rows, double.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture), null);
    }

    /// <summary>What the child process does: both ways through the scenes, each row and the longest frame written to its output.</summary>
    public static int RunChild(IReadOnlyList<string> args)
    {
        var smoke = args.Contains("--smoke");
        AtlasCache.Shared = AtlasCacheFolder.Resolve(Environment.GetEnvironmentVariable) is { } folder ? new AtlasCache(folder, new MemoryLog()) : null;
        using var window = BenchWindow.Open("Gusher scene change benchmark");
        var changes = new List<Change>();
        var failure = GameStart(window, changes, smoke) ?? LevelLeaves(window, changes, smoke);
        foreach (var change in changes) Console.WriteLine(RowPrefix + change.Row());
        if (failure != null)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
        var around = changes.SelectMany(change => change.Around).ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{LongestPrefix}{around.Max():F1} {around.Count(ms => ms > HitchMilliseconds)}"));
        return 0;
    }

    // The loading scene the game starts in, the headquarters, the home town and back, and on to a level.
    private static string? GameStart(BenchWindow window, List<Change> changes, bool smoke)
    {
        var adverts = new FakeAdvertSdk(FakeAdvertFill.Immediate);
        var host = LevelLaunch.Open(TestServices.Create(StartSeed, adverts: adverts), GameManager.LoadingScene, allScenes: true, BenchScenes.Settled,
            BenchWindow.Width, BenchWindow.Height);
        var driver = new SceneDriver(host);
        var frames = Timed(window, host.Engine, handler => driver.FrameTimed = handler);
        string? failure = null;
        if (!HeadquartersRoute.Reach(driver, ArrivalSeconds)) failure = "the headquarters did not open from the loading scene";
        if (failure == null && !smoke) HomeVisit.Make(driver);
        var headquarters = host.Engine.SceneManager.ActiveScene;
        if (failure == null) HeadquartersRoute.SetOut(driver);
        if (failure == null && !driver.RunUntil(() => host.Engine.SceneManager.ActiveScene != headquarters && GameManager.Exists, ArrivalSeconds))
            failure = "no level opened from the headquarters";
        if (failure == null) driver.Seconds(smoke ? 0.2f : PlaySeconds);
        changes.AddRange(Change.In(frames, "the game's start: "));
        return failure;
    }

    // The largest-fleet level at its busiest, left twice for the next level.
    private static string? LevelLeaves(BenchWindow window, List<Change> changes, bool smoke)
    {
        var bot = smoke ? LevelPlay.NewBot(SmokeDays, BenchWindow.Width, BenchWindow.Height) : LevelPlay.LargestFleet(BenchWindow.Width, BenchWindow.Height);
        if (smoke) bot.Run();
        var session = bot.Session;
        var engine = session.Engine;
        var frames = Timed(window, engine, handler => session.FrameTimed = handler);
        session.Seconds(smoke ? 0.2f : PlaySeconds);
        string? failure = null;
        for (var leave = 0; leave < Leaves && failure == null; leave++)
        {
            var left = session.LevelScene;
            failure = Leave(session);
            if (failure != null) break;
            session = LevelSession.Entered(session.Host, left, session.Seed);
            session.FrameTimed = Observer(window, engine, frames);
            session.Seconds(smoke ? 0.2f : PlaySeconds);
        }
        changes.AddRange(Change.In(frames, "leaving the busiest level: "));
        return failure;
    }

    // The first frame drawn builds the sprite atlas (or reads it from the cache): that belongs to the start, not to a change of scene.
    private static List<(double Milliseconds, string Scene)> Timed(BenchWindow window, GameEngine engine, Action<Action<TimeSpan>> attach)
    {
        window.Draw(engine);
        var frames = new List<(double Milliseconds, string Scene)>();
        attach(Observer(window, engine, frames));
        return frames;
    }

    private static Action<TimeSpan> Observer(BenchWindow window, GameEngine engine, List<(double Milliseconds, string Scene)> frames) => update =>
    {
        var start = Stopwatch.GetTimestamp();
        window.Draw(engine);
        frames.Add(((update + Stopwatch.GetElapsedTime(start)).TotalMilliseconds, engine.SceneManager.ActiveScene.Name));
    };

    // Pause, "Leave level", and every frame through the driver (so each is timed) until another level has opened.
    private static string? Leave(LevelSession session)
    {
        var left = session.LevelScene;
        if (!session.Pointer.Press(session.Engine.FindObject("PauseBtn") ?? throw new InvalidOperationException("The level has no pause button.")))
            return "the pause button could not be reached";
        session.Seconds(PauseOpenSeconds);
        if (!session.Pointer.Press(session.Engine.FindObject("BackMainBtn") ?? throw new InvalidOperationException("The pause panel has no leave button.")))
            return "the pause panel's leave button could not be reached";
        if (!HeadquartersRoute.Reach(session.Driver, ArrivalSeconds)) return $"the headquarters did not open within {ArrivalSeconds} s of leaving {left.Name}";
        HeadquartersRoute.SetOut(session.Driver);
        var scenes = session.Engine.SceneManager;
        return session.RunUntil(() => scenes.ActiveScene.Name != HeadquartersRoute.Scene && GameManager.Exists, ArrivalSeconds)
            ? null
            : $"no level opened within {ArrivalSeconds} s of setting out from the headquarters";
    }

    /// <summary>One change of scene among the frames timed: the frames around it and where the longest fell.</summary>
    private sealed record Change(string Label, List<double> Around, int FirstOffset)
    {
        public static IEnumerable<Change> In(List<(double Milliseconds, string Scene)> frames, string way)
        {
            for (var i = 1; i < frames.Count; i++)
            {
                if (frames[i].Scene == frames[i - 1].Scene) continue;
                var first = Math.Max(0, i - AroundFrames);
                var around = frames.Skip(first).Take(Math.Min(frames.Count, i + AroundFrames) - first).Select(f => f.Milliseconds).ToList();
                yield return new Change($"{way}{frames[i - 1].Scene} → {frames[i].Scene}", around, first - i);
            }
        }

        public string Row()
        {
            var longest = Around.Max();
            var median = new Measurement();
            foreach (var ms in Around) median.Add(ms);
            return string.Create(CultureInfo.InvariantCulture,
                $"| {Label} | {Around.Count} | {longest:F1} | {FirstOffset + Around.IndexOf(longest)} | {Around.Count(ms => ms > HitchMilliseconds)} | {median.Median:F1} |");
        }
    }
}
