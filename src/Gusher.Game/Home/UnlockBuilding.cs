using Gusher.Engine.Core;
using Gusher.Game.Core;
using Gusher.Game.Services.Adverts;

namespace Gusher.Game.Home;

/// <summary>The offer to unlock the chosen ordinary building by watching an advert; unlocking costs no cash.</summary>
public sealed class UnlockBuilding : Singleton<UnlockBuilding>
{
    public GameObject win = null!;

    public void Active() => PopUpWindow.Open(GameObject, win.Transform);

    public void ViewAd() => GoogleAdManager.Instance.ShowRewardAd(AdType.UnlockBuilding);

    /// <summary>The advert's reward: the panel closes and the chosen building is built.</summary>
    public void Unlock()
    {
        UnActive();
        HomeManager.Instance.selectedBuilding?.Unlock();
    }

    public void UnActive()
    {
        if (!GameObject.ActiveSelf) return;
        PopUpWindow.Close(GameObject, win.Transform);
    }
}
