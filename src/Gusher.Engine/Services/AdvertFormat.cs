/*
 * Tells advert kinds apart; a fake full-screen advert can earn a reward only as Rewarded.
 */
namespace Gusher.Engine.Services;

public enum AdvertFormat
{
    Rewarded,
    Interstitial,
    Banner,
}
