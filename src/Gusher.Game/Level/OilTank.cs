using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>Surface storage: takes the load of full trucks without a buyer, tops up trucks on their way to sell.</summary>
public sealed class OilTank : Component, IPointerEnterHandler, IPointerExitHandler
{
    public Slider capacitySlider = null!;
    public List<Slider> tankList = new();
    public float capacity;
    public float maxCapacity;
    public int level;
    public int maxLevel;
    public GameObject upgradeBtn = null!;
    public GameObject upgradeWin = null!;
    public Text upgradePriceText = null!;
    public int upgradePrice;
    public bool isOpen;
    public bool isPointerInside;

    protected override void Start() => OilTankInit();

    public void OilTankInit()
    {
        throw new NotImplementedException();
    }

    protected override void Update()
    {
        throw new NotImplementedException();
    }

    /// <summary>A truck arrived: loading and selling trucks top up here, storing trucks unload, idle ones do nothing.</summary>
    public void ActionByCar(Car car)
    {
        switch (car.carStatus)
        {
            case CarStatus.Get:
            case CarStatus.Sell:
                ReduceOil(car);
                break;
            case CarStatus.Save:
                AddOil(car);
                break;
        }
    }

    public void AddOil(Car car)
    {
        throw new NotImplementedException();
    }

    public void ReduceOil(Car car)
    {
        throw new NotImplementedException();
    }

    public void OpenUpgradeWin()
    {
        throw new NotImplementedException();
    }

    public void CloseUpgradeWin()
    {
        throw new NotImplementedException();
    }

    public void ConfirmUpgrade()
    {
        throw new NotImplementedException();
    }

    public void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;

    public void OnPointerExit(PointerEventData eventData) => isPointerInside = false;
}
