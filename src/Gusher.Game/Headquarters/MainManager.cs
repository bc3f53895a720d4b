using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Loading;
using Gusher.Game.Rewards;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The headquarters' manager. It runs the scene's start (the role choice on a first start, the roster sliding in,
/// then the map level, the welcome talk and the settlement of the level just played; a due interstitial, the day's
/// sign-in, the task list), answers the map-level questions, opens panels on request, slides the roster panel and
/// plays the wipe that leads to another scene.
/// </summary>
public sealed class MainManager : Singleton<MainManager>, ITaskHint
{
    /// <summary>The home town's scene.</summary>
    public const string HomeScene = "Home";

    public const string HomeLabel = "Coming.Home";

    /// <summary>Designer-set: the main canvas.</summary>
    public RectTransform canvasRect = null!;

    public ChooseRole chooseRole = null!;

    /// <summary>Designer-set: the full-screen wipe, hidden until a scene change starts.</summary>
    public GameObject transition = null!;

    /// <summary>Designer-set: the red hint on the task button.</summary>
    public GameObject taskTips = null!;

    public UISettingPanel settingPanel = null!;

    /// <summary>Designer-set: one single-building panel per building.</summary>
    public BuildingPanel cityHallPanel = null!, factoryPanel = null!, workShopPanel = null!, bankPanel = null!, autoShopPanel = null!;

    /// <summary>The building panel opened last.</summary>
    public BuildingPanel? selectedBuildingPanel;

    public Settle gameSettle = null!;

    public AuctionPanel auctionPanel = null!;

    public WelcomePanel welcomePanel = null!;

    public SelectPanel selectPanel = null!;

    public GameStartPanel gameStartPanel = null!;

    public SignInPanel signInPanel = null!;

    public TaskPanel taskPanel = null!;

    public FlopPanel flopPanel = null!;

    /// <summary>The played member's name, as stored under "Player".</summary>
    public string playerName = "";

    /// <summary>An auction has finished and its plots wait to be played; kept for the life of the process.</summary>
    public static bool isReady;

    /// <summary>Designer-set: the four roster rows, each named after its member.</summary>
    public List<PlayerInfo> playerInfoList = new();

    public PlayerInfo? selectedPlayerInfo;

    /// <summary>Designer-set: the left roster panel.</summary>
    public RectTransform infos = null!;

    public GameObject showBtn = null!;

    public GameObject hideBtn = null!;

    public bool isHide;

    public static bool isTalkGuide;

    public static bool isGameGuide;

    /// <summary>The current world map: 1 the Desert, 2 the Sea.</summary>
    public int mapLevel = 1;

    /// <summary>Designer-set: the two maps, the records the data manager fills.</summary>
    public Map desertMap = null!;

    public Map seaMap = null!;

    public MapChallenge desertMapChallenge = null!;

    public MapChallenge seaMapChallenge = null!;

    public MapType SelectedmapType;

    /// <summary>Designer-set.</summary>
    public HeadquartersContent content = HeadquartersContent.Default;

    /// <summary>A wipe to another scene has begun; nothing starts another.</summary>
    public bool isLeaving;

    private bool _rosterArriving;

    protected override void Awake()
    {
        isTalkGuide = SavedState.TalkGuide.IsSet;
        isGameGuide = SavedState.GameGuide.IsSet;
    }

    protected override void Start()
    {
        PlayerInit();
        ShowAd();
        if (isGameGuide && SignInDue()) signInPanel.Active();
        taskPanel.InitTaskList();
    }

    /// <summary>The day's sign-in is due, by the calendar's own rule (<see cref="SignInDates"/>).</summary>
    public bool SignInDue() => SignInDates.ClaimDue(Engine.Clock.Now);

    public void PlayerInit()
    {
        if (!SavedState.Player.Exists)
        {
            chooseRole.Active();
            return;
        }
        if (_rosterArriving) return;
        _rosterArriving = true;
        playerName = SavedState.Player.Get();
        foreach (var row in playerInfoList)
        {
            var isPlayer = row.GameObject.Name == playerName;
            if (isPlayer) selectedPlayerInfo = row;
            row.InfoInit(isPlayer);
        }
        infos.DOAnchorPosX(content.RosterShownX, content.RosterArriveSeconds).SetTarget(infos).OnComplete(() =>
        {
            MapInit();
            welcomePanel.BeginStartTalk();
            gameSettle.OpenSettle();
        });
    }

    public void MapInit()
    {
        auctionPanel.IsCompleted();
        mapLevel = SavedState.MapLevel.Get();
        if (desertMap.isCompleted) UnlockDesertMapChallenge();
        if (seaMap.isCompleted) UnlockSeaMapChallenge();
    }

    public void MapLevelUp()
    {
        mapLevel = Math.Min(mapLevel + 1, SavedState.LastMapLevel);
        SavedState.MapLevel.Set(mapLevel);
    }

    public Map MapByLevel() => mapLevel == SavedState.LastMapLevel ? seaMap : desertMap;

    /// <summary>The reserve of plot <paramref name="mapIndex"/> of the map at <paramref name="level"/>; 0 for a plot the map does not have.</summary>
    public int OilReserves(int level, int mapIndex) => (level == SavedState.LastMapLevel ? seaMap : desertMap).Plot(mapIndex)?.capacity ?? 0;

    public bool IsPointerOverGameObject() => Engine.EventSystem.RaycastAll(Engine.Input.MousePosition).Count > 0;

    public void OpenBuildingPanel(int type)
    {
        selectPanel.OpenBuildingPanel(type);
        HideLeft();
    }

    public void OpenAuctionPanel()
    {
        auctionPanel.Active();
        selectPanel.UnActive();
    }

    public void OpenSetting() => settingPanel.Active();

    public void OpenGameStart() => gameStartPanel.OpenWindow();

    public void OpenSignIn() => signInPanel.Active();

    public void OpenTask() => taskPanel.Active();

    public void OpenChallenge() => selectPanel.OpenChallengePanel();

    public void UnlockDesertMapChallenge() => desertMapChallenge.GameObject.SetActive(true);

    public void UnlockSeaMapChallenge() => seaMapChallenge.GameObject.SetActive(true);

    public void ShowTaskTips() => taskTips.SetActive(true);

    public void HideTaskTips() => taskTips.SetActive(false);

    public void ShowTaskHint() => ShowTaskTips();

    public void RandomUpgrade()
    {
        foreach (var row in playerInfoList)
        {
            if (!row.isPlayer) row.RandomUpgrade();
        }
    }

    /// <summary>Shows the interstitial due since the player left for a challenge or abandoned a level.</summary>
    public void ShowAd()
    {
        if (!SavedState.ShowAd.IsSet) return;
        GoogleAdManager.Instance.ShowInterstitialAd();
        SavedState.ShowAd.Delete();
    }

    public void HideLeft()
    {
        if (isHide) return;
        isHide = true;
        Slide(content.RosterHiddenX, shown: false);
    }

    public void ShowLeft()
    {
        if (!isHide) return;
        isHide = false;
        Slide(content.RosterShownX, shown: true);
    }

    /// <summary>Starts the wipe; the caller loads its scene a second later. False when a wipe has begun already.</summary>
    public bool Transition()
    {
        if (isLeaving) return false;
        isLeaving = true;
        transition.SetActive(true);
        transition.Transform.DOScale(content.TransitionScale, content.TransitionSeconds);
        return true;
    }

    /// <summary>The sedan's way to the home town: the wipe, then the home town; while it is not open, the coming window.</summary>
    public void ToHome()
    {
        if (isLeaving) return;
        if (!Engine.SceneManager.IsRegistered(HomeScene))
        {
            ComingPanel.Instance.Open(HomeLabel);
            return;
        }
        BackManager.Instance.PlaySound("Active", 1f);
        if (!Transition()) return;
        ArriveAfterWipe(HomeScene);
    }

    /// <summary>Leaves for <paramref name="scene"/> behind the wipe, a second later; only the first request counts.</summary>
    public void LeaveFor(string scene)
    {
        if (!Transition()) return;
        if (Engine.SceneManager.IsRegistered(scene)) ArriveAfterWipe(scene);
        else Invoke(() => Engine.Services.Log.Error($"the headquarters cannot open the scene \"{scene}\": it is not available."), content.TransitionSeconds);
    }

    // The next scene is built behind the closing wipe, a stage a frame, and shows once the wipe has closed.
    private void ArriveAfterWipe(string scene)
    {
        var arrival = Engine.SceneManager.PrepareScene(scene);
        Invoke(() => arrival.AllowSceneActivation = true, content.TransitionSeconds);
    }

    private void Slide(float x, bool shown)
    {
        BackManager.Instance.PlaySound("Tab", 1f);
        // A slide under way ends first (the arrival then sets up the scene as it would have), so the two never pull against each other.
        Tween.Kill(infos, complete: true);
        infos.DOAnchorPosX(x, content.RosterSlideSeconds).SetTarget(infos).OnComplete(() =>
        {
            showBtn.SetActive(!shown);
            hideBtn.SetActive(shown);
        });
    }
}
