/*
 * Checks that money moves in a running level change the cash, the spending records and the buyers'
 * ledgers as expected. A test first starts a LogisticsLevel, which leaves 2000 in cash, then calls
 * the static LevelWallet and reads the result back through the wallet and the level's
 * SpendManager. The wallet acts on whichever level is running, so Start has to come before any
 * wallet call.
 */
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Rules;

namespace Gusher.Game.Tests.Level.Logistics;

public class LevelWalletTests
{
    private readonly LogisticsLevel _level = new();

    // A move of the wallet and its amount → the cash after it (from 2000), what the pipelines' account and the spilt
    // oil's account hold, and the left buyer's dollars.
    [Theory]
    [InlineData("pay", 300, 1700, 300, 0, 0)]
    [InlineData("loss", 30, 2000, 0, 30, 0)]
    [InlineData("sell", 450, 2450, 0, 0, 450)]
    [InlineData("borrow", 1000, 3000, 0, 0, 0)]
    [InlineData("grant", 2000, 4000, 0, 0, 0)]
    [InlineData("adjust", -2500, -500, 0, 0, 0)]
    public void Each_move_changes_the_cash_and_books_the_amount_in_its_own_account_only(
        string move, int amount, int cash, int pipelines, int spillage, int sales)
    {
        _level.Start();

        // The move is only wrapped here and runs below. "adjust" has no arm of its own, so a
        // misspelt move name would also land in the last arm and be run as an adjustment.
        Action act = move switch
        {
            "pay" => () => LevelWallet.Pay(Node.PipelineCategory, amount),
            "loss" => () => LevelWallet.BookLoss(OilMachine.SpillageCategory, amount),
            "sell" => () => LevelWallet.Sell(_level.Spend.leftSpend, amount, 600),
            "borrow" => () => LevelWallet.Borrow(amount),
            "grant" => () => LevelWallet.GrantAdvert(amount),
            _ => () => LevelWallet.Adjust(amount),
        };
        act();

        Assert.Equal(cash, LevelWallet.Cash);
        Assert.Equal((pipelines, spillage), (_level.Spend.GetPropSpendPrice(Node.PipelineCategory), _level.Spend.GetPropSpendPrice(OilMachine.SpillageCategory)));
        Assert.Equal(pipelines + spillage, _level.Spend.TotalPropsSpend());
        Assert.Equal(sales, LevelWallet.SalesOf(_level.Spend.leftSpend).Money);
        Assert.Equal((0, 0), LevelWallet.SalesOf(_level.Spend.rightSpend));
    }

    /// <summary>
    /// The throw alone is not enough: cash still at 2000 and a spending total of 0 show that the
    /// category is looked up before anything is charged.
    /// </summary>
    [Fact]
    public void A_payment_in_a_category_the_records_do_not_know_is_refused_and_charges_nothing()
    {
        _level.Start();

        Assert.Throws<KeyNotFoundException>(() => LevelWallet.Pay("Boat", 300));

        Assert.Equal(2000, LevelWallet.Cash);
        Assert.Equal(0, _level.Spend.TotalPropsSpend());
    }

    /// <summary>
    /// Expected values in order: income 700 + 400 = 1100, volume 500 + 250 = 750, spending 120 + 60
    /// = 180 with the loss included, and 60 of it spillage. The loan of 1500 and the 2 grants come
    /// from saved state, and 6, 2000 and 10 are passed straight through.
    /// </summary>
    [Fact]
    public void The_settlement_reads_both_buyers_sales_all_spending_and_the_stored_loan_and_grants()
    {
        _level.Start();
        SavedState.LoanCoin.Set(1500);
        SavedState.AdReward.Set(2);
        LevelWallet.Sell(_level.Spend.leftSpend, 700, 500);
        LevelWallet.Sell(_level.Spend.rightSpend, 400, 250);
        LevelWallet.Pay(Node.PipelineCategory, 120);
        LevelWallet.BookLoss(OilMachine.SpillageCategory, 60);

        var inputs = LevelWallet.SettlementInputs(OilMachine.SpillageCategory, 6, 2000, 10);

        Assert.Equal(new SettlementInputs(1100, 750, 180, 60, 1500, 6, 2, 2000, 10), inputs);
    }
}
