using Gusher.Game.Core;

namespace Gusher.Game.Content;

/// <summary>
/// One upgrade sold in the city: the stored level it raises (whose default is the starting level and whose highest
/// value is the top level), the base price (the next level costs it times the level reached), the picture and the
/// description per language.
/// </summary>
public sealed record CityUpgradeEntry(IntKey Key, int BasePrice, string Icon, LanguageTexts Description)
{
    public int StartLevel => Key.Default;

    public int MaxLevel => Key.Max;

    /// <summary>The price of the level after <paramref name="level"/>.</summary>
    public int PriceFrom(int level) => BasePrice * (level + 1);

    /// <summary>What every level from the start to the top costs together.</summary>
    public long TotalPrice => Enumerable.Range(StartLevel, MaxLevel - StartLevel).Sum(level => (long)PriceFrom(level));
}
