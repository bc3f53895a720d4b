namespace Gusher.Engine.Services;

/// <summary>Where a simulated advert is in its life.</summary>
public enum AdvertState
{
    New,
    Loading,
    Loaded,
    FailedToLoad,
    Showing,
    Used,
    Destroyed,
}
