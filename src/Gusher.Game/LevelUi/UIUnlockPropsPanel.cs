using Gusher.Engine.Core;
using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.LevelUi;

/// <summary>
/// The window that opens when a rig or a truck is dragged past the free allowance: a rewarded advert lifts that
/// prop's lock for the rest of the level.
/// </summary>
public sealed class UIUnlockPropsPanel : Singleton<UIUnlockPropsPanel>
{
    public const float WindowTweenSeconds = PopUpWindow.TweenSeconds;

    /// <summary>Designer-set: the window scaled in and out; it grows from its current scale (nothing after a close).</summary>
    public GameObject win = null!;

    /// <summary>Designer-set: the explanation for trucks.</summary>
    public GameObject carText = null!;

    /// <summary>Designer-set: the explanation for rigs.</summary>
    public GameObject machineText = null!;

    /// <summary>The lock being offered is the trucks' (else the rigs').</summary>
    public bool isCar;

    public void Active(bool isCar)
    {
        this.isCar = isCar;
        carText.SetActive(isCar);
        machineText.SetActive(!isCar);
        PopUpWindow.Open(GameObject, win.Transform);
    }

    public void UnActive()
    {
        PopUpWindow.Close(GameObject, win.Transform);
    }

    public void ViewAd() => GoogleAdManager.Instance.ShowRewardAd(AdType.UnlockProps);

    /// <summary>The advert was watched: the window closes and the offered prop's lock goes.</summary>
    public void UnlockProps()
    {
        UnActive();
        if (isCar) UIMainPanel.Instance.CloseCarAdBtn();
        else UIMainPanel.Instance.CloseMachineAdBtn();
    }
}
