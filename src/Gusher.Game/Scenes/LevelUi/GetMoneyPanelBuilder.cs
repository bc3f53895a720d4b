using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Headquarters;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the level's cash grant panel: in a level it has no window of its own, only the owner of the advert cash
/// grant asked for from the loan window.
/// </summary>
public static class GetMoneyPanelBuilder
{
    public static GetMoneyPanel Build(Transform parent)
    {
        var root = UiBuilder.Element(parent, "GetMoneyPanel", UiLayout.Stretch()).GameObject;
        root.SetActive(false);
        return root.AddComponent<GetMoneyPanel>();
    }
}
