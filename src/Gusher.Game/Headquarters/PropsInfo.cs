using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Headquarters;

/// <summary>
/// One upgrade entry of a city building; its object name is the key its level is stored under. It shows the level
/// ("Lv.Max" at the top) with its stars and the next level's price, red while the player cannot pay it; its button
/// pays and raises the level by one.
/// </summary>
public sealed class PropsInfo : Component
{
    public const string MaxLevelText = "Lv.Max";

    public static readonly Color UnaffordableColor = Color.FromHex("#D8352A");

    /// <summary>Designer-set: the background, which the building panel marks while the entry is selected.</summary>
    public Image bg = null!;

    /// <summary>Designer-set: the picture of the building panel's detail area.</summary>
    public string icon = "";

    /// <summary>Designer-set.</summary>
    public Text descText = null!;

    /// <summary>The level; the scene's value until the stored one is read.</summary>
    public int level;

    /// <summary>Designer-set.</summary>
    public int maxLevel;

    /// <summary>Designer-set.</summary>
    public Text levelText = null!;

    /// <summary>Designer-set: the base price.</summary>
    public int upgradeSpend;

    /// <summary>Designer-set: the next level's price; its parent holds the price and the upgrade button.</summary>
    public Text upgradeSpendText = null!;

    /// <summary>Designer-set: the price's colour while the player can pay it.</summary>
    public Color defaultColor = Color.White;

    public string desc_en = "";
    public string desc_cn = "";
    public string desc_tw = "";
    public string desc_ar = "";
    public string desc_in = "";
    public string desc_pt = "";
    public string desc_ru = "";

    /// <summary>Designer-set: the stars, lit one per level.</summary>
    public List<Image> starList = new();

    /// <summary>The city panel that takes the payment.</summary>
    public SelectPanel selectPanel = null!;

    /// <summary>The price of the next level.</summary>
    public int Price => upgradeSpend * (level + 1);

    public bool IsMax => level >= maxLevel;

    public bool CanPay => MainManager.Instance.selectedPlayerInfo is { } player && player.coin >= Price;

    private int _sceneLevel;

    protected override void Awake() => _sceneLevel = level;

    protected override void OnEnable()
    {
        // The same key stands in the city panel and in its building's panel: whichever bought last, the level is the store's.
        PropsInit();
        descText.Content = DescriptionByLan();
    }

    public void PropsInit()
    {
        // A stored level outside the range reads as its nearer end, as the level itself reads it.
        level = Math.Clamp(GameStore.Current.GetInt(GameObject.Name, _sceneLevel), _sceneLevel, maxLevel);
        ShowLevel();
        ShowStar();
    }

    public void JudgeCoin() => upgradeSpendText.Color = CanPay ? defaultColor : UnaffordableColor;

    public void ShowStar()
    {
        if (level <= 0) return;
        for (var i = 0; i < starList.Count && i < level; i++) starList[i].Sprite = selectPanel.star;
    }

    public void UpgradeLevel()
    {
        if (!CanPay || IsMax) return;
        BackManager.Instance.PlaySound("Confirm", 1f);
        selectPanel.RefreshUpgradeBtn(Price);
        level++;
        ShowLevel();
        ShowStar();
        GameStore.Current.SetInt(GameObject.Name, level);
    }

    public void ShowDetail() => MainManager.Instance.selectedBuildingPanel?.ShowDetailInfo(this);

    public string DescriptionByLan() => new LanguageTexts(desc_en, desc_cn, desc_tw, desc_ar, desc_in, desc_pt, desc_ru).For(Localization.currentLanguage);

    private void ShowLevel()
    {
        var price = upgradeSpendText.Transform.Parent!.GameObject;
        if (IsMax)
        {
            price.SetActive(false);
            levelText.Content = MaxLevelText;
            return;
        }
        price.SetActive(true);
        levelText.Content = "Lv." + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        upgradeSpendText.Content = SettleFigures.Money(Price);
        JudgeCoin();
    }
}
