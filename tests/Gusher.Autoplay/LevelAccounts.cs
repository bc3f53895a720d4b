using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Autoplay;

/// <summary>
/// A level's accounts as its settlement draws them up: the buyers' earnings, the spending records (spillage included),
/// the loan repaid with its interest over the level's months, the in-level advert grants and the card-flop bonus.
/// </summary>
public sealed record LevelAccounts(
    int Earn,
    int SoldLitres,
    int Spend,
    int Spillage,
    int Loan,
    int Interest,
    int AdReward,
    int FlopBonus,
    int Profit)
{
    /// <summary>
    /// The accounts of the level running on this thread, from its records and stored keys, with the card-flop
    /// percentage the level started with (the settlement deletes it once it has been applied).
    /// </summary>
    public static LevelAccounts OfRunningLevel(int? flopPercent)
    {
        var records = SpendManager.Instance;
        return Settle(
            records.leftSpend.spendList[0].price + records.rightSpend.spendList[0].price,
            records.leftSpend.spendList[1].price + records.rightSpend.spendList[1].price,
            records.TotalPropsSpend(),
            records.GetPropSpendPrice(OilMachine.SpillageCategory),
            SavedState.LoanCoin.Get(),
            GameManager.Instance.endMonth,
            SavedState.AdReward.Get(),
            flopPercent);
    }

    /// <summary>
    /// The settlement's arithmetic: interest = (loan ÷ 500 + 20) × (loan ÷ 100) × months in whole numbers; profit =
    /// earnings + advert grants − spending − loan − interest; a card-flop percentage adds to a positive profit only.
    /// </summary>
    public static LevelAccounts Settle(int earn, int soldLitres, int spend, int spillage, int loan, int months, int adRewards, int? flopPercent)
    {
        var interest = (loan / 500 + 20) * (loan / 100) * months;
        var adReward = adRewards * LevelCashContent.Default.AdvertGrant;
        var profit = earn + adReward - spend - loan - interest;
        var bonus = flopPercent is { } percent && profit > 0 ? (int)((long)percent * profit / 100) : 0;
        return new LevelAccounts(earn, soldLitres, spend, spillage, loan, interest, adReward, bonus, profit + bonus);
    }
}
