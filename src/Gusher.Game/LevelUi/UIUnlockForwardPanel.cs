using Gusher.Engine.Core;
using Gusher.Engine.Tweening;
using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.LevelUi;

/// <summary>The window offering a rewarded advert that unlocks the game-speed button for the rest of the level.</summary>
public sealed class UIUnlockForwardPanel : Singleton<UIUnlockForwardPanel>
{
    public const float WindowTweenSeconds = 0.5f;

    /// <summary>Designer-set: the window scaled in and out; it grows from its current scale (nothing after a close).</summary>
    public GameObject win = null!;

    public void Active()
    {
        BackManager.Instance.PlaySound("Active", 1f);
        win.Transform.DOKill();
        win.Transform.DOScale(1f, WindowTweenSeconds).SetEase(Ease.OutBack);
        GameObject.SetActive(true);
    }

    public void UnActive()
    {
        BackManager.Instance.PlaySound("UnActive", 1f);
        win.Transform.DOKill();
        win.Transform.DOScale(0f, WindowTweenSeconds).SetEase(Ease.InBack).OnComplete(() => GameObject.SetActive(false));
    }

    public void ViewAd() => GoogleAdManager.Instance.ShowRewardAd(AdType.UnlockForward);

    /// <summary>The advert was watched: the window closes and the speed button is shown.</summary>
    public void UnlockForward()
    {
        UnActive();
        UIMainPanel.Instance.ViewAdUnlockForward();
    }
}
