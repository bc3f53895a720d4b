namespace Gusher.Game.Level;

/// <summary>A spending record shared across scenes: one entry per category, in the content's order.</summary>
public sealed class Spend
{
    public List<PropsData> spendList = new();
}
