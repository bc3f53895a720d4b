using System.Diagnostics;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;

namespace Gusher.Autoplay;

/// <summary>
/// A player's hands on any scene run headless: finds interface elements by name or path and world points through the
/// main camera, presses, clicks and drags there, and waits frames, seconds of real or game time, or until a condition
/// holds. Every gesture runs frames through the host, one per pointer event.
/// </summary>
public sealed class SceneDriver
{
    /// <summary>Frames a finger rests on its target before lifting, so the scene sees where it came to rest.</summary>
    public const int RestFrames = 3;

    /// <summary>Frames per leg of a drag.</summary>
    public const int DragSteps = 10;

    public SceneDriver(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    /// <summary>Told the wall time of every frame run through this driver (its steps, waits and gestures).</summary>
    public Action<TimeSpan>? FrameTimed { get; set; }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Timed(() => Host.Step());
    }

    /// <summary>The frames that make up <paramref name="seconds"/> of real time, at least one.</summary>
    public int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds / Host.FrameTime));

    /// <summary>Runs frames for <paramref name="seconds"/> of real time (game time runs slower or faster with the time scale).</summary>
    public void Seconds(float seconds) => Step(FramesIn(seconds));

    /// <summary>
    /// Runs frames until <paramref name="seconds"/> of game (scaled) time have passed; false when they had not within
    /// <paramref name="maxSeconds"/> of real time (the game is paused, for instance).
    /// </summary>
    public bool GameSeconds(float seconds, float maxSeconds)
    {
        var until = Engine.Time.ElapsedTime + seconds;
        return RunUntil(() => Engine.Time.ElapsedTime >= until - 1e-6, maxSeconds);
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds (checked before each); false when it did not within <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => FramesUntil(condition, maxSeconds) != null;

    /// <summary>The frames run until <paramref name="condition"/> held (0 when it held at once), or null when it did not within <paramref name="maxSeconds"/>.</summary>
    public int? FramesUntil(Func<bool> condition, float maxSeconds)
    {
        var limit = (int)MathF.Ceiling(maxSeconds / Host.FrameTime);
        for (var frames = 0; frames < limit; frames++)
        {
            if (condition()) return frames;
            Step();
        }
        return condition() ? limit : null;
    }

    /// <summary>The screen point over a world point, through the main camera.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var camera = Engine.MainCamera ?? throw new InvalidOperationException("The scene has no main camera.");
        var screen = camera.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>The centre of an interface element on the screen, on the screen canvas or on a world canvas.</summary>
    public static Vector2 CentreOf(GameObject element) =>
        (element.GetComponent<RectTransform>() ?? throw new ArgumentException($"\"{element.Name}\" is not an interface element.", nameof(element)))
        .GetScreenRect().Center;

    /// <summary>The one interface element named <paramref name="name"/> under <paramref name="root"/>, hidden ones included.</summary>
    public static GameObject Element(Component root, string name)
    {
        var found = root.GameObject.GetComponentsInChildren<RectTransform>(includeInactive: true).Where(r => r.Name == name).ToList();
        return found.Count switch
        {
            1 => found[0].GameObject,
            0 => throw new InvalidOperationException($"\"{root.Name}\" holds no element named \"{name}\"."),
            _ => throw new InvalidOperationException($"\"{root.Name}\" holds {found.Count} elements named \"{name}\"."),
        };
    }

    /// <summary>The object at <paramref name="path"/>: the first object of the scene named by its first part, then children by name ("Frame/Window/Leave").</summary>
    public GameObject Element(string path)
    {
        var parts = path.Split('/', 2);
        var first = Engine.FindObject(parts[0]) ?? throw new InvalidOperationException($"The scene has no object \"{parts[0]}\".");
        if (parts.Length == 1) return first;
        return first.Transform.Find(parts[1])?.GameObject ?? throw new InvalidOperationException($"\"{parts[0]}\" has no \"{parts[1]}\".");
    }

    /// <summary>
    /// Where a finger can reach an interface element: its centre, or else the first point of a grid over it where
    /// nothing else lies on top; null when the element is hidden or wholly covered.
    /// </summary>
    public Vector2? VisiblePointOf(GameObject element) => ScreenReach.VisiblePointOf(Engine.EventSystem, element);

    /// <summary>Presses the pointer at a screen point and runs a frame.</summary>
    public void PointerDown(Vector2 screen) => Timed(() => Host.PointerDown(screen));

    /// <summary>Moves the pointer (held or not) and runs a frame.</summary>
    public void PointerMove(Vector2 screen) => Timed(() => Host.PointerMove(screen));

    /// <summary>Releases the pointer at a screen point and runs a frame.</summary>
    public void PointerUp(Vector2 screen) => Timed(() => Host.PointerUp(screen));

    /// <summary>A press and a release at one point, a frame each.</summary>
    public void Click(Vector2 screen)
    {
        PointerDown(screen);
        PointerUp(screen);
    }

    /// <summary>A press and a release at the centre of an interface element, whatever lies on top of it.</summary>
    public void Click(GameObject element) => Click(CentreOf(element));

    /// <summary>A press and a release at the centre of the element named <paramref name="name"/> under <paramref name="root"/>.</summary>
    public void Click(Component root, string name) => Click(Element(root, name));

    /// <summary>A press and a release at the centre of the element at <paramref name="path"/>.</summary>
    public void Click(string path) => Click(Element(path));

    /// <summary>A press and release on the visible part of an interface element; false when none of it can be reached.</summary>
    public bool Press(GameObject element)
    {
        if (VisiblePointOf(element) is not { } point) return false;
        Click(point);
        return true;
    }

    /// <summary>
    /// Presses at <paramref name="from"/>, moves in <paramref name="steps"/> frames to <paramref name="to"/>, rests there
    /// <paramref name="rest"/> frames and releases.
    /// </summary>
    public void Drag(Vector2 from, Vector2 to, int steps = DragSteps, int rest = 0)
    {
        PointerDown(from);
        Move(from, to, steps);
        Release(to, rest);
    }

    /// <summary>Drags from the centre of one interface element to the centre of another.</summary>
    public void Drag(GameObject from, GameObject to, int steps = DragSteps, int rest = 0) => Drag(CentreOf(from), CentreOf(to), steps, rest);

    /// <summary>Moves the pointer (held or not) in <paramref name="steps"/> frames along a straight line, ending on <paramref name="to"/>.</summary>
    public void Move(Vector2 from, Vector2 to, int steps = DragSteps)
    {
        for (var i = 1; i <= steps; i++) PointerMove(Vector2.Lerp(from, to, (float)i / steps));
    }

    /// <summary>Rests the held pointer on <paramref name="at"/> for <paramref name="rest"/> frames and lifts it there.</summary>
    public void Release(Vector2 at, int rest = RestFrames)
    {
        for (var i = 0; i < rest; i++) PointerMove(at);
        PointerUp(at);
    }

    private void Timed(Action frame)
    {
        if (FrameTimed is not { } observer)
        {
            frame();
            return;
        }
        var start = Stopwatch.GetTimestamp();
        frame();
        observer(Stopwatch.GetElapsedTime(start));
    }
}
