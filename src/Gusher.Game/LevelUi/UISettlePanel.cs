using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.LevelUi;

/// <summary>
/// The level's settlement: its accounts on three tabbed pages (total, earnings, spending) and the market's course on a
/// fourth, the profit stored for the headquarters, and the way back. The accounts are computed once, the first time
/// the panel shows.
/// </summary>
public sealed class UISettlePanel : Singleton<UISettlePanel>
{
    public const string MayorParameter = "Animator_Int";
    public const string TabSound = "Tab";
    public const string GameTask = "GameTask";
    public const string OilTask = "OilTask";
    public const string ChallengeMark = "Challenge";
    public const string Spillage = "Spillage";
    public static int AdRewardCoin => LevelCashContent.Default.AdvertGrant;
    public static int NoticeAmount => LevelCashContent.Default.SettlementNoticeAmount;
    public const float TabTweenSeconds = 0.5f;
    public const float TabCheckedX = 0f;
    public const float TabUncheckedX = 50f;
    public const float CountSeconds = 1f;

    public static readonly Color TabCheckedColor = new(0.458f, 0.392f, 0.062f);
    public static readonly Color TabUncheckedColor = new(0.023f, 0.364f, 0.627f);
    public static readonly Color ProfitColor = new(0.41f, 0.38f, 0.39f);
    public static readonly Color LossColor = new(0.9f, 0.36f, 0.29f);

    /// <summary>The spending categories, each with its row on the spending page.</summary>
    public static readonly IReadOnlyList<string> Categories =
        ["Pipeline", "Car", "CarUpgrade", "OilMachine", "Explorer", "Moles", "Radar", "OilTank", "OilTankUpgrade", Spillage];

    private const string TabTextName = "Text";

    public List<RectTransform> tabList = new();
    public List<GameObject> pageList = new();
    public List<string> tabUncheckList = new();
    public List<string> tabCheckList = new();

    public Text earnText = null!;
    public Text spendText = null!;
    public Text bankText = null!;
    public Text interestText = null!;
    public Text spillageText = null!;
    public Text payBackText = null!;
    public Text depletedText = null!;
    public Text soldText = null!;
    public Text withdrawalText = null!;
    public Text adRewardText = null!;
    public Text flopRewardText = null!;
    public Text profitText = null!;

    public Text leftIncOilText = null!;
    public Text leftIncEarnText = null!;
    public Text leftIncAverageText = null!;
    public Text rightIncOilText = null!;
    public Text rightIncEarnText = null!;
    public Text rightIncAverageText = null!;
    public Text totalIncOilText = null!;
    public Text totalIncEarnText = null!;
    public Text totalIncAverageText = null!;

    public Text pipelinesSellText = null!;
    public Text carSellText = null!;
    public Text carUpgradeText = null!;
    public Text oilMachineSellText = null!;
    public Text explorerSellText = null!;
    public Text radarSellText = null!;
    public Text molesSellText = null!;
    public Text tankSellText = null!;
    public Text tankUpgradeSellText = null!;
    public Text spillageSpendText = null!;

    public Animator mayorAni = null!;

    /// <summary>Designer-set: whether the depleted row is shown.</summary>
    public bool isOilDepleted;

    /// <summary>Designer-set: whether the sold-out row is shown.</summary>
    public bool isOilSold;

    public int earn;
    public int spend;
    public int profit;
    public int loanCoin;
    public int interest;

    protected override void Start()
    {
        if (!HasContent())
        {
            Engine.Services.Log.Error($"the settlement panel \"{Name}\" lacks its rows or its mayor, so the level's accounts are not settled.");
            return;
        }
        mayorAni.SetInteger(MayorParameter, 1);
        DataDisPlay();
        EarnDetailPage();
        SpendDetailPage();
        TotalDetailPage();
        Common.AddProgress(GameTask, 1);
        GoogleAdManager.Instance.ShowInterstitialAd();
    }

    /// <summary>Shows the panel at the level's end with the success haptic; its first showing fills the accounts.</summary>
    public void Active()
    {
        Engine.Services.Haptics.Success();
        // Above the level's other panels, whichever were built after it.
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
    }

    public void UnActive() => GameObject.SetActive(false);

    /// <summary>Shows page <paramref name="value"/> and pulls its tab out; the other tabs slide back.</summary>
    public void ChangeTab(int value)
    {
        BackManager.Instance.PlaySound(TabSound, 1f);
        for (var i = 0; i < tabList.Count; i++)
        {
            var isChecked = i == value;
            var tab = tabList[i];
            Tween.Kill(tab);
            tab.DOAnchorPosX(isChecked ? TabCheckedX : TabUncheckedX, TabTweenSeconds).SetUpdate(true);
            pageList[i].SetActive(isChecked);
            if (tab.GetComponent<Image>() is { } image) image.Sprite = isChecked ? tabCheckList[i] : tabUncheckList[i];
            if (tab.Transform.Find(TabTextName)?.GameObject.GetComponent<Text>() is { } text)
            {
                text.Color = isChecked ? TabCheckedColor : TabUncheckedColor;
            }
        }
    }

    /// <summary>Leaves for the headquarters through the loading scene at normal speed.</summary>
    public void BackMain()
    {
        Engine.Time.TimeScale = 1f;
        var scenes = Engine.SceneManager;
        if (!scenes.IsRegistered(GameManager.LoadingScene))
        {
            Engine.Services.Log.Warning($"the settlement cannot leave: the scene \"{GameManager.LoadingScene}\" is not available.");
            return;
        }
        scenes.LoadScene(GameManager.LoadingScene);
    }

    /// <summary>The earnings sentence of the current language around <paramref name="value"/> dollars.</summary>
    public string SellEarnText(int value)
    {
        var n = value.ToString(CultureInfo.InvariantCulture);
        return Localization.currentLanguage switch
        {
            LanguageType.Arabic => "دولار" + n + "إجمالي الأرباح",
            LanguageType.Chinese => "总收入$" + n,
            LanguageType.ChineseTraditional => "總收入$" + n,
            LanguageType.Indonesia => "Total pendapatan " + n,
            LanguageType.Portuguese => "Renda total " + n,
            LanguageType.Russian => "Общий доход $" + n,
            _ => "Total Earnings $" + n,
        };
    }

    /// <summary>The litres-sold sentence of the current language around <paramref name="value"/> litres.</summary>
    public string SellOilText(int value)
    {
        var n = value.ToString(CultureInfo.InvariantCulture);
        return Localization.currentLanguage switch
        {
            LanguageType.Arabic => "لتر من الزيت." + n + "بيع",
            LanguageType.Chinese => "卖了 " + n + " 升石油.",
            LanguageType.ChineseTraditional => "賣了 " + n + " 昇石油.",
            LanguageType.Indonesia => "Dijual " + n + " liter minyak.",
            LanguageType.Portuguese => "Vendeu " + n + " litros de óleo.",
            LanguageType.Russian => "Продано " + n + " литров масла.",
            _ => "Sold " + n + " litres of oil.",
        };
    }

    // The pattern "0,00" would ask for three digits ($005); "#,00" groups thousands and keeps two.
    /// <summary>A money text: "$" and the amount with thousands grouped and at least two digits (5 is $05, 1000 is $1,000).</summary>
    public static string MoneyText(int value) => "$" + value.ToString("#,00", CultureInfo.InvariantCulture);

    /// <summary>A spending text: "$" and the amount in plain digits.</summary>
    public static string PlainMoneyText(int value) => "$" + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>An average price: "$0" without sales, else dollars per litre with two decimals.</summary>
    public static string AverageText(int money, int litres) =>
        litres <= 0 ? "$0" : "$" + ((double)money / litres).ToString("f2", CultureInfo.InvariantCulture);

    private static SpendManager Spending => SpendManager.Instance;

    private void DataDisPlay()
    {
        var hasLoan = SavedState.LoanCoin.Get() > 0;
        HideRowUnless(bankText, hasLoan);
        HideRowUnless(interestText, hasLoan);
        var hasSpillage = Spending.GetPropSpendPrice(Spillage) != 0;
        HideRowUnless(spillageText, hasSpillage);
        HideRowUnless(spillageSpendText, hasSpillage);
        HideRowUnless(depletedText, isOilDepleted);
        HideRowUnless(soldText, isOilSold);
        HideRowUnless(withdrawalText, GameManager.Instance.isWithdrawal);
        HideRowUnless(adRewardText, SavedState.AdReward.Exists);
        foreach (var (category, label) in SpendingLabels())
        {
            if (category != Spillage) HideRowUnless(label, Spending.GetPropSpendPrice(category) != 0);
        }
    }

    private void EarnDetailPage()
    {
        var (leftMoney, leftOil) = Ledger(Spending.leftSpend);
        var (rightMoney, rightOil) = Ledger(Spending.rightSpend);
        ShowBuyer(leftIncEarnText, leftIncOilText, leftIncAverageText, leftMoney, leftOil);
        ShowBuyer(rightIncEarnText, rightIncOilText, rightIncAverageText, rightMoney, rightOil);
        earn = leftMoney + rightMoney;
        CountUp(totalIncEarnText, earn, SellEarnText);
        CountUp(totalIncOilText, leftOil + rightOil, SellOilText);
        Common.AddProgress(OilTask, leftOil + rightOil);
        totalIncAverageText.Content = AverageText(earn, leftOil + rightOil);
    }

    private void SpendDetailPage()
    {
        foreach (var (category, label) in SpendingLabels()) CountUp(label, Spending.GetPropSpendPrice(category), PlainMoneyText);
        spend = Spending.TotalPropsSpend();
    }

    private void TotalDetailPage()
    {
        loanCoin = SavedState.LoanCoin.Get();
        interest = (loanCoin / 500 + 20) * (loanCoin / 100) * GameManager.Instance.endMonth;
        var spillage = Spending.GetPropSpendPrice(Spillage);
        CountUp(earnText, earn, MoneyText);
        CountUp(spendText, spend - spillage, MoneyText);
        CountUp(bankText, loanCoin, MoneyText);
        CountUp(interestText, interest, MoneyText);
        CountUp(spillageText, spillage, PlainMoneyText);
        depletedText.Content = MoneyText(NoticeAmount);
        soldText.Content = MoneyText(NoticeAmount);
        withdrawalText.Content = MoneyText(NoticeAmount);
        var adReward = SavedState.AdReward.Get() * AdRewardCoin;
        CountUp(adRewardText, adReward, MoneyText);
        TotalProfit(adReward);
    }

    private static int ToInt(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);

    private void TotalProfit(int adReward)
    {
        // Sums in 64 bits, held to what an integer can store: large stored grants or sales never wrap round.
        profit = ToInt((long)earn + adReward - spend - loanCoin - interest);
        if (SavedState.Multiple.Exists && profit > 0)
        {
            var bonus = (int)((long)SavedState.Multiple.Get() * profit / 100);
            CountUp(flopRewardText, bonus, MoneyText);
            profit = ToInt((long)profit + bonus);
            SavedState.Multiple.Delete();
        }
        else
        {
            HideRowUnless(flopRewardText, false);
        }
        CountUp(profitText, profit, MoneyText);
        profitText.Color = profit >= 0 ? ProfitColor : LossColor;
        var scene = GameObject.Scene.Name;
        var result = scene.Contains(ChallengeMark, StringComparison.Ordinal) ? SavedState.Challenge(scene) : SavedState.TotalProfit;
        result.Set(profit);
    }

    private void ShowBuyer(Text earnLabel, Text oilLabel, Text averageLabel, int money, int litres)
    {
        CountUp(earnLabel, money, SellEarnText);
        CountUp(oilLabel, litres, SellOilText);
        averageLabel.Content = AverageText(money, litres);
    }

    private bool HasContent() =>
        mayorAni != null && tabList.Count == pageList.Count && tabCheckList.Count == tabList.Count && tabUncheckList.Count == tabList.Count
        && TotalLabels().Concat(EarningsLabels()).Concat(SpendingLabels().Select(pair => pair.Label)).All(label => label != null);

    private Text[] TotalLabels() =>
    [
        earnText, spendText, bankText, interestText, spillageText, payBackText, depletedText, soldText, withdrawalText, adRewardText, flopRewardText,
        profitText,
    ];

    private Text[] EarningsLabels() =>
    [
        leftIncOilText, leftIncEarnText, leftIncAverageText, rightIncOilText, rightIncEarnText, rightIncAverageText, totalIncOilText, totalIncEarnText,
        totalIncAverageText,
    ];

    private IEnumerable<(string Category, Text Label)> SpendingLabels()
    {
        Text[] labels =
        [
            pipelinesSellText, carSellText, carUpgradeText, oilMachineSellText, explorerSellText, molesSellText, radarSellText, tankSellText,
            tankUpgradeSellText, spillageSpendText,
        ];
        return Categories.Zip(labels);
    }

    private static (int Money, int Litres) Ledger(Spend ledger) => (ledger.spendList[0].price, ledger.spendList[1].price);

    private static void HideRowUnless(Text label, bool isShown)
    {
        if (!isShown) label.Transform.Parent?.GameObject.SetActive(false);
    }

    // The shown figure counts up from zero on real time, so the game's speed does not hurry it, and ends on the exact text.
    private static void CountUp(Text label, int value, Func<int, string> format)
    {
        label.Content = format(0);
        Tween.ToValue(0f, value, CountSeconds, running => label.Content = format((int)running))
            .SetUpdate(true)
            .SetTarget(label)
            .OnComplete(() => label.Content = format(value));
    }
}
