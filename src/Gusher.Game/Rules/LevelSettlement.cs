namespace Gusher.Game.Rules;

/// <summary>
/// The arithmetic of a level's settlement: profit = earnings + advert grants − spending − loan − interest over the
/// level's months; a card-flop percentage adds to a positive profit only. Sums are taken in 64 bits and held to the
/// integer range, so that large stored grants, loans or sales never wrap round.
/// </summary>
public static class LevelSettlement
{
    public static SettlementResult Compute(SettlementInputs inputs)
    {
        var interest = ToInt(LoanTerms.Interest(inputs.Loan, inputs.Months));
        var adReward = ToInt((long)inputs.AdGrants * inputs.AdGrantCoin);
        var earn = ToInt(inputs.Earn);
        var spend = ToInt(inputs.Spend);
        var profit = ToInt((long)earn + adReward - spend - inputs.Loan - interest);
        int? bonus = inputs.FlopPercent is { } percent && profit > 0 ? ToInt((long)percent * profit / 100) : null;
        if (bonus is { } won) profit = ToInt((long)profit + won);
        return new SettlementResult(earn, ToInt(inputs.SoldLitres), spend, inputs.Spillage, inputs.Loan, interest, adReward, bonus, profit);
    }

    private static int ToInt(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
}
