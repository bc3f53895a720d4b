using System.Diagnostics;
using System.Globalization;
using Gusher.Autoplay;
using Gusher.Desktop.Host;
using Gusher.Game.Level;
using Gusher.Game.Scenes.Loading;

namespace Gusher.Benchmarks;

/// <summary>
/// The longest frames around a change of scene, in the window: the largest-fleet level played to its busiest day, then
/// left through the pause panel's "Leave level" as a player leaves it, through the loading scene to the level the game
/// opens next; that level is played a few seconds and left the same way once more. Every frame from a few seconds
/// before the first leave to a few seconds after the last arrival is timed whole (the engine step and the drawing).
/// A frame over 33 ms is a hitch a player sees (two missed frames at 60 a second). Needs a display.
/// </summary>
internal sealed class SceneChangeBenchmark : IBenchmark
{
    private const double HitchMilliseconds = 33;
    private const int AroundFrames = 30;
    private const float PlaySeconds = 3f;
    private const float PauseOpenSeconds = 0.7f;
    private const float ArrivalSeconds = 5f;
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
        var changes = new List<(int Frame, string From, string To)>();
        var engine = bot.Session.Engine;
        var scene = engine.SceneManager.ActiveScene.Name;
        // The first frame drawn builds the sprite atlas: that belongs to the start, not to a change of scene.
        window.Draw(engine);
        void Observe(TimeSpan update)
        {
            var start = Stopwatch.GetTimestamp();
            window.Draw(engine);
            var now = engine.SceneManager.ActiveScene.Name;
            if (now != scene) changes.Add((frames.Count, scene, now));
            scene = now;
            frames.Add(((update + Stopwatch.GetElapsedTime(start)).TotalMilliseconds, now));
        }

        var session = bot.Session;
        session.FrameTimed = Observe;
        session.Seconds(smoke ? 0.2f : PlaySeconds);
        for (var leave = 0; leave < Leaves; leave++)
        {
            if (Leave(session) is { } failure) return [failure];
            session = LevelSession.Arrived(session.Host, session.LevelScene, session.Seed);
            session.FrameTimed = Observe;
            session.Seconds(smoke ? 0.2f : PlaySeconds);
        }
        return Report(frames, changes, smoke);
    }

    // Pause, "Leave level", and every frame through the driver (so each is timed) until another level has opened.
    private static string? Leave(LevelSession session)
    {
        var left = session.LevelScene;
        if (!session.Pointer.Press(session.Engine.FindObject("PauseBtn") ?? throw new InvalidOperationException("The level has no pause button.")))
            return "the pause button could not be reached";
        session.Seconds(PauseOpenSeconds);
        if (!session.Pointer.Press(session.Engine.FindObject("BackMainBtn") ?? throw new InvalidOperationException("The pause panel has no leave button.")))
            return "the pause panel's leave button could not be reached";
        var scenes = session.Engine.SceneManager;
        return session.RunUntil(() => scenes.ActiveScene != left && scenes.ActiveScene.Name != InterimLoadingScene.Name && GameManager.Exists, ArrivalSeconds)
            ? null
            : $"no level opened within {ArrivalSeconds} s of leaving {left.Name}";
    }

    private static IReadOnlyList<string> Report(List<(double Milliseconds, string Scene)> frames, List<(int Frame, string From, string To)> changes, bool smoke)
    {
        var lines = new List<string>
        {
            "| change | frames timed around it | longest frame ms | at frame (0: the new scene's first) | frames over 33 ms | median ms around it |",
            "|---|---|---|---|---|---|",
        };
        foreach (var (at, from, to) in changes)
        {
            var first = Math.Max(0, at - AroundFrames);
            var around = frames.Skip(first).Take(Math.Min(frames.Count, at + AroundFrames) - first).Select(f => f.Milliseconds).ToList();
            var longest = around.Max();
            var median = new Measurement();
            foreach (var ms in around) median.Add(ms);
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"| {from} → {to} | {around.Count} | {longest:F1} | {first + around.IndexOf(longest) - at} | {around.Count(ms => ms > HitchMilliseconds)} | {median.Median:F1} |"));
        }
        var max = frames.Max(f => f.Milliseconds);
        var over = frames.Count(f => f.Milliseconds > HitchMilliseconds);
        lines.Add(string.Create(CultureInfo.InvariantCulture,
            $"| all {frames.Count} frames timed | {frames.Count} | {max:F1} | | {over} | |"));
        if (!smoke)
        {
            GoalTable.Add("longest frame during a scene change (leave the level, next level)", string.Create(CultureInfo.InvariantCulture, $"{max:F1} ms"),
                "", "", $"none over {HitchMilliseconds} ms", over == 0);
        }
        return lines;
    }
}
