using Gusher.Game.Core;

namespace Gusher.Autoplay;

/// <summary>The upgrade levels bought in the city, as a level reads them from the store; the defaults are a new player's.</summary>
public sealed record CityUpgrades
{
    /// <summary>Nothing bought.</summary>
    public static CityUpgrades None { get; } = new();

    /// <summary>
    /// A well-equipped player: two branches per node, bigger tanks, faster and bigger trucks, fifteen of them, and the
    /// moles and the radar in the shop.
    /// </summary>
    public static CityUpgrades Veteran { get; } = new()
    {
        MachinePressure = 2,
        MachineSpeed = 1,
        MachineBranch = 2,
        OilTankMaxLevel = 3,
        ExplorerLevel = 2,
        CarSpeed = 2,
        CarCapacity = 2,
        CarCount = 2,
        MolesLevel = 1,
        RadarLevel = 1,
    };

    /// <summary>A veteran who has also bought the third truck-fleet level: twenty trucks.</summary>
    public static CityUpgrades LargestFleet { get; } = Veteran with { CarCount = 3 };

    public int MachinePressure { get; init; } = SavedState.MachinePressure.Default;
    public int MachineSpeed { get; init; } = SavedState.MachineSpeed.Default;
    public int MachineBranch { get; init; } = SavedState.MachineBranch.Default;
    public int OilTankMaxLevel { get; init; } = SavedState.OilTankMaxLevel.Default;
    public int ExplorerLevel { get; init; } = SavedState.ExplorerLevel.Default;
    public int CarSpeed { get; init; } = SavedState.CarSpeed.Default;
    public int CarCapacity { get; init; } = SavedState.CarCapacity.Default;
    public int CarCount { get; init; } = SavedState.CarCount.Default;
    public int MolesLevel { get; init; } = SavedState.MolesLevel.Default;
    public int RadarLevel { get; init; } = SavedState.RadarLevel.Default;

    /// <summary>Writes the levels into the store of the engine running on this thread.</summary>
    public void Store()
    {
        SavedState.MachinePressure.Set(MachinePressure);
        SavedState.MachineSpeed.Set(MachineSpeed);
        SavedState.MachineBranch.Set(MachineBranch);
        SavedState.OilTankMaxLevel.Set(OilTankMaxLevel);
        SavedState.ExplorerLevel.Set(ExplorerLevel);
        SavedState.CarSpeed.Set(CarSpeed);
        SavedState.CarCapacity.Set(CarCapacity);
        SavedState.CarCount.Set(CarCount);
        SavedState.MolesLevel.Set(MolesLevel);
        SavedState.RadarLevel.Set(RadarLevel);
    }
}
