using System.Collections;
using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Level;

/// <summary>
/// The manager of one drilling level: its cash, the registries of trucks, rigs, tanks and buyers, the visible
/// world rectangle, the rules by which trucks pick a rig or a tank, and the end of the level.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
    public const string GuideScene = "Guide";
    public const string LoadingScene = "Loading";
    public const int MinClearCount = 30;
    public const int MaxClearCount = 44;
    public const float ClearInterval = 0.2f;
    public const float ClearTopY = -1.5f;
    public const float LandFadeTime = 2f;

    private const float TransitionTime = 1f;
    private const float MarkPulseScale = 1.2f;
    private const float MarkPulseTime = 0.8f;
    private const float HintScaleTime = 0.5f;

    public RectTransform canvasRect = null!;
    public Vector2 StartPos;
    public Vector2 EndPos;
    public static int totalCoin;
    public Text totalCoinText = null!;
    public OilManager oilManager = null!;
    public UISettlePanel settlePanel = null!;
    public GameObject props = null!;
    public List<DragSpawn> propBtnList = new();
    public List<Car> carList = new();
    public List<OilMachine> oilMachineList = new();
    public List<OilTank> oilTankList = new();
    public List<Inc> Incs = new();
    public int leftIncCount;
    public int rightIncCount;
    public Dialogue loanDialogue = null!;
    public GameObject loanTips = null!;
    public GameObject markTips = null!;
    public Text loanText = null!;
    public int endMonth;
    public int endDay;
    public GameObject transition = null!;
    public GroundCover landMask = null!;
    public Template clear = null!;
    public static bool isUpgradeCar;
    public static bool isGameGuide;
    public DateTime targetDate;
    public bool isWithdrawal;

    // Set while the hint bubble shrinks away: a shortage arriving meanwhile brings it back instead of leaving it hidden.
    private bool _isHidingLoanTips;

    protected override void Awake() => isGameGuide = SavedState.GameGuide.IsSet;

    protected override void Start()
    {
        if (GoogleAdManager.Exists) GoogleAdManager.Instance.HideBannerView();
        GameInit();
    }

    /// <summary>Opens the level: the opening balance, the cover shrunk away, the pockets, the pulsing marker.</summary>
    public void GameInit()
    {
        totalCoin = LevelCashContent.Default.OpeningCash;
        totalCoinText.Content = totalCoin.ToString(CultureInfo.InvariantCulture);
        transition.Transform.DOScale(0f, TransitionTime).OnComplete(() => transition.SetActive(false));
        if (GameObject.Scene.Name != GuideScene) oilManager.CreateOilList();
        markTips.Transform.DOScale(MarkPulseScale, MarkPulseTime).SetLoops(-1, LoopType.Yoyo);
        SavedState.AdReward.Delete();
    }

    /// <summary>Takes the level bounds from the main camera's view, then lets each buyer set itself up.</summary>
    public void Boundary()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        (StartPos, EndPos) = camera.VisibleBounds();
        foreach (var inc in Incs) inc.IncInit();
    }

    /// <summary>Refreshes the shop buttons' affordability and, outside the tutorial, the low-cash loan hint.</summary>
    public void UpdatePropBtn()
    {
        foreach (var button in propBtnList) button.PriceStatus();
        if (GameObject.Scene.Name.Contains(GuideScene, StringComparison.Ordinal)) return;
        if (totalCoin < LevelCashContent.Default.LoanHintBelow) ShowLoanTips();
        else HideLoanTips();
    }

    /// <summary>The tank a full truck unloads into: the first one, in creation order, holding the least oil.</summary>
    public OilTank? MinCapacityOilTank()
    {
        if (oilTankList.Count == 0) return null;
        var least = oilTankList.Min(tank => tank.capacity);
        return oilTankList.First(tank => tank.capacity == least);
    }

    public void AddToMachineList(OilMachine machine)
    {
        if (!oilMachineList.Contains(machine)) oilMachineList.Add(machine);
    }

    public void RemoveToMachineList(OilMachine machine) => oilMachineList.Remove(machine);

    /// <summary>
    /// The rig an empty truck loads at: the producing rig holding the most oil, or none when no rig produces.
    /// Re-orders the rig list, producing rigs first, fullest first.
    /// </summary>
    public OilMachine? MaxOilMachine()
    {
        if (oilMachineList.Count == 0) return null;
        if (oilMachineList.Count > 1)
        {
            var ordered = oilMachineList.OrderByDescending(m => m.isTransport).ThenByDescending(m => m.capacity).ToList();
            oilMachineList.Clear();
            oilMachineList.AddRange(ordered);
        }
        var first = oilMachineList[0];
        return first.isTransport ? first : null;
    }

    /// <summary>True while some truck is not yet assigned to a buyer.</summary>
    public bool CanAddCount() => leftIncCount + rightIncCount < carList.Count;

    public void IncBtnStatus()
    {
        foreach (var inc in Incs) inc.BtnStatus();
        UIControlPanel.Instance.HideControl();
    }

    public void UpdateIncStatus()
    {
        foreach (var inc in Incs) inc.BtnStatus();
    }

    /// <summary>Starts the clearing animation that ends the level; the tutorial level never ends this way.</summary>
    public void GameEnd()
    {
        if (GameObject.Scene.Name.Contains(GuideScene, StringComparison.Ordinal)) return;
        StartCoroutine(ClearLand(Engine.Random.Range(MinClearCount, MaxClearCount + 1)));
    }

    /// <summary>Ends the level: the calendar stops, the shop hides and the settlement opens.</summary>
    public void OpenSellte(bool isWithdrawal)
    {
        this.isWithdrawal = isWithdrawal;
        UIMainPanel.Instance.isStart = false;
        props.SetActive(false);
        settlePanel.Active();
    }

    /// <summary>Leaves the level at normal speed through the loading scene.</summary>
    public void BackMain()
    {
        props.SetActive(false);
        Engine.Time.TimeScale = 1f;
        Engine.SceneManager.LoadScene(LoadingScene);
    }

    /// <summary>The canvas point, relative to the canvas centre, over which a world point is seen.</summary>
    public Vector2 WorldToUgui(Vector3 position)
    {
        var camera = Camera.Main;
        if (camera == null) return Vector2.Zero;
        var screen = camera.WorldToScreenPoint(position);
        return canvasRect.GetComponent<Canvas>()!.ScreenToCanvas(new Vector2(screen.X, screen.Y));
    }

    private IEnumerator ClearLand(int count)
    {
        var looks = Engine.Services.CosmeticRandom;
        for (var i = 0; i < count; i++)
        {
            yield return new WaitForSeconds(ClearInterval);
            var point = new Vector3(looks.Range(StartPos.X + 1f, EndPos.X - 1f), looks.Range(StartPos.Y, ClearTopY), 0f);
            GameObject.Instantiate(clear, point);
        }
        landMask.DOFade(0f, LandFadeTime).OnComplete(() => OpenSellte(false));
    }

    private void ShowLoanTips()
    {
        if (!loanTips.ActiveSelf || _isHidingLoanTips)
        {
            loanText.Content = loanDialogue.RandomDialogue();
            loanTips.Transform.DOKill();
            loanTips.Transform.DOScale(1f, HintScaleTime);
        }
        _isHidingLoanTips = false;
        loanTips.SetActive(true);
        markTips.SetActive(true);
    }

    private void HideLoanTips()
    {
        _isHidingLoanTips = true;
        loanTips.Transform.DOKill();
        loanTips.Transform.DOScale(0f, HintScaleTime).OnComplete(() =>
        {
            _isHidingLoanTips = false;
            loanTips.SetActive(false);
            markTips.SetActive(false);
        });
    }
}
