using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Game.Content;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Rewards;

/// <summary>How the daily rewards move: a claimable element swells and shrinks until it is taken, and a paid reward's coins fly from the screen's centre to the roster's cash.</summary>
public static class RewardMotion
{
    /// <summary>Pulses <paramref name="transform"/> for ever; the tween's target is <paramref name="owner"/>, which kills it.</summary>
    public static Tween Pulse(Transform transform, object owner, DailyContent content) =>
        transform.DOScale(content.PulseScale, content.PulseSeconds).SetLoops(-1, LoopType.Yoyo).SetTarget(owner);

    public static void FlyCoins(GameEngine engine, DailyContent content)
    {
        var screen = engine.Screen;
        CoinAnimation.Play(CoinAnimation.CoinType, new Vector3(screen.Width * 0.5f, screen.Height * 0.5f, 0f),
            new Vector3(content.CoinTargetX, screen.Height - content.CoinTargetBelowTop, 0f), content.CoinWaves);
    }
}
