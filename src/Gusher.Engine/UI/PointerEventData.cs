using System.Numerics;
using Gusher.Engine.Core;

namespace Gusher.Engine.UI;

/// <summary>The state of the pointer handed to pointer event handlers. Positions are screen pixels, bottom-left origin, y up.</summary>
public sealed class PointerEventData
{
    /// <summary>The pointer now.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Where the current press began.</summary>
    public Vector2 PressPosition { get; set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; set; }

    /// <summary>Mouse wheel movement in this frame (y).</summary>
    public Vector2 ScrollDelta { get; set; }

    /// <summary>The object that took the press (pointer down or, failing that, click handler); null once a drag elsewhere took it.</summary>
    public GameObject? PointerPress { get; set; }

    /// <summary>The top-most object under the pointer.</summary>
    public GameObject? PointerEnter { get; set; }

    /// <summary>The object that receives the drag events of this press.</summary>
    public GameObject? PointerDrag { get; set; }

    /// <summary>True once the press moved past the drag threshold.</summary>
    public bool Dragging { get; set; }

    /// <summary>False once a drag took the press away from the pressed object: no click follows.</summary>
    public bool EligibleForClick { get; set; }

    /// <summary>Clicks in a row on the same object, each within the double-click time of the last.</summary>
    public int ClickCount { get; set; }

    /// <summary>True when the object under the pointer is an interface element rather than a world object.</summary>
    public bool IsOverUI { get; set; }

    /// <summary>Set by a handler that consumed the event.</summary>
    public bool Used { get; private set; }

    public void Use() => Used = true;

    internal void ResetUsed() => Used = false;
}
