namespace Gusher.Engine.Services;

/// <summary>Builds the set of test doubles a headless engine runs with.</summary>
public static class TestServices
{
    /// <summary>In-memory store, recording audio and haptics, a fixed clock at 1 March 2026 09:00 and seeded random sources.</summary>
    public static EngineServices Create(long seed = 1, IKeyValueStore? store = null, IClock? clock = null) => new()
    {
        Store = store ?? new InMemoryKeyValueStore(),
        Audio = new RecordingAudio(),
        Haptics = new RecordingHaptics(),
        TextMeasurer = new FixedWidthTextMeasurer(),
        Clock = clock ?? new FakeClock(new DateTime(2026, 3, 1, 9, 0, 0)),
        Log = new MemoryLog(),
        Random = new SeededRandom(seed),
        CosmeticRandom = new SeededRandom(seed ^ 0x5DEECE66DL),
    };
}
