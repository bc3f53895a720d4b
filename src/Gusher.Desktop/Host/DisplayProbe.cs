using System.Runtime.InteropServices;

namespace Gusher.Desktop.Host;

/// <summary>
/// Asks whether a window can be opened at all. Raylib's window set-up brings the whole process down when it
/// finds no display, so on X11 systems the host connects to the display itself first.
/// </summary>
public static partial class DisplayProbe
{
    // A virtual display (Xvfb) resets when its last client leaves and refuses connections while it does.
    private const int Attempts = 20;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(50);

    public static bool CanOpenWindow()
    {
        using var held = Hold();
        return held != null;
    }

    /// <summary>
    /// Connects to the display and keeps the connection until disposed, so that the display stays up while the window
    /// library makes its own; null when no window can be opened. A display that refuses at first is tried again for a
    /// second (one that was resetting after another program left it comes back).
    /// </summary>
    public static IDisposable? Hold()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return new HeldDisplay(IntPtr.Zero);
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            for (var attempt = 1; ; attempt++)
            {
                var display = XOpenDisplay(IntPtr.Zero);
                if (display != IntPtr.Zero) return new HeldDisplay(display);
                if (attempt == Attempts) return null;
                Thread.Sleep(Pause);
            }
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    internal static void Close(IntPtr display) => _ = XCloseDisplay(display);

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr displayName);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
