namespace Gusher.Engine.Services;

/// <summary>An advert that covers the screen when shown and is used up when it closes.</summary>
public interface IFullScreenAdvert : IAdvert
{
    /// <summary>
    /// Shows the loaded advert: <see cref="Opened"/> follows, later <see cref="Closed"/>. Without loaded content,
    /// or once used, <see cref="FailedToShow"/> follows instead.
    /// </summary>
    void Show();

    /// <summary>The full-screen content is shown.</summary>
    event Action? Opened;

    /// <summary>The player closed the content; the advert is used up and <see cref="IAdvert.IsLoaded"/> is false.</summary>
    event Action? Closed;

    event Action<AdvertError>? FailedToShow;
}
