namespace Gusher.Engine.UI;

/// <summary>Receives a pointer event: The pointer left this element and its children.</summary>
/// <remarks>Any live component may implement it; the event goes to the first object, from the hit element up through its parents, that has one.</remarks>
public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData eventData);
}
