namespace Gusher.Game.Core;

/// <summary>What a stored integer outside its key's range reads as.</summary>
public enum OutOfRange
{
    /// <summary>The key's default, as if nothing were stored: for values whose absence means something of its own.</summary>
    Default,

    /// <summary>The nearer bound: for levels and counts, where a value above the top is the top reached.</summary>
    Clamp,
}
