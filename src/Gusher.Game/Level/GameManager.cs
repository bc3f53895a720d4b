using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>
/// The manager of one drilling level: its cash, the registries of trucks, rigs, tanks and buyers, the visible
/// world rectangle, the rules by which trucks pick a rig or a tank, and the end of the level.
/// </summary>
public sealed class GameManager : Singleton<GameManager>
{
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

    protected override void Awake() => isGameGuide = SavedState.GameGuide.IsSet;

    protected override void Start()
    {
        throw new NotImplementedException();
    }

    public void GameInit()
    {
        throw new NotImplementedException();
    }

    /// <summary>Takes the level bounds from the main camera's view, then lets each buyer set itself up.</summary>
    public void Boundary()
    {
        var camera = Camera.Main;
        if (camera == null) return;
        (StartPos, EndPos) = camera.VisibleBounds();
        foreach (var inc in Incs) inc.IncInit();
    }

    public static void CoinCount(int amount)
    {
        throw new NotImplementedException();
    }

    public void UpdatePropBtn()
    {
        throw new NotImplementedException();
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

    public void GameEnd()
    {
        throw new NotImplementedException();
    }

    public void OpenSellte(bool isWithdrawal)
    {
        throw new NotImplementedException();
    }

    public void BackMain()
    {
        throw new NotImplementedException();
    }

    /// <summary>The canvas point, relative to the canvas centre, over which a world point is seen.</summary>
    public Vector2 WorldToUgui(Vector3 position)
    {
        var camera = Camera.Main;
        if (camera == null) return Vector2.Zero;
        var screen = camera.WorldToScreenPoint(position);
        var width = (float)Engine.Screen.Width;
        var height = (float)Engine.Screen.Height;
        var canvas = canvasRect.Size;
        return new Vector2((screen.X - width / 2f) / width * canvas.X, (screen.Y - height / 2f) / height * canvas.Y);
    }
}
