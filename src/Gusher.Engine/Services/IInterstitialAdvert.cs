namespace Gusher.Engine.Services;

/// <summary>A full-screen advert shown at a natural pause of the game.</summary>
public interface IInterstitialAdvert : IFullScreenAdvert
{
}
