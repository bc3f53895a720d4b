namespace Gusher.Engine.Services;

/// <summary>Builds the set of test doubles a headless engine runs with.</summary>
public static class TestServices
{
    /// <summary>
    /// In-memory store, recording audio and haptics, a fixed clock at 1 March 2026 09:00, seeded random sources,
    /// a <see cref="FakeAdvertSdk"/> whose loads wait for the test, and a localization package with a tiny
    /// English table (every other label translates to its own name). An exception in a component's callback fails
    /// the step that ran it unless <paramref name="stopOnCallbackFault"/> is false.
    /// </summary>
    public static EngineServices Create(
        long seed = 1,
        IKeyValueStore? store = null,
        IClock? clock = null,
        IAdvertSdk? adverts = null,
        ILocalizationPackage? localization = null,
        ITextMeasurer? textMeasurer = null,
        ILog? log = null,
        bool stopOnCallbackFault = true) => new()
    {
        StopOnCallbackFault = stopOnCallbackFault,
        Store = store ?? new InMemoryKeyValueStore(),
        Audio = new RecordingAudio(),
        Haptics = new RecordingHaptics(),
        TextMeasurer = textMeasurer ?? new FixedWidthTextMeasurer(),
        Clock = clock ?? new FakeClock(new DateTime(2026, 3, 1, 9, 0, 0)),
        Log = log ?? new MemoryLog(),
        Random = new SeededRandom(seed),
        CosmeticRandom = new SeededRandom(seed ^ 0x5DEECE66DL),
        Adverts = adverts ?? new FakeAdvertSdk(),
        Localization = localization ?? new TableLocalizationPackage(
            [new LocalizationTable(LanguageNames.English, new Dictionary<string, string> { ["Ok"] = "OK" })]),
    };
}
