/*
 * Compares the tint of the buyers' button images with the disabled colour before a truck is
 * bought, and with each buyer's own colour after. Both buyers are checked each time, since one
 * truck has to free plus on both.
 */
using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Scenarios;

/// <summary>The buyers' + and − in the real level scenes: they show what they can do from the level's first frame.</summary>
public class BuyerButtonScenarioTests
{
    [Theory]
    [InlineData(LevelScenes.DesertName)]
    [InlineData(LevelScenes.SeaName)]
    [InlineData(LevelScenes.DesertChallengeName)]
    public void Before_any_truck_both_buttons_are_grey_and_a_placed_truck_frees_plus_on_both_buyers(string scene)
    {
        var bot = Scenario.Level(scene);

        foreach (var buyer in new[] { bot.Left, bot.Right })
        {
            Assert.Equal(Inc.DisabledColor, buyer.addBtnImg!.Color);
            Assert.Equal(Inc.DisabledColor, buyer.reduceBtnImg!.Color);
        }

        Assert.NotNull(bot.BuyTruck(0f));
        // Gives the buttons a frame to take up the new truck before their colours are read.
        bot.Session.Step();

        foreach (var buyer in new[] { bot.Left, bot.Right })
        {
            Assert.Equal(buyer.btnColor, buyer.addBtnImg!.Color);
            Assert.Equal(Inc.DisabledColor, buyer.reduceBtnImg!.Color);
        }
    }
}
