/*
 * Checks the town as a whole by starting a HomeTown on prepared saved values and reading its
 * Manager, Detail panel, Extraction page and the store. The values are written in the callback
 * given to the constructor, because the town reads them while it starts. Cash and unlocked flags
 * are read from the store without a wait, while labels, panels and models follow over time, so the
 * tests advance the clock with Seconds before reading those. Several tests repeat a call on
 * purpose to show that the second one has no effect.
 */
using Gusher.Game.Core;
using Gusher.Game.Home;

namespace Gusher.Game.Tests.Home;

/// <summary>The town around its buildings: cash and oil on the displays, the unlocked buildings and prosperity, the detail panel's tabs, the info panel, the way back.</summary>
public class TownScenarioTests
{
    private static OrdinaryBuilding Building(HomeTown town, int index) => town.Manager.buildingList[index];

    [Fact]
    public void A_first_visit_shows_the_starting_cash_and_no_oil()
    {
        var town = new HomeTown();

        // The first showing has a dollar sign and separators; after a change the labels hold the
        // plain number, as the next test expects.
        Assert.Equal(("$10,000", "$10,000"), (town.Manager.totalCoinText.Content, town.Manager.prepTotalCoinText.Content));
        Assert.Equal(("0", "0"), (town.Manager.totalOilText.Content, town.Manager.prepTtotalOilText.Content));
        Assert.Equal("0", town.Manager.prosperityText.Content);
        Assert.Equal([0, 0, 0], town.Manager.oilData);
    }

    [Fact]
    public void Cash_is_stored_at_once_and_its_labels_count_to_the_compact_sum()
    {
        var town = new HomeTown();

        town.Manager.CoinCount(3000);
        // Read before a frame has run since CoinCount, so the stored sum can't depend on the
        // label's count finishing.
        Assert.Equal(13000, SavedState.MemberCoin(HomeTown.Player).Get());
        town.Seconds(0.1f);
        // A tenth of a second in, the gain must have put children under the animation object.
        Assert.True(town.Engine.FindObject("CoinAnimation")!.Transform.ChildCount > 0);
        town.Seconds(1.6f);
        Assert.Equal(("13000", "13000"), (town.Manager.totalCoinText.Content, town.Manager.prepTotalCoinText.Content));

        town.Manager.CoinCount(-3000);
        town.Seconds(1.6f);
        Assert.Equal(10000, SavedState.MemberCoin(HomeTown.Player).Get());
        Assert.Equal("10000", town.Manager.totalCoinText.Content);
    }

    // Each row: the stored flags, the town's prosperity, the buildings shown unlocked.
    [Theory]
    [InlineData(null, 0, "")]
    [InlineData("False|True|False|False|False|True", 20, "1,5")]
    [InlineData("True", 10, "0")]
    [InlineData("True|maybe", 0, "")]
    [InlineData("True|True|True|True|True|True|True|True", 60, "0,1,2,3,4,5")]
    public void Stored_flags_unlock_their_buildings_and_count_their_prosperity_before_the_well_starts(string? stored, int prosperity, string unlocked)
    {
        // A list shorter than six leaves the rest locked, and entries past the sixth are ignored.
        // One unreadable entry rejects the whole list: "True|maybe" unlocks nothing, not even
        // building 0.
        var town = new HomeTown(() =>
        {
            if (stored != null) GameStore.Current.SetString(SavedState.BuildingList.Name, stored);
        });

        Assert.Equal(prosperity, town.Manager.prosperity);
        // The well must have counted the stored buildings by the time it starts: two of them give
        // prosperity 20 and, at level 1, 330 L/h instead of 300.
        Assert.Equal(Game.Content.HomeContent.Default.Speed(1, prosperity), town.Extraction.speed);
        // The canvas carries the lock's sign, so an inactive canvas means an unlocked building.
        var shown = Enumerable.Range(0, 6).Where(i => !Building(town, i).canvas.ActiveSelf).Select(i => i.ToString());
        Assert.Equal(unlocked, string.Join(",", shown));
        // An equality and not a plain assertion, so the other rows also check that the log stays
        // silent about the list.
        Assert.Equal(stored == "True|maybe", town.Log.Contains("building list"));
    }

    [Fact]
    public void Unlocking_a_building_by_advert_stores_its_flag_builds_it_and_speeds_up_the_well()
    {
        var town = new HomeTown();
        var building = Building(town, 3);

        town.Press(building.canvas.Transform.Find("Sign")!.GameObject);
        town.Seconds(0.6f);
        town.Press(town.Driver.Element("UnlockBuilding/Window/ViewAd"));
        town.WatchAdvert();

        // Nothing was stored before, so the first unlock has to write the whole list of six flags
        // and not just its own.
        Assert.Equal("False|False|False|True|False|False", GameStore.Current.GetString(SavedState.BuildingList.Name, ""));
        Assert.True(building.ani.ActiveSelf);
        town.Seconds(1.5f);
        Assert.False(building.ani.ActiveSelf);
        Assert.Equal(10, town.Manager.prosperity);
        // 300 L/h at level 1 plus 5 % for prosperity 10. The extraction page must take up the new
        // speed while the town is running.
        Assert.Equal(315, town.Extraction.speed);
        Assert.Equal("315L/H", town.Extraction.speedText.Content);
        town.Seconds(1f);
        // The value was already right above; its label gets another second to catch up.
        Assert.Equal("10", town.Manager.prosperityText.Content);
        Assert.Equal(1f, building.model.Transform.LocalScale.X, 3);
    }

    [Fact]
    public void The_offer_opened_from_one_lock_and_then_another_unlocks_the_second()
    {
        var town = new HomeTown();
        town.Manager.OpenUnlock(Building(town, 1));
        // Dismissed without an advert, so building 1 must stay locked and must not linger as the
        // target of the next offer.
        town.Manager.unlockBuilding.UnActive();
        town.Seconds(0.6f);
        town.Press(Building(town, 4).canvas.Transform.Find("Sign")!.GameObject);
        town.Seconds(0.6f);

        town.Press(town.Driver.Element("UnlockBuilding/Window/ViewAd"));
        town.WatchAdvert();

        Assert.Equal([false, false, false, false, true, false], SavedState.BuildingList.Get());
    }

    [Fact]
    public void Tapping_the_smelter_opens_the_second_tab_alone_and_a_tap_through_the_panel_opens_nothing_else()
    {
        var town = new HomeTown();

        town.Open(HomeBuildingType.Smelter);

        Assert.True(town.Detail.GameObject.ActiveSelf);
        // One entry per page in enum order, which puts the smelter second.
        Assert.Equal([false, true, false], Enum.GetValues<HomeBuildingType>().Select(t => town.Page(t).ActiveSelf));
        // Aims at another building while the panel is open; the press must not reach it and switch
        // the page.
        town.PressWorld(town.Engine.FindObjectsOfType<HomeBuilding>().First(b => b.buildingType == HomeBuildingType.Exchanges).GameObject);
        Assert.Equal([false, true, false], Enum.GetValues<HomeBuildingType>().Select(t => town.Page(t).ActiveSelf));

        // Tabs are numbered from 0, so Tab2 brings up the third page.
        town.Press(town.Driver.Element("DetailPanel/Frame/Tab2"));
        Assert.Equal([false, false, true], Enum.GetValues<HomeBuildingType>().Select(t => town.Page(t).ActiveSelf));
    }

    [Fact]
    public void Selling_5_of_12_kerosene_counts_its_label_down_and_leaves_the_others()
    {
        var town = new HomeTown(() => SavedState.OilData.Set([12, 4, 2]));
        town.Open(HomeBuildingType.Exchanges);
        var kerosene = town.Detail.keroseneText;
        Assert.Equal("12", kerosene.Content);

        // The stock changes in the manager's array first, then UpdateProductCount makes the labels
        // follow it.
        town.Manager.oilData[0] -= 5;
        town.Detail.UpdateProductCount();
        town.Seconds(0.5f);

        // Halfway from 12 to 7 the label must have left 12 and not yet reached 7, which tells a
        // count from a jump.
        Assert.InRange(int.Parse(kerosene.Content), 8, 11);
        Assert.Equal(("4", "2"), (town.Detail.dieselOilText.Content, town.Detail.gasolineText.Content));
        town.Seconds(0.6f);
        Assert.Equal("7", kerosene.Content);
    }

    [Fact]
    public void A_damaged_stock_reads_empty_and_says_so()
    {
        var town = new HomeTown(() => GameStore.Current.SetString(SavedState.OilData.Name, "4|x|2"));

        // One bad entry voids the whole stock: the readable 4 and 2 are not kept.
        Assert.Equal([0, 0, 0], town.Manager.oilData);
        Assert.True(town.Log.Contains("product stock"));
        // Reading the damaged text as empty must not overwrite it in the store.
        Assert.Equal("4|x|2", GameStore.Current.GetString(SavedState.OilData.Name, ""));
    }

    [Fact]
    public void The_info_panel_slides_in_once_and_out_once()
    {
        var town = new HomeTown();

        town.Press(town.Manager.showBtn);
        // Asks again while the panel is still sliding in; the single sound below shows that the
        // second call did nothing.
        town.Manager.ShowLeft();
        town.Seconds(1f);

        Assert.Equal(1, town.Sounds("Tab"));
        Assert.Equal(188f, town.Manager.infos.AnchoredPosition.X, 1);
        Assert.True(town.Manager.hideBtn.ActiveSelf);
        Assert.False(town.Manager.showBtn.ActiveSelf);
        Assert.Equal("Eliza", town.Manager.player);

        town.Press(town.Manager.hideBtn);
        town.Seconds(1f);
        Assert.Equal(-188f, town.Manager.infos.AnchoredPosition.X, 1);
    }

    [Fact]
    public void The_back_button_returns_to_the_headquarters_once()
    {
        var town = new HomeTown();
        var loads = 0;
        // Subscribed after the town has loaded, so the count covers just what the way back causes.
        town.Engine.SceneManager.SceneLoaded += _ => loads++;

        town.Press(town.Driver.Element("BackBtn"));
        // A second request during the first return; if it were obeyed, the count would reach 2.
        town.Manager.Back();
        town.Seconds(1.7f);

        Assert.Equal(Common.HeadquartersScene, town.Scene);
        Assert.Equal(1, loads);
    }

    [Fact]
    public void Without_a_played_member_the_town_sends_the_player_to_the_headquarters()
    {
        var town = new HomeTown(() => SavedState.Player.Delete());

        Assert.Equal(Common.HeadquartersScene, town.Scene);
        // The town must leave without having stored an oil figure under the bare key "Oil".
        Assert.False(GameStore.Current.HasKey("Oil"));
    }

    [Fact]
    public void The_cash_advert_gives_3000()
    {
        var town = new HomeTown();
        town.Open(HomeBuildingType.OilExtraction);

        town.Press(town.Driver.Element("DetailPanel/Frame/Window/ViewAd"));
        town.WatchAdvert();

        // 10,000 and 3000 make 13,000, read from the store so that the label's count doesn't
        // matter.
        Assert.Equal(SavedState.StartingMemberCoin + 3000, SavedState.MemberCoin(HomeTown.Player).Get());
    }
}
