/*
 * Opens the town with default settings and checks its scene and first oil.
 */
namespace Gusher.Game.Tests.Home;

public class HomeSmokeTests
{
    [Fact]
    public void The_town_starts()
    {
        var town = new HomeTown();
        town.Seconds(2f);
        Assert.Equal("Home", town.Scene);
        Assert.Equal(2000, town.Extraction.inventory);
    }
}
