using Gusher.Engine.Core;
using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.LevelUi;

/// <summary>The window offering a rewarded advert that unlocks the game-speed button for the rest of the level.</summary>
public sealed class UIUnlockForwardPanel : Singleton<UIUnlockForwardPanel>
{
    public const float WindowTweenSeconds = PopUpWindow.TweenSeconds;

    /// <summary>Designer-set: the window scaled in and out; it grows from its current scale (nothing after a close).</summary>
    public GameObject win = null!;

    public void Active()
    {
        PopUpWindow.Open(GameObject, win.Transform);
    }

    public void UnActive()
    {
        PopUpWindow.Close(GameObject, win.Transform);
    }

    public void ViewAd() => GoogleAdManager.Instance.ShowRewardAd(AdType.UnlockForward);

    /// <summary>The advert was watched: the window closes and the speed button is shown.</summary>
    public void UnlockForward()
    {
        UnActive();
        UIMainPanel.Instance.ViewAdUnlockForward();
    }
}
