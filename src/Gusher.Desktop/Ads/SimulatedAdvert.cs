using Gusher.Engine.Services;

namespace Gusher.Desktop.Ads;

/// <summary>
/// The loading part of a simulated advert: a load is ready after <see cref="SimulatedAdvertTiming.LoadSeconds"/>
/// of the SDK's updates, or fails then when the SDK has no fill. Its events are raised by the SDK's update.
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

    public SimulatedAdvertState State { get; private protected set; }

    public string? AdUnitId { get; private set; }

    public bool IsLoaded => State == SimulatedAdvertState.Loaded;

    public bool IsDestroyed => State == SimulatedAdvertState.Destroyed;

    public event Action? Loaded;

    public event Action<AdvertError>? FailedToLoad;

    private protected SimulatedAdvertSdk Sdk { get; }

    public void Load(string adUnitId)
    {
        ArgumentNullException.ThrowIfNull(adUnitId);
        if (IsDestroyed) return;
        if (State == SimulatedAdvertState.Showing)
        {
            Sdk.Log.Debug($"simulated {Format} advert: a load while it is showing is ignored");
            return;
        }
        AdUnitId = adUnitId;
        State = SimulatedAdvertState.Loading;
        _loadElapsed = 0f;
        Sdk.Log.Debug($"simulated {Format} advert loading for the ad unit '{adUnitId}'");
    }

    public virtual void Destroy() => State = SimulatedAdvertState.Destroyed;

    /// <summary>Moves the advert on by <paramref name="seconds"/> of real time; events it causes wait for the SDK to raise them.</summary>
    internal virtual void Advance(float seconds)
    {
        if (State != SimulatedAdvertState.Loading) return;
        _loadElapsed += seconds;
        if (_loadElapsed < Sdk.Timing.LoadSeconds) return;
        if (Sdk.NoFill)
        {
            State = SimulatedAdvertState.FailedToLoad;
            Post(() => FailedToLoad?.Invoke(AdvertError.NoFill));
        }
        else
        {
            State = SimulatedAdvertState.Loaded;
            Post(() => Loaded?.Invoke());
        }
    }

    private protected void Post(Action raise) => Sdk.Post(this, raise);
}
