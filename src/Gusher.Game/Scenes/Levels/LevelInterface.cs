using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Level;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Scenes.Levels;

/// <summary>The parts of the level's screen interface that the level's managers refer to.</summary>
public sealed record LevelInterface(
    RectTransform Canvas,
    GameObject UIMain,
    UIMainPanel MainPanel,
    UIControlPanel ControlPanel,
    UISettlePanel SettlePanel,
    UIGuidePanel? GuidePanel,
    Text TotalCoinText,
    GameObject LoanTips,
    GameObject MarkTips,
    Text LoanText,
    GameObject Props,
    List<DragSpawn> PropButtons,
    DragSpawn CarButton,
    Text CarCountText,
    UpgradeCar UpgradeCar,
    GameObject Transition);
