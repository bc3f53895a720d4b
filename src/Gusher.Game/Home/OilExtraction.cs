using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Home;

/// <summary>
/// The extraction building: it produces crude oil for every whole hour since it was last emptied, at a speed set by
/// its level and raised by the town's prosperity, up to its storage. Production is worked out from the stored
/// last-emptied time whenever it starts or is upgraded; nothing accumulates while the town stays open. Emptying it
/// adds its oil to the town's stock and restarts the hours.
/// </summary>
public sealed class OilExtraction : HomeBuilding
{
    public int speed;

    public int inventory;

    public int maxInventory;

    public Text speedText = null!;

    public Text inventoryText = null!;

    public Slider slider = null!;

    public int level = 1;

    /// <summary>Designer-set.</summary>
    public int maxLevel = HomeContent.Default.MaxLevel;

    public int upragdeCoin;

    /// <summary>Designer-set: the bobbing oil sign, whose parent is the collect prompt.</summary>
    public GameObject oilTips = null!;

    /// <summary>Designer-set.</summary>
    public HomeContent content = HomeContent.Default;

    /// <summary>The whole hours the oil of the last start was produced in; 0 on a fresh building or a clock set back.</summary>
    public long producedHours;

    public const float EmptySeconds = 1f;
    public const float BobHeight = 20f;
    public const float BobSeconds = 1f;

    private bool _emptying;

    private GameObject Prompt => oilTips.Transform.Parent!.GameObject;

    protected override void Start() => Init();

    public void Init()
    {
        level = Math.Min(SavedState.OilExtraction.Get(), maxLevel);
        UpdateSpeed();
        maxInventory = content.Storage(level);
        inventory = Produced();
        inventoryText.Content = Common.GetStrByIntger(inventory);
        upragdeCoin = content.UpgradePrice(level);
        slider.Value = maxInventory > 0 ? (float)inventory / maxInventory : 0f;
        if (inventory > 0 && !_emptying) ShowPrompt();
    }

    public void UpdateSpeed()
    {
        speed = content.Speed(level, HomeManager.Instance.prosperity);
        speedText.Content = SpeedToString(speed);
    }

    public static string SpeedToString(int value) => HomeTexts.Speed(value, Localization.currentLanguage);

    public void GetOil()
    {
        if (_emptying || inventory <= 0) return;
        _emptying = true;
        BackManager.Instance.PlaySound("FindOil", 1f);
        Prompt.SetActive(false);
        slider.DOValue(0f, EmptySeconds).SetTarget(slider).OnComplete(() =>
        {
            _emptying = false;
            HomeManager.Instance.OilCount(inventory);
            inventory = 0;
            producedHours = 0;
            inventoryText.Content = "0";
            SavedState.OilLastTime.Set(DateText.Full(Engine.Clock.Now));
        });
    }

    /// <summary>One level more, below the top: stored, and everything worked out again.</summary>
    public void Upgrade()
    {
        if (level >= maxLevel) return;
        SavedState.OilExtraction.Set(level + 1);
        Init();
    }

    // A fresh building holds its first oil; a stored time later than now (the clock set back) is moved to now, so
    // the building neither produces from the future nor waits for the clock to catch up with it.
    private int Produced()
    {
        producedHours = 0;
        if (!SavedState.OilLastTime.Exists)
        {
            if (GameStore.Current.HasKey(SavedState.OilLastTime.Name))
                Engine.Services.Log.Warning("the extraction building's last emptying time cannot be read: it holds its first oil again.");
            return content.FreshInventory;
        }
        DateText.TryParseFull(SavedState.OilLastTime.Get(), out var last);
        var now = Engine.Clock.Now;
        if (last > now) SavedState.OilLastTime.Set(DateText.Full(now));
        producedHours = OilProduction.WholeHours(last, now);
        return OilProduction.Produced(last, now, speed, maxInventory);
    }

    private void ShowPrompt()
    {
        Prompt.SetActive(true);
        Tween.Kill(oilTips.Transform);
        oilTips.Transform.LocalPosition = oilTips.Transform.LocalPosition with { Y = 0f };
        oilTips.Transform.DOLocalMoveY(BobHeight, BobSeconds).SetLoops(-1, LoopType.Yoyo).SetTarget(oilTips.Transform);
    }
}
