using Gusher.Engine.Core;
using Gusher.Game.Core;

namespace Gusher.Game.LevelUi;

/// <summary>The level's two side drawers, the drag marker and the trash areas used while a prop is dragged.</summary>
public sealed class UIControlPanel : Singleton<UIControlPanel>
{
    public GameObject point = null!;
    public bool isCancel;

    public void HideControl()
    {
    }

    public void HideAll()
    {
    }

    public void ShowAll()
    {
    }

    public void ShowTrash()
    {
    }

    public void HideTrash()
    {
    }
}
