/*
 * Checks the cash rows of the roster, the rivals' upgrades, and what the pointer does to the
 * city's buildings and sedan. Each test seeds SavedState in the visit's setup, arrives, acts
 * through the manager or a press in the world, and lets time pass before reading the outcome. A
 * balance exists in three places, the row's coin, the saved value and the counting text, and the
 * cash tests check when each of them catches up.
 */
using Gusher.Engine.Rendering;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Tests.Headquarters;

/// <summary>The roster's cash and the rivals' upgrades, and the city's buildings and sedan under the pointer.</summary>
public class CityAndRosterScenarioTests
{
    /// <summary>
    /// Single makes the lookup fail if a member has no row or more than one.
    /// </summary>
    private static PlayerInfo Row(HeadquartersVisit visit, string member) => visit.Manager.playerInfoList.Single(r => r.GameObject.Name == member);

    /// <summary>
    /// The second payment comes 0.3 s into the first one's count. Both must add up, 1000 - 100 - 50
    /// = 850, and the older count must not finish by writing back its own target of 900.
    /// </summary>
    [Fact]
    public void Two_payments_within_a_count_change_the_cash_at_once_and_store_the_last_balance()
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.MemberCoin(HeadquartersVisit.Player).Set(1000);
        });
        visit.Arrive();
        var player = visit.Manager.selectedPlayerInfo!;

        player.CoinCount(-100);
        visit.Seconds(0.3f);
        player.CoinCount(-50);
        Assert.Equal(850, player.coin);
        visit.Seconds(1f);

        Assert.Equal(850, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.Equal(SettleFigures.Money(850), player.totalCoinText.Content);
    }

    /// <summary>
    /// The debt of -2000 is already saved 0.2 s into the count, so leaving then would not lose it.
    /// </summary>
    [Fact]
    public void A_balance_is_stored_before_its_count_ends_and_a_debt_cleared_during_the_count_stays_cleared()
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.MemberCoin(HeadquartersVisit.Player).Set(1000);
        });
        visit.Arrive();
        var player = visit.Manager.selectedPlayerInfo!;

        player.CoinCount(-3000);
        visit.Seconds(0.2f);
        Assert.Equal(-2000, SavedState.MemberCoin(HeadquartersVisit.Player).Get());

        // Clears the debt while the count is still running. The full second afterwards gives that
        // count the chance to write -2000 back, which must not happen.
        player.RestCoin();
        visit.Seconds(1f);
        Assert.Equal(0, player.coin);
        Assert.Equal(0, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
        Assert.Equal(SettleFigures.Money(0), player.totalCoinText.Content);
    }

    // A rival's cash, its stored upgrade count, and whether it upgrades when every price is 20000.
    [Theory]
    [InlineData(29999, 0, false)]
    [InlineData(30000, 0, true)]
    [InlineData(50000, 20, true)]
    [InlineData(50000, 21, false)]
    public void A_rival_upgrades_once_a_visit_keeping_10000_and_only_so_many_times(int cash, int count, bool upgrades)
    {
        const string rival = "Munir";
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            SavedState.MemberCoin(rival).Set(cash);
            SavedState.MemberUpgradeCount(rival).Set(count);
        });
        visit.Arrive();
        var row = Row(visit, rival);
        // With equal prices it does not matter which one is picked. From 30000 exactly 10000
        // remains, which is allowed; from 29999 only 9999 would remain, so nothing is bought.
        row.upgradeArray = Enumerable.Repeat(20000, 20).ToArray();

        // The second call in the same visit must change nothing; otherwise the rival with 50000
        // could pay twice.
        visit.Manager.RandomUpgrade();
        visit.Manager.RandomUpgrade();
        visit.Seconds(3f);

        Assert.Equal(upgrades ? cash - 20000 : cash, SavedState.MemberCoin(rival).Get());
        Assert.Equal(upgrades ? count + 1 : Math.Min(count, SavedState.MaxUpgradeCount), SavedState.MemberUpgradeCount(rival).Get());
        // Counts the sound over the whole visit, so it also shows that no other rival played it.
        Assert.Equal(upgrades ? 1 : 0, visit.Sounds("Hint"));
        Assert.False(row.upgradeText.GameObject.ActiveSelf);
        Assert.Equal(SavedState.StartingMemberCoin, SavedState.MemberCoin(HeadquartersVisit.Player).Get());
    }

    /// <summary>
    /// Two entries of True give 20. One unreadable entry voids the whole list, so "True|maybe"
    /// shows 0 and not a part score; a missing list also gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, "0")]
    [InlineData("True|False|True|False|False|False", "20")]
    [InlineData("True|maybe", "0")]
    public void The_sedan_shows_the_home_towns_prosperity_and_drives_to_the_home_town_when_tapped(string? buildings, string shown)
    {
        var visit = new HeadquartersVisit(() =>
        {
            HeadquartersVisit.Settled();
            // Written as raw text under its key so that a malformed list can be stored.
            if (buildings != null) GameStore.Current.SetString("BuildingList", buildings);
        });
        visit.Arrive();
        var sedan = visit.Engine.FindObjectOfType<Sedan>()!;
        Assert.True(sedan.GameObject.ActiveSelf);
        Assert.True(sedan.particle.GameObject.ActiveSelf);
        Assert.Equal(shown, sedan.prosperityText.Content);

        visit.PressWorld(sedan.GameObject);
        visit.Seconds(1.2f);

        Assert.Equal(MainManager.HomeScene, visit.Scene);
    }

    /// <summary>
    /// Leaves out Settled and sets only the chosen player and the talk guide. The sedan object is
    /// still found, but it must be inactive.
    /// </summary>
    [Fact]
    public void Before_the_tutorial_the_sedan_is_not_in_the_street()
    {
        var visit = new HeadquartersVisit(() =>
        {
            SavedState.Player.Set(HeadquartersVisit.Player);
            SavedState.TalkGuide.Set();
        });
        visit.Arrive();

        Assert.False(visit.Engine.FindObjectOfType<Sedan>()!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The highlight answers the tap at once, while the panel has to wait until the mayor has
    /// walked to the building's door.
    /// </summary>
    [Fact]
    public void A_tapped_building_calls_the_mayor_over_and_opens_its_panel_once_he_is_there_with_the_roster_out_of_the_way()
    {
        var visit = new HeadquartersVisit(HeadquartersVisit.Settled);
        visit.Arrive();
        var bank = visit.Engine.FindObjectsOfType<Building>().Single(b => b.type == BuildingType.Bank);

        visit.PressWorld(bank.GameObject);
        Assert.True(bank.highlight.ActiveSelf);
        var city = visit.Manager.selectPanel;
        Assert.False(city.GameObject.ActiveSelf);
        visit.Seconds(3.5f);

        Assert.Equal(bank.doorX, bank.mayor.Transform.Position.X, 0.01f);
        Assert.True(city.GameObject.ActiveSelf);
        // The building type doubles as the index into the tab list, so the order of the tabs must
        // follow the enum.
        Assert.True(city.buildTabList[(int)BuildingType.Bank].panel.ActiveSelf);
        Assert.Equal(1, city.buildTabList.Count(tab => tab.panel.ActiveSelf));
        Assert.True(visit.Manager.isHide);

        // With the window over the city, a tap on the city hall behind it calls nobody.
        var cityHall = visit.Engine.FindObjectsOfType<Building>().Single(b => b.type == BuildingType.CityHall);
        visit.PressWorld(cityHall.GameObject);
        Assert.False(cityHall.highlight.ActiveSelf);
    }

    /// <summary>
    /// Calls the manager directly, since the point is that a repeated request is ignored: no second
    /// sound, and the same window stays up.
    /// </summary>
    [Fact]
    public void The_start_button_pressed_while_its_window_is_open_opens_nothing_more()
    {
        var visit = new HeadquartersVisit(HeadquartersVisit.Settled);
        visit.Arrive();
        visit.Press("StartBtn");
        visit.Seconds(0.6f);
        var sounds = visit.Sounds("Active");

        visit.Manager.OpenGameStart();

        Assert.Equal(sounds, visit.Sounds("Active"));
        Assert.True(visit.Shown(visit.Manager.gameStartPanel.auctionWindow));
    }

    [Fact]
    public void The_city_keeps_its_width_when_the_window_changes_shape()
    {
        var visit = new HeadquartersVisit(HeadquartersVisit.Settled);
        visit.Arrive();
        var camera = Camera.Main!;
        // OrthographicSize is half the visible height, so multiplying it by the aspect gives half
        // the width. At 1280 by 800 the aspect is 1.6, and a size above 5.9 means a half width
        // above 9.44.
        var width = camera.OrthographicSize * visit.Engine.Screen.Aspect;

        visit.Engine.Screen.Resize(1280, 800);
        visit.Seconds(0.1f);

        Assert.Equal(width, camera.OrthographicSize * visit.Engine.Screen.Aspect, 0.05f);
        Assert.True(camera.OrthographicSize > 5.9f);
    }
}
