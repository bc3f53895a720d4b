using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Home;

/// <summary>
/// The smelter's tab: the player chooses the crude oil of a batch in steps of 100 litres (a long press repeats the
/// step), up to the 1000 litres one batch takes, and starts it: the oil and the cash are taken and the result opens.
/// </summary>
public sealed class SmelterPanel : Component
{
    public MyButton addOilBtn = null!, reduceOilBtn = null!;

    public Text countText = null!;

    public Button refining = null!;

    public int oilCount;

    public bool isLongTouch;

    public bool isAdd;

    public float timer;

    public float interval = 0.1f;

    public RefiningResult refiningResult = null!;

    /// <summary>Designer-set.</summary>
    public HomeContent content = HomeContent.Default;

    // Set before the first long press after a reset, so that it steps at once.
    private const float FirstStepTimer = 0.5f;

    protected override void Awake() => StepperButtons.Wire(addOilBtn, reduceOilBtn, add => Step(add), add => LongPress(add), () => isLongTouch = false);

    protected override void Start() => Init();

    protected override void Update()
    {
        if (!isLongTouch || !StepperButtons.RepeatDue(ref timer, Engine.Time.DeltaTime, interval)) return;
        if (isAdd) AddOil();
        else ReduceOil();
    }

    public void Init()
    {
        oilCount = 0;
        isLongTouch = false;
        timer = FirstStepTimer;
        interval = content.RepeatInterval;
        Show();
        addOilBtn.Interactable = true;
        reduceOilBtn.Interactable = false;
        refining.Interactable = false;
    }

    public void AddOil()
    {
        if (oilCount >= content.BatchOil || HomeManager.Instance.totalOil < oilCount + content.BatchStep) return;
        oilCount += content.BatchStep;
        reduceOilBtn.Interactable = true;
        if (oilCount >= content.BatchOil)
        {
            refining.Interactable = true;
            addOilBtn.Interactable = false;
            isLongTouch = false;
        }
        Show();
    }

    public void ReduceOil()
    {
        if (oilCount <= 0) return;
        oilCount -= content.BatchStep;
        refining.Interactable = false;
        addOilBtn.Interactable = true;
        if (oilCount <= 0)
        {
            reduceOilBtn.Interactable = false;
            isLongTouch = false;
        }
        Show();
    }

    public void SetMax()
    {
        if (oilCount >= content.BatchOil || HomeManager.Instance.totalOil < content.BatchOil) return;
        oilCount = content.BatchOil;
        refining.Interactable = true;
        reduceOilBtn.Interactable = true;
        addOilBtn.Interactable = false;
        isLongTouch = false;
        Show();
    }

    public void SetMin()
    {
        if (oilCount <= 0) return;
        oilCount = 0;
        refining.Interactable = false;
        reduceOilBtn.Interactable = false;
        addOilBtn.Interactable = true;
        isLongTouch = false;
        Show();
    }

    /// <summary>Starts a batch: refused with the tip when the cash is short, and (the button being inactive) below a whole batch of oil.</summary>
    public void OpenResult()
    {
        var manager = HomeManager.Instance;
        if (oilCount < content.BatchOil || manager.totalOil < content.BatchOil) return;
        if (manager.totalCoin < content.BatchCost)
        {
            manager.ShowTips();
            return;
        }
        manager.OilCount(-content.BatchOil);
        manager.CoinCount(-content.BatchCost);
        refiningResult.Active();
        Init();
    }

    private void Step(bool add)
    {
        if (add ? oilCount >= content.BatchOil : oilCount <= 0) return;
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

    private void Show() => countText.Content = oilCount.ToString(CultureInfo.InvariantCulture);
}
