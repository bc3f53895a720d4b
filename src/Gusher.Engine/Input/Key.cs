namespace Gusher.Engine.Input;

/// <summary>The keys the game reacts to.</summary>
public enum Key
{
    Escape,
    Space,
    Alpha1,
    Alpha2,
    Alpha3,
    Enter,

    /// <summary>Tab: the next element in reading order.</summary>
    Tab,

    /// <summary>Shift and Tab: the previous element in reading order.</summary>
    BackTab,
    Up,
    Down,
    Left,
    Right,
}
