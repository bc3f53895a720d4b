using System.Diagnostics;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Scenes;

namespace Gusher.Autoplay;

/// <summary>
/// One drilling level played headless: a fresh engine with seeded test services, the city upgrades and the tutorial
/// flag written to its store, the game's scenes registered and the level scene loaded. The level's statics are reset
/// first, as a fresh app would have them.
/// </summary>
public sealed class LevelSession
{
    public const int ScreenWidth = 1920;
    public const int ScreenHeight = 1080;

    public LevelSession(string scene, long seed, CityUpgrades? upgrades = null, bool tutorialDone = true, int width = ScreenWidth,
        int height = ScreenHeight)
    {
        GameManager.totalCoin = 0;
        GameManager.isUpgradeCar = false;
        GameManager.isGameGuide = false;
        Scene = scene;
        Seed = seed;
        Host = new HeadlessHost(TestServices.Create(seed), width: width, height: height);
        Engine.MakeCurrent();
        (upgrades ?? CityUpgrades.None).Store();
        if (tutorialDone) SavedState.GameGuide.Set();
        GameScenes.Register(Engine.SceneManager);
        Host.LoadScene(scene);
        Pointer = new PlayerPointer(this);
    }

    public string Scene { get; }

    public long Seed { get; }

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    /// <summary>The pointer the player presses with, and where on the screen the level's objects are.</summary>
    public PlayerPointer Pointer { get; }

    public GameManager Manager => GameManager.Instance;

    /// <summary>Frames run since the level was loaded.</summary>
    public long Frames => Engine.Time.FrameCount;

    /// <summary>Told the wall time of every frame run through this session (its steps, waits and pointer gestures).</summary>
    public Action<TimeSpan>? FrameTimed { get; set; }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) Timed(() => Host.Step());
    }

    /// <summary>Runs frames for <paramref name="seconds"/> of real time (level time runs faster at a higher game speed).</summary>
    public void Seconds(float seconds) => Step(Math.Max(1, (int)MathF.Round(seconds / Host.FrameTime)));

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        var limit = (int)MathF.Ceiling(maxSeconds / Host.FrameTime);
        for (var i = 0; i < limit && !condition(); i++) Step();
        return condition();
    }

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

    public T Find<T>() where T : class =>
        Engine.FindObjectOfType<T>() ?? throw new InvalidOperationException($"The level has no {typeof(T).Name}.");

    public List<T> FindAll<T>() where T : class => Engine.FindObjectsOfType<T>();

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
