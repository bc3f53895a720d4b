/*
 * Drives the smelter page of a HomeTown and compares the panel, the RefiningResult popup and the
 * saved values. Town stores the oil and cash and opens the page, and the tests then tap elements
 * by their path within it. A batch takes 1000 litres and 3000 cash, and the units drawn go to the
 * stock in the order kerosene, diesel, gasoline. The popup is reached through the static
 * RefiningResult.Instance, so a test creates its town before reading it.
 */
using Gusher.Game.Core;
using Gusher.Game.Home;

namespace Gusher.Game.Tests.Home;

/// <summary>The smelter by the pointer: choosing the crude oil of a batch, starting it, and the result collected or doubled.</summary>
public class SmelterScenarioTests
{
    /// <summary>
    /// The values are stored in the callback handed to HomeTown, so they are in place when the town
    /// reads them. The fixed default seed keeps the draws repeatable.
    /// </summary>
    private static HomeTown Town(int oil, int cash = SavedState.StartingMemberCoin, long seed = 1)
    {
        var town = new HomeTown(() =>
        {
            SavedState.MemberOil(HomeTown.Player).Set(oil);
            SavedState.MemberCoin(HomeTown.Player).Set(cash);
        }, seed: seed);
        town.Open(HomeBuildingType.Smelter);
        return town;
    }

    private static SmelterPanel Smelter(HomeTown town) => town.Page(HomeBuildingType.Smelter).GetComponent<SmelterPanel>()!;

    private static void Tap(HomeTown town, string path) => town.Press(town.Element(HomeBuildingType.Smelter, path));

    [Fact]
    public void With_950_litres_the_choice_stops_at_900_and_no_batch_can_start()
    {
        var town = Town(950);
        var smelter = Smelter(town);

        // The 950 litres are cut to 900, and neither further taps nor Max may get past that.
        for (var i = 0; i < 12; i++) Tap(town, "Choice/Add");
        Tap(town, "Max");
        // Clicked through the driver and not with Tap, as the button is expected to be
        // non-interactable: 900 is short of the 1000 a batch needs.
        town.Driver.Click(town.Element(HomeBuildingType.Smelter, "Refining"));

        Assert.Equal(900, smelter.oilCount);
        Assert.Equal("900", smelter.countText.Content);
        Assert.False(smelter.refining.Interactable);
        Assert.Equal(950, town.Manager.totalOil);
        Assert.False(RefiningResult.Instance.GameObject.ActiveSelf);
    }

    [Fact]
    public void Short_of_cash_the_tip_shows_and_nothing_is_taken()
    {
        // One short of the 3000 a batch costs, with oil for exactly one, so cash alone can stop
        // it.
        var town = Town(1000, cash: 2999);

        Tap(town, "Max");
        Tap(town, "Refining");

        Assert.True(town.Manager.tips.ActiveSelf);
        Assert.Equal((1000, 2999), (town.Manager.totalOil, town.Manager.totalCoin));
        Assert.False(RefiningResult.Instance.GameObject.ActiveSelf);
    }

    [Fact]
    public void An_exact_batch_takes_all_the_oil_and_cash_and_its_units_are_stored_before_they_are_collected()
    {
        var town = Town(1000, cash: 3000);

        Tap(town, "Max");
        Tap(town, "Refining");
        town.Seconds(0.6f);

        var result = RefiningResult.Instance;
        // Read while the popup is still open: the payment and the units must be stored before
        // Collect is pressed.
        Assert.Equal((0, 0), (SavedState.MemberOil(HomeTown.Player).Get(), SavedState.MemberCoin(HomeTown.Player).Get()));
        Assert.True(result.GameObject.ActiveSelf);
        Assert.InRange(result.oilArray.Sum(), 10, 12);
        Assert.Equal(result.oilArray, SavedState.OilData.Get());
        Assert.Equal(0, Smelter(town).oilCount);
        Assert.Equal(result.oilArray.Select(n => "x" + n), result.oilResultText.Select(t => t.Content));
        var prices = result.exchanges.priceList;
        Assert.Equal(result.oilArray[0] * prices[0] + result.oilArray[1] * prices[1] + result.oilArray[2] * prices[2], result.totalPrice);
        Assert.Equal($"Tip: Estimated at ${result.totalPrice} based on market value.", result.contentText.Content);

        town.Press(town.Driver.Element("RefiningResult/Window/Collect"));
        town.Seconds(1.2f);

        Assert.False(result.GameObject.ActiveSelf);
        // Unchanged by the press: a plain collection must not add the units a second time.
        Assert.Equal(result.oilArray, SavedState.OilData.Get());
        Assert.Equal(result.oilArray[0].ToString(), town.Detail.keroseneText.Content);
    }

    [Fact]
    public void The_doubling_advert_adds_the_units_twice_and_a_late_second_collection_adds_nothing()
    {
        var town = Town(2000);
        Tap(town, "Max");
        Tap(town, "Refining");
        town.Seconds(0.6f);
        // A copy, so the expected numbers don't depend on what later happens to the popup's own
        // array.
        var drawn = RefiningResult.Instance.oilArray.ToArray();

        town.Press(town.Driver.Element("RefiningResult/Window/ViewAd"));
        town.WatchAdvert();
        // Collects again after the advert has paid out. A draw of 10, 1, 0 has to end as 20, 2, 0
        // and not as 30, 3, 0.
        RefiningResult.Instance.GetOil(false);

        Assert.Equal(drawn.Select(n => 2 * n), SavedState.OilData.Get());
    }

    [Fact]
    public void Every_draw_makes_10_to_12_units_none_below_zero_and_a_full_kerosene_draw_leaves_no_diesel()
    {
        var town = Town(1000);
        var result = RefiningResult.Instance;
        // Set by hand because DrawResult is called here without a batch having been started on the
        // page.
        result.exchanges = town.Page(HomeBuildingType.Exchanges).GetComponent<ExchangesPanel>()!;
        var seen = new HashSet<int>();
        for (var i = 0; i < 400; i++)
        {
            result.DrawResult();
            Assert.InRange(result.oilArray.Sum(), 10, 12);
            Assert.All(result.oilArray, n => Assert.True(n >= 0));
            // With 10 kerosene and no diesel, a total of 11 or 12 can come from the third product
            // alone.
            if (result.oilArray[0] == 10) Assert.Equal(0, result.oilArray[1]);
            seen.Add(result.oilArray.Sum());
        }
        Assert.Equal([10, 11, 12], seen.Order());
    }

    [Fact]
    public void Holding_the_add_button_repeats_its_step_until_the_batch_is_full()
    {
        var town = Town(5000);
        var smelter = Smelter(town);
        var add = town.Element(HomeBuildingType.Smelter, "Choice/Add");

        town.Driver.PointerDown(SceneDriverPoint(town, add));
        town.Seconds(0.65f);
        Assert.True(smelter.isLongTouch);
        // Held for longer than the batch needs to fill: 5000 litres are in store, yet the choice
        // has to stop at 1000.
        town.Seconds(1.2f);
        town.Driver.PointerUp(SceneDriverPoint(town, add));

        Assert.Equal(1000, smelter.oilCount);
        Assert.True(smelter.refining.Interactable);
        Assert.False(smelter.addOilBtn.Interactable);
        Assert.False(smelter.isLongTouch);
    }

    /// <summary>
    /// Picks a point where the element can be seen. If there is none, Value throws and the test
    /// ends here.
    /// </summary>
    private static System.Numerics.Vector2 SceneDriverPoint(HomeTown town, Engine.Core.GameObject element) => town.Driver.VisiblePointOf(element)!.Value;
}
