namespace Gusher.Game.Core;

/// <summary>What a truck is doing: idle, going to load, going to unload into a tank, going to its buyer.</summary>
public enum CarStatus
{
    Free = 0,
    Get = 1,
    Save = 2,
    Sell = 3,
}
