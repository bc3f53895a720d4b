namespace Gusher.Engine.Services;

/// <summary>A full-screen advert the player chooses to watch for a reward.</summary>
public interface IRewardedAdvert : IFullScreenAdvert
{
    /// <summary>The player watched long enough to earn the reward; raised while shown, before <see cref="IFullScreenAdvert.Closed"/>.</summary>
    event Action<AdvertReward>? RewardEarned;
}
