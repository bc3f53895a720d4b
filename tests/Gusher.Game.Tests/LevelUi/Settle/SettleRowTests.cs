/*
 * Checks which rows of the total page are visible and how they are laid out. A row is the parent
 * of its value label, and SettleLevel.RowShown reads the parent's active flag, so hiding a row
 * leaves the label itself active. Each test prepares sales, spending or stored keys that should
 * bring certain rows out, settles the level, and inspects the labels. SpendingLabels lists the
 * spending labels in the order of UISettlePanel.Categories, and the tests rely on that match.
 */
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.LevelUi.Settle;

public class SettleRowTests
{
    [Fact]
    public void A_quiet_level_shows_only_income_spending_the_note_and_the_profit()
    {
        var level = new SettleLevel().Sold(true, 800, 400).SettleAndCount();

        var panel = level.Panel;
        // The spending row stays visible although nothing was spent, unlike the rows of the single
        // categories.
        Assert.All([panel.earnText, panel.spendText, panel.payBackText, panel.profitText], label => Assert.True(SettleLevel.RowShown(label), label.Name));
        Text[] hidden =
        [
            panel.bankText, panel.interestText, panel.spillageText, panel.depletedText, panel.soldText, panel.withdrawalText, panel.adRewardText,
            panel.flopRewardText, .. SpendingLabels(panel),
        ];
        Assert.All(hidden, label => Assert.False(SettleLevel.RowShown(label), label.Transform.Parent!.Name));
        Assert.All(hidden, label => Assert.True(label.GameObject.ActiveSelf, "a hidden row keeps its label"));
    }

    [Fact]
    public void A_busy_level_ended_early_shows_every_row_but_the_designer_hidden_notices()
    {
        // The large sale keeps the profit above zero after loan, interest and spending; without
        // that the card bonus would not be applied and its row would stay hidden.
        var level = new SettleLevel().Sold(false, 90000, 30000).Stored(SavedState.LoanCoin, 500).Stored(SavedState.AdReward, 1).Stored(SavedState.Multiple, 20);
        foreach (var category in UISettlePanel.Categories) level.Spent(category, 30);

        level.SettleAndCount(isWithdrawal: true);

        var panel = level.Panel;
        Text[] shown =
        [
            panel.earnText, panel.spendText, panel.bankText, panel.interestText, panel.spillageText, panel.withdrawalText, panel.adRewardText,
            panel.flopRewardText, panel.payBackText, panel.profitText, .. SpendingLabels(panel),
        ];
        Assert.All(shown, label => Assert.True(SettleLevel.RowShown(label), label.Transform.Parent!.Name));
        // These two notices depend on flags set on the panel, which this level leaves alone, so
        // even a busy level does not bring them out.
        Assert.False(SettleLevel.RowShown(panel.depletedText));
        Assert.False(SettleLevel.RowShown(panel.soldText));
        Assert.Equal("$1,000", panel.withdrawalText.Content);
        Assert.All(SpendingLabels(panel), label => Assert.Equal("$30", label.Content));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void The_depleted_and_sold_notices_follow_the_designer_and_read_one_thousand_outside_the_profit(bool isDepleted, bool isSold)
    {
        var level = new SettleLevel();
        // The flags must be set before settling, because that is when the rows are shown or
        // hidden.
        level.Panel.isOilDepleted = isDepleted;
        level.Panel.isOilSold = isSold;

        level.SettleAndCount();

        Assert.Equal(isDepleted, SettleLevel.RowShown(level.Panel.depletedText));
        Assert.Equal(isSold, SettleLevel.RowShown(level.Panel.soldText));
        // Both texts are filled in even when their rows are hidden, and the profit of 0 shows that
        // the 1000 is never counted.
        Assert.Equal(("$1,000", "$1,000"), (level.Panel.depletedText.Content, level.Panel.soldText.Content));
        Assert.Equal(0, level.Panel.profit);
    }

    [Theory]
    [InlineData("Pipeline", 1234)]
    [InlineData("Car", 300)]
    [InlineData("CarUpgrade", 250)]
    [InlineData("OilMachine", 2400)]
    [InlineData("Explorer", 150)]
    [InlineData("Moles", 400)]
    [InlineData("Radar", 600)]
    [InlineData("OilTank", 500)]
    [InlineData("OilTankUpgrade", 750)]
    [InlineData("Spillage", 90)]
    public void Only_the_categories_with_spending_have_a_row_each_in_plain_dollars(string category, int amount)
    {
        var level = new SettleLevel().Spent(category, amount).SettleAndCount();

        // Zip pairs a category with its label purely by position, so the two lists must keep the
        // same order.
        var rows = UISettlePanel.Categories.Zip(SpendingLabels(level.Panel)).ToList();
        Assert.All(rows, row => Assert.Equal(row.First == category, SettleLevel.RowShown(row.Second)));
        // Category amounts are not grouped: 1234 reads $1234 here, where the main figures would
        // read $1,234.
        Assert.Equal("$" + amount, rows.Single(row => row.First == category).Second.Content);
        Assert.Equal(category == UISettlePanel.Spillage, SettleLevel.RowShown(level.Panel.spillageText));
        Assert.Equal(-amount, level.Panel.profit);
    }

    /// <summary>
    /// What matters is that the key exists, not its value: a level without the key hides this row.
    /// </summary>
    [Fact]
    public void A_stored_advert_count_of_zero_still_shows_its_row()
    {
        var level = new SettleLevel().Stored(SavedState.AdReward, 0).SettleAndCount();

        Assert.True(SettleLevel.RowShown(level.Panel.adRewardText));
        Assert.Equal("$00", level.Panel.adRewardText.Content);
    }

    [Fact]
    public void Rows_left_shown_stack_from_the_top_without_gaps()
    {
        var level = new SettleLevel().Stored(SavedState.AdReward, 1).SettleAndCount();

        // The profit row is not among these siblings, so the stack ends with the note.
        var rows = level.Panel.earnText.Transform.Parent!.Parent!.Children.Where(row => row.GameObject.ActiveSelf)
            .Select(row => row.GameObject.GetComponent<RectTransform>()!).ToList();
        Assert.Equal(["EarnRow", "SpendRow", "AdRewardRow", "PayBack"], rows.Select(row => row.Name));
        // Each row must start where the previous one ends. With heights of 40 and 30, the first
        // three rows would sit at 0, -40 and -70.
        var top = 0f;
        foreach (var row in rows)
        {
            Assert.Equal(-top, row.AnchoredPosition.Y, 3);
            top += row.SizeDelta.Y;
        }
    }

    /// <summary>
    /// Keep this order equal to UISettlePanel.Categories, or amounts will be checked against the
    /// wrong rows.
    /// </summary>
    private static Text[] SpendingLabels(UISettlePanel panel) =>
    [
        panel.pipelinesSellText, panel.carSellText, panel.carUpgradeText, panel.oilMachineSellText, panel.explorerSellText, panel.molesSellText,
        panel.radarSellText, panel.tankSellText, panel.tankUpgradeSellText, panel.spillageSpendText,
    ];
}
