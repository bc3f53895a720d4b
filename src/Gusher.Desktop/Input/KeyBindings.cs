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
    };

    /// <summary>Switches between a window and the whole screen; handled by the host, never seen by the game.</summary>
    public const KeyboardKey ToggleFullscreen = KeyboardKey.F11;
}
