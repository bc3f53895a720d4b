namespace Gusher.Engine.UI;

/// <summary>Receives a pointer event: The pointer was pressed and released over this element without the press being taken by a drag elsewhere.</summary>
/// <remarks>Any live component may implement it; the event goes to the first object, from the hit element up through its parents, that has one.</remarks>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
