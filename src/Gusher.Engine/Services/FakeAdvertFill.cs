namespace Gusher.Engine.Services;

/// <summary>How a <see cref="FakeAdvertSdk"/> answers loads.</summary>
public enum FakeAdvertFill
{
    /// <summary>Loads stay pending until the test completes or fails them.</summary>
    Manual,

    /// <summary>Every load completes at once, inside <see cref="IAdvert.Load"/>.</summary>
    Immediate,

    /// <summary>Every load fails at once with <see cref="AdvertError.NoFill"/>, as with no network or no inventory.</summary>
    NoFill,
}
