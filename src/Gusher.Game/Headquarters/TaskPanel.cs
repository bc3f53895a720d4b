using Gusher.Game.Core;

namespace Gusher.Game.Headquarters;

/// <summary>The daily tasks; until they are open, the coming window stands for the panel and the list has nothing to set up.</summary>
public sealed class TaskPanel : Singleton<TaskPanel>
{
    public const string TitleLabel = "Coming.Tasks";

    public void InitTaskList()
    {
    }

    public void Active() => ComingPanel.Instance.Open(TitleLabel);
}
