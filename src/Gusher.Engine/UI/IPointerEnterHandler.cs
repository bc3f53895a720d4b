namespace Gusher.Engine.UI;

/// <summary>Receives a pointer event: The pointer came over this element or one of its children.</summary>
/// <remarks>Any live component may implement it; the event goes to the first object, from the hit element up through its parents, that has one.</remarks>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
