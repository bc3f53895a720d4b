using Gusher.Game.Content;
using Gusher.Game.Home;

namespace Gusher.Game.Tests.Home;

public class OilProductionTests
{
    private static readonly DateTime Now = new(2026, 3, 1, 11, 39, 0);

    // Each row: minutes since the last emptying (negative: a clock set back), the litres produced at 300 L/h into 3000 of storage.
    [Theory]
    [InlineData(179, 600)]
    [InlineData(59, 0)]
    [InlineData(60, 300)]
    [InlineData(3 * 24 * 60, 3000)]
    [InlineData(-300, 0)]
    [InlineData(0, 0)]
    public void Whole_hours_at_the_speed_up_to_the_storage(int minutes, int litres) =>
        Assert.Equal(litres, OilProduction.Produced(Now.AddMinutes(-minutes), Now, 300, 3000));

    [Fact]
    public void A_time_centuries_back_fills_the_storage_without_overflowing() =>
        Assert.Equal(7000, OilProduction.Produced(DateTime.MinValue, DateTime.MaxValue, int.MaxValue, 7000));

    // Each row: level, prosperity, speed, storage, next price.
    [Theory]
    [InlineData(1, 0, 300, 3000, 6000)]
    [InlineData(2, 50, 625, 4000, 9000)]
    [InlineData(1, 20, 330, 3000, 6000)]
    [InlineData(5, 60, 1430, 7000, 18000)]
    public void Speed_storage_and_price_follow_the_level_and_prosperity(int level, int prosperity, int speed, int storage, int price)
    {
        var content = HomeContent.Default;
        Assert.Equal(speed, content.Speed(level, prosperity));
        Assert.Equal(storage, content.Storage(level));
        Assert.Equal(price, content.UpgradePrice(level));
    }
}
