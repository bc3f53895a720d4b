using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Home;

/// <summary>
/// The home town's manager. At the start it counts the unlocked ordinary buildings into the town's prosperity and
/// only then wakes the extraction building, opens the cover, and loads the played member's cash (shared with the
/// headquarters), the crude oil and the products' stock. Every change of cash or oil is stored at once while its
/// labels count to it; it also slides the info panel, shows the not-enough-money tip and leads back to "Main".
/// </summary>
public sealed class HomeManager : Singleton<HomeManager>
{
    public int prosperity;

    public Text prosperityText = null!;

    /// <summary>Designer-set: the ordinary buildings, in the order of their places among their siblings.</summary>
    public List<OrdinaryBuilding> buildingList = new();

    public OrdinaryBuilding? selectedBuilding;

    /// <summary>Designer-set: its object waits inactive until the prosperity is counted.</summary>
    public OilExtraction oilExtraction = null!;

    public bool[] buildingArray = [];

    public RectTransform infos = null!;

    public GameObject showBtn = null!, hideBtn = null!;

    public bool isHide = true;

    public Image head = null!, prepHead = null!;

    /// <summary>Designer-set: a portrait per roster member, by the member's name.</summary>
    public Dictionary<string, string> headList = new(StringComparer.Ordinal);

    public int totalCoin;

    public int totalOil;

    public Text totalCoinText = null!, totalOilText = null!, prepTotalCoinText = null!, prepTtotalOilText = null!;

    public LocalizedText playerText = null!, nameText = null!;

    public string player = "";

    public int[] oilData = new int[SavedState.OilTypes];

    public GameObject transition = null!;

    public UISettingPanel settingPanel = null!;

    public DetailPanel detailPanel = null!;

    public UnlockBuilding unlockBuilding = null!;

    public GameObject tips = null!;

    /// <summary>Designer-set.</summary>
    public HomeContent content = HomeContent.Default;

    /// <summary>The way back has begun; nothing starts it again.</summary>
    public bool isLeaving;

    public const float TransitionSeconds = 1f;
    public const float TransitionScale = 5f;
    public const float LeaveSeconds = 1.5f;
    public const float StoreDelay = 0.5f;
    public const float TipRise = 200f;
    public const float TipSeconds = 0.5f;

    protected override void Start()
    {
        if (!SavedState.Player.Exists)
        {
            // No member is played yet: the headquarters opens the role choice first.
            Engine.SceneManager.LoadScene(Common.HeadquartersScene);
            return;
        }
        InitBuildings();
        transition.Transform.DOScale(0f, TransitionSeconds).OnComplete(() => transition.SetActive(false));
        InitPlayer();
    }

    private void InitBuildings()
    {
        var stored = SavedState.BuildingList.TryGet();
        if (stored == null && SavedState.BuildingList.Exists)
            Engine.Services.Log.Warning("the home town's building list cannot be read: its buildings show locked until one is unlocked again.");
        // Flags beyond the town's buildings are kept as they are, so a longer list is not cut when a building unlocks.
        buildingArray = new bool[Math.Max(buildingList.Count, stored?.Length ?? 0)];
        stored?.CopyTo(buildingArray, 0);
        prosperity = content.BaseProsperity;
        for (var i = 0; i < buildingList.Count; i++) buildingList[i].Init(buildingArray[i]);
        prosperityText.Content = prosperity.ToString(CultureInfo.InvariantCulture);
        oilExtraction.GameObject.SetActive(true);
    }

    private void InitPlayer()
    {
        player = SavedState.Player.Get();
        playerText.label = HeadquartersContent.NameLabel(player);
        nameText.label = playerText.label;
        playerText.Refresh();
        nameText.Refresh();
        if (headList.TryGetValue(player, out var portrait))
        {
            head.Sprite = portrait;
            prepHead.Sprite = portrait;
        }
        totalCoin = SavedState.MemberCoin(player).Get();
        totalOil = SavedState.MemberOil(player).Get();
        totalCoinText.Content = prepTotalCoinText.Content = CashText(totalCoin);
        totalOilText.Content = prepTtotalOilText.Content = OilText(totalOil);
        oilData = ReadStock();
    }

    private int[] ReadStock()
    {
        var stored = SavedState.OilData.TryGet();
        if (stored != null) return stored;
        if (SavedState.OilData.Exists)
            Engine.Services.Log.Warning("the home town's product stock cannot be read: it shows empty until the next product is made or sold.");
        return new int[SavedState.OilTypes];
    }

    /// <summary>"0", or the cash with a dollar sign, grouped, at least two digits: $10,000, $05.</summary>
    public static string CashText(int cash) => cash == 0 ? "0" : "$" + cash.ToString("0,00", CultureInfo.InvariantCulture);

    public static string OilText(int oil) => oil == 0 ? "0" : oil.ToString("0,00", CultureInfo.InvariantCulture);

    /// <summary>Changes the cash by <paramref name="amount"/> (negative to pay): stored at once, its labels counting to it.</summary>
    public void CoinCount(int amount)
    {
        var old = totalCoin;
        totalCoin = Saturated(old, amount);
        SavedState.MemberCoin(player).Set(totalCoin);
        if (amount > 0) Fly(CoinAnimation.CoinType);
        Count(old, totalCoin, totalCoinText, prepTotalCoinText);
    }

    /// <summary>Changes the crude oil by <paramref name="amount"/>, as <see cref="CoinCount"/> does the cash.</summary>
    public void OilCount(int amount)
    {
        var old = totalOil;
        totalOil = Math.Max(0, Saturated(old, amount));
        SavedState.MemberOil(player).Set(totalOil);
        if (amount > 0) Fly(CoinAnimation.OilType);
        Count(old, totalOil, totalOilText, prepTtotalOilText);
    }

    public void ProsperityCount(int amount)
    {
        var old = prosperity;
        prosperity = Saturated(old, amount);
        Tween.Kill(prosperityText);
        Tween.ToValue(old, prosperity, content.CountSeconds, running => prosperityText.Content = Running(running))
            .SetTarget(prosperityText)
            .OnComplete(() => prosperityText.Content = prosperity.ToString(CultureInfo.InvariantCulture));
        oilExtraction.UpdateSpeed();
    }

    public void SaveUnlockBuilding(int index)
    {
        if (index < 0 || index >= buildingArray.Length) return;
        buildingArray[index] = true;
        SavedState.BuildingList.Set(buildingArray);
    }

    /// <summary>Stores the products' stock, as the smelter and the exchange do after each change.</summary>
    public void SaveOilData() => SavedState.OilData.Set(oilData);

    public void OpenSetting() => settingPanel.Active();

    public void OpenUnlock(OrdinaryBuilding building)
    {
        selectedBuilding = building;
        unlockBuilding.Active();
    }

    public void OpenBuildingDetail(int type) => detailPanel.OpenBuildingPanel(type);

    public bool IsPointerOverGameObject() => Engine.EventSystem.RaycastAll(Engine.Input.MousePosition).Count > 0;

    public void ShowTips()
    {
        BackManager.Instance.PlaySound("Confirm", 1f);
        Tween.Kill(tips.Transform);
        tips.Transform.LocalPosition = Vector3.Zero;
        tips.SetActive(true);
        tips.Transform.DOLocalMoveY(TipRise, TipSeconds).SetTarget(tips.Transform).OnComplete(() => tips.SetActive(false));
    }

    public void ShowLeft()
    {
        if (!isHide) return;
        isHide = false;
        Slide(content.InfoShownX, shown: true);
    }

    public void HideLeft()
    {
        if (isHide) return;
        isHide = true;
        Slide(content.InfoHiddenX, shown: false);
    }

    public void Back()
    {
        if (isLeaving) return;
        isLeaving = true;
        Tween.Kill(transition.Transform);
        transition.SetActive(true);
        BackManager.Instance.PlaySound("Click", 1f);
        transition.Transform.DOScale(TransitionScale, TransitionSeconds);
        // The headquarters is built behind the closing wipe, a stage a frame, and shows once it has closed.
        var arrival = Engine.SceneManager.PrepareScene(Common.HeadquartersScene);
        Invoke(() => arrival.AllowSceneActivation = true, LeaveSeconds);
    }

    private void Slide(float x, bool shown)
    {
        BackManager.Instance.PlaySound("Tab", 1f);
        Tween.Kill(infos, complete: true);
        infos.DOAnchorPosX(x, content.InfoSlideSeconds).SetTarget(infos).OnComplete(() =>
        {
            showBtn.SetActive(!shown);
            hideBtn.SetActive(shown);
        });
    }

    private void Fly(int kind)
    {
        var screen = Engine.Screen;
        CoinAnimation.Play(kind, new Vector3(screen.Width * 0.5f, screen.Height * 0.5f - 120f, 0f), new Vector3(120f, screen.Height * 0.5f, 0f), 10);
    }

    // The labels wait for the flying pieces, then count to the new value and end on its compact form.
    private void Count(int from, int to, Text first, Text second)
    {
        Tween.Kill(first);
        Tween.ToValue(from, to, content.CountSeconds, running => first.Content = second.Content = Running(running))
            .SetDelay(StoreDelay)
            .SetTarget(first)
            .OnComplete(() => first.Content = second.Content = Common.GetStrByIntger(to));
    }

    private static string Running(float value) => ((long)MathF.Floor(value)).ToString(CultureInfo.InvariantCulture);

    private static int Saturated(int value, int amount) => (int)Math.Clamp((long)value + amount, int.MinValue, int.MaxValue);
}
