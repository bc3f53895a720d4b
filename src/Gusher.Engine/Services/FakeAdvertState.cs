namespace Gusher.Engine.Services;

/// <summary>Where a fake advert is in its life.</summary>
public enum FakeAdvertState
{
    New,
    Loading,
    Loaded,
    FailedToLoad,
    Showing,
    Used,
    Destroyed,
}
