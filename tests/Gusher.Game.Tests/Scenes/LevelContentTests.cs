using Gusher.Game.Content;

namespace Gusher.Game.Tests.Scenes;

public class LevelContentTests
{
    private static readonly LevelContent Content = LevelContent.Default;
    private static readonly LevelCashContent Cash = LevelCashContent.Default;

    // Whatever templates a level draws, its reserve in thousands of litres (truncated) is stored as "OilStorage".
    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.SeaName)]
    [InlineData(LevelScenes.DesertChallengeName)]
    [InlineData(LevelScenes.SeaChallengeName)]
    public void Every_draw_of_pockets_stores_30_to_59_thousand_litres(string scene)
    {
        var counts = Content.PocketsByScene[scene];
        var small = Content.SmallPocketReserves.Order().ToList();
        var big = Content.BigPocketReserves.Order().ToList();

        var least = small.Take(counts.Small).Sum() + big.Take(counts.Big).Sum();
        var most = small.TakeLast(counts.Small).Sum() + big.TakeLast(counts.Big).Sum();

        Assert.InRange((int)(least / 1000f), 30, 59);
        Assert.InRange((int)(most / 1000f), 30, 59);
    }

    [Fact]
    public void Every_level_scene_has_its_pocket_counts_within_the_template_lists()
    {
        var definitions = LevelScenes.All(Content);

        Assert.Equal(Content.PocketsByScene.Keys.Order(), definitions.Select(d => d.Name).Order());
        Assert.All(definitions, d =>
        {
            Assert.InRange(d.Pockets.Small, 0, Content.SmallPocketReserves.Count);
            Assert.InRange(d.Pockets.Big, 0, Content.BigPocketReserves.Count);
        });
        Assert.Equal(new PocketCounts(0, 0), Content.PocketsByScene[LevelScenes.GuideName]);
    }

    // The buyers' price range follows the scene's name: only the ordinary sea level pays 60 to 139 cents.
    [Theory]
    [InlineData(LevelScenes.DesertName, 50, 149)]
    [InlineData(LevelScenes.SeaName, 60, 139)]
    [InlineData(LevelScenes.DesertChallengeName, 50, 149)]
    [InlineData(LevelScenes.SeaChallengeName, 50, 149)]
    [InlineData(LevelScenes.GuideName, 50, 149)]
    public void Each_level_names_the_price_range_of_its_buyers(string scene, int min, int max)
    {
        var definition = LevelScenes.All(Content).Single(d => d.Name == scene);

        Assert.Equal(new PriceRange(min, max), definition.BuyerPrices);
    }

    [Fact]
    public void Prices_rise_from_explorer_to_rig_and_a_rig_with_two_trucks_and_a_pipe_leaves_room_for_an_explorer()
    {
        int[] ascending = [Content.ExplorerPrice, Content.RadarPrice, Content.CarPrice, Content.OilTankPrice, Content.OilMachinePrice];

        Assert.Equal(ascending.Order(), ascending);
        Assert.True(Content.MolesPrice > Content.RadarPrice);
        var opening = Content.OilMachinePrice + 2 * Content.CarPrice + (int)Math.Ceiling(6f * Content.PipePricePerUnit) + Content.ExplorerPrice;
        Assert.True(opening <= Cash.OpeningCash - Cash.LoanHintBelow, $"an opening of {opening} dollars leaves the player above the loan hint");
    }

    // A full rig at its base output of 20 litres a second: every spilled litre costs more than any buyer pays for it.
    [Fact]
    public void Spilling_a_litre_costs_more_than_the_dearest_buyer_pays_for_it()
    {
        const float baseRigOutput = 20f;
        var dearest = LevelScenes.All(Content).Max(level => level.BuyerPrices.MaxCents);

        Assert.True(Content.SpillagePrice / baseRigOutput * 100f > dearest, $"{Content.SpillagePrice} dollars a second against {dearest} cents a litre");
    }

    // The cash hints and thresholds sit where their reasons say: the loan hint at a rig's price, the tutorial's end
    // above what its explorer, rig, truck and a short pipe leave of the opening cash.
    [Fact]
    public void The_loan_hint_and_the_end_of_the_tutorial_sit_between_the_prices_they_follow()
    {
        var afterGuidePurchases = Cash.OpeningCash - Content.ExplorerPrice - Content.OilMachinePrice - Content.CarPrice - (int)Content.PipePricePerUnit;

        Assert.Equal(Content.OilMachinePrice, Cash.LoanHintBelow);
        Assert.InRange(Cash.GuideFinishAbove, afterGuidePurchases, Cash.OpeningCash);
    }
}
