namespace Gusher.Engine.Services;

/// <summary>The platform services one engine runs with.</summary>
public sealed class EngineServices
{
    public required IKeyValueStore Store { get; init; }
    public required IAudioService Audio { get; init; }
    public required IHaptics Haptics { get; init; }
    public required ITextMeasurer TextMeasurer { get; init; }
    public required IClock Clock { get; init; }
    public required ILog Log { get; init; }

    /// <summary>The simulation's random source: every draw that can change an outcome.</summary>
    public required IRandomSource Random { get; init; }

    /// <summary>A separate source for looks only (particles, jitter), so cosmetics never change outcomes.</summary>
    public required IRandomSource CosmeticRandom { get; init; }

    /// <summary>The advertising SDK; its events arrive on the main thread.</summary>
    public required IAdvertSdk Adverts { get; init; }

    /// <summary>The localization package that translates interface labels into the current language.</summary>
    public required ILocalizationPackage Localization { get; init; }

    /// <summary>
    /// False in the game: an exception thrown in a component's callback is logged with the object's name and the frame
    /// carries on. True in tests, where it is logged and then raised out of the frame, so no fault passes unseen.
    /// </summary>
    public bool StopOnCallbackFault { get; init; }
}
