/*
 * Checks the oil well by setting the stored time of its last emptying against a fake clock that
 * starts at HomeTown.Start. The well works out its oil when the town opens, when Init is called
 * and after an upgrade: whole hours since that time, multiplied by the speed and limited by the
 * storage. At level 1 these are 300 litres an hour and 3000 litres. With no readable time the well
 * holds 2000 litres instead.
 */
using Gusher.Game.Core;
using Gusher.Game.Home;

namespace Gusher.Game.Tests.Home;

/// <summary>The oil well over real time: production by whole hours since it was last emptied, its storage, emptying it, its upgrade, and a clock that lies.</summary>
public class ExtractionScenarioTests
{
    // Each row: minutes since the last emptying (negative: the clock set back since), the oil waiting.
    [Theory]
    [InlineData(179, 600)]
    [InlineData(3 * 24 * 60, 3000)]
    [InlineData(59, 0)]
    [InlineData(-300, 0)]
    public void The_well_holds_its_speed_for_every_whole_hour_up_to_its_storage(int minutes, int litres)
    {
        // 179 minutes are two whole hours, so 600 litres; three days would give 21600 and are cut
        // to 3000. Negative minutes put the stored time in the future.
        var town = new HomeTown(() => SavedState.OilLastTime.Set(DateText.Full(HomeTown.Start.AddMinutes(-minutes))));

        Assert.Equal(litres, town.Extraction.inventory);
        Assert.Equal(litres.ToString(), town.Extraction.inventoryText.Content);
        Assert.Equal(litres / 3000f, town.Extraction.slider.Value, 3);
        // The parent of oilTips is what shows and takes the tap, so it must be hidden when there
        // is nothing to collect.
        Assert.Equal(litres > 0, town.Extraction.oilTips.Transform.Parent!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_fresh_well_holds_2000_litres_and_emptying_it_stores_the_oil_and_restarts_the_hours()
    {
        // No emptying time is stored, so the 2000 is a starting amount and not a product of hours
        // and speed.
        var town = new HomeTown();
        Assert.Equal(2000, town.Extraction.inventory);
        Assert.Equal(2f / 3f, town.Extraction.slider.Value, 3);

        town.Press(town.Extraction.oilTips.Transform.Parent!.GameObject);
        town.Seconds(1.1f);

        Assert.Equal(2000, town.Manager.totalOil);
        Assert.Equal(2000, SavedState.MemberOil(HomeTown.Player).Get());
        Assert.Equal(0, town.Extraction.inventory);
        Assert.Equal(DateText.Full(HomeTown.Start), SavedState.OilLastTime.Get());
        Assert.False(town.Extraction.oilTips.Transform.Parent!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_clock_set_back_produces_nothing_and_the_hours_count_again_from_now()
    {
        var town = new HomeTown(() => SavedState.OilLastTime.Set(DateText.Full(HomeTown.Start.AddDays(30))));
        Assert.Equal(0, town.Extraction.inventory);
        // The future time is replaced by the present one; otherwise the well would stand still
        // until the clock had caught up 30 days.
        Assert.Equal(DateText.Full(HomeTown.Start), SavedState.OilLastTime.Get());

        town.Clock.Advance(TimeSpan.FromHours(2));
        // Init works out the oil again from the clock, here two hours at 300 litres.
        town.Extraction.Init();

        Assert.Equal(600, town.Extraction.inventory);
    }

    [Fact]
    public void A_damaged_last_emptying_time_reads_as_never_emptied_and_says_so()
    {
        // Written as raw text so that the stored time cannot be read as a date.
        var town = new HomeTown(() => GameStore.Current.SetString(SavedState.OilLastTime.Name, "yesterday-ish"));

        Assert.Equal(2000, town.Extraction.inventory);
        Assert.True(town.Log.Contains("last emptying time"));
    }

    [Fact]
    public void An_upgrade_pays_its_price_and_works_out_the_stored_oil_again_at_the_new_speed_and_storage()
    {
        // Seven hours give 2100 litres at the old speed and 3500 at the new one. As 3500 lies
        // between the old storage of 3000 and the new 4000, the result proves that both values
        // were updated.
        var town = new HomeTown(() => SavedState.OilLastTime.Set(DateText.Full(HomeTown.Start.AddHours(-7))));
        Assert.Equal(2100, town.Extraction.inventory);
        town.Open(HomeBuildingType.OilExtraction);

        town.Press(town.Element(HomeBuildingType.OilExtraction, "Upgrade"));
        town.Seconds(1.6f);

        var extraction = town.Extraction;
        Assert.Equal(2, SavedState.OilExtraction.Get());
        Assert.Equal(SavedState.StartingMemberCoin - 6000, SavedState.MemberCoin(HomeTown.Player).Get());
        // The 9000 is the price of the next upgrade; the 6000 just paid belonged to level 1.
        Assert.Equal((500, 4000, 9000, 3500), (extraction.speed, extraction.maxInventory, extraction.upragdeCoin, extraction.inventory));
        var detail = town.Page(HomeBuildingType.OilExtraction).GetComponent<OilExtractionDetail>()!;
        Assert.Equal(("Lv.2", "500L/H", "4000", "9000"), (detail.levelText.Content, detail.speedText.Content, detail.maxInventoryText.Content, detail.upgradePriceText.Content));
        Assert.Equal(1, town.Sounds("LevelUp"));
    }

    [Fact]
    public void Without_the_cash_an_upgrade_shows_the_tip_and_changes_nothing()
    {
        // One coin less than the price of 6000, the nearest balance that must be refused.
        var town = new HomeTown(() => SavedState.MemberCoin(HomeTown.Player).Set(5999));
        town.Open(HomeBuildingType.OilExtraction);

        town.Press(town.Element(HomeBuildingType.OilExtraction, "Upgrade"));

        Assert.True(town.Manager.tips.ActiveSelf);
        Assert.Equal(1, town.Extraction.level);
        Assert.Equal(5999, SavedState.MemberCoin(HomeTown.Player).Get());
        town.Seconds(0.6f);
        Assert.False(town.Manager.tips.ActiveSelf);
    }

    // A stored level above the top (from a version with more levels, or edited) reads as the top.
    [Theory]
    [InlineData(5)]
    [InlineData(9)]
    public void At_the_top_level_the_tab_shows_max_and_its_button_does_not_respond(int stored)
    {
        var town = new HomeTown(() => SavedState.OilExtraction.Set(stored));
        town.Open(HomeBuildingType.OilExtraction);
        var detail = town.Page(HomeBuildingType.OilExtraction).GetComponent<OilExtractionDetail>()!;

        // The button is expected to be disabled, so the click goes through the driver, without the
        // check in town.Press that it can be reached.
        town.Driver.Click(town.Element(HomeBuildingType.OilExtraction, "Upgrade"));

        Assert.Equal(("Lv.Max", "", "", "Max"), (detail.levelText.Content, detail.nextSpeedText.Content, detail.nextMaxInventoryText.Content, detail.upgradePriceText.Content));
        Assert.False(detail.upgradeButton.Interactable);
        Assert.Equal(SavedState.StartingMemberCoin, town.Manager.totalCoin);
        // A stored 9 is brought down to level 5, so speed and storage are those of the top level
        // in both cases.
        Assert.Equal((5, 1100, 7000), (town.Extraction.level, town.Extraction.speed, town.Extraction.maxInventory));
    }

    [Fact]
    public void The_note_says_how_much_the_well_pumped_while_the_player_was_away()
    {
        var town = new HomeTown(() => SavedState.OilLastTime.Set(DateText.Full(HomeTown.Start.AddHours(-5))));
        var note = town.Engine.FindObjectOfType<AwayNote>()!;

        Assert.True(note.GameObject.ActiveSelf);
        // Five hours at 300 litres, the same amount the well holds.
        Assert.Equal(1500, note.noteText.number);
        town.Seconds(7f);
        Assert.False(note.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_first_visit_shows_no_note()
    {
        var town = new HomeTown();

        // The well already holds its first 2000 litres, but with no earlier emptying time there is
        // no absence to report.
        Assert.False(town.Engine.FindObjectOfType<AwayNote>()!.GameObject.ActiveSelf);
    }
}
