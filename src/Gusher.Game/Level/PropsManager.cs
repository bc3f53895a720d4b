using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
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
        var city = CityUpgradeContent.Default;
        var pressure = SavedState.MachinePressure.Get();
        machineMaxCapacity = city.RigStorePerPressure * pressure + city.RigStoreBase;
        transportSpeed = city.RigOutputPerLevel * SavedState.MachineSpeed.Get() + city.RigOutputBase;
        maxBranchCount = SavedState.MachineBranch.Get();
        pressureTimer = city.SpillDelayPerPressure * pressure;
        oilTankMaxLevel = SavedState.OilTankMaxLevel.Get();
        explorerLevel = SavedState.ExplorerLevel.Get();
        carSpeed = city.TruckSpeedPerLevel * SavedState.CarSpeed.Get() + city.TruckSpeedBase;
        carMaxCapacity = city.TruckLoadPerLevel * SavedState.CarCapacity.Get();
        carMaxCount = city.TruckAllowancePerLevel * SavedState.CarCount.Get() + city.TruckAllowanceBase;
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

    /// <summary>Shows how many more trucks may come; puts the advert lock up after the free trucks and offers the upgrade.</summary>
    public void CarCountReduce()
    {
        var count = GameManager.Instance.carList.Count;
        carCountText.Content = (carMaxCount - count).ToString(CultureInfo.InvariantCulture);
        if (count == LevelContent.Default.TrucksBeforeAdvert) UIMainPanel.Instance.OpenCarAdBtn();
        if (count == LevelContent.Default.TrucksForUpgradeOffer) upgradeCarBtn.ShowProp();
    }

    /// <summary>Counts a new rig; the last free one of the level puts the advert lock over the rig button.</summary>
    public void MachineCountAd()
    {
        machineCount++;
        if (machineCount == LevelContent.Default.RigsBeforeAdvert) UIMainPanel.Instance.OpenMachineAdBtn();
    }
}
