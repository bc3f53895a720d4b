using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The city panel, one tab per building: the player's portrait and cash over the pages; the upgrades the factory,
/// the auto shop and the workshop sell; the city hall's way to the auction and the challenges; the bank's loan. A
/// purchase is paid from the player's roster row; closing the panel sends the mayor back and applies a changed loan.
/// </summary>
public sealed class SelectPanel : Singleton<SelectPanel>, ITabbedPanel
{
    /// <summary>Designer-set: the five buildings.</summary>
    public List<Building> buildingList = new();

    /// <summary>Designer-set: the five tabs, by building.</summary>
    public List<BuildTab> buildTabList = new();

    public List<GameObject> panelList = new();

    /// <summary>Designer-set: every upgrade entry of every tab.</summary>
    public List<PropsInfo> propsInfoList = new();

    /// <summary>Designer-set: the player's portrait.</summary>
    public Image head = null!;

    /// <summary>Designer-set.</summary>
    public Text coinText = null!;

    /// <summary>The player's cash as this panel shows it.</summary>
    public int totalCoin;

    /// <summary>Designer-set: the lit star.</summary>
    public string star = "";

    /// <summary>Designer-set.</summary>
    public ChallengePanel challengePanel = null!;

    /// <summary>Designer-set: the bank's loan.</summary>
    public Loan loan = null!;

    /// <summary>The label of a building's name.</summary>
    public static string BuildingLabel(BuildingType type) => "Building." + type;

    protected override void OnEnable()
    {
        if (MainManager.Instance.selectedPlayerInfo is not { } player) return;
        totalCoin = player.coin;
        coinText.Content = player.totalCoinText.Content;
        head.Sprite = player.headSprite;
    }

    public void OpenBuildingPanel(int type)
    {
        var building = Enum.IsDefined(typeof(BuildingType), type) ? (BuildingType)type : BuildingType.CityHall;
        if (GoogleAdManager.Exists) GoogleAdManager.Instance.HideBannerView();
        GameObject.SetActive(true);
        buildTabList[(int)building].SelectedTab();
        BackManager.Instance.PlaySound("Active", 1f);
    }

    public void SwitchPanel(int index)
    {
        for (var i = 0; i < buildTabList.Count; i++)
        {
            if (i != index) buildTabList[i].UnselectedTab();
        }
    }

    public void UnActive()
    {
        if (!GameObject.ActiveSelf) return;
        BackManager.Instance.PlaySound("UnActive", 1f);
        foreach (var building in buildingList) building.AniHide();
        loan.SaveLoan();
        GameObject.SetActive(false);
    }

    /// <summary>The details button: the panel of <paramref name="type"/> alone, in place of this one; the mayor stays.</summary>
    public void OpenDetailPanel(BuildingType type)
    {
        var manager = MainManager.Instance;
        var single = type switch
        {
            BuildingType.Factory => manager.factoryPanel,
            BuildingType.AutoShop => manager.autoShopPanel,
            BuildingType.WorkShop => manager.workShopPanel,
            BuildingType.Bank => manager.bankPanel,
            _ => manager.cityHallPanel,
        };
        loan.SaveLoan();
        GameObject.SetActive(false);
        single.Active();
    }

    public void OpenChallengePanel() => challengePanel.Active();

    public void OpenAuctionPanel()
    {
        UnActive();
        MainManager.Instance.auctionPanel.Active();
    }

    /// <summary>Pays <paramref name="coin"/> for an upgrade from the player's row and shows who can afford what now.</summary>
    public void RefreshUpgradeBtn(int coin)
    {
        totalCoin -= coin;
        coinText.Content = SettleFigures.Money(totalCoin);
        MainManager.Instance.selectedPlayerInfo?.CoinCount(-coin);
        foreach (var entry in propsInfoList) entry.JudgeCoin();
    }
}
