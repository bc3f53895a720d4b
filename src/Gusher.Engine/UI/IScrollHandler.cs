namespace Gusher.Engine.UI;

/// <summary>Receives a pointer event: The mouse wheel turned over this element.</summary>
/// <remarks>Any live component may implement it; the event goes to the first object, from the hit element up through its parents, that has one.</remarks>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
