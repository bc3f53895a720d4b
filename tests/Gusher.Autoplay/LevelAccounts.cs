using Gusher.Game.Content;
using Gusher.Game.Level;
using Gusher.Game.Rules;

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
    public static LevelAccounts OfRunningLevel(int? flopPercent) =>
        Of(LevelWallet.SettlementInputs(OilMachine.SpillageCategory, GameManager.Instance.endMonth, LevelCashContent.Default.AdvertGrant, flopPercent));

    /// <summary>
    /// The settlement's arithmetic: interest = (loan ÷ 500 + 20) × (loan ÷ 100) × months in whole numbers; profit =
    /// earnings + advert grants − spending − loan − interest; a card-flop percentage adds to a positive profit only.
    /// </summary>
    public static LevelAccounts Settle(int earn, int soldLitres, int spend, int spillage, int loan, int months, int adRewards, int? flopPercent) =>
        Of(new SettlementInputs(earn, soldLitres, spend, spillage, loan, months, adRewards, LevelCashContent.Default.AdvertGrant, flopPercent));

    private static LevelAccounts Of(SettlementInputs inputs)
    {
        var result = LevelSettlement.Compute(inputs);
        return new LevelAccounts(
            result.Earn, result.SoldLitres, result.Spend, result.Spillage, result.Loan, result.Interest, result.AdReward, result.FlopBonus ?? 0,
            result.Profit);
    }
}
