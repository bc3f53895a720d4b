/*
 * Starts real levels with upgrade values below or above their valid range and checks the figures
 * that PropsManager derives from them. Upgrades builds the stored values, Scenario.Level starts
 * the level with them, and the two tuple helpers read the results back from PropsManager.Instance.
 * The expected figures are those of the lowest and the highest level, so a value out of range must
 * behave like the nearest end.
 */
using Gusher.Autoplay;
using Gusher.Game.Core;
using Gusher.Game.Level;
using Gusher.Game.Tests.Scenarios;

namespace Gusher.Game.Tests.Core;

/// <summary>City upgrade levels as a real level reads them, whatever the store holds.</summary>
public class StoredUpgradeRangeTests
{
    /// <summary>
    /// Must list the same keys as Upgrades below, or the check that stored values stay untouched
    /// would skip some.
    /// </summary>
    private static readonly IntKey[] UpgradeKeys =
    [
        SavedState.MachinePressure, SavedState.MachineSpeed, SavedState.MachineBranch, SavedState.OilTankMaxLevel, SavedState.ExplorerLevel,
        SavedState.CarSpeed, SavedState.CarCapacity, SavedState.CarCount, SavedState.MolesLevel, SavedState.RadarLevel,
    ];

    [Theory]
    [InlineData(-5)]
    [InlineData(0)]
    [InlineData(int.MinValue)]
    public void Levels_below_the_lowest_give_a_new_players_level(int stored)
    {
        var bot = Scenario.Level(upgrades: Upgrades(_ => stored));

        Assert.Equal((1000f, 5, 20f, 1, 1, 1), RigTankAndExplorer());
        Assert.Equal((2.5f, 100f, 10, "10", 0, 0), TrucksMolesAndRadar());
        Assert.Equal(10, bot.TruckAllowance);
        // The level reads a corrected value, but the store keeps the raw one.
        Assert.All(UpgradeKeys, key => Assert.Equal(stored, GameStore.Current.GetInt(key.Name)));
    }

    // How far above the highest level the store holds each key: the top itself, one more, or as far as an integer goes.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(int.MaxValue)]
    public void Levels_above_the_highest_give_the_highest(long aboveTop)
    {
        // The parameter is long so that the sum cannot overflow: a top of 5 plus 2147483647 gives
        // 2147483652, which Math.Min brings back to int.MaxValue before the cast.
        var bot = Scenario.Level(upgrades: Upgrades(key => (int)Math.Min(key.Max + aboveTop, int.MaxValue)));
        var upgradeOffer = PropsManager.Instance.upgradeCarBtn;

        // Shown before the price is read, so the offer too is checked with a level beyond the top.
        upgradeOffer.ShowProp();

        Assert.Equal((1800f, 25, 45f, 3, 5, 6), RigTankAndExplorer());
        Assert.Equal((5f, 500f, 20, "20", 5, 5), TrucksMolesAndRadar());
        Assert.Equal(20, bot.TruckAllowance);
        Assert.Equal((2750, "$2750"), (upgradeOffer.upgradeCarPrice, upgradeOffer.upgradeCarPriceText.Content));
    }

    /// <summary>
    /// Asks the function once per key, so a test can store one number everywhere or a number that
    /// depends on the key's own Max.
    /// </summary>
    private static CityUpgrades Upgrades(Func<IntKey, int> stored) => new()
    {
        MachinePressure = stored(SavedState.MachinePressure),
        MachineSpeed = stored(SavedState.MachineSpeed),
        MachineBranch = stored(SavedState.MachineBranch),
        OilTankMaxLevel = stored(SavedState.OilTankMaxLevel),
        ExplorerLevel = stored(SavedState.ExplorerLevel),
        CarSpeed = stored(SavedState.CarSpeed),
        CarCapacity = stored(SavedState.CarCapacity),
        CarCount = stored(SavedState.CarCount),
        MolesLevel = stored(SavedState.MolesLevel),
        RadarLevel = stored(SavedState.RadarLevel),
    };

    /// <summary>
    /// The figures are split over two tuples; the expected literals follow this order of elements,
    /// so reordering them here breaks both tests.
    /// </summary>
    private static (float Capacity, int PressureTime, float Pumping, int Branches, int TankLevels, int Explorer) RigTankAndExplorer()
    {
        var props = PropsManager.Instance;
        return (props.machineMaxCapacity, props.pressureTimer, props.transportSpeed, props.maxBranchCount, props.oilTankMaxLevel, props.explorerLevel);
    }

    /// <summary>
    /// The badge text is compared along with the fleet size, so that the number shown cannot drift
    /// from the one in force.
    /// </summary>
    private static (float Speed, float Load, int Fleet, string Badge, int Moles, int Radar) TrucksMolesAndRadar()
    {
        var props = PropsManager.Instance;
        return (props.carSpeed, props.carMaxCapacity, props.carMaxCount, props.carCountText.Content, props.molesLevel, props.radarLevel);
    }
}
