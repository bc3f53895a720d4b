using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.UI;
using Gusher.Game.Core;

namespace Gusher.Game.Home;

/// <summary>The extraction tab of the detail panel: the building's level, speed and storage with the next level's gains, and the upgrade bought with cash.</summary>
public sealed class OilExtractionDetail : Component
{
    public const string MaxText = "Max";

    /// <summary>Designer-set.</summary>
    public OilExtraction oilExtraction = null!;

    public Text levelText = null!, speedText = null!, nextSpeedText = null!, inventoryText = null!, maxInventoryText = null!, nextMaxInventoryText = null!,
        upgradePriceText = null!;

    /// <summary>Designer-set: the upgrade button, which stops responding at the top level.</summary>
    public Button upgradeButton = null!;

    public ParticleEffect levelUpParticle = null!;

    private bool AtTop => oilExtraction.level >= oilExtraction.maxLevel;

    protected override void Start() => Init();

    protected override void OnEnable()
    {
        if (oilExtraction != null) nextSpeedText.Content = NextSpeed();
    }

    public void Init()
    {
        var extraction = oilExtraction;
        levelText.Content = AtTop ? "Lv.Max" : "Lv." + extraction.level.ToString(CultureInfo.InvariantCulture);
        speedText.Content = extraction.speedText.Content;
        nextSpeedText.Content = NextSpeed();
        inventoryText.Content = extraction.inventoryText.Content;
        maxInventoryText.Content = extraction.maxInventory.ToString(CultureInfo.InvariantCulture);
        nextMaxInventoryText.Content = AtTop ? "" : "+" + extraction.content.StoragePerLevel.ToString(CultureInfo.InvariantCulture);
        upgradePriceText.Content = AtTop ? MaxText : extraction.upragdeCoin.ToString(CultureInfo.InvariantCulture);
        upgradeButton.Interactable = !AtTop;
    }

    public void Upgrade()
    {
        if (AtTop)
        {
            upgradePriceText.Content = MaxText;
            upgradeButton.Interactable = false;
            return;
        }
        var manager = HomeManager.Instance;
        if (manager.totalCoin < oilExtraction.upragdeCoin)
        {
            manager.ShowTips();
            return;
        }
        levelUpParticle.Play();
        BackManager.Instance.PlaySound("LevelUp", 1f);
        manager.CoinCount(-oilExtraction.upragdeCoin);
        oilExtraction.Upgrade();
        Init();
    }

    // The hint shows the base step of a level, without the prosperity's share.
    private string NextSpeed() => AtTop ? "" : "+ " + OilExtraction.SpeedToString(oilExtraction.content.SpeedPerLevel);
}
