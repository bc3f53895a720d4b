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
/// One cell of the sign-in calendar: its day's title and reward, the received mark and the claimable highlight. A
/// tap on today's cell pays the reward to the played member, counts the claim, stores the day and closes the
/// calendar; a tap on any other cell shows the come-back-tomorrow tip.
/// </summary>
public sealed class Day : Component
{
    /// <summary>The look of today's cell (claimable, or taken when the day's claim is made).</summary>
    public const int Today = 0;

    /// <summary>The look of a cell claimed before.</summary>
    public const int Taken = -1;

    /// <summary>The look of a cell still to come.</summary>
    public const int Coming = 1;

    public const string LoginTask = "LoginTask";

    /// <summary>Designer-set.</summary>
    public Text titleText = null!;

    /// <summary>Designer-set.</summary>
    public Text priceText = null!;

    /// <summary>Designer-set: the reward in dollars.</summary>
    public int price;

    /// <summary>Designer-set.</summary>
    public GameObject received = null!;

    /// <summary>Designer-set.</summary>
    public GameObject checkedImg = null!;

    public bool isToday;

    public Tween? tween;

    /// <summary>Designer-set.</summary>
    public DailyContent content = DailyContent.Default;

    private Button? Button => GetComponent<Button>();

    protected override void Start()
    {
        if (price > 0) priceText.Content = "x" + price.ToString(CultureInfo.InvariantCulture);
    }

    public void ChangeStatus(int num)
    {
        StopPulse();
        isToday = false;
        switch (num)
        {
            case Today when SignInDates.ClaimDue(Engine.Clock.Now):
                Restore();
                received.SetActive(false);
                checkedImg.SetActive(true);
                isToday = true;
                titleText.OutlineColor = content.TodayOutline;
                priceText.OutlineColor = content.TodayOutline;
                tween = RewardMotion.Pulse(Transform, this, content);
                break;
            case Today or Taken:
                received.SetActive(true);
                checkedImg.SetActive(false);
                Disable();
                break;
            default:
                Restore();
                received.SetActive(false);
                checkedImg.SetActive(false);
                break;
        }
    }

    /// <summary>The cell's button.</summary>
    public void GetReward()
    {
        if (!isToday)
        {
            SignInPanel.Instance.ShowTips();
            return;
        }
        // Without a played member nobody can be paid, so nothing is claimed.
        if (!MainManager.Exists || MainManager.Instance.selectedPlayerInfo is not { } player) return;
        isToday = false;
        StopPulse();
        BackManager.Instance.PlaySound("Click", 1f);
        RewardMotion.FlyCoins(Engine, content);
        player.CoinCount(price);
        SignInPanel.Instance.AddSignDays();
        SavedState.LastTime.Set(DateText.Short(Engine.Clock.Now));
        received.SetActive(true);
        checkedImg.SetActive(false);
        Disable();
        Common.AddProgress(LoginTask, 1);
        SignInPanel.Instance.UnActive();
    }

    private void StopPulse()
    {
        Tween.Kill(this);
        tween = null;
        Transform.LocalScale = Vector3.One;
    }

    private void Disable()
    {
        if (Button is { } button) button.Interactable = false;
        Ink(content.TakenInk);
    }

    private void Restore()
    {
        if (Button is { } button) button.Interactable = true;
        Ink(content.CellInk);
    }

    private void Ink(Color ink)
    {
        titleText.Color = ink;
        priceText.Color = ink;
        titleText.OutlineColor = content.CellOutline;
        priceText.OutlineColor = content.CellOutline;
    }
}
