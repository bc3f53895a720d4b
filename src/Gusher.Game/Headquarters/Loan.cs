using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Rules;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Headquarters;

/// <summary>
/// The bank's loan on the city panel: borrowing or paying back in steps of 500 up to 10000 for the next level, with
/// the monthly rate and the cash the player will have. The change reaches the cash once, when the panel is left,
/// and the whole loan is stored, shared with the level's loan window. Short of cash, the player can watch adverts for
/// a cash grant or, deep in debt, to clear it; the grants are paid by the cash grant panel, which keeps the count.
/// </summary>
public sealed class Loan : Singleton<Loan>
{
    public const float PulseScale = 0.8f;
    public const float PulseSeconds = 1f;

    /// <summary>Designer-set.</summary>
    public Text loanCoinText = null!;

    /// <summary>The loan as edited: a multiple of 500 from 0 to 10000.</summary>
    public int loanCoin;

    /// <summary>Designer-set.</summary>
    public Text interestText = null!;

    /// <summary>The monthly rate in percent; 0 right after a debt is cleared.</summary>
    public float interest;

    /// <summary>Designer-set.</summary>
    public Button addBtn = null!;

    /// <summary>Designer-set.</summary>
    public Button reduceBtn = null!;

    /// <summary>Designer-set: the cash grant's advert button; it pulses.</summary>
    public GameObject adBtn = null!;

    /// <summary>Designer-set: the cash the player will have once the loan is saved.</summary>
    public Text coinText = null!;

    /// <summary>Designer-set: the debt clearing's advert button.</summary>
    public GameObject clearBtn = null!;

    /// <summary>Designer-set: the adverts watched toward clearing.</summary>
    public Text countText = null!;

    public int viewAdCount;

    /// <summary>The previewed cash.</summary>
    public int tempTotalCoin;

    private bool _started;
    private ILocalizationPackage? _package;

    private static PlayerInfo? Player => MainManager.Instance.selectedPlayerInfo;

    private static int Cash => Player?.coin ?? 0;

    protected override void OnEnable()
    {
        if (!_started) LoanInit();
        _package = Engine.Services.Localization;
        _package.LanguageChanged += OnLanguageChanged;
        Refresh();
    }

    protected override void OnDisable()
    {
        if (_package != null) _package.LanguageChanged -= OnLanguageChanged;
        _package = null;
        SaveLoan();
    }

    public void LoanInit()
    {
        _started = true;
        loanCoin = SavedState.LoanCoin.Get();
        ShowLoan();
        adBtn.Transform.DOScale(PulseScale, PulseSeconds).SetLoops(-1, LoopType.Yoyo).SetTarget(adBtn.Transform);
        ButtonStatus();
    }

    /// <summary>Shows the cash offers the cash calls for, the previewed cash and the advert count.</summary>
    public void Refresh()
    {
        var cash = Cash;
        var shortOfCash = cash < MainManager.Instance.content.ShortOfCashBelow;
        adBtn.SetActive(shortOfCash);
        clearBtn.SetActive(shortOfCash && cash < GetMoneyPanel.DebtBelow);
        GetMoneyPanel.FreeAdvertButton(adBtn);
        tempTotalCoin = cash + loanCoin - SavedState.LoanCoin.Get();
        coinText.Content = loanCoin == SavedState.LoanCoin.Get() && Player != null ? Player.totalCoinText.Content : PlainCash();
        ShowCount(GetMoneyPanel.Exists ? GetMoneyPanel.Instance.viewAdCount : viewAdCount);
        ButtonStatus();
    }

    public void ButtonStatus()
    {
        addBtn.Interactable = LoanTerms.CanBorrowMore(loanCoin);
        reduceBtn.Interactable = loanCoin > 0 && tempTotalCoin >= loanCoin;
    }

    public void AddLoanCoin()
    {
        if (!LoanTerms.CanBorrowMore(loanCoin)) return;
        BackManager.Instance.PlaySound("Inc", 1f);
        loanCoin += LoanTerms.Step;
        ShowLoan();
        tempTotalCoin += LoanTerms.Step;
        coinText.Content = PlainCash();
        ButtonStatus();
    }

    public void ReduceLoanCoin()
    {
        if (loanCoin <= 0 || tempTotalCoin < loanCoin) return;
        BackManager.Instance.PlaySound("Inc", 1f);
        loanCoin -= LoanTerms.Step;
        ShowLoan();
        tempTotalCoin -= LoanTerms.Step;
        coinText.Content = PlainCash();
        ButtonStatus();
    }

    /// <summary>Applies the change since the stored loan to the cash and stores the loan; again without a change, nothing.</summary>
    public void SaveLoan()
    {
        if (!_started) return;
        var change = loanCoin - SavedState.LoanCoin.Get();
        if (change != 0) Player?.CoinCount(change);
        SavedState.LoanCoin.Set(loanCoin);
    }

    public void ViewAd() => GoogleAdManager.Instance.ShowRewardAd(AdType.AddCoin);

    public void ViewAdToClearLoan() => GoogleAdManager.Instance.ShowRewardAd(AdType.ClearLoan);

    /// <summary>A cash grant was paid: the offers and the preview follow the new cash.</summary>
    public void RewardCoin()
    {
        if (GameObject.ActiveInHierarchy) Refresh();
    }

    /// <summary>An advert toward clearing was watched; <paramref name="cleared"/> when it was the second.</summary>
    public void ClearLoan(int count, bool cleared)
    {
        viewAdCount = count;
        if (cleared)
        {
            loanCoin = 0;
            ShowLoan();
            interest = 0f;
            interestText.Content = InterestText();
            tempTotalCoin = 0;
            coinText.Content = "0";
            addBtn.Interactable = true;
            reduceBtn.Interactable = false;
            clearBtn.SetActive(false);
        }
        ShowCount(count);
    }

    public string LoanText() => CountedText.Translate(Engine.Services.Localization, UILoanPanel.LoanLabel, loanCoin);

    public string InterestText() =>
        CountedText.Translate(Engine.Services.Localization, UILoanPanel.InterestLabel, (long)interest, interest.ToString(CultureInfo.InvariantCulture));

    private string PlainCash() => tempTotalCoin.ToString(CultureInfo.InvariantCulture);

    private void ShowCount(int count) => countText.Content = "(" + count.ToString(CultureInfo.InvariantCulture) + "/2)";

    private void ShowLoan()
    {
        loanCoinText.Content = LoanText();
        interest = LoanTerms.Rate(loanCoin);
        interestText.Content = InterestText();
    }

    private void OnLanguageChanged(string language)
    {
        loanCoinText.Content = LoanText();
        interestText.Content = InterestText();
    }
}
