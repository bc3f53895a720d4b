using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>Surface storage: takes the load of full trucks without a buyer, tops up trucks on their way to sell.</summary>
public sealed class OilTank : Component, IPointerEnterHandler, IPointerExitHandler
{
    public const string UpgradeSpendCategory = "OilTankUpgrade";

    private const float UnloadGaugeTime = 2f;
    private const float TopUpGaugeTime = 1f;
    private const float WindowScaleTime = 0.3f;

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
    public float upgradeCapacity;
    public bool isOpen;
    public bool isPointerInside;

    protected override void Start() => OilTankInit();

    /// <summary>Placement: joins the level's tanks and calls over the trucks that are full and have nowhere to unload.</summary>
    public void OilTankInit()
    {
        BackManager.Instance.PlaySound("Tank", 0.6f);
        Engine.Services.Haptics.Transient(0.1f, 0.1f);
        level = 1;
        maxLevel = PropsManager.Instance.oilTankMaxLevel;
        var manager = GameManager.Instance;
        manager.oilTankList.Add(this);
        foreach (var car in manager.carList)
        {
            if (car.carStatus == CarStatus.Get || (car.carStatus == CarStatus.Free && car.capacity > 0f)) car.ToSaveOil();
        }
        if (level < maxLevel) upgradeBtn.SetActive(true);
    }

    /// <summary>A press anywhere but on the tank's own interface closes the open upgrade window.</summary>
    protected override void Update()
    {
        if (isOpen && Engine.Input.GetMouseButtonDown(0) && !isPointerInside) CloseUpgradeWin();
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

    /// <summary>The truck unloads as much as fits; a full tank leaves the truck waiting where it is.</summary>
    public void AddOil(Car car)
    {
        if (capacity >= maxCapacity) return;
        car.Stop();
        var room = maxCapacity - capacity;
        float amount;
        if (room >= car.capacity)
        {
            amount = car.capacity;
            capacity += amount;
        }
        else
        {
            amount = room;
            capacity = maxCapacity;
        }
        car.ReduceOil(amount);
        capacitySlider.DOValue(capacity / maxCapacity, UnloadGaugeTime);
    }

    /// <summary>A truck on its way to a buyer takes what it still has room for.</summary>
    public void ReduceOil(Car car)
    {
        if (capacity <= 0f || car.carStatus != CarStatus.Sell) return;
        var free = car.maxCapacity - car.capacity;
        if (free <= 0f) return;
        car.Stop();
        float amount;
        if (free >= capacity)
        {
            amount = capacity;
            capacity = 0f;
        }
        else
        {
            amount = free;
            capacity -= free;
        }
        car.AddOil(amount);
        capacitySlider.DOValue(capacity / maxCapacity, TopUpGaugeTime);
    }

    public void OpenUpgradeWin()
    {
        upgradeWin.SetActive(true);
        upgradeWin.Transform.DOKill();
        upgradeWin.Transform.DOScale(1f, WindowScaleTime);
        isOpen = true;
    }

    public void CloseUpgradeWin()
    {
        upgradeWin.Transform.DOKill();
        upgradeWin.Transform.DOScale(0f, WindowScaleTime);
        upgradeWin.SetActive(false);
        isOpen = false;
    }

    /// <summary>
    /// Buys one level: 1000 more room and the next gauge. Refused without the cash, and at the highest level
    /// (there is no gauge beyond it).
    /// </summary>
    public void ConfirmUpgrade()
    {
        if (level >= maxLevel) return;
        if (GameManager.totalCoin < upgradePrice)
        {
            UIMainPanel.Instance.ShowCoinTips();
            return;
        }
        BackManager.Instance.PlaySound("Upgrade", 0.6f);
        LevelWallet.Pay(UpgradeSpendCategory, upgradePrice);
        level++;
        maxCapacity += upgradeCapacity;
        SwapGauge();
        if (level >= maxLevel) upgradeBtn.SetActive(false);
        CloseUpgradeWin();
    }

    public void OnPointerEnter(PointerEventData eventData) => isPointerInside = true;

    public void OnPointerExit(PointerEventData eventData) => isPointerInside = false;

    private void SwapGauge()
    {
        if (level - 1 >= tankList.Count) return;
        var previous = capacitySlider;
        var next = tankList[level - 1];
        next.Value = previous.Value;
        previous.GameObject.SetActive(false);
        next.GameObject.SetActive(true);
        capacitySlider = next;
    }
}
