/*
 * Plays the city's money decisions: buying upgrades in two panels, taking and clearing a loan, and
 * earning cash from adverts. Visit seeds the player's cash and returns after arrival, OpenTab
 * brings up one building's page, and the tests press controls by their path under Pages. Most
 * checks compare the panel's working figures with SavedState, because the two can differ until a
 * panel closes. The upgrade tests also follow a bought level into the other panel and into a
 * started level.
 */
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Headquarters;

/// <summary>The city panel's upgrades, the single building panel, the bank's loan and the cash grant, played through the pointer.</summary>
public class CityScenarioTests
{
    private const string Pages = "SelectPanel/Frame/Window/Pages/";

    /// <summary>
    /// The extra setup runs after the cash is set and can override it. Settled comes first for the
    /// same reason.
    /// </summary>
    private static HeadquartersVisit Visit(int cash, Action? more = null)
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.MemberCoin(HeadquartersVisit.Player).Set(cash);
            more?.Invoke();
        });
        visit.Arrive();
        return visit;
    }

    private static void OpenTab(HeadquartersVisit visit, BuildingType type)
    {
        visit.Manager.OpenBuildingPanel((int)type);
        visit.Seconds(0.1f);
    }

    /// <summary>
    /// Ties an entry to its saved key by name, so the entry's object must bear the key's name.
    /// </summary>
    private static PropsInfo Entry(HeadquartersVisit visit, IntKey key) => visit.Manager.selectPanel.propsInfoList.Single(e => e.GameObject.Name == key.Name);

    /// <summary>
    /// Reads the row's live balance, not the saved one, which lets the loan test show that a
    /// pending loan has not reached it.
    /// </summary>
    private static int Cash(HeadquartersVisit visit) => visit.Manager.selectedPlayerInfo!.coin;

    /// <summary>
    /// The row value is the number of dollars missing: 0 leaves exactly the price, 1 leaves one too
    /// few. The purchase must end at 0 cash or not happen at all.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void An_upgrade_goes_through_with_exactly_its_price_and_not_with_a_dollar_less(int short_, bool buys)
    {
        // Rig pressure starts at level 1: the next level costs twice its base price.
        var price = CityUpgradeContent.Default.Building(BuildingType.Factory).Entries[0].PriceFrom(1);
        var visit = Visit(price - short_);
        OpenTab(visit, BuildingType.Factory);
        var entry = Entry(visit, SavedState.MachinePressure);
        Assert.Equal("Lv.1", entry.levelText.Content);
        Assert.Equal(SettleFigures.Money(price), entry.upgradeSpendText.Content);
        Assert.Equal(buys ? entry.defaultColor : PropsInfo.UnaffordableColor, entry.upgradeSpendText.Color);

        visit.Press(Pages + "FactoryPage/MachinePressure/Price/Upgrade");
        visit.Seconds(1f);

        Assert.Equal(buys ? 2 : 1, SavedState.MachinePressure.Get());
        Assert.Equal(buys ? 0 : price - 1, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.Equal(buys ? "Lv.2" : "Lv.1", entry.levelText.Content);
        // The lit stars must equal the level, so a refused purchase leaves one lit.
        Assert.Equal(buys ? 2 : 1, entry.starList.Count(star => star.Sprite == CitySprites.StarLit));
        Assert.Equal(buys ? 1 : 0, visit.Sounds("Confirm"));
        // With the cash down to 0 the next level is out of reach, so the price shown must change
        // colour.
        if (buys) Assert.Equal(PropsInfo.UnaffordableColor, entry.upgradeSpendText.Color);
    }

    /// <summary>
    /// Starts one level below the top. The step from 2 to 3 costs 3 * 30000, leaving 910000.
    /// </summary>
    [Fact]
    public void The_last_level_shows_Lv_Max_hides_its_price_and_takes_no_more_money()
    {
        var visit = Visit(1_000_000, () => SavedState.MachineBranch.Set(2));
        OpenTab(visit, BuildingType.Factory);
        var entry = Entry(visit, SavedState.MachineBranch);
        Assert.Equal("Lv.2", entry.levelText.Content);

        visit.Press(Pages + "FactoryPage/MachineBranch/Price/Upgrade");
        visit.Seconds(1f);
        var cash = Cash(visit);
        // The price row is hidden at the top level, so the method is called directly to prove that
        // it refuses by itself. The cash is read beforehand for the comparison.
        entry.UpgradeLevel();

        Assert.Equal(PropsInfo.MaxLevelText, entry.levelText.Content);
        Assert.False(entry.upgradeSpendText.Transform.Parent!.GameObject.ActiveSelf);
        Assert.Equal(3, SavedState.MachineBranch.Get());
        Assert.Equal(1_000_000 - 3 * 30000, cash);
        Assert.Equal(cash, Cash(visit));
    }

    /// <summary>
    /// One and a half prices pay for one level and leave half a price. Rounding agrees for odd
    /// prices too: with 5, the cash is 7 and 7 - 5 = 2, which is 5 / 2.
    /// </summary>
    [Fact]
    public void The_building_panel_confirms_one_level_and_leaves_half_a_price_of_cash()
    {
        var entryContent = CityUpgradeContent.Default.Building(BuildingType.AutoShop).Entries.Single(e => e.Key == SavedState.CarSpeed);
        var price = entryContent.PriceFrom(0);
        var visit = Visit(price * 3 / 2);
        OpenTab(visit, BuildingType.AutoShop);
        visit.Press("SelectPanel/Frame/Window/Details");
        visit.Seconds(0.6f);
        var panel = visit.Manager.autoShopPanel;
        Assert.True(visit.Shown(panel.win));
        // The details stay hidden until an entry is chosen, so the entry has to be pressed before
        // Confirm.
        Assert.False(panel.info.ActiveSelf);

        visit.Press("AutoShopPanel/Window/Left/Entries/CarSpeed");
        Assert.True(panel.info.ActiveSelf);
        Assert.True(panel.confirmBtn.Interactable);
        visit.Press("AutoShopPanel/Window/Right/Info/Confirm");
        visit.Seconds(1f);

        Assert.Equal(1, SavedState.CarSpeed.Get());
        Assert.Equal(price / 2, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.Equal(SettleFigures.Money(entryContent.PriceFrom(1)), panel.spendText.Content);
        // The next level costs more than the half price left, so Confirm must be disabled.
        Assert.False(panel.confirmBtn.Interactable);

        // The same upgrade on the city panel reads the level bought here.
        visit.Press("AutoShopPanel/Window/Right/Close");
        visit.Seconds(0.6f);
        OpenTab(visit, BuildingType.AutoShop);
        Assert.Equal("Lv.1", Entry(visit, SavedState.CarSpeed).levelText.Content);
    }

    /// <summary>
    /// Buys one level of four upgrades across three pages, then loads the level in the same visit
    /// so that PropsManager takes its values from the saved levels.
    /// </summary>
    [Fact]
    public void A_level_started_after_upgrades_plays_with_the_upgraded_values()
    {
        var visit = Visit(1_000_000);
        OpenTab(visit, BuildingType.Factory);
        visit.Press(Pages + "FactoryPage/MachineBranch/Price/Upgrade");
        visit.Press(Pages + "FactoryPage/MachineSpeed/Price/Upgrade");
        visit.Press("SelectPanel/Frame/Tab" + (int)BuildingType.AutoShop);
        visit.Press(Pages + "AutoShopPage/CarCount/Price/Upgrade");
        visit.Press("SelectPanel/Frame/Tab" + (int)BuildingType.WorkShop);
        visit.Press(Pages + "WorkShopPage/RadarLevel/Price/Upgrade");
        visit.Seconds(1f);

        visit.Host.LoadScene(LevelScenes.DesertName);
        visit.Seconds(0.5f);

        var props = PropsManager.Instance;
        var city = CityUpgradeContent.Default;
        // The starting levels differ. One purchase puts the rig output one step above its base but
        // the truck allowance two steps above, since that level already counts one step before the
        // purchase.
        Assert.Equal(2, props.maxBranchCount);
        Assert.Equal(city.RigOutputBase + city.RigOutputPerLevel, props.transportSpeed);
        Assert.Equal(city.TruckAllowanceBase + 2 * city.TruckAllowancePerLevel, props.carMaxCount);
        Assert.Equal(1, props.radarLevel);
    }

    /// <summary>
    /// Each 500 adds one point to the rate: 2000 is four steps, so 20 becomes 24, and the limit of
    /// 10000 gives 40.
    /// </summary>
    [Fact]
    public void The_loan_moves_in_steps_of_500_with_its_rate_and_reaches_the_cash_once_when_the_city_panel_closes()
    {
        var visit = Visit(5000);
        OpenTab(visit, BuildingType.Bank);
        var loan = visit.Manager.selectPanel.loan;
        Assert.Equal(loan.LoanText(), loan.loanCoinText.Content);
        Assert.Equal(20f, loan.interest);
        Assert.False(loan.reduceBtn.Interactable);

        for (var i = 0; i < 4; i++) visit.Press(Pages + "BankPage/Add");
        Assert.Equal(2000, loan.loanCoin);
        Assert.Equal(24f, loan.interest);
        Assert.Equal(loan.InterestText(), loan.interestText.Content);
        // The page already shows the cash with the loan added, 5000 + 2000, while the real balance
        // stays at 5000 until the panel closes.
        Assert.Equal("7000", loan.coinText.Content);
        Assert.Equal(5000, Cash(visit));

        visit.Press("SelectPanel/Frame/Window/Close");
        visit.Seconds(1f);

        Assert.Equal(7000, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.Equal(2000, SavedState.LoanCoin.Get());

        OpenTab(visit, BuildingType.Bank);
        // Twenty presses from 2000 would reach 12000, but the loan stops at 10000. On closing,
        // only the increase of 8000 is paid out, so 7000 becomes 15000; paying the full loan again
        // would give 17000.
        for (var i = 0; i < 20; i++) visit.Press(Pages + "BankPage/Add");
        Assert.Equal(40f, loan.interest);
        Assert.False(loan.addBtn.Interactable);
        Assert.True(loan.reduceBtn.Interactable);
        visit.Press("SelectPanel/Frame/Window/Close");
        visit.Seconds(1f);
        Assert.Equal(15000, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.Equal(10000, SavedState.LoanCoin.Get());
    }

    /// <summary>
    /// Adding 500 lifts the provisional cash from -500 to 0 and the loan to 2000. As 0 does not
    /// cover 2000, the direct call to ReduceLoanCoin must leave the loan as it is.
    /// </summary>
    [Fact]
    public void Paying_back_needs_the_whole_loan_in_cash()
    {
        var visit = Visit(-500, () => SavedState.LoanCoin.Set(1500));
        OpenTab(visit, BuildingType.Bank);
        var loan = visit.Manager.selectPanel.loan;
        Assert.Equal(-500, loan.tempTotalCoin);

        visit.Press(Pages + "BankPage/Add");
        Assert.Equal(0, loan.tempTotalCoin);
        loan.ReduceLoanCoin();

        Assert.Equal(2000, loan.loanCoin);
        Assert.False(loan.reduceBtn.Interactable);
    }

    /// <summary>
    /// The press must come first, because it is what makes LastRewarded refer to this advert. The
    /// short wait lets the reward take effect before the caller checks it.
    /// </summary>
    private static void WatchAdvert(HeadquartersVisit visit, string button)
    {
        visit.Press(button);
        visit.Adverts.LastRewarded!.WatchToEnd();
        visit.Seconds(0.1f);
    }

    /// <summary>
    /// The grant of 3000 takes 1500 to 4500 and the panel closes. From -3000 it only reaches 0, so
    /// the panel stays open with its advert button ready for another round.
    /// </summary>
    [Theory]
    [InlineData(1500, 4500, false)]
    [InlineData(-3000, 0, true)]
    public void A_cash_grant_pays_3000_and_closes_once_the_cash_is_enough(int cash, int after, bool staysOpen)
    {
        var visit = Visit(cash);
        // Finishes loading the adverts before the grant panel opens, so that one is ready to be
        // watched.
        visit.Adverts.CompletePendingLoads();
        visit.Press("StartBtn");
        visit.Seconds(0.6f);
        visit.Press("GameStartPanel/CoinWindow/Buttons/CashGrant");
        visit.Seconds(0.6f);
        var grant = GetMoneyPanel.Instance;
        Assert.True(visit.Shown(grant.win!));

        WatchAdvert(visit, "GetMoneyPanel/Window/ViewAd");
        visit.Seconds(0.9f);

        Assert.Equal(after, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.Equal(staysOpen, grant.GameObject.ActiveSelf);
        Assert.Equal(staysOpen, grant.adBtn!.ActiveSelf);
    }

    /// <summary>
    /// The first advert only advances the counter, which the bank and the grant panel share though
    /// each formats it differently. The second clears the loan and sets the counter back to 0.
    /// </summary>
    [Fact]
    public void Two_adverts_clear_the_debt_and_the_loan_also_from_the_bank()
    {
        var visit = Visit(-3000, () => SavedState.LoanCoin.Set(1500));
        OpenTab(visit, BuildingType.Bank);
        var loan = visit.Manager.selectPanel.loan;
        Assert.True(loan.clearBtn.ActiveSelf);

        WatchAdvert(visit, Pages + "BankPage/ClearLoan");
        Assert.Equal("(1/2)", loan.countText.Content);
        Assert.Equal("(1 / 2)", GetMoneyPanel.Instance.countText!.Content);
        Assert.Equal(1500, SavedState.LoanCoin.Get());

        WatchAdvert(visit, Pages + "BankPage/ClearLoan");
        Assert.Equal("(0/2)", loan.countText.Content);
        Assert.Equal(0, SavedState.LoanCoin.Get());
        // The page's own loan figure has to be reset along with the saved one, since closing the
        // panel settles the cash from that figure.
        Assert.Equal(0, loan.loanCoin);
        Assert.False(loan.clearBtn.ActiveSelf);

        // Leaving the bank applies no loan change: the cleared debt stays cleared.
        visit.Press("SelectPanel/Frame/Window/Close");
        visit.Seconds(1f);
        Assert.Equal(0, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.Equal(0, SavedState.LoanCoin.Get());
    }
}
