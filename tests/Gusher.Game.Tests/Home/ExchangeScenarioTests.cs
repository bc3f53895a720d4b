/*
 * Opens the exchange page in a headless home town and works it through pointer input, checking the
 * prices, the rows and the save. Town builds a new town with its own save for each call, so a test
 * that needs earlier prices has to write them through `stored`. Prices are saved under a key made
 * from the date, which is why the clock decides whether they are kept or drawn. Stock, prices and
 * rows share one index, the OilType value.
 */
using Gusher.Game.Core;
using Gusher.Game.Home;

namespace Gusher.Game.Tests.Home;

/// <summary>The exchange by the pointer: the day's prices kept for the day, the trend marks, a sale, and the advert's new prices.</summary>
public class ExchangeScenarioTests
{
    /// <summary>
    /// The default stock is 12 kerosene, 3 diesel oil and 0 gasoline. `stored` runs after it is
    /// written and can therefore replace it.
    /// </summary>
    private static HomeTown Town(Action? stored = null, int[]? stock = null, Engine.Services.FakeClock? clock = null)
    {
        var town = new HomeTown(() =>
        {
            SavedState.OilData.Set(stock ?? [12, 3, 0]);
            stored?.Invoke();
        }, clock: clock);
        town.Open(HomeBuildingType.Exchanges);
        return town;
    }

    private static ExchangesPanel Exchange(HomeTown town) => town.Page(HomeBuildingType.Exchanges).GetComponent<ExchangesPanel>()!;

    private static string Row(OilType type, string path) => "Rows/" + type + "/" + path;

    [Theory]
    [InlineData(100, 70, 149)]
    [InlineData(300, 210, 449)]
    [InlineData(350, 245, 524)]
    public void A_drawn_price_lies_from_0_7_to_just_under_1_5_times_the_base(int basePrice, int low, int high)
    {
        // Checks that both ends are really reached, not just respected: for a base of 350 the
        // range is 245 to 524, as 525 is excluded. That is 280 values for 2000 draws, and the
        // town's fixed seed makes the outcome repeatable.
        var exchange = Exchange(Town());
        var drawn = Enumerable.Range(0, 2000).Select(_ => exchange.DrawPrice(basePrice)).ToList();

        Assert.Equal(low, drawn.Min());
        Assert.Equal(high, drawn.Max());
    }

    [Fact]
    public void The_days_prices_are_kept_for_the_day_and_new_ones_are_drawn_the_next_day()
    {
        var clock = new Engine.Services.FakeClock(HomeTown.Start);
        // ToArray takes a copy, so the prices can be written into the next town's save and
        // compared there.
        var first = Exchange(Town(clock: clock)).priceArray.ToArray();
        Assert.Equal(first, SavedState.OilPrice(HomeTown.Start).Get());

        // Ten hours after 09:00 is still the same date, so the same key is read.
        clock.Now = HomeTown.Start.AddHours(10);
        var again = Exchange(Town(() => SavedState.OilPrice(HomeTown.Start).Set(first), clock: clock)).priceArray;
        Assert.Equal(first, again);

        var tomorrow = HomeTown.Start.AddDays(1);
        // The save holds prices under the first day's key only; the new date finds none and must
        // store its own.
        var next = Exchange(Town(() => SavedState.OilPrice(HomeTown.Start).Set(first), clock: new Engine.Services.FakeClock(tomorrow)));
        Assert.Equal(next.priceArray, SavedState.OilPrice(tomorrow).Get());
        Assert.Equal(DateText.Short(tomorrow), next.nowDay);
    }

    // Each row: the stored text of the day's prices, whether they are kept.
    [Theory]
    [InlineData("95|400|500", true)]
    [InlineData("95|400", false)]
    [InlineData("95|-4|500", false)]
    [InlineData("cheap|400|500", false)]
    public void Stored_prices_that_cannot_be_read_are_drawn_again(string stored, bool kept)
    {
        // Goes past the typed setter to store text it could not write. A missing price, a negative
        // one and a word each cause all three to be drawn again, not just the bad one.
        var exchange = Exchange(Town(() => GameStore.Current.SetString(SavedState.OilPrice(HomeTown.Start).Name, stored)));

        Assert.Equal(kept, exchange.priceArray.SequenceEqual([95, 400, 500]));
        Assert.Equal(3, SavedState.OilPrice(HomeTown.Start).Get().Length);
    }

    [Fact]
    public void Trend_marks_show_a_price_below_the_base_apart_from_one_at_or_above_it()
    {
        var exchange = Exchange(Town(() => SavedState.OilPrice(HomeTown.Start).Set([299, 350, 401])));

        Assert.Equal(["299", "350", "401"], exchange.priceTextList.Select(t => t.Content));
        // Sprite 1 marks a price below the base and sprite 0 serves for the rest; there is no
        // third mark for a price equal to the base.
        Assert.Equal([exchange.priceTagSprite[1], exchange.priceTagSprite[0], exchange.priceTagSprite[0]], exchange.priceTagList.Select(i => i.Sprite));
    }

    [Fact]
    public void Choosing_all_12_kerosene_at_95_and_selling_them_pays_1140()
    {
        var town = Town(() => SavedState.OilPrice(HomeTown.Start).Set([95, 400, 500]));
        var exchange = Exchange(town);
        var row = exchange.oilSellList[(int)OilType.Kerosene];
        // Two presses more than the 12 in stock: the count must stop at 12, which makes 12 x 95 =
        // 1140, and the button must turn off.
        for (var i = 0; i < 14; i++) town.Press(town.Element(HomeBuildingType.Exchanges, Row(OilType.Kerosene, "Choice/Add")));

        Assert.Equal(("12", "1140"), (row.countText.Content, row.priceText.Content));
        Assert.False(row.addOilBtn.Interactable);

        town.Press(row.sellBtn.GameObject);
        town.Seconds(1.6f);

        Assert.Equal(SavedState.StartingMemberCoin + 1140, SavedState.MemberCoin(HomeTown.Player).Get());
        // Only the kerosene entry is emptied; the diesel oil stays at 3.
        Assert.Equal([0, 3, 0], SavedState.OilData.Get());
        Assert.Equal("x0", exchange.countTextList[0].Content);
        Assert.Equal(("0", "0"), (row.countText.Content, row.priceText.Content));
        Assert.False(row.sellBtn.Interactable);
        Assert.Equal("0", town.Detail.keroseneText.Content);
        Assert.Equal("3", town.Detail.dieselOilText.Content);
    }

    [Fact]
    public void A_product_out_of_stock_cannot_be_chosen()
    {
        var town = Town();
        var row = Exchange(town).oilSellList[(int)OilType.Gasoline];

        // Clicks through the driver because town.Press would fail the test if the button could not
        // be reached.
        town.Driver.Click(town.Element(HomeBuildingType.Exchanges, Row(OilType.Gasoline, "Choice/Add")));

        Assert.Equal(0, row.tempCount);
        Assert.False(row.addOilBtn.Interactable);
    }

    [Fact]
    public void The_advert_draws_new_prices_under_the_same_day_and_clears_every_unsold_choice()
    {
        var town = Town(() => SavedState.OilPrice(HomeTown.Start).Set([95, 400, 500]));
        var exchange = Exchange(town);
        town.Press(town.Element(HomeBuildingType.Exchanges, Row(OilType.Kerosene, "Choice/Add")));
        town.Press(town.Element(HomeBuildingType.Exchanges, Row(OilType.DieselOil, "Choice/Add")));

        town.Press(town.Element(HomeBuildingType.Exchanges, "ViewAd"));
        town.WatchAdvert();

        Assert.NotEqual([95, 400, 500], exchange.priceArray);
        Assert.Equal(exchange.priceArray, SavedState.OilPrice(HomeTown.Start).Get());
        Assert.All(exchange.oilSellList, row => Assert.Equal(0, row.tempCount));
        // Choosing does not take oil out of stock, so clearing the choices has nothing to give
        // back.
        Assert.Equal([12, 3, 0], SavedState.OilData.Get());
    }
}
