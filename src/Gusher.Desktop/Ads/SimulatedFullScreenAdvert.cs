using Gusher.Engine.Services;

namespace Gusher.Desktop.Ads;

/// <summary>
/// A simulated rewarded or interstitial advert, drawn by the overlay while it shows. A rewarded advert earns its
/// reward once it has been open for <see cref="SimulatedAdvertTiming.RewardSeconds"/> and may be closed at any
/// time (closing early earns nothing); an interstitial can be closed after
/// <see cref="SimulatedAdvertTiming.InterstitialCloseSeconds"/>.
/// </summary>
public sealed class SimulatedFullScreenAdvert : SimulatedAdvert, IRewardedAdvert, IInterstitialAdvert
{
    /// <summary>The error of a show while another full-screen advert is on screen.</summary>
    public static readonly AdvertError AnotherAdvertShowing = new(5, "Another advert is already showing.");

    internal SimulatedFullScreenAdvert(SimulatedAdvertSdk sdk, AdvertFormat format)
        : base(sdk, format)
    {
    }

    /// <summary>Seconds of real time the advert has been showing.</summary>
    public float ShownSeconds { get; private set; }

    public bool RewardWasEarned { get; private set; }

    /// <summary>The player may close the advert now.</summary>
    public bool CanClose => State == SimulatedAdvertState.Showing &&
        (Format == AdvertFormat.Rewarded || ShownSeconds >= Sdk.Timing.InterstitialCloseSeconds);

    /// <summary>Whole seconds until the reward is earned, counting down to 1; 0 once earned or for an interstitial.</summary>
    public int SecondsUntilReward =>
        Format != AdvertFormat.Rewarded || RewardWasEarned ? 0 : Math.Max(1, (int)MathF.Ceiling(Sdk.Timing.RewardSeconds - ShownSeconds));

    public event Action? Opened;

    public event Action? Closed;

    public event Action<AdvertError>? FailedToShow;

    public event Action<AdvertReward>? RewardEarned;

    public void Show()
    {
        if (IsDestroyed) return;
        if (!IsLoaded)
        {
            Post(() => FailedToShow?.Invoke(AdvertError.NotReady));
            return;
        }
        if (Sdk.Showing != null)
        {
            Post(() => FailedToShow?.Invoke(AnotherAdvertShowing));
            return;
        }
        State = SimulatedAdvertState.Showing;
        ShownSeconds = 0f;
        RewardWasEarned = false;
        Post(() => Opened?.Invoke());
    }

    /// <summary>The player asks to close the advert; false (nothing happens) while it cannot be closed yet.</summary>
    public bool RequestClose()
    {
        if (!CanClose) return false;
        State = SimulatedAdvertState.Used;
        Post(() => Closed?.Invoke());
        return true;
    }

    internal override void Advance(float seconds)
    {
        base.Advance(seconds);
        if (State != SimulatedAdvertState.Showing) return;
        ShownSeconds += seconds;
        if (Format != AdvertFormat.Rewarded || RewardWasEarned || ShownSeconds < Sdk.Timing.RewardSeconds) return;
        RewardWasEarned = true;
        var reward = Sdk.Reward;
        Post(() => RewardEarned?.Invoke(reward));
    }
}
