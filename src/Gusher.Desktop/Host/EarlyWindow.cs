using Raylib_cs;

namespace Gusher.Desktop.Host;

/// <summary>
/// Opens the game's window while the save and the rest still load, hidden until the save is known to be usable: a
/// start that stops on its save (in use by another window, unreadable) shows no window that flashes and goes. A
/// full-screen start opens shown, as the window library cannot move the focus to a hidden window.
/// </summary>
internal static class EarlyWindow
{
    /// <summary>Opens the window; false when there is no display to open it on.</summary>
    public static bool Open(CommandLineOptions options, bool verbose)
    {
        if (options.WindowMode == WindowMode.Windowed) Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        return GameWindow.Open(options.WindowMode, limitFrameRate: !options.IsFixedRun, verbose);
    }

    public static void Show()
    {
        if (Raylib.IsWindowHidden()) Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }
}
