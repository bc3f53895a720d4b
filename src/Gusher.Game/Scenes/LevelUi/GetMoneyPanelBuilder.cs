using Gusher.Engine.Core;
using Gusher.Game.Headquarters;
using Gusher.Game.Scenes.Ui;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// Builds the level's cash grant panel: in a level it has no window of its own, only the owner of the advert cash
/// grant asked for from the loan window.
/// </summary>
public static class GetMoneyPanelBuilder
{
    public static GetMoneyPanel Build(Transform parent) => UiPanel.Root<GetMoneyPanel>(parent, "GetMoneyPanel", hidden: true);
}
