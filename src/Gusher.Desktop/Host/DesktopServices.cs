using Gusher.Engine.Services;
using Gusher.Game.Content;

namespace Gusher.Desktop.Host;

/// <summary>Builds the platform services the real game runs with.</summary>
public static class DesktopServices
{
    // Mixed into the simulation seed so looks draw from a stream of their own.
    private const long CosmeticSeedMask = 0x2545F4914F6CDD1DL;

    /// <summary>Opens the save at <paramref name="path"/>; what happened (a new save, a bad one moved aside, one in use) goes to the log.</summary>
    public static StoreOpenResult OpenStore(string path, IClock clock, ILog log) => SqliteKeyValueStore.Open(path, clock, log);

    /// <summary>The exit code for a save that could not be opened.</summary>
    public static int ExitCodeFor(StoreOpenStatus status) =>
        status == StoreOpenStatus.InUse ? ExitCodes.SaveInUse : ExitCodes.Failure;

    /// <summary>
    /// The services for one game; without <paramref name="seed"/> the clock's ticks seed the random draws. Labels are
    /// translated by <paramref name="texts"/>, or else by the tables shipped with the game. Without
    /// <paramref name="adverts"/> a simulated advert SDK of its own serves them (its adverts move only when it is updated).
    /// </summary>
    public static EngineServices Create(IKeyValueStore store, IAudioService audio, ITextMeasurer textMeasurer, IClock clock, ILog log, long? seed,
        GameTexts? texts = null, IAdvertSdk? adverts = null)
    {
        var simulationSeed = seed ?? clock.Now.Ticks;
        log.Debug($"random seed {simulationSeed}");
        return new EngineServices
        {
            Store = store,
            Audio = audio,
            Haptics = new SilentHaptics(),
            TextMeasurer = textMeasurer,
            Clock = clock,
            Log = log,
            Random = new SeededRandom(simulationSeed),
            CosmeticRandom = new SeededRandom(simulationSeed ^ CosmeticSeedMask),
            Adverts = adverts ?? new SimulatedAdvertSdk(log),
            Localization = (texts ?? GameTexts.Load(log)).CreatePackage(),
        };
    }
}
