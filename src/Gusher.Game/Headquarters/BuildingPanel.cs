using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Services;

namespace Gusher.Game.Headquarters;

/// <summary>
/// A single building's panel: its upgrade entries in the left column, and on the right its welcome text or the
/// selected entry's picture, description and price with the confirm button, which buys one level.
/// </summary>
public sealed class BuildingPanel : Component
{
    /// <summary>Designer-set.</summary>
    public Building building = null!;

    /// <summary>Designer-set.</summary>
    public GameObject win = null!;

    /// <summary>Designer-set: the two columns, sized from the canvas width.</summary>
    public RectTransform left = null!;

    public RectTransform right = null!;

    /// <summary>Designer-set: the selected entry's detail area.</summary>
    public GameObject info = null!;

    /// <summary>Designer-set: the entries' backgrounds.</summary>
    public string unSelectedBg = "";

    public string selectedBg = "";

    /// <summary>Designer-set: the welcome text, or the selected entry's description.</summary>
    public Text descText = null!;

    /// <summary>Designer-set.</summary>
    public Image icon = null!;

    /// <summary>Designer-set.</summary>
    public Text spendText = null!;

    /// <summary>Designer-set.</summary>
    public Button confirmBtn = null!;

    public string desc_en = "";
    public string desc_cn = "";
    public string desc_tw = "";
    public string desc_ar = "";
    public string desc_in = "";
    public string desc_pt = "";
    public string desc_ru = "";

    /// <summary>Designer-set: this building's entries.</summary>
    public List<PropsInfo> propsInfoList = new();

    public PropsInfo? selectedPropsInfo;

    /// <summary>Designer-set.</summary>
    public Text coinText = null!;

    /// <summary>The cash as this panel shows it.</summary>
    public int totalCoin;

    private const float ColumnGap = 10f;
    private const float LeftShare = 0.7f;

    private bool _framed;

    protected override void OnEnable()
    {
        if (!_framed) Frame();
        descText.Content = WelcomeMessage();
        if (MainManager.Instance.selectedPlayerInfo is not { } player) return;
        totalCoin = player.coin;
        coinText.Content = player.totalCoinText.Content;
    }

    public void Active()
    {
        win.Transform.LocalScale = new(0f, 0f, 1f);
        MainManager.Instance.selectedBuildingPanel = this;
        PopUpWindow.Open(GameObject, win.Transform);
    }

    public void UnActive()
    {
        if (!GameObject.ActiveSelf) return;
        if (building.type == BuildingType.Bank && Loan.Exists) Loan.Instance.SaveLoan();
        PopUpWindow.Close(GameObject, win.Transform).OnComplete(() =>
        {
            GameObject.SetActive(false);
            building.AniHide();
        });
    }

    public void ShowDetailInfo(PropsInfo entry)
    {
        if (selectedPropsInfo != null) selectedPropsInfo.bg.Sprite = unSelectedBg;
        selectedPropsInfo = entry;
        entry.bg.Sprite = selectedBg;
        icon.Sprite = entry.icon;
        spendText.Content = LevelUi.SettleFigures.Money(entry.Price);
        descText.Content = DescriptionByLan(entry);
        confirmBtn.Interactable = entry.CanPay && !entry.IsMax;
        info.SetActive(true);
    }

    public void ConfirmUpgrade()
    {
        if (selectedPropsInfo is not { } entry || !entry.CanPay || entry.IsMax) return;
        totalCoin -= entry.Price;
        coinText.Content = totalCoin.ToString(System.Globalization.CultureInfo.InvariantCulture);
        entry.UpgradeLevel();
        if (entry.IsMax) info.SetActive(false);
        else spendText.Content = LevelUi.SettleFigures.Money(entry.Price);
        confirmBtn.Interactable = entry.CanPay && !entry.IsMax;
        foreach (var other in propsInfoList) other.JudgeCoin();
    }

    public void CancelUpgrade()
    {
        if (selectedPropsInfo != null) selectedPropsInfo.bg.Sprite = unSelectedBg;
        descText.Content = WelcomeMessage();
        info.SetActive(false);
    }

    public string WelcomeMessage() => new LanguageTexts(desc_en, desc_cn, desc_tw, desc_ar, desc_in, desc_pt, desc_ru).For(Localization.currentLanguage);

    public string DescriptionByLan(PropsInfo entry) => entry.DescriptionByLan();

    // The columns share the canvas width: seven tenths for the entries, the rest for the detail, a small gap between.
    private void Frame()
    {
        _framed = true;
        var width = MainManager.Instance.canvasRect.Size.X;
        left.SizeDelta = new(width * LeftShare - ColumnGap, left.SizeDelta.Y);
        left.AnchoredPosition = new(width * LeftShare / 2f - ColumnGap / 2f, left.AnchoredPosition.Y);
        right.SizeDelta = new((1f - LeftShare) * width, right.SizeDelta.Y);
        right.AnchoredPosition = new(-(1f - LeftShare) * width / 2f, right.AnchoredPosition.Y);
        if (!GameObject.Name.Contains(nameof(BuildingType.Bank), StringComparison.Ordinal)) info.SetActive(false);
    }
}
