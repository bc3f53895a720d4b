using System.Globalization;
using Gusher.Engine.Tweening;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;
using Gusher.Game.Rules;

namespace Gusher.Game.Level;

/// <summary>
/// The level's money: every payment, sale, loan and grant goes through here, which moves the cash shown in the HUD
/// and books the amount in its account, so that the settlement reads what was earned and spent from one place.
/// The cash has no lower bound: callers check affordability.
/// </summary>
public static class LevelWallet
{
    private const float CountSeconds = 1f;
    private const int GuideFinishStep = 6;

    // A buyer's ledger holds the dollars received, then the litres sold.
    private const int MoneyEntry = 0;
    private const int LitresEntry = 1;

    public static int Cash => GameManager.totalCoin;

    private static SpendManager Records => SpendManager.Instance;

    /// <summary>Pays <paramref name="price"/> for something of spending category <paramref name="category"/>.</summary>
    /// <exception cref="KeyNotFoundException">The category is not in the spending record; nothing is paid.</exception>
    public static void Pay(string category, int price)
    {
        Records.PropsSpendRecord(category, price);
        Change(-price);
    }

    /// <summary>Books a loss of category <paramref name="category"/> that the settlement charges but the cash does not show.</summary>
    public static void BookLoss(string category, int amount) => Records.PropsSpendRecord(category, amount);

    /// <summary>A buyer paid <paramref name="pay"/> dollars for <paramref name="litres"/> litres, booked in its ledger.</summary>
    public static void Sell(Spend ledger, int pay, int litres)
    {
        Change(pay);
        ledger.spendList[MoneyEntry].price += pay;
        ledger.spendList[LitresEntry].price += litres;
    }

    /// <summary>The dollars received and litres sold in a buyer's ledger.</summary>
    public static (int Money, int Litres) SalesOf(Spend ledger) => (ledger.spendList[MoneyEntry].price, ledger.spendList[LitresEntry].price);

    /// <summary>Empties a buyer's ledger.</summary>
    public static void ClearSales(Spend ledger)
    {
        ledger.spendList[MoneyEntry].price = 0;
        ledger.spendList[LitresEntry].price = 0;
    }

    /// <summary>Cash borrowed (or, when negative, repaid); the loan itself is stored and settled by its owner.</summary>
    public static void Borrow(int amount) => Change(amount);

    /// <summary>Cash granted for a watched advert; the settlement counts the grants from the store.</summary>
    public static void GrantAdvert(int amount) => Change(amount);

    /// <summary>Moves the cash without booking it in any account, as a level's set-up does; the settlement does not see it.</summary>
    public static void Adjust(int amount) => Change(amount);

    /// <summary>
    /// The settlement's inputs from the records: both buyers' sales, all spending with its spillage, the stored loan
    /// and advert grants, and the months given.
    /// </summary>
    public static SettlementInputs SettlementInputs(string spillageCategory, int months, int adGrantCoin, int? flopPercent)
    {
        var records = Records;
        var (left, right) = (SalesOf(records.leftSpend), SalesOf(records.rightSpend));
        var spend = records.propSpend.spendList.Sum(entry => (long)entry.price);
        return new SettlementInputs(
            (long)left.Money + right.Money, (long)left.Litres + right.Litres, spend, records.GetPropSpendPrice(spillageCategory),
            SavedState.LoanCoin.Get(), months, SavedState.AdReward.Get(), adGrantCoin, flopPercent);
    }

    private static void Change(int amount)
    {
        var manager = GameManager.Instance;
        var old = GameManager.totalCoin;
        GameManager.totalCoin += amount;
        var total = GameManager.totalCoin;
        var text = manager.totalCoinText;
        Tween.ToValue(old, total, CountSeconds, value => text.Content = ((int)value).ToString(CultureInfo.InvariantCulture))
            .SetTarget(text)
            .OnComplete(() => text.Content = Common.GetStrByIntger(GameManager.totalCoin));
        manager.UpdatePropBtn();
        if (!GameManager.isGameGuide && total > LevelCashContent.Default.GuideFinishAbove && UIGuidePanel.Exists && UIGuidePanel.Instance.stepNum == GuideFinishStep)
        {
            UIGuidePanel.Instance.ToStep7();
        }
    }
}
