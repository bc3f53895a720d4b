using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Game.Level;

/// <summary>The touch area of a node: forwards presses and releases to it.</summary>
public sealed class NodeTouch : Component, IPointerDownHandler, IPointerUpHandler
{
    public Node node = null!;

    public void OnPointerDown(PointerEventData eventData) => node.TouchDown();

    public void OnPointerUp(PointerEventData eventData) => node.TouchUp();
}
