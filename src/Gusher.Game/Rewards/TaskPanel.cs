using Gusher.Engine.Core;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;

namespace Gusher.Game.Rewards;

/// <summary>
/// The four daily tasks. Each row's progress for the calendar day is advanced elsewhere in the game; a row at its
/// target pulses its claim button, and a claimed row is hidden for the rest of the day. The rows are laid out when
/// the panel is shown and at the headquarters' start, which also raises the task button's hint when a reward waits;
/// closing the panel sets the hint again.
/// </summary>
public sealed class TaskPanel : Singleton<TaskPanel>
{
    /// <summary>Designer-set: the window.</summary>
    public GameObject win = null!;

    /// <summary>Designer-set: the rows, in the order of their places.</summary>
    public List<Task> taskList = new();

    /// <summary>Per row, 1 once its reward is received today.</summary>
    public int[] taskStatusList = new int[SavedState.DailyTasks];

    /// <summary>Designer-set: the sign that no task is left today.</summary>
    public GameObject noTask = null!;

    /// <summary>Rows still open at the last layout.</summary>
    public int taskCount;

    /// <summary>The calendar day the rows were laid out for: a claim made while the panel stays open past midnight counts for it.</summary>
    public DateTime layoutDay;

    /// <summary>Designer-set.</summary>
    public DailyContent content = DailyContent.Default;

    protected override void OnEnable() => InitTaskList();

    /// <summary>
    /// Lays out the day's rows: received ones hidden, the others from their stored progress. The flags are stored as
    /// zeros on the day's first look; damaged flags are rebuilt from the progress, which marks a received task by
    /// lying above its target, so no reward is paid twice.
    /// </summary>
    public void InitTaskList()
    {
        layoutDay = Engine.Clock.Now.Date;
        taskCount = taskList.Count;
        var key = SavedState.TaskList(layoutDay);
        if (key.TryGet() is { } stored && stored.Length == taskList.Count)
        {
            taskStatusList = stored;
        }
        else
        {
            taskStatusList = taskList.Select(row => row.IsReceived(layoutDay) ? 1 : 0).ToArray();
            key.Set(taskStatusList);
        }
        for (var i = 0; i < taskList.Count; i++)
        {
            var row = taskList[i];
            if (taskStatusList[i] == 1)
            {
                row.GameObject.SetActive(false);
                taskCount--;
                continue;
            }
            row.InitTask(layoutDay);
            if (row.taskStatus == TaskStatus.Completed) MainManager.Instance.ShowTaskTips();
        }
        CancelInvoke(ShowNoTask);
        Invoke(ShowNoTask, content.NoTaskDelay);
    }

    /// <summary>Shows the hint while a full row's reward waits, hides it otherwise.</summary>
    public void VerTask()
    {
        var waiting = taskList.Where((row, i) => taskStatusList[i] == 0 && row.taskStatus == TaskStatus.Completed).Any();
        if (waiting) MainManager.Instance.ShowTaskTips();
        else MainManager.Instance.HideTaskTips();
    }

    public void ShowNoTask() => noTask.SetActive(taskCount <= 0);

    /// <summary>Marks row <paramref name="row"/>'s reward received on <paramref name="day"/> and stores the flags.</summary>
    public void Receive(Task row, DateTime day)
    {
        var index = taskList.IndexOf(row);
        if (index < 0) return;
        taskStatusList[index] = 1;
        SavedState.TaskList(day).Set(taskStatusList);
    }

    public void Active()
    {
        if (GameObject.ActiveSelf && win.Transform.LocalScale.X > 0f) return;
        Transform.LocalScale = System.Numerics.Vector3.One;
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform, 0.5f);
    }

    public void UnActive()
    {
        if (!GameObject.ActiveSelf) return;
        PopUpWindow.Close(GameObject, win.Transform).OnComplete(() =>
        {
            GameObject.SetActive(false);
            VerTask();
        });
    }
}
