namespace Gusher.Engine.Services;

/// <summary>A strip advert at the top or bottom of the screen, shown once loaded until hidden.</summary>
public interface IBannerAdvert : IAdvert
{
    BannerPosition Position { get; }

    /// <summary>False after <see cref="Hide"/>; the banner is on screen while it is loaded and visible.</summary>
    bool IsVisible { get; }

    void Show();

    void Hide();
}
