namespace Gusher.Engine.Services;

/// <summary>
/// The loading part of a scripted advert. A test decides when a pending load completes or fails; a call the
/// real SDK could not report in the advert's state (completing a load that was never asked for) is a mistake
/// of the test and throws <see cref="InvalidOperationException"/>.
/// </summary>
public abstract class FakeAdvert : IAdvert
{
    private readonly FakeAdvertSdk _sdk;

    private protected FakeAdvert(FakeAdvertSdk sdk, AdvertFormat format)
    {
        _sdk = sdk;
        Format = format;
    }

    public AdvertFormat Format { get; }

    public FakeAdvertState State { get; private protected set; }

    public string? AdUnitId { get; private set; }

    /// <summary>How many times <see cref="Load"/> was called.</summary>
    public int LoadCount { get; private set; }

    public bool IsLoaded => State == FakeAdvertState.Loaded;

    public bool IsDestroyed => State == FakeAdvertState.Destroyed;

    public event Action? Loaded;

    public event Action<AdvertError>? FailedToLoad;

    public void Load(string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        if (IsDestroyed) return;
        Require(State != FakeAdvertState.Showing, "load");
        AdUnitId = adUnitId;
        LoadCount++;
        State = FakeAdvertState.Loading;
        if (_sdk.Fill == FakeAdvertFill.Immediate) CompleteLoad();
        else if (_sdk.Fill == FakeAdvertFill.NoFill) FailLoad();
    }

    /// <summary>The pending load succeeds: <see cref="Loaded"/> is raised.</summary>
    public void CompleteLoad()
    {
        if (IsDestroyed) return;
        Require(State == FakeAdvertState.Loading, "complete a load");
        State = FakeAdvertState.Loaded;
        Loaded?.Invoke();
    }

    /// <summary>The pending load fails: <see cref="FailedToLoad"/> is raised with <paramref name="error"/> (no fill by default).</summary>
    public void FailLoad(AdvertError? error = null)
    {
        if (IsDestroyed) return;
        Require(State == FakeAdvertState.Loading, "fail a load");
        State = FakeAdvertState.FailedToLoad;
        FailedToLoad?.Invoke(error ?? AdvertError.NoFill);
    }

    public void Destroy() => State = FakeAdvertState.Destroyed;

    private protected AdvertReward DefaultReward => _sdk.Reward;

    private protected void Require(bool condition, string action)
    {
        if (!condition) throw new InvalidOperationException($"Cannot {action}: the {Format} advert is {State}.");
    }
}
