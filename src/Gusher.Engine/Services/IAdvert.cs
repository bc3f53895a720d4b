namespace Gusher.Engine.Services;

/// <summary>One advert of the SDK: loaded once for an ad unit, used, then replaced by a new one.</summary>
public interface IAdvert
{
    /// <summary>The ad unit of the last <see cref="Load"/>; null before it.</summary>
    string? AdUnitId { get; }

    /// <summary>True when the advert has content ready to show.</summary>
    bool IsLoaded { get; }

    /// <summary>Requests content for <paramref name="adUnitId"/>; <see cref="Loaded"/> or <see cref="FailedToLoad"/> follows.</summary>
    void Load(string adUnitId);

    /// <summary>Releases the advert. A destroyed advert raises no more events and ignores every call.</summary>
    void Destroy();

    event Action? Loaded;

    event Action<AdvertError>? FailedToLoad;
}
