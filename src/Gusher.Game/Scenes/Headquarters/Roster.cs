using Gusher.Engine.Core;
using Gusher.Engine.UI;
using Gusher.Game.Headquarters;

namespace Gusher.Game.Scenes.Headquarters;

/// <summary>The roster panel the builder made: the panel that slides, its rows in roster order, and the show and hide buttons.</summary>
public sealed record Roster(RectTransform Panel, IReadOnlyList<PlayerInfo> Rows, GameObject ShowButton, GameObject HideButton);
