using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Services.Adverts;

/// <summary>
/// The one advert manager of the run. It keeps a rewarded advert loaded, shows it for a purpose
/// (<see cref="ShowRewardAd"/>) and, when the advert closes with its reward earned, grants that purpose's reward
/// through <see cref="rewardTable"/>. It also shows interstitials on request and handles the banner. The first
/// manager survives scene loads; a manager that a later scene brings along destroys itself.
/// </summary>
public sealed class GoogleAdManager : Singleton<GoogleAdManager>
{
    /// <summary>The purpose name of <see cref="status"/> between a request and its earned reward.</summary>
    public const string NoReward = "Null";

    /// <summary>The task a watched rewarded advert counts towards.</summary>
    public const string WatchTask = "WatchTask";

    /// <summary>The scene in which a finished load leaves the advert buttons alone.</summary>
    public const string LoadingScene = "Loading";

    // Calls to AddReadyAdCount beyond this many show an interstitial.
    private const int ReadyAdsPerInterstitial = 2;

    // The engine whose manager exists: another engine (a test's, say) starts without one.
    private static readonly WeakReference<GameEngine?> ManagerEngine = new(null);

    public IBannerAdvert? bannerView;
    public IInterstitialAdvert? interstitialAd;
    public IRewardedAdvert? rewardedAd;

    /// <summary>The purpose of the rewarded advert being shown.</summary>
    public AdType adType;

    /// <summary>The purpose name whose reward has been earned; <see cref="NoReward"/> from a request until its reward is earned.</summary>
    public string status = NoReward;

    public int readyAdCount;

    /// <summary>The reward of each purpose.</summary>
    public AdRewardTable rewardTable = AdRewardTable.Game;

    /// <summary>The ad unit identifiers; null (no adverts at all) when the settings file cannot be used.</summary>
    public AdvertSettings? unitIds;

    private bool _isCopy;

    /// <summary>An advert manager already exists in this run.</summary>
    public static bool isAlready => ManagerEngine.TryGetTarget(out var engine) && engine == GameEngine.Current;

    private IAdvertSdk Sdk => Engine.Services.Adverts;

    private ILog Log => Engine.Services.Log;

    protected override void Awake()
    {
        if (isAlready)
        {
            _isCopy = true;
            GameObject.Destroy(GameObject);
            return;
        }
        GameObject.DontDestroyOnLoad(GameObject);
        ManagerEngine.SetTarget(Engine);
        unitIds = AdvertSettingsFile.TryLoadConfigured(Log);
    }

    protected override void Start()
    {
        if (_isCopy) return;
        RequestAndLoadRewardedAd();
    }

    /// <summary>The one entry point for rewarded adverts: shows one for <paramref name="type"/> if one is loaded, else nothing happens.</summary>
    public void ShowRewardAd(AdType type)
    {
        adType = type;
        status = NoReward;
        ShowRewardedAd();
    }

    /// <summary>Shows the rewarded advert if it is loaded.</summary>
    public void ShowRewardedAd()
    {
        if (AdIsLoaded()) rewardedAd!.Show();
    }

    /// <summary>A rewarded advert exists and is loaded.</summary>
    public bool AdIsLoaded() => rewardedAd is { IsLoaded: true };

    /// <summary>Replaces the rewarded advert with a new one and loads it.</summary>
    public void RequestAndLoadRewardedAd()
    {
        if (unitIds == null) return;
        rewardedAd?.Destroy();
        var advert = Sdk.CreateRewarded();
        rewardedAd = advert;
        advert.Loaded += HandleRewardedAdLoaded;
        advert.Opened += HandleRewardedAdOpening;
        advert.RewardEarned += _ => HandleShowResult();
        advert.Closed += HandleRewardedAdClosed;
        advert.Load(unitIds.RewardedAdUnitId);
    }

    /// <summary>Makes every advert button of the scene usable now that an advert is loaded (not in the loading scene).</summary>
    public void HandleRewardedAdLoaded()
    {
        if (Engine.SceneManager.ActiveScene.Name == LoadingScene) return;
        foreach (var button in AdBtnManager.Instance.BtnList.ToList())
        {
            if (button is { IsDestroyed: false }) RewardIsLoaded(button);
        }
    }

    public void HandleRewardedAdOpening() => BackManager.Instance.PauseAudio();

    /// <summary>The reward was earned: records the purpose's name and counts the watched advert.</summary>
    public void HandleShowResult()
    {
        if (rewardTable.PurposeOf(adType) is { } purpose) status = purpose;
        Common.AddProgress(WatchTask, 1);
    }

    /// <summary>Resumes audio if sound is on, grants the earned reward (none if it was not earned) and loads the next advert.</summary>
    public void HandleRewardedAdClosed()
    {
        if (SavedState.Voice.Get() == 1) BackManager.Instance.PlayAudio();
        rewardTable.Grant(status, Log);
        RequestAndLoadRewardedAd();
    }

    /// <summary>A loaded advert makes the button usable and hides its spinner; otherwise the button waits behind the spinner.</summary>
    public void RewardIsLoaded(Button button)
    {
        ArgumentNullException.ThrowIfNull(button);
        var loaded = AdIsLoaded();
        button.Interactable = loaded;
        button.Transform.Find(FailWait.ObjectName)?.GameObject.SetActive(!loaded);
    }

    /// <summary>Requests a fresh interstitial and shows it as soon as it has loaded.</summary>
    public void ShowInterstitialAd()
    {
        RequestAndLoadInterstitialAd();
        if (interstitialAd is { IsLoaded: true } advert) advert.Show();
    }

    /// <summary>Replaces the interstitial with a new one that shows itself once loaded and is destroyed once closed.</summary>
    public void RequestAndLoadInterstitialAd()
    {
        DestroyInterstitialAd();
        if (unitIds == null) return;
        var advert = Sdk.CreateInterstitial();
        interstitialAd = advert;
        advert.Loaded += advert.Show;
        advert.Closed += advert.Destroy;
        advert.Load(unitIds.InterstitialAdUnitId);
    }

    public void DestroyInterstitialAd()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
    }

    /// <summary>Shows an interstitial on every third call.</summary>
    public void AddReadyAdCount()
    {
        readyAdCount++;
        if (readyAdCount <= ReadyAdsPerInterstitial) return;
        readyAdCount = 0;
        ShowInterstitialAd();
    }

    /// <summary>Replaces the banner with a new one at the bottom of the screen and loads it.</summary>
    public void RequestBannerAd()
    {
        bannerView?.Destroy();
        bannerView = null;
        if (unitIds == null) return;
        bannerView = Sdk.CreateBanner(BannerPosition.Bottom);
        bannerView.Load(unitIds.BannerAdUnitId);
    }

    public void ShowBannerView() => bannerView?.Show();

    public void HideBannerView() => bannerView?.Hide();

    /// <summary>The SDK finished starting: the banner is requested at the next frame.</summary>
    public void HandleInitCompleteAction() => Invoke(RequestBannerAd, 0f);
}
