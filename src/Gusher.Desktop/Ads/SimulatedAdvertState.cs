namespace Gusher.Desktop.Ads;

/// <summary>Where a simulated advert is in its life.</summary>
public enum SimulatedAdvertState
{
    New,
    Loading,
    Loaded,
    FailedToLoad,
    Showing,
    Used,
    Destroyed,
}
