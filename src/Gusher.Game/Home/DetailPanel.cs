using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Home;

/// <summary>
/// The working buildings' panel: a tab per building in <see cref="HomeBuildingType"/> order (extraction, smelter,
/// exchange), the three products' stock counting to every change, and an advert that gives cash.
/// </summary>
public sealed class DetailPanel : Singleton<DetailPanel>, ITabbedPanel
{
    /// <summary>Designer-set: the three tabs, in the buildings' order, which is also their order among their siblings.</summary>
    public List<BuildTab> buildTabList = new();

    public Text keroseneText = null!, dieselOilText = null!, gasolineText = null!;

    public float keroseneTemp, dieselOilTemp, gasolineTemp;

    public const float CountSeconds = 1f;

    private Text[] Labels => [keroseneText, dieselOilText, gasolineText];

    protected override void Start()
    {
        var stock = HomeManager.Instance.oilData;
        keroseneTemp = stock[0];
        dieselOilTemp = stock[1];
        gasolineTemp = stock[2];
        for (var i = 0; i < SavedState.OilTypes; i++) Labels[i].Content = Common.GetStrByIntger(stock[i]);
    }

    public void OpenBuildingPanel(int value)
    {
        var index = Enum.IsDefined(typeof(HomeBuildingType), value) ? value : 0;
        GameObject.SetActive(true);
        buildTabList[index].SelectedTab();
        BackManager.Instance.PlaySound("Active", 1f);
    }

    public void SwitchPanel(int index)
    {
        for (var i = 0; i < buildTabList.Count; i++)
        {
            if (i != index) buildTabList[i].UnselectedTab();
        }
    }

    /// <summary>Counts every product label whose shown value differs from the stock to the stock.</summary>
    public void UpdateProductCount()
    {
        var stock = HomeManager.Instance.oilData;
        keroseneTemp = CountTo(keroseneText, keroseneTemp, stock[(int)OilType.Kerosene]);
        dieselOilTemp = CountTo(dieselOilText, dieselOilTemp, stock[(int)OilType.DieselOil]);
        gasolineTemp = CountTo(gasolineText, gasolineTemp, stock[(int)OilType.Gasoline]);
    }

    public void ViewAd() => GoogleAdManager.Instance.ShowRewardAd(AdType.AddCoinHome);

    /// <summary>The cash advert's reward.</summary>
    public void RewardCoin() => HomeManager.Instance.CoinCount(HomeManager.Instance.content.AdvertCash);

    public void Active()
    {
        BackManager.Instance.PlaySound("Active", 1f);
        GameObject.SetActive(true);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", 1f);
        GameObject.SetActive(false);
    }

    // The shown value becomes the stock at once, so a second change during a count starts from where the first ends.
    private static float CountTo(Text label, float shown, int stock)
    {
        if (shown == stock) return shown;
        Tween.Kill(label);
        Tween.ToValue(shown, stock, CountSeconds, running => label.Content = ((long)MathF.Floor(running)).ToString(CultureInfo.InvariantCulture))
            .SetTarget(label)
            .OnComplete(() => label.Content = Common.GetStrByIntger(stock));
        return stock;
    }
}
