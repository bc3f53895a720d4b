/*
 * Keeps a pending count, tempCount, between zero and the stock held by HomeManager, and turns it
 * into cash on a sale. Taps arrive through Step, while a long press only sets flags that Update
 * acts on; both end in AddOil or ReduceOil, which move the count by one and refresh the labels.
 * Stock and price are read live from the two singletons, so both must exist before Init runs.
 */
using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Home;

/// <summary>One sale row of the exchange: the player chooses how many units of the row's product to sell (a long press repeats the step) and sells them at the day's price.</summary>
public sealed class OilSell : Component
{
    /// <summary>Designer-set.</summary>
    public OilType oilType;

    public MyButton addOilBtn = null!, reduceOilBtn = null!;

    public Text countText = null!;

    public Button sellBtn = null!;

    public Text priceText = null!;

    public int tempCount;

    public bool isLongTouch;

    public bool isAdd;

    public float timer;

    public const float RepeatSeconds = 0.1f;

    private int Stock => HomeManager.Instance.oilData[(int)oilType];

    private int Price => ExchangesPanel.Instance.priceArray[(int)oilType];

    /// <summary>
    /// The last callback ends a long press by clearing isLongTouch, which stops the repeats in
    /// Update.
    /// </summary>
    protected override void Awake() => StepperButtons.Wire(addOilBtn, reduceOilBtn, add => Step(add), add => LongPress(add), () => isLongTouch = false);

    protected override void Start() => Init();

    // The stock may have grown (a batch collected) while the page was hidden.
    protected override void OnEnable()
    {
        if (HomeManager.Exists) addOilBtn.Interactable = tempCount < Stock;
    }

    protected override void Update()
    {
        // The timer is passed by reference so that it carries over between frames.
        if (!isLongTouch || !StepperButtons.RepeatDue(ref timer, Engine.Time.DeltaTime, RepeatSeconds)) return;
        if (isAdd) AddOil();
        else ReduceOil();
    }

    public void Init()
    {
        tempCount = 0;
        isLongTouch = false;
        countText.Content = "0";
        priceText.Content = "0";
        addOilBtn.Interactable = Stock > 0;
        reduceOilBtn.Interactable = false;
        sellBtn.Interactable = false;
    }

    public void AddOil()
    {
        // Repeats from Update come here without Step's check, so the limit is tested again.
        if (tempCount >= Stock) return;
        tempCount++;
        reduceOilBtn.Interactable = true;
        sellBtn.Interactable = true;
        // With a stock of 3, the third unit turns the add button off; ReduceOil turns it on again.
        if (tempCount >= Stock) addOilBtn.Interactable = false;
        Show();
    }

    public void ReduceOil()
    {
        if (tempCount <= 0) return;
        tempCount--;
        addOilBtn.Interactable = true;
        if (tempCount <= 0)
        {
            reduceOilBtn.Interactable = false;
            sellBtn.Interactable = false;
        }
        Show();
    }

    /// <summary>Sells the chosen units at the day's price: the cash counts up, the stock falls and both are stored.</summary>
    public void SellOil()
    {
        // The stock is read again at the sale, so a count chosen earlier cannot take it below
        // zero.
        var count = Math.Min(tempCount, Stock);
        if (count <= 0) return;
        var manager = HomeManager.Instance;
        // The product is worked out as a long and capped, since an int could wrap to a negative
        // payment.
        manager.CoinCount((int)Math.Min((long)count * Price, int.MaxValue));
        manager.oilData[(int)oilType] -= count;
        tempCount = 0;
        countText.Content = "0";
        priceText.Content = "0";
        // Stock already reflects the subtraction above: 5 held and 2 sold shows x3.
        ExchangesPanel.Instance.countTextList[(int)oilType].Content = "x" + Stock.ToString(CultureInfo.InvariantCulture);
        reduceOilBtn.Interactable = false;
        sellBtn.Interactable = false;
        addOilBtn.Interactable = Stock > 0;
        manager.SaveOilData();
        manager.detailPanel.UpdateProductCount();
    }

    private void Step(bool add)
    {
        // Leaves before the sound, so a tap at either limit is silent.
        if (add ? tempCount >= Stock : tempCount <= 0) return;
        BackManager.Instance.PlaySound("FindOil", 1f);
        if (add) AddOil();
        else ReduceOil();
    }

    private void LongPress(bool add)
    {
        isLongTouch = true;
        isAdd = add;
        BackManager.Instance.PlaySound("FindOil", 1f);
    }

    private void Show()
    {
        countText.Content = tempCount.ToString(CultureInfo.InvariantCulture);
        priceText.Content = ((long)tempCount * Price).ToString(CultureInfo.InvariantCulture);
    }
}
