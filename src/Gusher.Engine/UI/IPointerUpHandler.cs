namespace Gusher.Engine.UI;

/// <summary>Receives a pointer event: The pointer that was pressed over this element was released (wherever it is now).</summary>
/// <remarks>Any live component may implement it; the event goes to the first object, from the hit element up through its parents, that has one.</remarks>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
