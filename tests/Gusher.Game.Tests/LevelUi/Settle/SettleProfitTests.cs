/*
 * Checks the arithmetic of the settlement and where its result is stored. Each case fills a
 * SettleLevel with sales, spending and stored keys, settles it, and compares the panel's numbers,
 * its texts and the saved profit. The profit is sales plus advert grants, less spending, loan and
 * interest, and a card bonus may then raise it. The stored profit is complete in the frame the
 * panel starts, while the shown figures need SettleLevel.CountFrames frames to reach their final
 * values.
 */
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Settle;

public class SettleProfitTests
{
    // Sales to the left and right buyers, spending besides spillage, spillage, the loan over the level's months,
    // the advert grants (-1: none stored), then the interest and the profit the settlement must come to.
    [Theory]
    [InlineData(3000, 2000, 1200, 0, 0, 6, -1, 0, 3800)]
    [InlineData(3000, 2000, 1200, 0, 500, 6, -1, 630, 2670)]
    [InlineData(40000, 20000, 3000, 0, 10000, 12, -1, 48000, -1000)]
    [InlineData(5000, 0, 0, 0, 1200, 6, -1, 1584, 2216)]
    [InlineData(5000, 0, 0, 0, 1200, 12, -1, 3168, 632)]
    [InlineData(1000, 0, 500, 0, 0, 6, 2, 0, 4500)]
    [InlineData(2000, 0, 700, 300, 0, 6, -1, 0, 1000)]
    [InlineData(0, 0, 0, 0, 0, 12, 0, 0, 0)]
    public void The_profit_is_income_and_advert_grants_less_spending_loan_and_interest(
        int left, int right, int spent, int spillage, int loan, int months, int adRewards, int interest, int profit)
    {
        // Interest grows with the months and its rate with the loan. In these cases 500 costs 21%
        // a month, so six months give 630; 1200 costs 22%, giving 1584 over six months; 10000
        // costs 40%, giving 48000 over twelve. The second case is then 5000 - 1200 - 500 - 630 =
        // 2670. The 10 litres do not affect the profit.
        var level = new SettleLevel(endMonth: months).Sold(true, left, 10).Sold(false, right, 10).Spent("OilMachine", spent).Spent(UISettlePanel.Spillage, spillage)
            .Stored(SavedState.LoanCoin, loan);
        // With -1 the key stays absent, which differs from a stored zero. Two grants bring 4000,
        // so 1000 - 500 + 4000 = 4500.
        if (adRewards >= 0) level.Stored(SavedState.AdReward, adRewards);

        level.SettleAndCount();

        var panel = level.Panel;
        // The panel's spend holds spillage as well, but the spending text below shows the amount
        // without it, because spillage has a row of its own.
        Assert.Equal((left + right, spent + spillage, loan, interest, profit), (panel.earn, panel.spend, panel.loanCoin, panel.interest, panel.profit));
        Assert.Equal(profit, SavedState.TotalProfit.Get());
        Assert.Equal(SettleFigures.Money(profit), panel.profitText.Content);
        Assert.Equal(SettleFigures.Money(left + right), panel.earnText.Content);
        Assert.Equal(SettleFigures.Money(spent), panel.spendText.Content);
        Assert.Equal(SettleFigures.Money(interest), panel.interestText.Content);
        Assert.Equal(SettleFigures.Money(loan), panel.bankText.Content);
        Assert.Equal(SettleFigures.Money(Math.Max(adRewards, 0) * LevelCashContent.Default.AdvertGrant), panel.adRewardText.Content);
        Assert.Equal("$" + spillage, panel.spillageText.Content);
        // A profit of exactly zero takes the profit colour, not the loss colour.
        Assert.Equal(profit >= 0 ? UISettlePanel.ProfitColor : UISettlePanel.LossColor, panel.profitText.Color);
    }

    // The card bonus percentage (-1: none stored), the income and the spending, then the profit, the bonus row's text
    // (null: hidden) and the percentage left stored (-1: none).
    [Theory]
    [InlineData(50, 1001, 0, 1501, "$500", -1)]
    [InlineData(10, 999, 0, 1098, "$99", -1)]
    [InlineData(1, 50, 0, 50, "$00", -1)]
    [InlineData(50, 0, 100, -100, null, 50)]
    [InlineData(50, 100, 100, 0, null, 50)]
    [InlineData(-1, 1001, 0, 1001, null, -1)]
    [InlineData(100, 1001, 0, 2002, "$1,001", -1)]
    [InlineData(101, 1001, 0, 1001, null, -1)]
    [InlineData(0, 1001, 0, 1001, null, -1)]
    [InlineData(-5, 1001, 0, 1001, null, -1)]
    [InlineData(int.MaxValue, 1_000_000_000, 0, 1_000_000_000, null, -1)]
    [InlineData(int.MinValue, 1001, 0, 1001, null, -1)]
    public void The_card_bonus_adds_its_percentage_to_a_positive_profit_and_is_used_up(
        int multiple, int income, int spent, int profit, string? bonusText, int multipleLeft)
    {
        var level = new SettleLevel().Sold(true, income, 100).Spent("Car", spent);
        if (multiple >= 0) level.Stored(SavedState.Multiple, multiple);

        level.SettleAndCount();

        // The bonus is rounded down: 50% of 1001 is 500, so the profit becomes 1501, and 1% of 50
        // is 0. A percentage of 100 still counts, while 101 adds nothing.
        Assert.Equal(profit, level.Panel.profit);
        Assert.Equal(profit, SavedState.TotalProfit.Get());
        Assert.Equal(SettleFigures.Money(profit), level.Panel.profitText.Content);
        // A bonus rounded down to zero still shows its row, as $00. The row is hidden when no
        // bonus was applied.
        Assert.Equal(bonusText != null, SettleLevel.RowShown(level.Panel.flopRewardText));
        if (bonusText != null) Assert.Equal(bonusText, level.Panel.flopRewardText.Content);
        // A loss or a profit of zero keeps the percentage for a later level. Once the profit is
        // positive the key is removed, even when its value was 0 or above 100 and gave nothing.
        Assert.Equal(multipleLeft >= 0, SavedState.Multiple.Exists);
        if (multipleLeft >= 0) Assert.Equal(multipleLeft, SavedState.Multiple.Get());
    }

    // A stored loan and count of advert grants outside their ranges, then the loan, interest and grant income they
    // count as over twelve months, and the profit of 100 000 dollars of sales.
    [Theory]
    [InlineData(10_500, 0, 10_000, 48_000, 0, 42_000)]
    [InlineData(int.MaxValue, 0, 10_000, 48_000, 0, 42_000)]
    [InlineData(-500, 0, 0, 0, 0, 100_000)]
    [InlineData(int.MinValue, -5, 0, 0, 0, 100_000)]
    [InlineData(0, 1_073_741, 0, 0, 2_147_482_000, 2_147_482_000)]
    [InlineData(0, int.MaxValue, 0, 0, 2_147_482_000, 2_147_482_000)]
    public void A_stored_loan_or_grant_count_beyond_its_range_counts_as_its_nearest_bound(
        int storedLoan, int storedGrants, int loan, int interest, int grantIncome, int profit)
    {
        // Sales are left out when grants reach the upper bound: 2,147,482,000 plus 100,000 would
        // not fit in an int. That bound is 1,073,741 grants of 2000, the largest whole number of
        // grants that fits.
        var level = new SettleLevel(endMonth: 12).Sold(true, grantIncome > 0 ? 0 : 100_000, 10).Stored(SavedState.LoanCoin, storedLoan)
            .Stored(SavedState.AdReward, storedGrants);

        level.SettleAndCount();

        var panel = level.Panel;
        Assert.Equal((loan, interest, profit), (panel.loanCoin, panel.interest, panel.profit));
        Assert.Equal(loan > 0, SettleLevel.RowShown(panel.bankText));
        Assert.Equal(SettleFigures.Money(grantIncome), panel.adRewardText.Content);
        Assert.Equal(SettleFigures.Money(profit), panel.profitText.Content);
        // The numbers are read from the store by key name, which shows that bounding affects only
        // what is counted and leaves the stored values as they were.
        Assert.Equal((storedLoan, storedGrants), (GameStore.Current.GetInt(SavedState.LoanCoin.Name), GameStore.Current.GetInt(SavedState.AdReward.Name)));
    }

    [Theory]
    [InlineData(LevelScenes.DesertName, "TotalProfit", "DesertChallenge")]
    [InlineData(LevelScenes.SeaName, "TotalProfit", "SeaChallenge")]
    [InlineData(LevelScenes.DesertChallengeName, "DesertChallenge", "TotalProfit")]
    [InlineData(LevelScenes.SeaChallengeName, "SeaChallenge", "TotalProfit")]
    public void The_profit_is_stored_under_the_challenge_scene_name_or_else_as_the_total_profit(string scene, string key, string untouched)
    {
        // The profit is 2500 - 400 = 2100. The two challenge scenes save under their own names and
        // the ordinary scenes share TotalProfit, so the other key must stay absent.
        var level = new SettleLevel(scene).Sold(false, 2500, 1000).Spent("Pipeline", 400);

        level.Settle();

        Assert.Equal(2100, new IntKey(key).Get());
        Assert.False(new IntKey(untouched).Exists);
    }

    [Fact]
    public void Each_figure_counts_up_for_one_second_of_real_time_and_ends_on_the_stored_profit()
    {
        var level = new SettleLevel().Sold(true, 12345, 5000).Spent("OilTank", 45);
        level.Engine.Time.TimeScale = 3f;

        level.Settle();
        var first = level.Panel.profitText.Content;
        // Settle has already run the first counting frame, so 58 more make 59 and the figure is
        // still short of its end. The next step is the sixtieth. At triple speed, counting by game
        // time would have finished after about twenty.
        level.Host.Step(SettleLevel.CountFrames - 2);
        var last = level.Panel.profitText.Content;
        level.Host.Step();

        Assert.Equal(12300, SavedState.TotalProfit.Get());
        Assert.NotEqual("$12,300", first);
        Assert.NotEqual("$12,300", last);
        Assert.Equal("$12,300", level.Panel.profitText.Content);
        Assert.Equal(SettleFigures.Money(SavedState.TotalProfit.Get()), level.Panel.profitText.Content);
    }

    /// <summary>
    /// The sign comes after the dollar sign, and a single digit is padded with a zero, so -5 reads
    /// $-05.
    /// </summary>
    [Theory]
    [InlineData(0, "$00")]
    [InlineData(5, "$05")]
    [InlineData(999, "$999")]
    [InlineData(1000, "$1,000")]
    [InlineData(1234567, "$1,234,567")]
    [InlineData(-5, "$-05")]
    [InlineData(-1000, "$-1,000")]
    public void Money_texts_group_thousands_and_show_at_least_two_digits(int value, string text)
    {
        Assert.Equal(text, SettleFigures.Money(value));
    }
}
