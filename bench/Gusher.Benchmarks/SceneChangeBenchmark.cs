using System.Diagnostics;
using System.Globalization;
using Gusher.Autoplay;
using Gusher.Desktop.Host;
using Gusher.Game.Level;

namespace Gusher.Benchmarks;

/// <summary>
/// The longest frames around a change of scene, in the window: the largest-fleet level played to its busiest day, then
/// left through the pause panel's "Leave level" as a player leaves it, through the loading scene to the headquarters
/// and on from its start panel to the next level; that level is played a few seconds and left the same way once more. Every frame from a few seconds
/// before the first leave to a few seconds after the last arrival is timed whole (the engine step and the drawing).
/// A frame over 33 ms is a hitch a player sees (two missed frames at 60 a second). Needs a display.
/// </summary>
internal sealed class SceneChangeBenchmark : IBenchmark
{
    private const double HitchMilliseconds = 33;
    private const int AroundFrames = 30;
    private const float PlaySeconds = 3f;
    private const float PauseOpenSeconds = 0.7f;
    private const float ArrivalSeconds = 10f;
    private const int SmokeDays = 3;
    private const int Leaves = 2;

    public string Name => "Scene change";

    public IReadOnlyList<string> Run(bool smoke)
    {
        if (!DisplayProbe.CanOpenWindow()) return ["no display: skipped (run under xvfb-run)"];
        using var window = BenchWindow.Open("Gusher scene change benchmark");
        var bot = smoke ? LevelPlay.NewBot(SmokeDays, BenchWindow.Width, BenchWindow.Height) : LevelPlay.LargestFleet(BenchWindow.Width, BenchWindow.Height);
        if (smoke) bot.Run();
        var frames = new List<(double Milliseconds, string Scene)>();
        var engine = bot.Session.Engine;
        // The first frame drawn builds the sprite atlas: that belongs to the start, not to a change of scene.
        window.Draw(engine);
        void Observe(TimeSpan update)
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw(engine);
            frames.Add(((update + Stopwatch.GetElapsedTime(start)).TotalMilliseconds, engine.SceneManager.ActiveScene.Name));
        }

        var session = bot.Session;
        session.FrameTimed = Observe;
        session.Seconds(smoke ? 0.2f : PlaySeconds);
        var changes = new List<(int Pressed, int Arrived)>();
        for (var leave = 0; leave < Leaves; leave++)
        {
            var left = session.LevelScene;
            var pressed = Leave(session, () => frames.Count, out var failure);
            if (failure != null) return [failure];
            changes.Add((pressed, frames.Count));
            session = LevelSession.Entered(session.Host, left, session.Seed);
            session.FrameTimed = Observe;
            session.Seconds(smoke ? 0.2f : PlaySeconds);
        }
        return Report(frames, changes, smoke);
    }

    // Pause, "Leave level", and every frame through the driver (so each is timed) until another level has opened;
    // returns the count of frames timed when "Leave level" was pressed.
    private static int Leave(LevelSession session, Func<int> timed, out string? failure)
    {
        var left = session.LevelScene;
        failure = null;
        if (!session.Pointer.Press(session.Engine.FindObject("PauseBtn") ?? throw new InvalidOperationException("The level has no pause button.")))
            failure = "the pause button could not be reached";
        session.Seconds(PauseOpenSeconds);
        var pressed = timed();
        if (failure == null && !session.Pointer.Press(session.Engine.FindObject("BackMainBtn") ?? throw new InvalidOperationException("The pause panel has no leave button.")))
            failure = "the pause panel's leave button could not be reached";
        if (failure == null && !HeadquartersRoute.Reach(session.Driver, ArrivalSeconds))
            failure = $"the headquarters did not open within {ArrivalSeconds} s of leaving {left.Name}";
        if (failure != null) return pressed;
        HeadquartersRoute.SetOut(session.Driver);
        var scenes = session.Engine.SceneManager;
        if (!session.RunUntil(() => scenes.ActiveScene.Name != HeadquartersRoute.Scene && GameManager.Exists, ArrivalSeconds))
            failure = $"no level opened within {ArrivalSeconds} s of setting out from the headquarters";
        return pressed;
    }

    private static IReadOnlyList<string> Report(List<(double Milliseconds, string Scene)> frames, List<(int Pressed, int Arrived)> changes, bool smoke)
    {
        var lines = new List<string>
        {
            $"| leave level → next level | frames timed ({AroundFrames} before the press to {AroundFrames} after the arrival) | longest frame ms | at frame (0: the next level's first) | frames over {HitchMilliseconds} ms | median ms |",
            "|---|---|---|---|---|---|",
        };
        var longestAround = 0.0;
        var overAround = 0;
        foreach (var (pressed, arrived) in changes)
        {
            var first = Math.Max(0, pressed - AroundFrames);
            var around = frames.Skip(first).Take(Math.Min(frames.Count, arrived + AroundFrames) - first).Select(f => f.Milliseconds).ToList();
            var path = frames.Skip(Math.Max(0, pressed - 1)).Take(arrived - pressed + 2).Select(f => f.Scene)
                .Aggregate(new List<string>(), (names, name) => names.Count > 0 && names[^1] == name ? names : [.. names, name]);
            var longest = around.Max();
            longestAround = Math.Max(longestAround, longest);
            overAround += around.Count(ms => ms > HitchMilliseconds);
            var median = new Measurement();
            foreach (var ms in around) median.Add(ms);
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"| {string.Join(" → ", path)} | {around.Count} | {longest:F1} | {first + around.IndexOf(longest) - arrived} | {around.Count(ms => ms > HitchMilliseconds)} | {median.Median:F1} |"));
        }
        var max = frames.Max(f => f.Milliseconds);
        var over = frames.Count(f => f.Milliseconds > HitchMilliseconds);
        lines.Add(string.Create(CultureInfo.InvariantCulture, $"| all frames timed, playing and changing | {frames.Count} | {max:F1} | | {over} | |"));
        if (!smoke)
        {
            GoalTable.Add("longest frame during a scene change (leave the level, next level)", string.Create(CultureInfo.InvariantCulture, $"{longestAround:F1} ms"),
                "", "", $"none over {HitchMilliseconds} ms", overAround == 0);
        }
        return lines;
    }
}
