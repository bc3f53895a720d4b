using Gusher.Engine.Core;
using Gusher.Game.Core;

namespace Gusher.Game.LevelUi;

/// <summary>The level's head-up display: calendar, game speed, money hint, advert locks and panel openers.</summary>
public sealed class UIMainPanel : Singleton<UIMainPanel>
{
    public bool isStart;
    public GameObject machineAdBtn = null!;
    public GameObject carAdBtn = null!;

    public void OpenUnlockProps(bool isCar)
    {
    }

    public void OpenMachineAdBtn()
    {
    }

    public void OpenCarAdBtn()
    {
    }

    public void ShowCoinTips()
    {
    }
}
