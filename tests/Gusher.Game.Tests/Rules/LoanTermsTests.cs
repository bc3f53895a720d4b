using Gusher.Game.Rules;

namespace Gusher.Game.Tests.Rules;

public class LoanTermsTests
{
    // loan, months → monthly rate in percent, interest, whether one more step can be borrowed.
    [Theory]
    [InlineData(0, 6, 20, 0, true)]
    [InlineData(499, 6, 20, 480, true)]
    [InlineData(500, 6, 21, 630, true)]
    [InlineData(1000, 6, 22, 1320, true)]
    [InlineData(1200, 12, 22, 3168, true)]
    [InlineData(9500, 1, 39, 3705, true)]
    [InlineData(10000, 12, 40, 48000, false)]
    [InlineData(10000, 0, 40, 0, false)]
    public void The_rate_is_a_point_per_step_owed_over_twenty_and_is_charged_on_each_hundred_per_month(
        int loan, int months, int rate, long interest, bool canBorrow)
    {
        Assert.Equal((rate, interest, canBorrow), (LoanTerms.Rate(loan), LoanTerms.Interest(loan, months), LoanTerms.CanBorrowMore(loan)));
    }

    [Fact]
    public void Interest_on_the_largest_integer_does_not_wrap_round()
    {
        // 4 294 987 % a month on 21 474 836 hundreds, for a year.
        Assert.Equal(1_106_809_697_365_584L, LoanTerms.Interest(int.MaxValue, 12));
    }
}
