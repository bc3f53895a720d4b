using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Level;

/// <summary>The in-level offer that upgrades every truck at once to the values bought in the city.</summary>
public sealed class UpgradeCar : Component
{
    public Text upgradeCarPriceText = null!;
    public int upgradeCarPrice;

    public void ShowProp()
    {
        throw new NotImplementedException();
    }

    public void UpgradeAllCar()
    {
        throw new NotImplementedException();
    }
}
