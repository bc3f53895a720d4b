using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.Services;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Services.Adverts;

namespace Gusher.Autoplay;

/// <summary>
/// One drilling level played headless: a fresh engine with seeded test services, the city upgrades, the tutorial
/// flag and the settled-level count written to its store, the game's scenes registered, the run's advert manager
/// created and the level scene loaded. The level's statics are reset first, as a fresh app would have them. Adverts
/// fill at once; the advert on the screen is watched or closed by the player through <see cref="FinishAdvert"/>.
/// </summary>
public sealed class LevelSession
{
    public const int ScreenWidth = 1920;
    public const int ScreenHeight = 1080;

    /// <summary>The settled-level count from which a level runs to 31 December.</summary>
    public const int YearLongRecordCount = 2;

    /// <summary>
    /// Opens <paramref name="scene"/>; with <paramref name="yearLong"/> the player has settled enough levels for the
    /// calendar to run to 31 December (365 days) rather than to 30 June.
    /// </summary>
    public LevelSession(string scene, long seed, CityUpgrades? upgrades = null, bool tutorialDone = true, bool yearLong = false,
        int width = ScreenWidth, int height = ScreenHeight)
    {
        Scene = scene;
        Seed = seed;
        Host = LevelLaunch.Open(TestServices.Create(seed, adverts: Adverts), scene, allScenes: true, () =>
        {
            (upgrades ?? CityUpgrades.None).Store();
            if (tutorialDone) SavedState.GameGuide.Set();
            if (yearLong) SavedState.RecordCount.Set(YearLongRecordCount);
        }, width, height);
        Driver = new SceneDriver(Host);
        LevelScene = Engine.SceneManager.ActiveScene;
        // The game's first scene brings the advert manager, which outlives every scene; a level opened directly has none.
        new GameObject(nameof(GoogleAdManager)).AddComponent<GoogleAdManager>();
        Pointer = new PlayerPointer(Driver);
    }

    private LevelSession(HeadlessHost host, FakeAdvertSdk adverts, long seed)
    {
        Host = host;
        Driver = new SceneDriver(host);
        Seed = seed;
        Adverts = adverts;
        LevelScene = host.Engine.SceneManager.ActiveScene;
        Scene = LevelScene.Name;
        Pointer = new PlayerPointer(Driver);
    }

    public string Scene { get; }

    public long Seed { get; }

    public HeadlessHost Host { get; }

    public GameEngine Engine => Host.Engine;

    /// <summary>Presses, drags and waits in this level, timing each frame for <see cref="FrameTimed"/>.</summary>
    public SceneDriver Driver { get; }

    /// <summary>The pointer the player presses with, and where on the screen the level's objects are.</summary>
    public PlayerPointer Pointer { get; }

    public GameManager Manager => GameManager.Instance;

    /// <summary>The advert SDK: every load fills at once.</summary>
    public FakeAdvertSdk Adverts { get; } = new(FakeAdvertFill.Immediate);

    /// <summary>
    /// The level that <paramref name="host"/>'s game has gone on to from the scene <paramref name="left"/>, played on
    /// in the same engine as a player goes from level to level: through the loading screen to the headquarters, and
    /// from there by the start panel (<see cref="HeadquartersRoute"/>) to the next level, waiting (at most
    /// <paramref name="maxSeconds"/> for each leg) until it has been built and has run its first frame.
    /// <paramref name="seed"/> is the one the engine was made with.
    /// </summary>
    /// <exception cref="InvalidOperationException">The headquarters or the next level did not open in time.</exception>
    public static LevelSession Arrived(HeadlessHost host, Scene left, long seed, float maxSeconds = 10f)
    {
        var scenes = host.Engine.SceneManager;
        var driver = new SceneDriver(host);
        if (!HeadquartersRoute.Reach(driver, maxSeconds))
        {
            throw new InvalidOperationException($"The headquarters did not open after \"{left.Name}\" within {maxSeconds} s (the game is in \"{scenes.ActiveScene.Name}\").");
        }
        HeadquartersRoute.SetOut(driver);
        return Entered(host, left, seed, maxSeconds);
    }

    /// <summary>The level the game is opening after <paramref name="left"/> (the headquarters' start panel was pressed), once it has run its first frame.</summary>
    /// <exception cref="InvalidOperationException">No level opened within <paramref name="maxSeconds"/>.</exception>
    public static LevelSession Entered(HeadlessHost host, Scene left, long seed, float maxSeconds = 10f)
    {
        var scenes = host.Engine.SceneManager;
        bool Opened() => scenes.ActiveScene != left && scenes.ActiveScene.Name != HeadquartersRoute.Scene && GameManager.Exists;
        if (!host.RunUntil(Opened, (int)MathF.Ceiling(maxSeconds / host.FrameTime)))
        {
            throw new InvalidOperationException($"No level opened after the headquarters within {maxSeconds} s (the game is in \"{scenes.ActiveScene.Name}\").");
        }
        var adverts = host.Engine.Services.Adverts as FakeAdvertSdk
            ?? throw new InvalidOperationException("A level played on needs the fake advert SDK.");
        return new LevelSession(host, adverts, seed);
    }

    /// <summary>The level the game has gone on to after this one was left, in the same engine.</summary>
    public LevelSession Next(float maxSeconds = 10f) => Arrived(Host, LevelScene, Seed, maxSeconds);

    /// <summary>The scene this session plays.</summary>
    public Scene LevelScene { get; }

    /// <summary>The rewarded or interstitial advert on the screen, if one is showing.</summary>
    public SimulatedFullScreenAdvert? ShowingAdvert =>
        Adverts.Rewarded.Concat(Adverts.Interstitials).FirstOrDefault(advert => advert.State == AdvertState.Showing);

    /// <summary>Rewarded adverts watched to their end in this session.</summary>
    public int AdvertsWatched => Adverts.Rewarded.Count(advert => advert.RewardWasEarned);

    /// <summary>Frames run since the level was loaded.</summary>
    public long Frames => Engine.Time.FrameCount;

    /// <summary>Told the wall time of every frame run through this session (its steps, waits and pointer gestures).</summary>
    public Action<TimeSpan>? FrameTimed
    {
        get => Driver.FrameTimed;
        set => Driver.FrameTimed = value;
    }

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void Step(int frames = 1) => Driver.Step(frames);

    /// <summary>Runs frames for <paramref name="seconds"/> of real time (level time runs faster at a higher game speed).</summary>
    public void Seconds(float seconds) => Driver.Seconds(seconds);

    /// <summary>Runs frames until <paramref name="condition"/> holds; false when it did not within <paramref name="maxSeconds"/>.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds) => Driver.RunUntil(condition, maxSeconds);

    /// <summary>Presses the pointer at a screen point and runs a frame.</summary>
    public void PointerDown(Vector2 screen) => Driver.PointerDown(screen);

    /// <summary>Moves the pointer (held or not) and runs a frame.</summary>
    public void PointerMove(Vector2 screen) => Driver.PointerMove(screen);

    /// <summary>Releases the pointer at a screen point and runs a frame.</summary>
    public void PointerUp(Vector2 screen) => Driver.PointerUp(screen);

    /// <summary>A press and a release at one point, a frame each.</summary>
    public void Click(Vector2 screen) => Driver.Click(screen);

    /// <summary>
    /// The player watches the advert on the screen to its end (which earns a rewarded advert's reward) or closes it
    /// early, and a frame runs; false when no advert is showing.
    /// </summary>
    public bool FinishAdvert(bool toEnd = true)
    {
        if (ShowingAdvert is not { } advert) return false;
        if (toEnd) advert.WatchToEnd();
        else advert.Close();
        Step();
        return true;
    }

    public T Find<T>() where T : class =>
        Engine.FindObjectOfType<T>() ?? throw new InvalidOperationException($"The level has no {typeof(T).Name}.");

    public List<T> FindAll<T>() where T : class => Engine.FindObjectsOfType<T>();
}
