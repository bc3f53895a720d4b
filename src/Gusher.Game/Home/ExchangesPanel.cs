using System.Globalization;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Home;

/// <summary>
/// The exchange's tab: the day's price of each product, drawn around its base price on the first opening of a
/// calendar day and kept for that day under the day's key, a trend mark against the base, a sale row per product,
/// and an advert that draws the day's prices anew.
/// </summary>
public sealed class ExchangesPanel : Singleton<ExchangesPanel>
{
    /// <summary>Designer-set: the sale rows, in <see cref="OilType"/> order.</summary>
    public List<OilSell> oilSellList = new();

    /// <summary>Designer-set: the base price of each product; also the refining estimate's prices.</summary>
    public List<int> priceList = [.. HomeContent.Default.BasePrices];

    public List<Text> priceTextList = new();

    public List<Image> priceTagList = new();

    /// <summary>Designer-set: entry 0 for a price at or above the base, entry 1 for one below it.</summary>
    public List<string> priceTagSprite = new();

    public List<Text> countTextList = new();

    public int[] priceArray = [];

    public string nowDay = "";

    /// <summary>Designer-set.</summary>
    public HomeContent content = HomeContent.Default;

    private DateTime _day;

    protected override void Awake() => priceArray = new int[SavedState.OilTypes];

    protected override void Start() => DailyPrice();

    protected override void OnEnable() => RefreshStock();

    public void DailyPrice()
    {
        _day = Engine.Clock.Now.Date;
        nowDay = DateText.Short(_day);
        var key = SavedState.OilPrice(_day);
        // Prices of the day that cannot be read (damaged, another length, a negative price) are drawn again.
        if (key.TryGet() is { } stored) priceArray = stored;
        else
        {
            if (key.Exists) Engine.Services.Log.Warning($"the exchange's prices of {nowDay} cannot be read: they are drawn again.");
            for (var i = 0; i < priceArray.Length; i++) priceArray[i] = DrawPrice(priceList[i]);
            key.Set(priceArray);
        }
        UpdateInfo();
    }

    /// <summary>A price from 0.7 times the base up to, not including, 1.5 times it, both cut toward zero.</summary>
    public int DrawPrice(int basePrice) => Engine.Random.Range((int)(basePrice * content.PriceLow), (int)(basePrice * content.PriceHigh));

    public void UpdateInfo()
    {
        for (var i = 0; i < priceArray.Length; i++)
        {
            priceTextList[i].Content = priceArray[i].ToString(CultureInfo.InvariantCulture);
            priceTagList[i].Sprite = priceTagSprite[priceArray[i] < priceList[i] ? 1 : 0];
        }
    }

    public void RefreshStock()
    {
        if (!HomeManager.Exists) return;
        var stock = HomeManager.Instance.oilData;
        for (var i = 0; i < countTextList.Count; i++) countTextList[i].Content = "x" + stock[i].ToString(CultureInfo.InvariantCulture);
    }

    public void ViewAd() => GoogleAdManager.Instance.ShowRewardAd(AdType.ResetPrice);

    /// <summary>The price advert's reward: new prices for the day the panel started, every unsold choice cleared.</summary>
    public void ResetDailyPrice()
    {
        for (var i = 0; i < priceArray.Length; i++)
        {
            priceArray[i] = DrawPrice(priceList[i]);
            oilSellList[i].Init();
        }
        SavedState.OilPrice(_day).Set(priceArray);
        UpdateInfo();
    }
}
