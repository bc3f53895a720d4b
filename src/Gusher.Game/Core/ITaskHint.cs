namespace Gusher.Game.Core;

/// <summary>Whatever shows the headquarters' task hint when a task reaches its maximum.</summary>
public interface ITaskHint
{
    void ShowTaskHint();
}
