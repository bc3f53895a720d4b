/*
 * Keeps each category's amount in a shared list entry and finds it by name through an index built
 * at start; until then, recording or reading by name throws.
 */
using Gusher.Game.Core;

namespace Gusher.Game.Level;

/// <summary>The level's spending per category, and the two buyers' ledgers, read by the settlement.</summary>
public sealed class SpendManager : Singleton<SpendManager>
{
    public Spend propSpend = new();
    public Spend leftSpend = new();
    public Spend rightSpend = new();
    public Dictionary<string, int> propsDictionary = new();

    protected override void Start() => DictionInit();

    /// <summary>Indexes the categories by name and clears every amount.</summary>
    public void DictionInit()
    {
        propsDictionary.Clear();
        for (var i = 0; i < propSpend.spendList.Count; i++)
        {
            // If two entries share a name, the later index wins and the earlier entry stays at
            // zero.
            propsDictionary[propSpend.spendList[i].name] = i;
            // The record is shared across scenes, so amounts left from before would otherwise add
            // to this level's.
            propSpend.spendList[i].price = 0;
        }
    }

    /// <summary>
    /// Amounts accumulate: 200 then 300 under one name gives 500.
    /// </summary>
    public void PropsSpendRecord(string name, int value) => Entry(name).price += value;

    public int GetPropSpendPrice(string name) => Entry(name).price;

    public int TotalPropsSpend() => propSpend.spendList.Sum(entry => entry.price);

    private PropsData Entry(string name) =>
        propsDictionary.TryGetValue(name, out var index)
            ? propSpend.spendList[index]
            : throw new KeyNotFoundException($"The spending record has no category \"{name}\".");
}
