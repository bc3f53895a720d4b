namespace Gusher.Engine.Services;

/// <summary>
/// The loading part of a simulated advert's life: a load is answered as its SDK's <see cref="AdvertTiming"/> says, at
/// once, after some updates or when a test completes or fails it. A call the advert's state cannot take goes to the
/// SDK, which ignores it (a test's fake throws instead); a destroyed advert ignores every call.
/// </summary>
public abstract class SimulatedAdvert : IAdvert
{
    private float _loadElapsed;

    private protected SimulatedAdvert(SimulatedAdvertSdk sdk, AdvertFormat format)
    {
        Sdk = sdk;
        Format = format;
    }

    public AdvertFormat Format { get; }

    public AdvertState State { get; private protected set; }

    public string? AdUnitId { get; private set; }

    /// <summary>How many times <see cref="Load"/> started a load.</summary>
    public int LoadCount { get; private set; }

    public bool IsLoaded => State == AdvertState.Loaded;

    public bool IsDestroyed => State == AdvertState.Destroyed;

    public event Action? Loaded;

    public event Action<AdvertError>? FailedToLoad;

    private protected SimulatedAdvertSdk Sdk { get; }

    public void Load(string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        if (IsDestroyed || !Require(State != AdvertState.Showing, "load")) return;
        AdUnitId = adUnitId;
        LoadCount++;
        State = AdvertState.Loading;
        _loadElapsed = 0f;
        Sdk.Log?.Debug($"simulated {Format} advert loading for the ad unit '{adUnitId}'");
        if (Sdk.Timing.LoadSeconds <= 0f) AnswerLoad();
    }

    /// <summary>The pending load succeeds: <see cref="Loaded"/> is raised.</summary>
    public void CompleteLoad()
    {
        if (IsDestroyed || !Require(State == AdvertState.Loading, "complete a load")) return;
        State = AdvertState.Loaded;
        Raise(() => Loaded?.Invoke());
    }

    /// <summary>The pending load fails: <see cref="FailedToLoad"/> is raised with <paramref name="error"/> (no fill by default).</summary>
    public void FailLoad(AdvertError? error = null)
    {
        if (IsDestroyed || !Require(State == AdvertState.Loading, "fail a load")) return;
        State = AdvertState.FailedToLoad;
        var reported = error ?? AdvertError.NoFill;
        Raise(() => FailedToLoad?.Invoke(reported));
    }

    public void Destroy() => State = AdvertState.Destroyed;

    /// <summary>Moves the advert on by <paramref name="seconds"/> of the SDK's updates.</summary>
    internal virtual void Advance(float seconds)
    {
        if (State != AdvertState.Loading) return;
        _loadElapsed += seconds;
        if (_loadElapsed >= Sdk.Timing.LoadSeconds) AnswerLoad();
    }

    /// <summary>False, after the SDK has refused the call, when <paramref name="condition"/> does not hold.</summary>
    private protected bool Require(bool condition, string action)
    {
        if (!condition) Sdk.Refuse($"Cannot {action}: the {Format} advert is {State}.");
        return condition;
    }

    private protected void Raise(Action raise) => Sdk.Raise(this, raise);

    private void AnswerLoad()
    {
        if (Sdk.Timing.Fills) CompleteLoad();
        else FailLoad();
    }
}
