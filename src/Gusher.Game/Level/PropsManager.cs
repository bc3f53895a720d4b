using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>Turns the upgrades bought in the city into the values the level's props use; enforces the truck and rig limits.</summary>
public sealed class PropsManager : Singleton<PropsManager>
{
    public GameObject UIMain = null!;
    public float machineMaxCapacity;
    public float transportSpeed;
    public int maxBranchCount;
    public int pressureTimer;
    public int machineCount;
    public int oilTankMaxLevel;
    public int explorerLevel;
    public float carSpeed;
    public float carMaxCapacity;
    public int carMaxCount;
    public DragSpawn carPropBtn = null!;
    public UpgradeCar upgradeCarBtn = null!;
    public Text carCountText = null!;
    public int molesLevel;
    public int radarLevel;

    protected override void Start() => PropsDataInit();

    /// <summary>Reads the city upgrade levels into the level's values, shows the truck allowance and the level interface.</summary>
    public void PropsDataInit()
    {
        var pressure = SavedState.MachinePressure.Get();
        machineMaxCapacity = 200 * pressure + 800;
        transportSpeed = 5 * SavedState.MachineSpeed.Get() + 20;
        maxBranchCount = SavedState.MachineBranch.Get();
        pressureTimer = 5 * pressure;
        oilTankMaxLevel = SavedState.OilTankMaxLevel.Get();
        explorerLevel = SavedState.ExplorerLevel.Get();
        carSpeed = 0.5f * SavedState.CarSpeed.Get() + 2.5f;
        carMaxCapacity = 100 * SavedState.CarCapacity.Get();
        carMaxCount = 5 * SavedState.CarCount.Get() + 5;
        molesLevel = SavedState.MolesLevel.Get();
        radarLevel = SavedState.RadarLevel.Get();
        carCountText.Content = carMaxCount.ToString(CultureInfo.InvariantCulture);
        UIMain.SetActive(true);
    }

    /// <summary>Counts a new truck; at the allowance the truck shop button stops working for the rest of the level.</summary>
    public void CarCountLimit()
    {
        CarCountReduce();
        if (GameManager.Instance.carList.Count < carMaxCount) return;
        carPropBtn.Enabled = false;
        if (carPropBtn.GetComponent<Button>() is { } button) button.Interactable = false;
    }

    /// <summary>Shows how many more trucks may come; the 5th truck puts the advert lock up, the 10th offers the upgrade.</summary>
    public void CarCountReduce()
    {
        var count = GameManager.Instance.carList.Count;
        carCountText.Content = (carMaxCount - count).ToString(CultureInfo.InvariantCulture);
        if (count == 5) UIMainPanel.Instance.OpenCarAdBtn();
        if (count == 10) upgradeCarBtn.ShowProp();
    }

    /// <summary>Counts a new rig; the third one of the level puts the advert lock over the rig button.</summary>
    public void MachineCountAd()
    {
        machineCount++;
        if (machineCount == 3) UIMainPanel.Instance.OpenMachineAdBtn();
    }
}
