using Gusher.Autoplay;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>The settlement's arithmetic by which the bots' runs are judged.</summary>
public class LevelAccountsTests
{
    // earn, spend, loan, months, advert grants, card-flop percent (−1: none) → interest, profit.
    [Theory]
    [InlineData(5000, 1200, 0, 6, 0, -1, 0, 3800)]
    [InlineData(5000, 1200, 500, 6, 0, -1, 630, 2670)]
    [InlineData(20000, 1000, 10000, 12, 0, -1, 48000, -39000)]
    [InlineData(1001, 0, 0, 6, 0, 50, 0, 1501)]
    [InlineData(900, 1000, 0, 6, 0, 50, 0, -100)]
    [InlineData(0, 0, 0, 6, 2, -1, 0, 4000)]
    public void Profit_is_earnings_and_advert_grants_less_spending_the_loan_and_its_interest_with_the_flop_bonus_on_a_gain_only(
        int earn, int spend, int loan, int months, int adRewards, int flop, int interest, int profit)
    {
        var accounts = LevelAccounts.Settle(earn, 0, spend, 0, loan, months, adRewards, flop < 0 ? null : flop);

        Assert.Equal(interest, accounts.Interest);
        Assert.Equal(profit, accounts.Profit);
    }
}
