namespace Gusher.Game.Rewards;

/// <summary>The face a flop card shows.</summary>
public enum CardState
{
    Front = 0,
    Back = 1,
}
