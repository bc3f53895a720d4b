using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Home;

/// <summary>
/// The result of a batch: 10 to 12 units split at random among the three products, their estimated worth at the
/// exchange's base prices, and the choice to collect them or, by watching an advert, twice as many. The batch's oil
/// and cash are taken when it starts, and its units are stored with the stock as soon as they are drawn, so a game
/// closed over the result loses nothing; the doubling advert adds them once more.
/// </summary>
public sealed class RefiningResult : Singleton<RefiningResult>
{
    public ExchangesPanel exchanges = null!;

    public GameObject win = null!;

    public Text contentText = null!;

    /// <summary>Designer-set: the units of each product, in <see cref="OilType"/> order.</summary>
    public List<Text> oilResultText = new();

    public int[] oilArray = [];

    public int totalPrice;

    /// <summary>The drawn units wait to be collected; a second collection of the same batch gives nothing.</summary>
    public bool isPending;

    public const float OpenSeconds = 0.5f;
    public const float CloseSeconds = 0.3f;
    public const float FadeSeconds = 1f;

    protected override void Awake() => oilArray = new int[SavedState.OilTypes];

    protected override void OnEnable() => DrawResult();

    public void Active()
    {
        BackManager.Instance.PlaySound("Unlock", 1f);
        win.Transform.DOKill();
        win.Transform.DOScale(1f, OpenSeconds).SetEase(Ease.OutBack).OnComplete(() => contentText.DOFade(1f, FadeSeconds).SetTarget(contentText));
        if (GameObject.ActiveSelf) DrawResult();
        else GameObject.SetActive(true);
    }

    /// <summary>
    /// Draws the units: kerosene 0 to 10, diesel oil 0 to what is left of 10, gasoline the rest of 10 plus 0 to 2,
    /// so 10 to 12 in all, and their worth at the base prices.
    /// </summary>
    public void DrawResult()
    {
        var random = Engine.Random;
        var kerosene = random.Range(0, 11);
        var diesel = random.Range(0, 11 - kerosene);
        var gasoline = random.Range(0, 3) - kerosene - diesel + 10;
        oilArray = [kerosene, diesel, gasoline];
        var prices = exchanges.priceList;
        totalPrice = 0;
        for (var i = 0; i < oilArray.Length; i++)
        {
            oilResultText[i].Content = "x" + oilArray[i].ToString(CultureInfo.InvariantCulture);
            totalPrice += oilArray[i] * prices[i];
        }
        contentText.Content = HomeTexts.Estimate(totalPrice, Localization.currentLanguage);
        AddToStock();
        isPending = true;
    }

    /// <summary>Collects the units, twice over when <paramref name="isDouble"/> (the advert's reward): the pieces fly, the stock labels count, the panel closes.</summary>
    public void GetOil(bool isDouble)
    {
        if (!isPending) return;
        isPending = false;
        var screen = Engine.Screen;
        CoinAnimation.Play(CoinAnimation.FirstMixedTemplate, new Vector3(screen.Width * 0.5f, screen.Height * 0.5f, 0f),
            new Vector3(120f, screen.Height * 0.5f + 200f, 0f), 10);
        if (isDouble) AddToStock();
        HomeManager.Instance.detailPanel.UpdateProductCount();
        UnActive();
    }

    public void ViewAd() => GoogleAdManager.Instance.ShowRewardAd(AdType.OilDouble);

    /// <summary>The doubling advert's reward.</summary>
    public void DoubleOil() => GetOil(true);

    private void AddToStock()
    {
        var manager = HomeManager.Instance;
        for (var i = 0; i < oilArray.Length; i++) manager.oilData[i] = (int)Math.Min((long)manager.oilData[i] + oilArray[i], int.MaxValue);
        manager.SaveOilData();
    }

    public void UnActive()
    {
        if (!GameObject.ActiveSelf) return;
        BackManager.Instance.PlaySound("UnActive", 1f);
        win.Transform.DOKill();
        win.Transform.DOScale(0f, CloseSeconds).SetEase(Ease.InBack).OnComplete(() =>
        {
            GameObject.SetActive(false);
            contentText.DOFade(0f, FadeSeconds).SetTarget(contentText);
        });
    }
}
