using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>An empty element that holds and places others.</summary>
public sealed class UiBox : UiNode
{
    protected override GameObject Create(Transform parent, UiLayout layout) => UiBuilder.Element(parent, Name, layout).GameObject;
}
