using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Home;

/// <summary>A working building of the home town: a press on it opens its tab of the detail panel, unless an interface element lies under the pointer.</summary>
public class HomeBuilding : Component, IPointerDownHandler
{
    /// <summary>Designer-set.</summary>
    public HomeBuildingType buildingType;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (HomeManager.Instance.IsPointerOverGameObject() || !Engine.Input.GetMouseButton(0)) return;
        OpenDetail();
    }

    public void OpenDetail() => HomeManager.Instance.OpenBuildingDetail((int)buildingType);
}
