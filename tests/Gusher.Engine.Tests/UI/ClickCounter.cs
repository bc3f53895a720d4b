using Gusher.Engine.Core;
using Gusher.Engine.UI;

namespace Gusher.Engine.Tests.UI;

/// <summary>Keeps the click count of every click it receives.</summary>
public sealed class ClickCounter : Component, IPointerClickHandler
{
    public List<int> Counts { get; } = new();

    public void OnPointerClick(PointerEventData eventData) => Counts.Add(eventData.ClickCount);
}
