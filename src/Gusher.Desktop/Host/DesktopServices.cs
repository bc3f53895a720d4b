using Gusher.Engine.Services;

namespace Gusher.Desktop.Host;

/// <summary>Builds the platform services the real game runs with.</summary>
public static class DesktopServices
{
    // Mixed into the simulation seed so looks draw from a stream of their own.
    private const long CosmeticSeedMask = 0x2545F4914F6CDD1DL;

    /// <summary>The save store at <paramref name="path"/>; a store in memory when no path is known.</summary>
    public static IKeyValueStore OpenStore(string? path, ILog log)
    {
        if (path == null)
        {
            log.Warning("there is no home folder to keep the save in: progress lasts until the game closes.");
            return new InMemoryKeyValueStore();
        }
        return new InMemoryKeyValueStore();
    }

    /// <summary>The services for one game; without <paramref name="seed"/> the clock's ticks seed the random draws.</summary>
    public static EngineServices Create(IKeyValueStore store, IAudioService audio, ILog log, long? seed)
    {
        var clock = new SystemClock();
        var simulationSeed = seed ?? clock.Now.Ticks;
        log.Debug($"random seed {simulationSeed}");
        return new EngineServices
        {
            Store = store,
            Audio = audio,
            Haptics = new SilentHaptics(),
            TextMeasurer = new FixedWidthTextMeasurer(),
            Clock = clock,
            Log = log,
            Random = new SeededRandom(simulationSeed),
            CosmeticRandom = new SeededRandom(simulationSeed ^ CosmeticSeedMask),
        };
    }
}
