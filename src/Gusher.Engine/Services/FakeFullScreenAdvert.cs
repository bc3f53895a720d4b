namespace Gusher.Engine.Services;

/// <summary>
/// A scripted rewarded or interstitial advert. After <see cref="Show"/> opens it, the test plays the player:
/// <see cref="EarnReward"/> (rewarded only) and <see cref="Close"/>, or <see cref="WatchToEnd"/> for both.
/// </summary>
public sealed class FakeFullScreenAdvert : FakeAdvert, IRewardedAdvert, IInterstitialAdvert
{
    internal FakeFullScreenAdvert(FakeAdvertSdk sdk, AdvertFormat format)
        : base(sdk, format)
    {
    }

    /// <summary>How many times the advert opened.</summary>
    public int ShowCount { get; private set; }

    /// <summary>True once the reward was earned in the current or last showing.</summary>
    public bool RewardWasEarned { get; private set; }

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdvertError>? FailedToShow;

    public event Action<AdvertReward>? RewardEarned;

    public void Show()
    {
        if (IsDestroyed) return;
        if (!IsLoaded)
        {
            FailedToShow?.Invoke(AdvertError.NotReady);
            return;
        }
        State = FakeAdvertState.Showing;
        ShowCount++;
        RewardWasEarned = false;
        Opened?.Invoke();
    }

    /// <summary>The player earns the reward: <see cref="RewardEarned"/> with <paramref name="reward"/> or the SDK's reward.</summary>
    public void EarnReward(AdvertReward? reward = null)
    {
        if (IsDestroyed) return;
        Require(Format == AdvertFormat.Rewarded, "earn a reward");
        Require(State == FakeAdvertState.Showing && !RewardWasEarned, "earn a reward");
        RewardWasEarned = true;
        RewardEarned?.Invoke(reward ?? DefaultReward);
    }

    /// <summary>The player closes the advert: <see cref="Closed"/>; the advert is used up.</summary>
    public void Close()
    {
        if (IsDestroyed) return;
        Require(State == FakeAdvertState.Showing, "close");
        State = FakeAdvertState.Used;
        Closed?.Invoke();
    }

    /// <summary>Earns the reward (for a rewarded advert) and closes.</summary>
    public void WatchToEnd()
    {
        if (Format == AdvertFormat.Rewarded) EarnReward();
        Close();
    }

    /// <summary>The loaded content cannot be shown (for example it expired): <see cref="FailedToShow"/>; the advert is used up.</summary>
    public void FailShow(AdvertError? error = null)
    {
        if (IsDestroyed) return;
        Require(IsLoaded, "fail to show");
        State = FakeAdvertState.Used;
        FailedToShow?.Invoke(error ?? AdvertError.NotReady);
    }
}
