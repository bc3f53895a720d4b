/*
 * Drives the loan window through its buttons and checks its texts, the level money and the stored
 * loan. Presses only raise the amount shown in the window; closing it, or ending the level early,
 * pays out what was added since it opened and stores the new total. Tests that need an earlier
 * loan or another language replace _level before opening, passing a callback that writes the saved
 * state. Advert money takes a separate path and is added while the window is still open.
 */
using Gusher.Engine.Services;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;
using Gusher.Game.Services;

namespace Gusher.Game.Tests.LevelUi.Panels;

public class UILoanPanelTests
{
    /// <summary>
    /// Not readonly, because some tests swap in a level built from other saved state; Loan reads
    /// through it on each use and so follows the swap.
    /// </summary>
    private PanelLevel _level = new();

    private UILoanPanel Loan => _level.Loan;

    /// <summary>
    /// Interest is 20 % plus 1 for each 500 owed, so 3 presses give 1500 and 23 %. From 20 presses
    /// on, the loan stays at 10000 and the interest at 40 %.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 20)]
    [InlineData(1, 500, 21)]
    [InlineData(3, 1500, 23)]
    [InlineData(19, 9500, 39)]
    [InlineData(20, 10000, 40)]
    [InlineData(25, 10000, 40)]
    public void Each_press_borrows_500_more_up_to_10000_granted_when_the_window_closes(int presses, int loan, int interest)
    {
        Open();

        Borrow(presses);
        Assert.Equal($"Current Loan Amount: ${loan}", Loan.loanCoinText.Content);
        Assert.Equal($"Loan(Interest: {interest} % per month)", Loan.interestText.Content);
        Assert.Equal(LevelCashContent.Default.OpeningCash, GameManager.totalCoin);

        _level.Click(Loan, "Close");
        Assert.Equal(LevelCashContent.Default.OpeningCash + loan, GameManager.totalCoin);
        Assert.Equal(loan, SavedState.LoanCoin.Get());
    }

    [Fact]
    public void The_press_after_reaching_10000_locks_the_button_and_adds_nothing()
    {
        _level = new PanelLevel(stored: () => SavedState.LoanCoin.Set(9500));
        Open();

        // The first press goes from 9500 to 10000 and leaves the button usable. The second finds
        // nothing left to add, locks the button and plays no Inc sound, hence the single Inc
        // below.
        Borrow(1);
        Assert.True(Loan.addBtn.Interactable, "the button stays usable on reaching the largest loan");
        Borrow(1);
        Assert.False(Loan.addBtn.Interactable);
        Assert.Equal(10000, Loan.loanCoin);
        Assert.Equal(["Inc"], _level.Sounds.Where(s => s == "Inc"));
    }

    /// <summary>
    /// Unlike the press that reaches 10000, opening with 10000 already stored locks the button at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(9500, true)]
    [InlineData(10000, false)]
    public void A_window_opened_on_the_largest_loan_shows_the_button_locked(int stored, bool usable)
    {
        _level = new PanelLevel(stored: () => SavedState.LoanCoin.Set(stored));

        Open();

        Assert.Equal(usable, Loan.addBtn.Interactable);
    }

    [Fact]
    public void The_window_starts_from_the_loan_already_owed_and_grants_only_the_new_borrowing()
    {
        _level = new PanelLevel(stored: () => SavedState.LoanCoin.Set(3000));
        Open();
        Assert.Equal("Current Loan Amount: $3000", Loan.loanCoinText.Content);
        Assert.Equal("Loan(Interest: 26 % per month)", Loan.interestText.Content);

        Borrow(2);
        _level.Click(Loan, "Close");

        // Two presses take the loan from 3000 to 4000, and only the difference of 1000 is paid
        // out; the 3000 is not granted again.
        Assert.Equal(LevelCashContent.Default.OpeningCash + 1000, GameManager.totalCoin);
        Assert.Equal(4000, SavedState.LoanCoin.Get());
    }

    [Fact]
    public void Opening_and_closing_without_pressing_changes_nothing_and_reopening_shows_the_stored_loan()
    {
        Open();
        _level.Click(Loan, "Close");
        _level.Settle();
        Assert.Equal(LevelCashContent.Default.OpeningCash, GameManager.totalCoin);
        Assert.Equal(0, SavedState.LoanCoin.Get());

        Open();
        Borrow(2);
        _level.Click(Loan, "Close");
        _level.Settle();
        // This third round adds no presses, so the money must stay 1000 above the opening cash; a
        // close that paid the whole loan again would make it 2000.
        Open();
        _level.Click(Loan, "Close");

        Assert.Equal(LevelCashContent.Default.OpeningCash + 1000, GameManager.totalCoin);
        Assert.Equal("Current Loan Amount: $1000", Loan.loanCoinText.Content);
    }

    [Fact]
    public void The_window_grows_in_and_shrinks_out_in_half_a_second_with_its_sounds()
    {
        Loan.Active();
        Assert.True(Loan.GameObject.ActiveSelf);
        Assert.Equal(0f, Loan.win.Transform.LocalScale.X);
        // One frame short of the full count the scale must not be 1, which pins the length of the
        // animation and leaves its curve open.
        _level.Host.Step(PanelLevel.WindowFrames - 1);
        Assert.NotEqual(1f, Loan.win.Transform.LocalScale.X);
        _level.Host.Step();
        Assert.Equal(1f, Loan.win.Transform.LocalScale.X);

        Loan.UnActive();
        _level.Host.Step(PanelLevel.WindowFrames - 1);
        // The object stays active while it shrinks and is switched off on the frame the scale
        // reaches 0.
        Assert.True(Loan.GameObject.ActiveSelf);
        _level.Host.Step();
        Assert.False(Loan.GameObject.ActiveSelf);
        Assert.Equal(0f, Loan.win.Transform.LocalScale.X);
        Assert.Equal(["Active", "UnActive"], _level.Sounds);
    }

    [Fact]
    public void The_open_window_keeps_presses_away_from_the_level_below()
    {
        Open();
        var backdrop = PanelLevel.Element(Loan, "Backdrop");

        Assert.Equal(backdrop.Canvas!.ScreenRect, backdrop.GetScreenRect());
        Assert.True(backdrop.GetComponent<Engine.UI.Image>()!.RaycastTarget);
    }

    /// <summary>
    /// Three presses give 1500 and 23 % in each row. The undefined value 42 is stored as the text
    /// 42 and must fall back to the English sentences.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English, "Current Loan Amount: $1500", "Loan(Interest: 23 % per month)")]
    [InlineData(LanguageType.Arabic, "مبلغ القرض الحالي: $1500", "قرض (فائدة: 23٪ شهريًا)")]
    [InlineData(LanguageType.Chinese, "当前贷款金额：$1500", "贷款（利息：每月23%）")]
    [InlineData(LanguageType.ChineseTraditional, "當前貸款金額：$1500", "貸款（利息：每月23%）")]
    [InlineData(LanguageType.Indonesia, "Jumlah Pinjaman Saat Ini: $1500", "Pinjaman (Bunga: 23% per bulan)")]
    [InlineData(LanguageType.Portuguese, "Valor atual do empréstimo: $1500", "Empréstimo (juros: 23% ao mês)")]
    [InlineData(LanguageType.Russian, "Текущая сумма кредита: $1500", "Кредит (процент: 23 % в месяц)")]
    [InlineData((LanguageType)42, "Current Loan Amount: $1500", "Loan(Interest: 23 % per month)")]
    public void The_sentences_are_assembled_in_the_current_language_in_reading_order(LanguageType language, string loan, string interest)
    {
        _level = new PanelLevel(stored: () => SavedState.LanguageType.Set(language.ToString()));
        Open();

        Borrow(3);

        Assert.Equal(loan, Loan.loanCoinText.Content);
        Assert.Equal(interest, Loan.interestText.Content);
        Assert.Equal(TextDirection.Auto, Loan.loanCoinText.Direction);
        Assert.Equal(TextDirection.Auto, Loan.interestText.Direction);
    }

    [Theory]
    [InlineData(LanguageType.English, "Free $2000")]
    [InlineData(LanguageType.Arabic, "احصل على $2000 مجانًا")]
    [InlineData(LanguageType.Portuguese, "$2000 grátis")]
    public void The_free_cash_button_shows_the_levels_advert_grant(LanguageType language, string caption)
    {
        _level = new PanelLevel(stored: () => SavedState.LanguageType.Set(language.ToString()));
        Open();

        Assert.Equal(caption, PanelLevel.Element(Loan, "ViewAd").Transform.Find("Text")!.GameObject.GetComponent<Text>()!.Content);
    }

    [Fact]
    public void The_open_window_rewrites_its_sentences_at_once_when_the_language_changes()
    {
        Open();
        Borrow(1);

        // No frame is stepped after this call, so the texts must be rewritten during it.
        Localization.Instance.ChangeLanguage(LanguageNames.Portuguese);

        Assert.Equal("Valor atual do empréstimo: $500", Loan.loanCoinText.Content);
        Assert.Equal("Empréstimo (juros: 21% ao mês)", Loan.interestText.Content);
    }

    [Fact]
    public void The_plates_behind_the_sentences_follow_their_width()
    {
        Open();
        var before = PanelLevel.Element(Loan, "LoanCoinBox").Width;

        Borrow(2);
        // The plate is fitted in a frame step. The amount goes from $0 to $1000, three characters
        // more, so the plate must end up wider.
        _level.Host.Step();

        Assert.Equal(Loan.loanCoinText.PreferredWidth, PanelLevel.Element(Loan, "LoanCoinBox").Width);
        Assert.True(PanelLevel.Element(Loan, "LoanCoinBox").Width > before);
    }

    [Fact]
    public void A_watched_advert_adds_2000_to_the_level_money_and_counts_the_grant()
    {
        _level.WithAdvertLoaded();
        Open();

        _level.Click(Loan, "ViewAd");
        _level.Watch();
        Assert.Equal(LevelCashContent.Default.OpeningCash + 2000, GameManager.totalCoin);
        Assert.Equal(1, SavedState.AdReward.Get());
        Assert.Contains("AddMoney", _level.Sounds);

        // The next advert has to finish loading before the second click can pay; the two grants
        // then add up to 4000 and the counter reaches 2.
        _level.Sdk.LastRewarded!.CompleteLoad();
        _level.Click(Loan, "ViewAd");
        _level.Watch();
        Assert.Equal(LevelCashContent.Default.OpeningCash + 4000, GameManager.totalCoin);
        Assert.Equal(2, SavedState.AdReward.Get());
    }

    [Fact]
    public void An_advert_closed_early_or_not_loaded_grants_nothing()
    {
        Open();
        _level.Click(Loan, "ViewAd");
        Assert.Equal(0, _level.Sdk.LastRewarded!.ShowCount);

        _level.WithAdvertLoaded();
        _level.Click(Loan, "ViewAd");
        _level.Watch(toTheEnd: false);

        Assert.Equal(LevelCashContent.Default.OpeningCash, GameManager.totalCoin);
        // Existence is checked rather than the count, so not even a 0 may have been stored.
        Assert.False(SavedState.AdReward.Exists);
    }

    /// <summary>
    /// Days are counted from 1 January: 30 June 2026 is 180 days later, which is not more than 180,
    /// and 1 July is 181. The leap day moves the first allowed date in 2028 to 30 June.
    /// </summary>
    [Theory]
    [InlineData(2026, 1, 1, false)]
    [InlineData(2026, 6, 30, false)]
    [InlineData(2026, 7, 1, true)]
    [InlineData(2028, 6, 29, false)]
    [InlineData(2028, 6, 30, true)]
    [InlineData(2026, 12, 31, true)]
    public void The_level_can_be_ended_early_once_more_than_180_days_have_passed(int year, int month, int day, bool offered)
    {
        _level.Main.nowDate = new DateTime(year, month, day);

        Open();

        Assert.Equal(offered, Loan.endEarlyBtn.Interactable);
    }

    [Fact]
    public void The_rule_is_decided_each_time_the_window_opens()
    {
        _level.Main.nowDate = new DateTime(2026, 6, 30);
        Open();
        Loan.UnActive();
        _level.Settle();

        // The first opening came at 180 days, too early for the button; only a fresh decision on
        // the second opening can take the new date into account.
        _level.Main.nowDate = new DateTime(2026, 7, 1);
        Open();

        Assert.True(Loan.endEarlyBtn.Interactable);
    }

    [Fact]
    public void Ending_early_grants_the_new_borrowing_and_opens_the_settlement_with_its_withdrawal_row()
    {
        _level.Main.nowDate = new DateTime(2026, 7, 1);
        Open();
        Borrow(2);

        // Close is not pressed here, so this button must itself pay out the 1000 and store the
        // loan.
        _level.Click(Loan, "EndEarly");
        _level.Settle();

        Assert.Equal(LevelCashContent.Default.OpeningCash + 1000, GameManager.totalCoin);
        Assert.Equal(1000, SavedState.LoanCoin.Get());
        Assert.True(GameManager.Instance.isWithdrawal);
        Assert.False(_level.Main.isStart);
        Assert.False(GameManager.Instance.props.ActiveSelf);
        Assert.False(Loan.GameObject.ActiveSelf);
    }

    [Fact]
    public void Before_the_second_half_the_end_early_button_does_nothing()
    {
        _level.Main.nowDate = new DateTime(2026, 6, 30);
        Open();

        _level.Click(Loan, "EndEarly");

        Assert.False(GameManager.Instance.isWithdrawal);
        Assert.True(GameManager.Instance.props.ActiveSelf);
        Assert.True(Loan.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Settling runs the opening animation out before a test clicks or reads the window.
    /// </summary>
    private void Open()
    {
        Loan.Active();
        _level.Settle();
    }

    /// <summary>
    /// Presses go through the button itself, so the limit and the lock take part in the result; 0
    /// presses does nothing.
    /// </summary>
    private void Borrow(int presses)
    {
        for (var i = 0; i < presses; i++) _level.Click(Loan, "Borrow");
    }
}
