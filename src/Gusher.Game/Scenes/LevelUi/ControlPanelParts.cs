using Gusher.Engine.Core;
using Gusher.Game.LevelUi;

namespace Gusher.Game.Scenes.LevelUi;

/// <summary>
/// The control panel and the places its drawers keep for the shop: <see cref="Props"/> holds both drawers and their
/// button bars (the level hides it when it ends), <see cref="ShopSlots"/> the shop buttons' places, left drawer first,
/// top to bottom, and <see cref="UpgradeSlot"/> the place of the truck upgrade offer.
/// </summary>
public sealed record ControlPanelParts(UIControlPanel Panel, GameObject Props, IReadOnlyList<Transform> ShopSlots, Transform UpgradeSlot);
