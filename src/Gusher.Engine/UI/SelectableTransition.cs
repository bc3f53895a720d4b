namespace Gusher.Engine.UI;

/// <summary>How a selectable shows its state on its target graphic.</summary>
public enum SelectableTransition
{
    /// <summary>The target graphic is drawn in its own colour whatever the state.</summary>
    None,

    /// <summary>The target graphic's colour is multiplied by the state's colour.</summary>
    ColorTint,
}
