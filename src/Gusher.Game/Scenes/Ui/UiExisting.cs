using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Scenes.Ui;

/// <summary>An element made before its declaration is built: a panel's root, which carries the panel's component.</summary>
internal sealed class UiExisting : UiNode
{
    public required GameObject Element { get; init; }

    protected override GameObject Create(Transform parent, UiLayout layout) => Element;
}
