using Gusher.Engine.Core;
using Gusher.Engine.Rendering;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters.Ledger;
using Gusher.Game.Level;
using Gusher.Game.Rules;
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

    /// <summary>The language tables' labels of the sales sentences; the number stands where each says <c>{n}</c>.</summary>
    public const string EarningsLabel = "Settle.BuyerEarnings {n}";
    public const string SoldLabel = "Settle.LitresSold {n}";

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
        int? flopPercent = SavedState.Multiple.Exists ? SavedState.Multiple.Get() : null;
        var accounts = LevelSettlement.Compute(LevelWallet.SettlementInputs(Spillage, GameManager.Instance.endMonth, LevelCashContent.Default.AdvertGrant, flopPercent));
        (earn, spend, loanCoin, interest, profit) = (accounts.Earn, accounts.Spend, accounts.Loan, accounts.Interest, accounts.Profit);
        mayorAni.SetInteger(MayorParameter, 1);
        SettlePages.Fill(this, accounts);
        Common.AddProgress(OilTask, accounts.SoldLitres);
        if (accounts.FlopBonus != null) SavedState.Multiple.Delete();
        var scene = GameObject.Scene.Name;
        if (scene.Contains(ChallengeMark, StringComparison.Ordinal)) StoreChallenge(scene);
        else SavedState.TotalProfit.Set(profit);
        Common.AddProgress(GameTask, 1);
        GoogleAdManager.Instance.ShowInterstitialAd();
    }

    // A challenge's result goes into the company ledger in the same transaction as its key.
    private void StoreChallenge(string scene) =>
        GameStore.Current.StoreTogether(() =>
        {
            SavedState.Challenge(scene).Set(profit);
            if (SavedState.Player.Exists) CompanyLedger.RecordChallenge(GameStore.Current, SavedState.Player.Get(), scene.Replace(ChallengeMark, "", StringComparison.Ordinal), profit);
        });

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
            if (tab.Transform.Find(TabTextName)?.GameObject.GetComponent<Text>() is { } text) text.Color = isChecked ? TabCheckedColor : TabUncheckedColor;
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
    public string SellEarnText(int value) => CountedText.Translate(Engine.Services.Localization, EarningsLabel, value);

    /// <summary>The litres-sold sentence of the current language around <paramref name="value"/> litres.</summary>
    public string SellOilText(int value) => CountedText.Translate(Engine.Services.Localization, SoldLabel, value);

    private bool HasContent() =>
        mayorAni != null && tabList.Count == pageList.Count && tabCheckList.Count == tabList.Count && tabUncheckList.Count == tabList.Count
        && FigureLabels().Concat(SpendingLabels().Select(pair => pair.Label)).All(label => label != null);

    private Text[] FigureLabels() =>
    [
        earnText, spendText, bankText, interestText, spillageText, payBackText, depletedText, soldText, withdrawalText, adRewardText, flopRewardText,
        profitText, leftIncOilText, leftIncEarnText, leftIncAverageText, rightIncOilText, rightIncEarnText, rightIncAverageText, totalIncOilText,
        totalIncEarnText, totalIncAverageText,
    ];

    /// <summary>The spending page's rows, one per category.</summary>
    internal IEnumerable<(string Category, Text Label)> SpendingLabels()
    {
        Text[] labels =
        [
            pipelinesSellText, carSellText, carUpgradeText, oilMachineSellText, explorerSellText, molesSellText, radarSellText, tankSellText,
            tankUpgradeSellText, spillageSpendText,
        ];
        return Categories.Zip(labels);
    }
}
