using Gusher.Desktop.Audio;
using Raylib_cs;

namespace Gusher.Desktop.Host;

/// <summary>The one Raylib window of the game.</summary>
public static class GameWindow
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const string Title = "Gusher";
    public const int TargetFps = 60;

    private const int MinWidth = 640;
    private const int MinHeight = 360;

    /// <summary>Opens the window; false when there is no display to open it on.</summary>
    public static bool Open(WindowMode mode, bool limitFrameRate, bool verbose)
    {
        // Held until the window is up: a virtual display left without clients in between would reset under it.
        using var display = DisplayProbe.Hold();
        if (display == null) return false;
        AudioLibraryLog.SetLevel(verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        // No MSAA: under software GL it adds about half again to the frame time.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(DefaultWidth, DefaultHeight, Title);
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetWindowMinSize(MinWidth, MinHeight);
        // Escape belongs to the game (it closes panels); only the window's close button ends it.
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(limitFrameRate ? TargetFps : 0);
        if (mode == WindowMode.Fullscreen) ToggleFullscreen();
        return true;
    }

    /// <summary>Switches between the window and a borderless window over the whole monitor.</summary>
    public static void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    public static void Close()
    {
        if (Raylib.IsWindowReady()) Raylib.CloseWindow();
    }
}
