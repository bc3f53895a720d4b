namespace Gusher.Game.Content;

/// <summary>How fast the machines of a drilling level work, in seconds of level time, each value with its reason.</summary>
public sealed record LevelPaceContent
{
    /// <summary>The values every level plays with.</summary>
    public static LevelPaceContent Default { get; } = new();

    /// <summary>Seconds between two pumping steps of a rig: once a second, so stores, loads and spills move visibly.</summary>
    public float RigTickInterval { get; init; } = 1f;

    /// <summary>Litres a truck loads per second at a rig: a full 100-litre load takes 2 s, a short stop on a trip.</summary>
    public float TruckLoadPerSecond { get; init; } = 50f;

    /// <summary>Seconds a truck takes to unload into a tank: as long as loading, so a tank costs no time on a trip.</summary>
    public float TruckUnloadTime { get; init; } = 2f;

    /// <summary>Seconds between two ticks of an explorer's life: it probes every third second as it walks.</summary>
    public float ExplorerTickTime { get; init; } = 3f;

    /// <summary>Seconds from the moles landing to their jump into the earth: time to see where they went down.</summary>
    public float MolesJumpDelay { get; init; } = 2f;

    /// <summary>Seconds of level time before each moles blast: one a day, so the blasts read one by one.</summary>
    public float MolesBlastInterval { get; init; } = 3f;

    /// <summary>Seconds a radar's cut grows before the radar is paid and hidden: long enough to follow with the eye.</summary>
    public float RadarEffectTime { get; init; } = 1f;

    /// <summary>
    /// Scale units a pipe grows by per second: the deepest pocket is reached in under ten seconds, so drilling is
    /// watched, and a pipe that misses wastes little time.
    /// </summary>
    public float PipeGrowthSpeed { get; init; } = 2f;

    /// <summary>Seconds between two one-cent steps of a buyer's price: a price crosses its whole range in under two minutes.</summary>
    public float BuyerPriceStepTime { get; init; } = 1f;
}
