/*
 * Spreads one settlement over the panel's labels: rows with nothing to report are hidden first,
 * then the buyers' figures, the spending per category and the closing totals are started counting.
 * The amounts come from the settlement result and the level's spending records, while flags on the
 * panel, the game manager and the saved state decide some of the rows. Each is read once, so they
 * must be final before the fill. Rows are only ever switched off here, so a row hidden by one fill
 * stays hidden in the next.
 */
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Rules;
using static Gusher.Game.LevelUi.SettleFigures;

namespace Gusher.Game.LevelUi;

/// <summary>Writes a level's settlement into the settlement panel's pages: rows without an amount hide, figures count up.</summary>
public static class SettlePages
{
    public static void Fill(UISettlePanel panel, SettlementResult accounts)
    {
        HideEmptyRows(panel, accounts);
        Earnings(panel, accounts);
        foreach (var (category, label) in panel.SpendingLabels()) CountUp(label, SpendManager.Instance.GetPropSpendPrice(category), PlainMoney);
        Totals(panel, accounts);
    }

    private static void HideEmptyRows(UISettlePanel panel, SettlementResult accounts)
    {
        HideRowUnless(accounts.Loan > 0, panel.bankText, panel.interestText);
        HideRowUnless(accounts.Spillage != 0, panel.spillageText, panel.spillageSpendText);
        HideRowUnless(panel.isOilDepleted, panel.depletedText);
        HideRowUnless(panel.isOilSold, panel.soldText);
        HideRowUnless(GameManager.Instance.isWithdrawal, panel.withdrawalText);
        HideRowUnless(SavedState.AdReward.Exists, panel.adRewardText);
        HideRowUnless(accounts.FlopBonus != null, panel.flopRewardText);
        foreach (var (category, label) in panel.SpendingLabels())
        {
            // Spillage is skipped because its row was already decided above from the accounts; the
            // spending record has no say in it.
            if (category != UISettlePanel.Spillage) HideRowUnless(SpendManager.Instance.GetPropSpendPrice(category) != 0, label);
        }
    }

    private static void Earnings(UISettlePanel panel, SettlementResult accounts)
    {
        var records = SpendManager.Instance;
        var (leftMoney, leftOil) = LevelWallet.SalesOf(records.leftSpend);
        var (rightMoney, rightOil) = LevelWallet.SalesOf(records.rightSpend);
        Buyer(panel, panel.leftIncEarnText, panel.leftIncOilText, panel.leftIncAverageText, leftMoney, leftOil);
        Buyer(panel, panel.rightIncEarnText, panel.rightIncOilText, panel.rightIncAverageText, rightMoney, rightOil);
        Buyer(panel, panel.totalIncEarnText, panel.totalIncOilText, panel.totalIncAverageText, accounts.Earn, accounts.SoldLitres);
    }

    private static void Buyer(UISettlePanel panel, Text earnLabel, Text oilLabel, Text averageLabel, int money, int litres)
    {
        CountUp(earnLabel, money, panel.SellEarnText);
        CountUp(oilLabel, litres, panel.SellOilText);
        // The average is written at once, without counting: 1000 for 300 litres reads $3.33, and
        // no litres reads $0.
        averageLabel.Content = Average(money, litres);
    }

    private static void Totals(UISettlePanel panel, SettlementResult accounts)
    {
        (Text, int, Func<int, string>)[] figures =
        [
            (panel.earnText, accounts.Earn, Money), (panel.spendText, accounts.SpendBesidesSpillage, Money), (panel.bankText, accounts.Loan, Money),
            (panel.interestText, accounts.Interest, Money), (panel.spillageText, accounts.Spillage, PlainMoney),
            (panel.adRewardText, accounts.AdReward, Money), (panel.profitText, accounts.Profit, Money),
        ];
        foreach (var (label, value, format) in figures) CountUp(label, value, format);
        foreach (var notice in new[] { panel.depletedText, panel.soldText, panel.withdrawalText }) notice.Content = Money(LevelCashContent.Default.SettlementNoticeAmount);
        // Only null means no bonus: a bonus of 0 keeps its row and reads $00.
        if (accounts.FlopBonus is { } bonus) CountUp(panel.flopRewardText, bonus, Money);
        // The colour follows the final profit from the start, not the running figure; breaking
        // even at 0 counts as profit.
        panel.profitText.Color = accounts.Profit >= 0 ? UISettlePanel.ProfitColor : UISettlePanel.LossColor;
    }
}
