namespace Gusher.Engine.Services;

/// <summary>
/// The pace of simulated adverts: when a load is answered and whether it brings content, when a rewarded advert earns
/// its reward and an interstitial may be closed, and when events are raised. Seconds are those given to
/// <see cref="SimulatedAdvertSdk.Update"/>; infinity means "never by itself", leaving the step to a test's script.
/// </summary>
public sealed record AdvertTiming
{
    /// <summary>Loads and the SDK's start wait for the test to answer them; events are raised inside the call that causes them.</summary>
    public static AdvertTiming Manual { get; } = new();

    /// <summary>Every load brings content at once, inside <see cref="IAdvert.Load"/>.</summary>
    public static AdvertTiming Immediate { get; } = new() { LoadSeconds = 0f };

    /// <summary>Every load fails at once with <see cref="AdvertError.NoFill"/>, as with no network or no inventory.</summary>
    public static AdvertTiming NeverFill { get; } = Immediate with { Fills = false };

    /// <summary>
    /// The desktop host's, in real seconds: a load is answered after 1.5 s, a rewarded advert earns its reward after 5 s
    /// on screen, an interstitial may be closed after 3 s; every event waits for the next update, and one full-screen
    /// advert holds the screen at a time.
    /// </summary>
    public static AdvertTiming Timed { get; } = new()
    {
        LoadSeconds = 1.5f,
        RewardSeconds = 5f,
        InterstitialCloseSeconds = 3f,
        RaisesEventsOnUpdate = true,
        OneFullScreenAtATime = true,
    };

    /// <summary>From a load request to its answer: 0 answers inside the request; infinity leaves loads and the SDK's start to the test.</summary>
    public float LoadSeconds { get; init; } = float.PositiveInfinity;

    /// <summary>An answered load brings content; false fails it with <see cref="AdvertError.NoFill"/>.</summary>
    public bool Fills { get; init; } = true;

    /// <summary>How long a rewarded advert must stay open to earn its reward.</summary>
    public float RewardSeconds { get; init; } = float.PositiveInfinity;

    /// <summary>How long an interstitial stays open before the player may close it.</summary>
    public float InterstitialCloseSeconds { get; init; }

    /// <summary>Events wait for the next update instead of being raised inside the call that causes them, as from an SDK that reports between frames.</summary>
    public bool RaisesEventsOnUpdate { get; init; }

    /// <summary>A full-screen advert asked to show while another is on screen fails with <see cref="AdvertError.AlreadyShowing"/>.</summary>
    public bool OneFullScreenAtATime { get; init; }

    /// <summary>Loads and the SDK's start are answered only when the test says.</summary>
    internal bool WaitsForTest => float.IsPositiveInfinity(LoadSeconds);
}
