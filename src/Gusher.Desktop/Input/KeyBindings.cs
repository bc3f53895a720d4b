using Gusher.Engine.Input;
using Raylib_cs;

namespace Gusher.Desktop.Input;

/// <summary>Which keyboard keys the game hears, and as which of its keys.</summary>
public static class KeyBindings
{
    public static IReadOnlyList<(KeyboardKey Physical, Key Game)> GameKeys { get; } = new[]
    {
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Space, Key.Space),
        (KeyboardKey.One, Key.Alpha1),
        (KeyboardKey.Two, Key.Alpha2),
        (KeyboardKey.Three, Key.Alpha3),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
    };

    /// <summary>Tab steps forward, and back with either Shift key held.</summary>
    public const KeyboardKey Tab = KeyboardKey.Tab;

    /// <summary>Whether a held key repeats: the keys that move the focus do.</summary>
    public static bool Repeats(Key key) => key is Key.Up or Key.Down or Key.Left or Key.Right or Key.Tab or Key.BackTab;

    public static bool IsShiftHeld() => Raylib.IsKeyDown(KeyboardKey.LeftShift) || Raylib.IsKeyDown(KeyboardKey.RightShift);

    /// <summary>Switches between a window and the whole screen; handled by the host, never seen by the game.</summary>
    public const KeyboardKey ToggleFullscreen = KeyboardKey.F11;
}
