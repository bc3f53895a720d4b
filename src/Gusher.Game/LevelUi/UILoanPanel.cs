using System.Globalization;
using Gusher.Engine.Core;
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Rules;
using Gusher.Game.Services;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.LevelUi;

/// <summary>
/// The level's loan window: borrowing in steps of 500 up to 10000 on the loan the player already owes (stored, and
/// shared with the headquarters' bank), granted into the level's money only when the window closes; the monthly
/// interest rate; an advert for free level cash; and, from the second half of the year on, ending the level early.
/// </summary>
public sealed class UILoanPanel : Component
{
    public const float WindowTweenSeconds = PopUpWindow.TweenSeconds;

    /// <summary>The language tables' labels of the two sentences; the number stands where each says <c>{n}</c>.</summary>
    public const string LoanLabel = "Current loan {n}";
    public const string InterestLabel = "Loan interest {n}";

    /// <summary>Designer-set: the window scaled in and out.</summary>
    public GameObject win = null!;

    /// <summary>Designer-set.</summary>
    public Text loanCoinText = null!;

    /// <summary>Designer-set: borrows one step more.</summary>
    public Button addBtn = null!;

    /// <summary>The loan as shown, granted only when the window closes.</summary>
    public int loanCoin;

    /// <summary>Designer-set.</summary>
    public Text interestText = null!;

    /// <summary>The monthly interest rate in percent.</summary>
    public float interest;

    /// <summary>Designer-set: ends the level now.</summary>
    public Button endEarlyBtn = null!;

    private ILocalizationPackage? _package;


    /// <summary>Opens the window: it grows from nothing.</summary>
    public void Active()
    {
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform);
    }

    /// <summary>Closes the window, granting the new borrowing first.</summary>
    public void UnActive()
    {
        SaveLoan();
        PopUpWindow.Close(GameObject, win.Transform);
    }

    /// <summary>The end-early button is usable only after the first half of the year.</summary>
    public void EndEarlyBtn() => endEarlyBtn.Interactable = UIMainPanel.Instance.TimeDifference() > LevelCalendarContent.Default.EndEarlyAfterDays;

    /// <summary>Shows the stored loan, its interest rate, and whether more can be borrowed.</summary>
    public void LoanInit()
    {
        loanCoin = SavedState.LoanCoin.Get();
        ShowLoan();
        addBtn.Interactable = LoanTerms.CanBorrowMore(loanCoin);
    }

    /// <summary>One step more; at the largest loan the button locks instead.</summary>
    public void AddLoanCoin()
    {
        if (!LoanTerms.CanBorrowMore(loanCoin))
        {
            addBtn.Interactable = false;
            return;
        }
        BackManager.Instance.PlaySound("Inc", 1f);
        loanCoin += LoanTerms.Step;
        ShowLoan();
    }

    /// <summary>Adds what was borrowed since the window opened to the level's money and stores the loan.</summary>
    public void SaveLoan()
    {
        LevelWallet.Borrow(loanCoin - SavedState.LoanCoin.Get());
        SavedState.LoanCoin.Set(loanCoin);
    }

    /// <summary>Closes the window (granting any new borrowing) and goes to the settlement with its withdrawal row.</summary>
    public void GameEndEarly()
    {
        UnActive();
        GameManager.Instance.OpenSellte(true);
    }

    /// <summary>Asks for a rewarded advert that pays level cash.</summary>
    public void ViewAd() => GoogleAdManager.Instance.ShowRewardAd(AdType.AddCoinInGame);

    /// <summary>The loan sentence in the current language.</summary>
    public string LoanText() => CountedText.Translate(Engine.Services.Localization, LoanLabel, loanCoin);

    /// <summary>The interest sentence in the current language; a whole rate is written without decimals.</summary>
    public string InterestText() =>
        CountedText.Translate(Engine.Services.Localization, InterestLabel, (long)interest, interest.ToString(CultureInfo.InvariantCulture));

    protected override void Awake()
    {
        // The sentences are in reading order in every language: they are laid out by their own letters.
        loanCoinText.Direction = TextDirection.Auto;
        interestText.Direction = TextDirection.Auto;
    }

    protected override void OnEnable()
    {
        _package = Engine.Services.Localization;
        _package.LanguageChanged += OnLanguageChanged;
        EndEarlyBtn();
        LoanInit();
    }

    protected override void OnDisable()
    {
        if (_package != null) _package.LanguageChanged -= OnLanguageChanged;
        _package = null;
    }

    private void OnLanguageChanged(string language) => ShowLoan();

    private void ShowLoan()
    {
        loanCoinText.Content = LoanText();
        interest = LoanTerms.Rate(loanCoin);
        interestText.Content = InterestText();
    }
}
