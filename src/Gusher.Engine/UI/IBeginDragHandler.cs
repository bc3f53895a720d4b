namespace Gusher.Engine.UI;

/// <summary>Receives a pointer event: A press on this element moved past the drag threshold.</summary>
/// <remarks>Any live component may implement it; the event goes to the first object, from the hit element up through its parents, that has one.</remarks>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
