namespace Gusher.Game.Rewards;

/// <summary>A daily task's state for the day.</summary>
public enum TaskStatus
{
    Uncompleted = 0,
    Completed = 1,
    Received = 2,
}
