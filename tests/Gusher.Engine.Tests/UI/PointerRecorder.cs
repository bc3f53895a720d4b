/*
 * Lets tests read pointer traffic as plain text. Each handler passes its event name to Write,
 * which puts the component's own name in front, so entries from several objects can be told apart
 * in one list.
 */
using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Engine.Tests.UI;

/// <summary>Writes every pointer event it receives into a shared log as "name:Event".</summary>
public sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary>
    /// Starts as a list of its own; assigning one list to several recorders merges their events in
    /// the order they arrive.
    /// </summary>
    public List<string> Log { get; set; } = new();

    public void OnPointerDown(PointerEventData eventData) => Write("Down");

    public void OnPointerUp(PointerEventData eventData) => Write("Up");

    public void OnPointerEnter(PointerEventData eventData) => Write("Enter");

    public void OnPointerExit(PointerEventData eventData) => Write("Exit");

    public void OnPointerClick(PointerEventData eventData) => Write("Click");

    public void OnBeginDrag(PointerEventData eventData) => Write("BeginDrag");

    public void OnDrag(PointerEventData eventData) => Write("Drag");

    public void OnEndDrag(PointerEventData eventData) => Write("EndDrag");

    private void Write(string name) => Log.Add(Name + ":" + name);
}
