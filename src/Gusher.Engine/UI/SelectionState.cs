namespace Gusher.Engine.UI;

/// <summary>The colour state of a selectable.</summary>
public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}
