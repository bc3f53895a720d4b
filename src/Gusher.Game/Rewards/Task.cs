using System.Globalization;
using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Engine.UI;
using Gusher.Game.Content;
using Gusher.Game.Core;
using Gusher.Game.Headquarters;

namespace Gusher.Game.Rewards;

/// <summary>
/// One daily task's row; its object's name is the task's progress key. It shows the day's progress against the
/// target; at the target its claim button pulses, and a claim pays the reward to the played member at once, marks
/// the task received for the day and slides the row away while the coins fly.
/// </summary>
public sealed class Task : Component
{
    public TaskStatus taskStatus = TaskStatus.Uncompleted;

    /// <summary>Designer-set: the target, the task's maximum.</summary>
    public int maxProgress = 1;

    /// <summary>Designer-set.</summary>
    public Text nowProgressText = null!;

    /// <summary>Designer-set.</summary>
    public Slider slider = null!;

    /// <summary>Designer-set: the reward in dollars.</summary>
    public int rewardCoin;

    /// <summary>Designer-set.</summary>
    public Text rewardCoinText = null!;

    /// <summary>Designer-set.</summary>
    public Button rewardBtn = null!;

    /// <summary>Today's progress, capped at the target.</summary>
    public int nowProgress;

    public Tween? tweener;

    /// <summary>Designer-set.</summary>
    public DailyContent content = DailyContent.Default;

    // The row's place in the panel, which a claim slides it away from; the day it was laid out for.
    private float? _homeX;
    private DateTime _day;

    /// <summary>The progress key.</summary>
    public string Key => GameObject.Name;

    /// <summary>The reward of <paramref name="day"/> has been received: the progress lies above the target.</summary>
    public bool IsReceived(DateTime day) => SavedState.TaskProgress(Key, day).Get() > maxProgress;

    public void InitTask() => InitTask(Engine.Clock.Now.Date);

    /// <summary>Lays the row out from <paramref name="day"/>'s progress, shown at its place whatever it showed before.</summary>
    public void InitTask(DateTime day)
    {
        _day = day;
        _homeX ??= Transform.LocalPosition.X;
        Transform.DOKill();
        Transform.LocalPosition = Transform.LocalPosition with { X = _homeX.Value };
        GameObject.SetActive(true);
        StopPulse();
        nowProgress = Math.Min(maxProgress, SavedState.TaskProgress(Key, day).Get());
        slider.Value = maxProgress > 0 ? (float)nowProgress / maxProgress : 1f;
        nowProgressText.Content = nowProgress.ToString(CultureInfo.InvariantCulture) + "/" + maxProgress.ToString(CultureInfo.InvariantCulture);
        var reached = nowProgress >= maxProgress;
        taskStatus = reached ? TaskStatus.Completed : TaskStatus.Uncompleted;
        rewardBtn.Interactable = reached;
        if (reached) tweener = RewardMotion.Pulse(rewardBtn.Transform, this, content);
        rewardCoinText.Content = "+" + rewardCoin.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The claim button; only a row at its target claims, and only once.</summary>
    public void CompleteTask()
    {
        if (taskStatus != TaskStatus.Completed || !MainManager.Exists || MainManager.Instance.selectedPlayerInfo is not { } player) return;
        taskStatus = TaskStatus.Received;
        rewardBtn.Interactable = false;
        StopPulse();
        BackManager.Instance.PlaySound("Task", 1f);
        TaskPanel.Instance.Receive(this, _day);
        SavedState.TaskProgress(Key, _day).Set(maxProgress + 1);
        player.CoinCount(rewardCoin);
        Transform.DOLocalMoveX(content.RowSlideX, content.RowSlideSeconds).OnComplete(() =>
        {
            GameObject.SetActive(false);
            RewardMotion.FlyCoins(Engine, content);
        });
    }

    private void StopPulse()
    {
        Tween.Kill(this);
        tweener = null;
        rewardBtn.Transform.LocalScale = Vector3.One;
    }
}
