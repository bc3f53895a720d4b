namespace Gusher.Engine.UI;

/// <summary>Receives a pointer event: The pointer moved during a drag of this element.</summary>
/// <remarks>Any live component may implement it; the event goes to the first object, from the hit element up through its parents, that has one.</remarks>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
