using Gusher.Game.Rules;

namespace Gusher.Game.Tests.Rules;

public class LevelSettlementTests
{
    private const int Max = int.MaxValue;
    private const int Min = int.MinValue;

    // earn, all spending, spillage, loan, months, advert grants of 2000, card-flop percent (-1: none)
    // → shown spending, interest, advert income, bonus (-1: none), profit.
    [Theory]
    [InlineData(5000, 1200, 0, 0, 6, 0, -1, 1200, 0, 0, -1, 3800)]
    [InlineData(5000, 1500, 300, 500, 6, 0, -1, 1200, 630, 0, -1, 2370)]
    [InlineData(5000, 0, 0, 1200, 12, 0, -1, 0, 3168, 0, -1, 632)]
    [InlineData(60000, 3000, 0, 10000, 12, 0, -1, 3000, 48000, 0, -1, -1000)]
    [InlineData(1000, 500, 0, 0, 6, 2, -1, 500, 0, 4000, -1, 4500)]
    [InlineData(1001, 0, 0, 0, 6, 0, 50, 0, 0, 0, 500, 1501)]
    [InlineData(50, 0, 0, 0, 6, 0, 1, 0, 0, 0, 0, 50)]
    [InlineData(100, 100, 0, 0, 6, 0, 50, 100, 0, 0, -1, 0)]
    [InlineData(0, 100, 0, 0, 6, 0, 50, 100, 0, 0, -1, -100)]
    [InlineData(0, 0, 0, 0, 12, 0, -1, 0, 0, 0, -1, 0)]
    public void The_profit_is_earnings_and_grants_less_spending_loan_and_interest_with_the_card_bonus_on_a_gain_only(
        long earn, long spend, int spillage, int loan, int months, int grants, int flop, int shownSpend, int interest, int adReward, int bonus, int profit)
    {
        var result = LevelSettlement.Compute(new SettlementInputs(earn, 0, spend, spillage, loan, months, grants, 2000, flop < 0 ? null : flop));

        Assert.Equal((shownSpend, interest, adReward, bonus < 0 ? (int?)null : bonus, profit),
            (result.SpendBesidesSpillage, result.Interest, result.AdReward, result.FlopBonus, result.Profit));
    }

    // Sums that leave the integer range are taken in 64 bits and held to its bounds, never wrapped round.
    // earn, all spending, loan, months, advert grants of 2000, card-flop percent (-1: none) → earn, spending, interest, advert income, profit.
    [Theory]
    [InlineData(Max + 10L, 0, 0, 6, 0, -1, Max, 0, 0, 0, Max)]
    [InlineData(Max, 0, 0, 6, 1_073_741, -1, Max, 0, 0, 2_147_482_000, Max)]
    [InlineData(0, Max + 10L, 0, 6, 0, -1, 0, Max, 0, 0, -Max)]
    [InlineData(0, Max, 10000, 12, 0, -1, 0, Max, 48000, 0, Min)]
    [InlineData(0, 0, 0, 6, Max, -1, 0, 0, 0, Max, Max)]
    [InlineData(2_000_000_000, 0, 0, 6, 0, 100, 2_000_000_000, 0, 0, 0, Max)]
    [InlineData(0, 0, Max, 12, 0, -1, 0, 0, Max, 0, Min)]
    public void Large_sums_are_held_to_the_integer_range(
        long earn, long spend, int loan, int months, int grants, int flop, int shownEarn, int shownSpend, int interest, int adReward, int profit)
    {
        var result = LevelSettlement.Compute(new SettlementInputs(earn, 0, spend, 0, loan, months, grants, 2000, flop < 0 ? null : flop));

        Assert.Equal((shownEarn, shownSpend, interest, adReward, profit), (result.Earn, result.Spend, result.Interest, result.AdReward, result.Profit));
    }
}
