namespace Gusher.Game.Content;

/// <summary>
/// The home town's designer values, each with its reason: the extraction building's speeds, storage and prices per
/// level, the smelter's batch, the exchange's base prices and their daily spread, the town's prosperity and its
/// ordinary buildings, and the timings of its displays. Balanced so that one visit a day (the storage fills in about
/// ten hours) is worth the trip and refining pays at an average day's prices, while a day's refining at the top level
/// (about $10,000) stays well under a good level's profit.
/// </summary>
public sealed record HomeContent
{
    public static HomeContent Default { get; } = new();

    /// <summary>A fresh building already holds 2000 litres: two batches for the smelter on the very first visit.</summary>
    public int FreshInventory { get; init; } = 2000;

    /// <summary>Speed in litres an hour: 200 a level over a floor of 100, so level 1 pumps 300 and each level is a visible step.</summary>
    public int SpeedPerLevel { get; init; } = 200;

    public int SpeedBase { get; init; } = 100;

    /// <summary>Prosperity raises the speed by its share of 200: all six buildings (60) give +30 percent.</summary>
    public int ProsperityDivisor { get; init; } = 200;

    /// <summary>Storage: 1000 litres a level over 2000, so every level fills in about ten hours, a day's absence.</summary>
    public int StoragePerLevel { get; init; } = 1000;

    public int StorageBase { get; init; } = 2000;

    /// <summary>The next level costs 3000 a level over 3000: the first step ($6,000) pays back within a week of daily visits.</summary>
    public int UpgradePerLevel { get; init; } = 3000;

    public int UpgradeBase { get; init; } = 3000;

    /// <summary>Five levels: 1100 litres an hour and 7000 of storage at the top, seven batches a day.</summary>
    public int MaxLevel { get; init; } = 5;

    /// <summary>One batch takes 1000 litres and $3,000 and yields 10 to 12 units; the choice moves in steps of 100 litres.</summary>
    public int BatchOil { get; init; } = 1000;

    public int BatchCost { get; init; } = 3000;

    public int BatchStep { get; init; } = 100;

    /// <summary>
    /// Base prices of kerosene, diesel oil and gasoline: 11 units at base are worth $3,850, so a batch gains about
    /// $850 at base prices and about $1,200 at an average day's (1.1 times base), and loses on a poor day.
    /// </summary>
    public IReadOnlyList<int> BasePrices { get; init; } = [300, 350, 400];

    /// <summary>A day's price lies from 0.7 to just under 1.5 times the base: selling on a good day is worth waiting for.</summary>
    public float PriceLow { get; init; } = 0.7f;

    public float PriceHigh { get; init; } = 1.5f;

    /// <summary>The town's own prosperity before any building: none, so the town and the sedan's badge agree.</summary>
    public int BaseProsperity { get; init; } = 0;

    /// <summary>The ordinary buildings left to right, each bringing 10 prosperity, as the headquarters' sedan counts them.</summary>
    public IReadOnlyList<int> BuildingProsperity { get; init; } = [10, 10, 10, 10, 10, 10];

    /// <summary>The advert's cash gift in the detail panel.</summary>
    public int AdvertCash { get; init; } = 3000;

    /// <summary>Counts on the displays run a second; stored values change at once.</summary>
    public float CountSeconds { get; init; } = 1f;

    /// <summary>A long press repeats its step ten times a second.</summary>
    public float RepeatInterval { get; init; } = 0.1f;

    /// <summary>The info panel's anchored x slid in and out, and its slide time.</summary>
    public float InfoShownX { get; init; } = 188f;

    public float InfoHiddenX { get; init; } = -188f;

    public float InfoSlideSeconds { get; init; } = 0.8f;

    /// <summary>The construction scaffold stands 1.5 s before the finished building grows in half a second.</summary>
    public float ConstructionSeconds { get; init; } = 1.5f;

    public float GrowSeconds { get; init; } = 0.5f;

    /// <summary>A locked building's picture waits at 60 percent of its size, under its lock sign.</summary>
    public float LockedScale { get; init; } = 0.6f;

    /// <summary>The mayor walks in over 2 s from off screen and out over 3 s; the bubble scales in and out in half a second.</summary>
    public float MayorInSeconds { get; init; } = 2f;

    public float MayorOutSeconds { get; init; } = 3f;

    public float MayorStartX { get; init; } = -8f;

    public float MayorExitX { get; init; } = -8f;

    public float MayorScale { get; init; } = 0.8f;

    public float BubbleSeconds { get; init; } = 0.5f;

    /// <summary>The "while you were away" note stays 6 s, long enough to read, unless tapped away.</summary>
    public float AwayNoteSeconds { get; init; } = 6f;

    /// <summary>The base speed of <paramref name="level"/> in litres an hour, before prosperity.</summary>
    public int BaseSpeed(int level) => level * SpeedPerLevel + SpeedBase;

    /// <summary>The speed of <paramref name="level"/> raised by <paramref name="prosperity"/>, in litres an hour.</summary>
    public int Speed(int level, int prosperity)
    {
        var baseSpeed = BaseSpeed(level);
        return (int)Math.Clamp(baseSpeed + (long)baseSpeed * prosperity / ProsperityDivisor, 0, int.MaxValue);
    }

    public int Storage(int level) => level * StoragePerLevel + StorageBase;

    public int UpgradePrice(int level) => level * UpgradePerLevel + UpgradeBase;
}
