namespace Gusher.Game.Content;

/// <summary>
/// What each level of an upgrade bought in the city is worth inside a drilling level: a base value and a step per
/// level bought, each with its reason.
/// </summary>
public sealed record CityUpgradeContent
{
    /// <summary>The values every level plays with.</summary>
    public static CityUpgradeContent Default { get; } = new();

    /// <summary>Litres a rig stores on top of its pressure levels: 1000 with the first level, 50 s of base output to wait for a truck.</summary>
    public int RigStoreBase { get; init; } = 800;

    /// <summary>Litres each pressure level adds to a rig's store: two truck loads more before the rig fills.</summary>
    public int RigStorePerPressure { get; init; } = 200;

    /// <summary>Seconds each pressure level gives a full rig's gauge before it spills: five at the first level, time to send a truck.</summary>
    public int SpillDelayPerPressure { get; init; } = 5;

    /// <summary>Litres a rig pumps per second before any speed level: a truck load in five seconds.</summary>
    public int RigOutputBase { get; init; } = 20;

    /// <summary>Litres a second each rig speed level adds: a quarter more at the first level.</summary>
    public int RigOutputPerLevel { get; init; } = 5;

    /// <summary>
    /// Truck speed in world units a second once the all-trucks upgrade is bought, before any speed level: a quarter
    /// faster than a new truck.
    /// </summary>
    public float TruckSpeedBase { get; init; } = 2.5f;

    /// <summary>World units a second each truck speed level adds: a fifth of the upgraded base, felt on every trip.</summary>
    public float TruckSpeedPerLevel { get; init; } = 0.5f;

    /// <summary>Litres of load per truck capacity level: the first level is a new truck's 100, each further one adds as much again.</summary>
    public int TruckLoadPerLevel { get; init; } = 100;

    /// <summary>Trucks a level allows on top of its count levels: ten with the first level, enough for three or four rigs.</summary>
    public int TruckAllowanceBase { get; init; } = 5;

    /// <summary>Trucks each count level adds to the allowance: five more, enough for two more rigs.</summary>
    public int TruckAllowancePerLevel { get; init; } = 5;
}
