namespace Gusher.Engine.Services;

/// <summary>
/// A simulated rewarded or interstitial advert. Once shown, the player's part is played by time or by a test: a
/// rewarded advert earns its reward after <see cref="AdvertTiming.RewardSeconds"/> on screen (or at
/// <see cref="EarnReward"/>) and may be closed at any time, closing early earning nothing; an interstitial may be
/// closed after <see cref="AdvertTiming.InterstitialCloseSeconds"/>. Closing or failing to show uses the advert up.
/// </summary>
public sealed class SimulatedFullScreenAdvert : SimulatedAdvert, IRewardedAdvert, IInterstitialAdvert
{
    internal SimulatedFullScreenAdvert(SimulatedAdvertSdk sdk, AdvertFormat format)
        : base(sdk, format)
    {
    }

    /// <summary>How many times the advert opened.</summary>
    public int ShowCount { get; private set; }

    /// <summary>Seconds of the SDK's updates the advert has been showing.</summary>
    public float ShownSeconds { get; private set; }

    /// <summary>True once the reward was earned in the current or last showing.</summary>
    public bool RewardWasEarned { get; private set; }

    /// <summary>The player may close the advert now.</summary>
    public bool CanClose => State == AdvertState.Showing &&
        (Format == AdvertFormat.Rewarded || ShownSeconds >= Sdk.Timing.InterstitialCloseSeconds);

    /// <summary>Whole seconds until the reward is earned, counting down to 1; 0 once earned, for an interstitial, or when a test earns it.</summary>
    public int SecondsUntilReward =>
        Format != AdvertFormat.Rewarded || RewardWasEarned || !float.IsFinite(Sdk.Timing.RewardSeconds)
            ? 0
            : Math.Max(1, (int)MathF.Ceiling(Sdk.Timing.RewardSeconds - ShownSeconds));

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdvertError>? FailedToShow;

    public event Action<AdvertReward>? RewardEarned;

    public void Show()
    {
        if (IsDestroyed) return;
        if (!IsLoaded)
        {
            Raise(() => FailedToShow?.Invoke(AdvertError.NotReady));
            return;
        }
        if (Sdk.Timing.OneFullScreenAtATime && Sdk.Showing != null)
        {
            Raise(() => FailedToShow?.Invoke(AdvertError.AlreadyShowing));
            return;
        }
        State = AdvertState.Showing;
        ShowCount++;
        ShownSeconds = 0f;
        RewardWasEarned = false;
        Raise(() => Opened?.Invoke());
    }

    /// <summary>The player earns the reward: <see cref="RewardEarned"/> with <paramref name="reward"/> or the SDK's reward.</summary>
    public void EarnReward(AdvertReward? reward = null)
    {
        if (IsDestroyed || !Require(Format == AdvertFormat.Rewarded, "earn a reward")) return;
        if (!Require(State == AdvertState.Showing && !RewardWasEarned, "earn a reward")) return;
        RewardWasEarned = true;
        var earned = reward ?? Sdk.Reward;
        Raise(() => RewardEarned?.Invoke(earned));
    }

    /// <summary>The advert closes: <see cref="Closed"/>; the advert is used up.</summary>
    public void Close()
    {
        if (IsDestroyed || !Require(State == AdvertState.Showing, "close")) return;
        State = AdvertState.Used;
        Raise(() => Closed?.Invoke());
    }

    /// <summary>The player asks to close the advert; false (nothing happens) while it cannot be closed yet.</summary>
    public bool RequestClose()
    {
        if (!CanClose) return false;
        Close();
        return true;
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
        if (IsDestroyed || !Require(IsLoaded, "fail to show")) return;
        State = AdvertState.Used;
        var reported = error ?? AdvertError.NotReady;
        Raise(() => FailedToShow?.Invoke(reported));
    }

    internal override void Advance(float seconds)
    {
        base.Advance(seconds);
        if (State != AdvertState.Showing) return;
        ShownSeconds += seconds;
        if (Format == AdvertFormat.Rewarded && !RewardWasEarned && ShownSeconds >= Sdk.Timing.RewardSeconds) EarnReward();
    }
}
