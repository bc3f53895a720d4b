/*
 * Checks how PropsManager.PropsDataInit turns the city upgrades in saved state into the values a
 * level works with. No frames are run: the constructor prepares a host with an empty scene and the
 * manager, and a test calls the method directly and reads the manager's fields.
 */
using Gusher.Engine.Core;
using Gusher.Engine.Hosting;
using Gusher.Engine.UI;
using Gusher.Game.Core;
using Gusher.Game.Level;

namespace Gusher.Game.Tests.Level;

public class PropsManagerTests
{
    private readonly PropsManager _manager;

    public PropsManagerTests()
    {
        // The scene is loaded before the first GameObject is created, so the objects have a
        // running engine and scene to belong to.
        var host = new HeadlessHost();
        host.Engine.SceneManager.Register("Desert", _ => { });
        host.LoadScene("Desert");
        _manager = new GameObject("props").AddComponent<PropsManager>();
        _manager.carCountText = new GameObject("count").AddComponent<Text>();
        _manager.UIMain = new GameObject("ui");
        // Switched off so that the base values test can see PropsDataInit turn it on.
        _manager.UIMain.SetActive(false);
    }

    [Fact]
    public void Without_city_upgrades_the_level_uses_the_base_values()
    {
        _manager.PropsDataInit();

        Assert.Equal(1000f, _manager.machineMaxCapacity);
        Assert.Equal(20f, _manager.transportSpeed);
        Assert.Equal(1, _manager.maxBranchCount);
        Assert.Equal(5, _manager.pressureTimer);
        Assert.Equal(1, _manager.oilTankMaxLevel);
        Assert.Equal(1, _manager.explorerLevel);
        Assert.Equal(2.5f, _manager.carSpeed);
        Assert.Equal(100f, _manager.carMaxCapacity);
        Assert.Equal(10, _manager.carMaxCount);
        Assert.Equal(0, _manager.molesLevel);
        Assert.Equal(0, _manager.radarLevel);
        Assert.Equal("10", _manager.carCountText.Content);
        Assert.True(_manager.UIMain.ActiveSelf);
    }

    /// <summary>
    /// The rows follow steady steps. Pressure level 3 gives 1000 + 2 × 200 = 1400 capacity and a
    /// timer of 3 × 5 = 15; pumping speed is 20 + 5 per level, so level 2 gives 30. Truck speed is
    /// 2.5 + 0.5 per level, truck capacity 100 per level, and the truck limit 5 + 5 per level, so
    /// level 3 allows 20. The second row uses different levels, which would reveal two upgrades
    /// being swapped.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 4, 3, 3, 1400f, 15, 30f, 4.5f, 300f, 20)]
    [InlineData(5, 4, 3, 1, 2, 1800f, 25, 40f, 4f, 100f, 15)]
    public void City_upgrades_raise_the_level_values(int pressure, int speed, int carSpeed, int carCapacity, int carCount,
        float expectedCapacity, int expectedTimer, float expectedSpeed, float expectedCarSpeed, float expectedCarCapacity,
        int expectedCarCount)
    {
        SavedState.MachinePressure.Set(pressure);
        SavedState.MachineSpeed.Set(speed);
        SavedState.CarSpeed.Set(carSpeed);
        SavedState.CarCapacity.Set(carCapacity);
        SavedState.CarCount.Set(carCount);

        _manager.PropsDataInit();

        Assert.Equal(expectedCapacity, _manager.machineMaxCapacity);
        Assert.Equal(expectedTimer, _manager.pressureTimer);
        Assert.Equal(expectedSpeed, _manager.transportSpeed);
        Assert.Equal(expectedCarSpeed, _manager.carSpeed);
        Assert.Equal(expectedCarCapacity, _manager.carMaxCapacity);
        Assert.Equal(expectedCarCount, _manager.carMaxCount);
        Assert.Equal(expectedCarCount.ToString(System.Globalization.CultureInfo.InvariantCulture), _manager.carCountText.Content);
    }
}
