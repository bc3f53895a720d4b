using System.Numerics;
using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Game.Content;
using Gusher.Game.Core;

namespace Gusher.Game.Rewards;

/// <summary>
/// The seven-day sign-in calendar: once a calendar day the next cell can be claimed, cell after cell, the first
/// again after the seventh; missed days do not reset the run. The cells are laid out each time the panel opens, so
/// a headquarters left open past midnight offers the new day's cell the next time it is shown; a panel that stays
/// open keeps its layout.
/// </summary>
public sealed class SignInPanel : Singleton<SignInPanel>
{
    /// <summary>Designer-set: the seven cells in calendar order.</summary>
    public List<Day> rewardsList = new();

    /// <summary>Designer-set: the window.</summary>
    public GameObject win = null!;

    /// <summary>Designer-set: the come-back-tomorrow tip, hidden while idle.</summary>
    public GameObject tips = null!;

    /// <summary>Claims made so far, as stored under "SignNum"; one less in memory on a day already claimed.</summary>
    public int signDays;

    /// <summary>Designer-set.</summary>
    public DailyContent content = DailyContent.Default;

    /// <summary>Today's cell, or none.</summary>
    public Day? TodayCell => rewardsList.Find(day => day.isToday);

    protected override void OnEnable() => InitDailyPanel();

    public void InitDailyPanel()
    {
        signDays = SavedState.SignNum.Get();
        if (signDays > 0 && !SignInDates.ClaimDue(Engine.Clock.Now)) signDays--;
        if (rewardsList.Count == 0) return;
        var today = signDays % rewardsList.Count;
        for (var i = 0; i < rewardsList.Count; i++) rewardsList[i].ChangeStatus(i < today ? Day.Taken : i == today ? Day.Today : Day.Coming);
    }

    /// <summary>Counts one claim and stores it; a count at the integer's end goes on from the same cell of the week.</summary>
    public void AddSignDays()
    {
        var week = Math.Max(rewardsList.Count, 1);
        signDays = signDays == int.MaxValue ? signDays % week + 1 : signDays + 1;
        SavedState.SignNum.Set(signDays);
    }

    public void Active()
    {
        if (GameObject.ActiveSelf && win.Transform.LocalScale.X > 0f) return;
        win.Transform.LocalScale = new(0f, 0f, 1f);
        PopUpWindow.Open(GameObject, win.Transform, 0.5f);
    }

    public void UnActive()
    {
        if (GameObject.ActiveSelf) PopUpWindow.Close(GameObject, win.Transform);
    }

    /// <summary>The tip rises from the window's centre and hides at the top.</summary>
    public void ShowTips()
    {
        tips.Transform.DOKill();
        tips.Transform.LocalPosition = Vector3.Zero;
        tips.SetActive(true);
        tips.Transform.DOLocalMoveY(content.TipRise, content.TipSeconds).OnComplete(() => tips.SetActive(false));
    }
}
