using Gusher.Game.Content;
using Gusher.Game.Level;

namespace Gusher.Game.Scenes.Levels;

/// <summary>
/// The level's spending record and the two buyers' ledgers. They outlive any one level scene, as records kept for the
/// whole run; each level clears them when its managers start.
/// </summary>
public static class LevelLedgers
{
    /// <summary>The ledger entries of a buyer: dollars received, then litres sold.</summary>
    public static readonly IReadOnlyList<string> BuyerEntries = ["Earn", "Oil"];

    /// <summary>Spending by category, in the content's order.</summary>
    public static Spend PropSpend { get; } = Create(LevelContent.Default.SpendCategories);

    /// <summary>The left buyer's ledger.</summary>
    public static Spend LeftSpend { get; } = Create(BuyerEntries);

    /// <summary>The right buyer's ledger.</summary>
    public static Spend RightSpend { get; } = Create(BuyerEntries);

    private static Spend Create(IEnumerable<string> names)
    {
        var spend = new Spend();
        foreach (var name in names) spend.spendList.Add(new PropsData { name = name });
        return spend;
    }
}
