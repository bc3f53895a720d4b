using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>The in-level offer that upgrades every truck at once to the values bought in the city.</summary>
public sealed class UpgradeCar : Component
{
    public const string UpgradeSpendCategory = "CarUpgrade";

    public Text upgradeCarPriceText = null!;
    public int upgradeCarPrice;

    /// <summary>Shows the offer priced by the levels bought in the city, unless there is nothing to upgrade.</summary>
    public void ShowProp()
    {
        var props = PropsManager.Instance;
        if (props.carMaxCapacity <= LevelContent.Default.CarMaxCapacity && props.carSpeed <= LevelContent.Default.CarSpeed)
        {
            GameObject.SetActive(false);
            return;
        }
        upgradeCarPrice = (SavedState.CarSpeed.Get() + SavedState.CarCapacity.Get()) * LevelContent.Default.CarUpgradePricePerLevel + LevelContent.Default.CarUpgradeBasePrice;
        upgradeCarPriceText.Content = "$" + upgradeCarPrice.ToString(CultureInfo.InvariantCulture);
        GameObject.SetActive(true);
    }

    /// <summary>Buys the upgrade for every truck, now and for the rest of the run.</summary>
    public void UpgradeAllCar()
    {
        if (GameManager.totalCoin < upgradeCarPrice)
        {
            UIMainPanel.Instance.ShowCoinTips();
            return;
        }
        LevelWallet.Pay(UpgradeSpendCategory, upgradeCarPrice);
        GameManager.isUpgradeCar = true;
        foreach (var car in GameManager.Instance.carList) car.UpgradeCar();
        GameObject.SetActive(false);
        BackManager.Instance.PlaySound("CarUpgrade", 0.8f);
    }
}
