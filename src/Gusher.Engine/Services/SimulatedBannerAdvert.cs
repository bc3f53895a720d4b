/*
 * Keeps visibility apart from the inherited load state, so Show and Hide take effect before,
 * during or after a load.
 */
namespace Gusher.Engine.Services;

/// <summary>A simulated banner: on screen while it is loaded and not hidden.</summary>
public sealed class SimulatedBannerAdvert : SimulatedAdvert, IBannerAdvert
{
    internal SimulatedBannerAdvert(SimulatedAdvertSdk sdk, BannerPosition position)
        : base(sdk, AdvertFormat.Banner)
    {
        Position = position;
    }

    public BannerPosition Position { get; }

    public bool IsVisible { get; private set; } = true;

    /// <summary>
    /// Loading again makes this false until the new load succeeds.
    /// </summary>
    public bool IsOnScreen => IsLoaded && IsVisible;

    public void Show()
    {
        if (!IsDestroyed) IsVisible = true;
    }

    public void Hide()
    {
        // A destroyed banner keeps its last IsVisible value.
        if (!IsDestroyed) IsVisible = false;
    }
}
