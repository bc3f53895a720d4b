using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Level;

/// <summary>A buyer company at one edge of the level: a drifting price per litre and the trucks assigned to it.</summary>
public sealed class Inc : Component
{
    public const float EdgeOffset = 1.1f;
    public const float MaxNudge = 0.5f;
    public static readonly Color DisabledColor = new(0.83f, 0.83f, 0.83f, 0.65f);

    private const float NudgeTime = 0.3f;

    // Frame times summed in single precision fall just short of a whole second; the step is due all the same.
    private const float TimeSlack = 1e-4f;

    public bool isLeft;
    public PriceRange priceRange = LevelScenes.LandPrices;
    public Button addBtn = null!;
    public Button reduceBtn = null!;
    public Text countText = null!;
    public Color btnColor = Color.White;
    public Image? addBtnImg;
    public Image? reduceBtnImg;
    public Text priceText = null!;
    public int unitPrice;
    public int targetPrice;
    public float timer;
    public bool isStart;
    public List<Car> carList = new();
    public Spend incSpend = null!;
    public Image status = null!;
    public string upSprite = "";
    public string downSprite = "";

    /// <summary>
    /// Sets the buyer up at its edge of the view with a fresh price and its buttons coloured by what they can do; in the
    /// unfinished tutorial it waits.
    /// </summary>
    public void IncInit()
    {
        ClearData();
        addBtnImg = addBtn.GetComponent<Image>();
        reduceBtnImg = reduceBtn.GetComponent<Image>();
        // No truck is placed yet: both buttons show from the start that they cannot be used.
        BtnStatus();
        var manager = GameManager.Instance;
        var x = isLeft ? manager.StartPos.X + EdgeOffset : manager.EndPos.X - EdgeOffset;
        Transform.Position = new Vector3(x, Car.GroundY, 0f);
        unitPrice = PriceByScene();
        targetPrice = PriceByScene();
        priceText.Content = PriceLabel(unitPrice);
        GameObject.SetActive(true);
        if (!GameManager.isGameGuide && GameObject.Scene.Name == GameManager.GuideScene)
        {
            GuideReady();
            if (!isLeft) GameObject.SetActive(false);
            return;
        }
        isStart = true;
    }

    protected override void Update()
    {
        if (isStart) PriceChange();
    }

    /// <summary>Once a second the price moves a cent towards its target; on reaching it a new target is drawn.</summary>
    public void PriceChange()
    {
        timer += Engine.Time.DeltaTime;
        if (timer + TimeSlack < LevelPaceContent.Default.BuyerPriceStepTime) return;
        if (unitPrice == targetPrice)
        {
            targetPrice = PriceByScene();
        }
        else
        {
            status.Sprite = targetPrice < unitPrice ? downSprite : upSprite;
            unitPrice += Math.Sign(targetPrice - unitPrice);
            priceText.Content = PriceLabel(unitPrice);
        }
        timer = 0f;
    }

    /// <summary>A price in cents drawn from the scene's range, both ends included.</summary>
    public int PriceByScene() => Engine.Random.Range(priceRange.MinCents, priceRange.MaxCents + 1);

    /// <summary>A price label: "$" and the dollars without trailing zeros ($0.8 for 80 cents, $1 for 100).</summary>
    public static string PriceLabel(int cents) => "$" + (cents / 100m).ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The + button: assigns the first truck without a buyer to this one.</summary>
    public void AddCount()
    {
        var manager = GameManager.Instance;
        if (!manager.CanAddCount()) return;
        BackManager.Instance.PlaySound("Inc", 1f);
        var car = manager.carList.FirstOrDefault(c => c.targetInc == null);
        if (car != null)
        {
            car.JoinIncList(this);
            SetCount(manager, Count(manager) + 1);
        }
        manager.IncBtnStatus();
    }

    /// <summary>The − button: takes off the truck assigned last; does nothing while none is assigned.</summary>
    public void ReduceCount()
    {
        var manager = GameManager.Instance;
        if (Count(manager) <= 0 || carList.Count == 0) return;
        BackManager.Instance.PlaySound("Inc", 1f);
        SetCount(manager, Count(manager) - 1);
        manager.IncBtnStatus();
        carList[^1].LeaveIncList(this);
    }

    /// <summary>Colours + while a truck is free to assign and − while this buyer has trucks.</summary>
    public void BtnStatus()
    {
        var manager = GameManager.Instance;
        if (addBtnImg != null) addBtnImg.Color = manager.CanAddCount() ? btnColor : DisabledColor;
        if (reduceBtnImg != null) reduceBtnImg.Color = Count(manager) > 0 ? btnColor : DisabledColor;
    }

    /// <summary>A truck arrived: it is paid load × price ÷ 100 in whole dollars and unloads everything.</summary>
    public void SellOil(Car car)
    {
        var nudge = Engine.Random.Range(0f, MaxNudge) * (isLeft ? -1f : 1f);
        car.Transform.DOMoveX(car.Transform.Position.X + nudge, NudgeTime);
        car.Stop();
        if (car.capacity <= 0f)
        {
            car.ToGetOil();
            return;
        }
        var pay = (int)(car.capacity * unitPrice / 100f);
        LevelWallet.Sell(incSpend, pay, (int)car.capacity);
        car.ReduceOil(car.capacity);
        if (!GameManager.isGameGuide && GameObject.Scene.Name == GameManager.GuideScene) UIGuidePanel.Instance.ToStep6();
    }

    /// <summary>Clears this buyer's ledger: earnings and litres sold.</summary>
    public void ClearData()
    {
        LevelWallet.ClearSales(incSpend);
    }

    /// <summary>The tutorial's buyer before the selling step: no buttons, a fixed price that does not move.</summary>
    public void GuideReady()
    {
        SetControlsActive(false);
        unitPrice = LevelContent.Default.GuideBuyerPrice;
        // A price that does not move shows both cent digits, unlike a drifting one.
        priceText.Content = "$" + (unitPrice / 100m).ToString("0.00", CultureInfo.InvariantCulture);
        isStart = false;
    }

    public void GuideStart() => SetControlsActive(true);

    private void SetControlsActive(bool active)
    {
        addBtn.GameObject.SetActive(active);
        reduceBtn.GameObject.SetActive(active);
        countText.GameObject.SetActive(active);
    }

    private int Count(GameManager manager) => isLeft ? manager.leftIncCount : manager.rightIncCount;

    private void SetCount(GameManager manager, int count)
    {
        if (isLeft) manager.leftIncCount = count;
        else manager.rightIncCount = count;
        countText.Content = count.ToString(CultureInfo.InvariantCulture);
    }
}
