using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.LevelUi;

/// <summary>
/// The level's head-up display: the calendar that ends the level, the game speed behind its advert lock, the
/// money-short hint, the advert locks over the rig and truck shop buttons, and the openers of the level's other panels.
/// </summary>
public sealed class UIMainPanel : Singleton<UIMainPanel>
{
    /// <summary>The HUD's anchored height once slid in, and how long the slide takes.</summary>
    public const float SlideInY = -100f;
    public const float SlideInTime = 1f;

    /// <summary>The notice bubble's scale tweens, and how long the start notice stays up.</summary>
    public const float TipsScaleTime = 0.5f;
    public const float StartTipsShown = 6f;

    public const int HalfYearDays = 180;
    public const int FullYearDays = 365;
    public const int MaxGameSpeed = 3;

    /// <summary>How high the money-short hint rises, and in how long.</summary>
    public const float CoinTipsRise = 150f;
    public const float CoinTipsTime = 1f;

    /// <summary>The language tables' label of the end-date notice, with its forms by the days left.</summary>
    public const string EndDateLabel = "End in {n} days";

    public Text dateText = null!;
    public DateTime nowDate;
    public Text dateTipsText = null!;
    public Slider timeSlider = null!;
    public float timer;
    public bool isStart;
    public Text gameSpeedText = null!;
    public int gameSpeed = 1;
    public GameObject forwardLock = null!;
    public GameObject forwardBtn = null!;
    public GameObject coinTips = null!;
    public GameObject machineAdBtn = null!;
    public GameObject carAdBtn = null!;
    public UILoanPanel loanPanel = null!;
    public UIPausePanel pausePanel = null!;
    public UISettingPanel settingPanel = null!;


    // Set once the calendar has its first day: only a dated calendar may run.
    private bool _isDated;

    // The days the notice counts, so that a change of language writes it again at once.
    private int _tipsDays;
    private ILocalizationPackage? _package;

    protected override void Awake()
    {
        // The notice is in reading order in every language: it is laid out by its own letters.
        if (dateTipsText != null) dateTipsText.Direction = TextDirection.Auto;
    }

    protected override void OnEnable()
    {
        _package = Engine.Services.Localization;
        _package.LanguageChanged += OnLanguageChanged;
    }

    protected override void OnDisable()
    {
        if (_package != null) _package.LanguageChanged -= OnLanguageChanged;
        _package = null;
    }

    protected override void Start() => DateInit();

    /// <summary>Slides the HUD in; when it is in, the calendar starts on January 1 of the clock's year and both drawers open.</summary>
    public void DateInit()
    {
        // A HUD object that is not an interface element has nothing to slide in and keeps no calendar.
        if (GetComponent<RectTransform>() is not { } rect) return;
        rect.DOAnchorPosY(SlideInY, SlideInTime).OnComplete(StartCalendar);
    }

    /// <summary>Ends the level on June 30, or from the third settled level on, on December 31; announces the length.</summary>
    public void GameEndDate()
    {
        var isYearLong = SavedState.RecordCount.Get() > 1;
        var manager = GameManager.Instance;
        manager.endMonth = isYearLong ? 12 : 6;
        manager.endDay = isYearLong ? 31 : 30;
        manager.targetDate = new DateTime(nowDate.Year, manager.endMonth, manager.endDay);
        ShowTipsText(isYearLong ? FullYearDays : HalfYearDays);
        ShowDateTips();
        Invoke(HideDateTips, StartTipsShown);
    }

    /// <summary>The end-date notice for <paramref name="value"/> days in the current language, in the form the count takes.</summary>
    public string EndDateTips(int value) => CountedText.Translate(Engine.Services.Localization, EndDateLabel, value);

    public void HideDateTips()
    {
        var bubble = dateTipsText.Transform.Parent!;
        bubble.DOKill();
        bubble.DOScale(0f, TipsScaleTime);
    }

    /// <summary>Whole in-game days since January 1.</summary>
    public int TimeDifference() => nowDate.DayOfYear - 1;

    /// <summary>The speed button: x1, x2, x3, then x1 again; all level time runs at that rate.</summary>
    public void AddGameSpeed()
    {
        BackManager.Instance.PlaySound("Click", 1f);
        gameSpeed = gameSpeed >= MaxGameSpeed ? 1 : gameSpeed + 1;
        gameSpeedText.Content = "x" + gameSpeed.ToString(CultureInfo.InvariantCulture);
        Engine.Time.TimeScale = gameSpeed;
    }

    /// <summary>After the advert: the speed button replaces its lock for the rest of the level.</summary>
    public void ViewAdUnlockForward()
    {
        BackManager.Instance.PlaySound("Unlock", 1f);
        forwardLock.SetActive(false);
        forwardBtn.SetActive(true);
    }

    public void OpenPausePanel() => pausePanel.Active();

    public void OpenSettingPanel() => settingPanel.Active();

    /// <summary>Opens the loan window; the tutorial level lends nothing.</summary>
    public void OpenLoanPanel()
    {
        if (GameObject.Scene.Name == GameManager.GuideScene) return;
        loanPanel.Active();
    }

    /// <summary>Makes sure a rewarded advert is on its way, then offers the speed unlock.</summary>
    public void OpenUnlcokPanel()
    {
        var adverts = GoogleAdManager.Instance;
        if (!adverts.AdIsLoaded()) adverts.RequestAndLoadRewardedAd();
        UIUnlockForwardPanel.Instance.Active();
    }

    /// <summary>
    /// Offers the advert that lifts the truck lock (<paramref name="isCar"/>) or the rig lock. In a level built without
    /// the unlock window the lock still holds the prop back; there is just nothing to open.
    /// </summary>
    public void OpenUnlockProps(bool isCar)
    {
        if (UIUnlockPropsPanel.Exists) UIUnlockPropsPanel.Instance.Active(isCar);
    }

    public void OpenMachineAdBtn() => SetShown(machineAdBtn, true);

    public void CloseMachineAdBtn() => SetShown(machineAdBtn, false);

    public void OpenCarAdBtn() => SetShown(carAdBtn, true);

    public void CloseCarAdBtn() => SetShown(carAdBtn, false);

    /// <summary>The money-short hint: it shows, rises and hides again.</summary>
    public void ShowCoinTips()
    {
        BackManager.Instance.PlaySound("Hint", 1f);
        // Levels built without a HUD only sound the hint.
        if (coinTips == null) return;
        var tips = coinTips.Transform;
        // A hint already rising starts over rather than racing a second rise that would hide it early.
        tips.DOKill();
        tips.LocalPosition = Vector3.Zero;
        coinTips.SetActive(true);
        tips.DOLocalMoveY(CoinTipsRise, CoinTipsTime).OnComplete(() =>
        {
            tips.LocalPosition = Vector3.Zero;
            coinTips.SetActive(false);
        });
    }

    public void HideMainUI() => Transform.LocalScale = Vector3.Zero;

    public void ShowMainUI() => Transform.LocalScale = Vector3.One;

    /// <summary>A day has passed: the date, the progress, the countdown notice over the last days, and the end.</summary>
    protected override void Update()
    {
        if (!isStart || !_isDated) return;
        timer += Engine.Time.DeltaTime;
        // The day passes once more than its length has gathered.
        if (timer <= LevelCalendarContent.Default.DayLength) return;
        timer = 0f;
        NextDay();
    }

    private void StartCalendar()
    {
        nowDate = new DateTime(Engine.Clock.Now.Year, 1, 1);
        ShowDate();
        MarketHistory.RecordDay(nowDate);
        isStart = true;
        _isDated = true;
        GameEndDate();
        var control = UIControlPanel.Instance;
        if (!control.isShowLeft) control.ShowLeft();
        if (!control.isShowRight) control.ShowRight();
    }

    private void NextDay()
    {
        nowDate = nowDate.AddDays(1);
        ShowDate();
        MarketHistory.RecordDay(nowDate);
        var manager = GameManager.Instance;
        var target = manager.targetDate;
        timeSlider.Value = nowDate.DayOfYear / (float)target.DayOfYear;
        var daysLeft = target.DayOfYear - nowDate.DayOfYear;
        if (daysLeft >= 1 && daysLeft <= LevelCalendarContent.Default.CountdownDays)
        {
            ShowTipsText(daysLeft);
            ShowDateTips();
        }
        if (nowDate < target) return;
        isStart = false;
        manager.GameEnd();
    }

    private void ShowDate() => dateText.Content = Common.GetDate(nowDate);

    private void ShowTipsText(int days)
    {
        _tipsDays = days;
        dateTipsText.Content = EndDateTips(days);
    }

    // Every text the HUD writes itself follows a change of language at once, as the table labels do.
    private void OnLanguageChanged(string language)
    {
        if (!_isDated) return;
        ShowDate();
        ShowTipsText(_tipsDays);
    }

    private void ShowDateTips()
    {
        var bubble = dateTipsText.Transform.Parent!;
        bubble.DOKill();
        bubble.DOScale(1f, TipsScaleTime);
    }

    // The advert locks are also put up in levels built without a HUD, where there is no lock to show.
    private static void SetShown(GameObject? obj, bool shown) => obj?.SetActive(shown);
}
